/*
 * Plays a short full-screen advertisement and tells its caller how it ended. The constructor
 * builds every element once, and from then on Show works out the whole picture from the elapsed
 * time alone. Advance must be called with the seconds that have passed; it moves the time on,
 * redraws and finishes at the end. The close button leads to the same Finish method, with the
 * opposite answer.
 */
namespace SweetShift.Content.Screens;

/// <summary>The advertisement: five seconds of the shop's own sweets. Reports once whether it was watched to the end.</summary>
public sealed class AdSpot : ITakeover
{
    public const float Length = 5;

    /// <summary>
    /// The four sweets take 3.6 of the 5 seconds, which leaves 1.4 for the closing shot with the
    /// logo. Adding a scene or lengthening this shortens that shot.
    /// </summary>
    private const float SecondsPerSweet = 0.9f;
    private const float PopSeconds = 0.35f;
    private const int FallingSweets = 28;

    private static readonly (Sprite Sweet, string Slogan, Color Wall)[] Scenes =
    [
        (Icons.Donut, "Dreamy donuts!", Palette.Mint),
        (Icons.Macaroon, "Merry macaroons!", Palette.Lemon),
        (Icons.IceCream, "Cool ice cream!", Palette.Lilac),
        (Icons.Juice, "Jolly juice!", Palette.Sky),
    ];

    private readonly Action<bool> _finished;
    private readonly Panel _wall;
    private readonly RectTransform[] _rain;
    private readonly RectTransform _rays;
    private readonly RectTransform[] _shots;
    private readonly Text _countdown;
    private readonly Slider _progress;
    private float _elapsed;
    private bool _isOver;

    public AdSpot(Action<bool> finished)
    {
        _finished = finished;
        var root = RectTransform.Create("Advertisement");
        Canvas = root.Add(new Canvas());
        _wall = root.AddWallpaper(Scenes[0].Wall);
        // The icons take the sweets in turn, so 28 of them make seven of each.
        _rain = [.. Enumerable.Range(0, FallingSweets).Select(i => root.AddIcon(Scenes[i % Scenes.Length].Sweet, 130).Tinted(Faint).Rect)];
        _rays = root.AddIcon(Symbols.Rays, 1300, new(0, 60)).Rect;
        // Holds one shot more than Scenes. The index equal to Scenes.Length is the closing shot,
        // and both Show and WallOf count on that.
        _shots = [.. Scenes.Select(scene => AddShot(root, scene.Sweet, scene.Slogan)), AddLastShot(root)];

        _countdown = root.AddCorner(Anchors.TopLeft).AddPlate(new(118), Theme.Well, new(100, -100)).Rect.AddLabel("", 72, 100);
        CloseButton = root.AddCorner(Anchors.TopRight).AddCross(new Button(), new(-100, -100));
        CloseButton.Clicked += () => Finish(false);

        var bottom = root.AddCorner(Anchors.Bottom);
        bottom.AddLabel("Watch to the end for your reward", 50, 960, new(0, 200));
        _progress = bottom.AddBar(new(860, 48), Theme.PayVideo, new(0, 120));
        // Comes last because Show touches the fields set above, and it fills the empty countdown
        // before the first Advance.
        Show();
    }

    public Canvas Canvas { get; }

    public Button CloseButton { get; }

    private static Color Faint => Color.White with { A = 0.45f };

    /// <summary>
    /// Draws before it finishes, so the last frame is on screen when the callback runs.
    /// </summary>
    public void Advance(float seconds)
    {
        _elapsed += seconds;
        Show();
        if (_elapsed >= Length)
        {
            Finish(true);
        }
    }

    private static RectTransform AddShot(RectTransform root, Sprite sweet, string slogan)
    {
        var shot = root.AddRect("Shot", default);
        shot.AddIcon(sweet, 620, new(0, 90));
        shot.AddLabel(slogan, 112, 980, new(0, -370));
        return shot;
    }

    private static RectTransform AddLastShot(RectTransform root)
    {
        var shot = root.AddRect("Shot", default);
        shot.AddLogo(new(0, 120));
        shot.AddRibbon("Fresh every day!", Palette.Mint, 720, new(0, -300));
        return shot;
    }

    /// <summary>
    /// Finds the shot and how far it has popped in. At 2 seconds, current is (int)(2 / 0.9) = 2 and
    /// pop is (2 - 1.8) / 0.35 = 0.57, so the third sweet is still growing while the wall turns
    /// from lemon to lilac. The cap on current keeps the closing shot up for the rest of the time.
    /// </summary>
    private void Show()
    {
        var current = Math.Min((int)(_elapsed / SecondsPerSweet), Scenes.Length);
        var pop = (_elapsed - (current * SecondsPerSweet)) / PopSeconds;
        // The first shot has none before it, so Math.Max makes both ends of the blend its own
        // colour.
        _wall.Color = Color.Lerp(WallOf(Math.Max(current - 1, 0)), WallOf(current), Ease.OutQuad.At(pop));
        for (var i = 0; i < _shots.Length; i++)
        {
            _shots[i].SceneObject.SetActive(i == current);
        }

        _shots[current].Tilted(3 * MathF.Sin(4 * _elapsed)).LocalScale = new Vector3(float.Lerp(0.3f, 1, Ease.OutBack.At(pop)));
        _rays.Tilted(-24 * _elapsed);
        ShowRain();
        // Rounds up and stops at 1, so 4.2 seconds in it still reads 1, and it does not show 0 at
        // the end.
        _countdown.Value = $"{Math.Max(MathF.Ceiling(Length - _elapsed), 1)}";
        _progress.Value = _elapsed / Length;
    }

    private static Color WallOf(int shot) => shot < Scenes.Length ? Scenes[shot].Wall : Palette.Strawberry;

    private void ShowRain()
    {
        // Steps of the golden ratio scatter evenly, and leave the game's random numbers alone.
        const float Scatter = 0.618f;
        for (var i = 0; i < _rain.Length; i++)
        {
            // The fraction of the fall, which wraps from 1 to 0. Icon 2 starts at 1.236 % 1 =
            // 0.236. The anchors run from 1.06 to -0.06, past both edges, so that the jump back to
            // the top happens beyond the screen's edge.
            var fallen = ((i * Scatter) + (_elapsed * 0.12f)) % 1;
            _rain[i].AnchorMin = _rain[i].AnchorMax = new Vector2((i + 0.5f) / _rain.Length, float.Lerp(1.06f, -0.06f, fallen));
            _rain[i].Tilted((i * 50) + (_elapsed * 40));
        }
    }

    /// <summary>
    /// The flag is set before the callback, so closing the advertisement from within it, or
    /// advancing later, cannot report a second time.
    /// </summary>
    private void Finish(bool wasWatched)
    {
        if (!_isOver)
        {
            _isOver = true;
            _finished(wasWatched);
        }
    }
}
