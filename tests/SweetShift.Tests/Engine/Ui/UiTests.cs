/*
 * Checks which element a pointer reaches and what it does there, from buttons and sliders to
 * objects in the world. The constructor adds a canvas of sort order 1, and AddButton makes a
 * rectangle pressable and notes its name on each click. Tap and Send pass on pointer events and
 * then step the world, so the effects can be checked as soon as they return.
 */
namespace SweetShift.Tests.Engine.Ui;

public class UiTests : Stage
{
    private readonly RectTransform _screen;

    public UiTests() => _screen = AddCanvas(sortOrder: 1);

    private static Vector2 Middle => World.Ui.ScreenSize / 2;

    /// <summary>
    /// The scales fit the smaller of width / 1080 and height / 1920: 405 / 1080 = 0.375, and 2160 /
    /// 1920 = 1.125.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(3840, 2160, 1.125f)]
    [InlineData(405, 900, 0.375f)]
    public void An_anchored_button_keeps_to_its_corner_and_is_pressed_there(int width, int height, float scale)
    {
        var button = AddButton(_screen.AddStretched("safe", margin: 20).AddRect("close", new(100), at: new(-60), anchor: Vector2.One));
        // This tap comes before the change of size, so the button must move from a layout that was
        // already in use.
        Tap(button.Rect.WorldCentre);

        World.Ui.ScreenSize = new Vector2(width, height);
        // The margin of 20 and the offset of 60 put the centre 80 units from the corner. The
        // button's half size is 50, so a tap 49 away clicks and one 51 away does not.
        var centre = new Vector2(width, height) - new Vector2(80 * scale);
        Tap(centre + new Vector2(49 * scale));
        Tap(centre + new Vector2(51 * scale));

        AssertNear(centre.AtHeight(), button.Rect.WorldCentre.AtHeight(), tolerance: 0.01f);
        AssertNoted("close, close");
    }

    /// <summary>
    /// There are three outcomes. A front button that does not show lets the tap through to the one
    /// behind. One that shows but is covered, deaf or switched off swallows the tap, so nothing is
    /// clicked. A cover on a lower canvas changes nothing.
    /// </summary>
    [Theory]
    [InlineData("inactive", "behind")]
    [InlineData("shrunk away", "behind")]
    [InlineData("faded out", "behind")]
    [InlineData("covered by a sibling", "")]
    [InlineData("covered by a canvas", "")]
    [InlineData("in a deaf group", "")]
    [InlineData("not interactable", "")]
    [InlineData("disabled", "")]
    [InlineData("over a lower canvas", "front")]
    public void Only_a_button_that_shows_on_top_can_be_pressed(string state, string clicked)
    {
        AddButton(_screen.AddStretched("behind"));
        var group = _screen.AddStretched("group").Add(new CanvasGroup());
        var button = AddButton(group.Rect.AddRect("front", new(200)));
        // Attribute arguments must be constants, so the cases carry names and the actions are
        // looked up here.
        Dictionary<string, Action> states = new()
        {
            ["inactive"] = () => group.SceneObject.SetActive(false),
            ["shrunk away"] = () => group.Rect.LocalScale = Vector3.Zero,
            ["faded out"] = () => group.Alpha = 0,
            ["covered by a sibling"] = () => Cover(_screen),
            ["covered by a canvas"] = () => Cover(AddCanvas(sortOrder: 2)),
            ["in a deaf group"] = () => group.TakesPresses = false,
            ["not interactable"] = () => button.IsInteractable = false,
            ["disabled"] = () => button.Enabled = false,
            ["over a lower canvas"] = () => Cover(AddCanvas(sortOrder: 0)),
        };

        states[state]();
        Tap(Middle);

        AssertNoted(clicked);
    }

    [Fact]
    public void A_press_that_is_cancelled_or_released_elsewhere_clicks_nothing()
    {
        AddButton(_screen.AddRect("button", new(200)));

        // The corner at zero lies outside the button. A click needs both the press and the release
        // on it, with no cancel between them.
        Send((PointerPhase.Down, Middle), (PointerPhase.Cancel, Middle));
        Send((PointerPhase.Down, Middle), (PointerPhase.Up, Vector2.Zero));
        Send((PointerPhase.Down, Vector2.Zero), (PointerPhase.Up, Middle));

        AssertNoted("");
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_rectangle_until_it_is_destroyed()
    {
        var slider = _screen.AddRect("slider", new(400, 60)).Add(new Slider());
        slider.Rect.Add(new SliderGrip { Slider = slider });
        Cover(slider.Rect);

        // The pointer ends 300 pixels above a slider only 60 units high; the grip that took the
        // press keeps following it.
        Send((PointerPhase.Down, Middle), (PointerPhase.Move, Middle + new Vector2(50, 300)));
        slider.SceneObject.Destroy();
        // Were the drag still alive, this move to the middle would change the value from 0.75.
        Send((PointerPhase.Move, Middle));

        Assert.Equal(0.75f, slider.Value, 0.001f);
    }

    [Fact]
    public void A_tap_on_the_joysticks_area_reaches_the_nearest_thing_under_it_but_a_drag_does_not()
    {
        var camera = Scene.AddChild("camera", new Vector3(0, 1, -20)).Add(new Camera());
        Cover(_screen);
        _screen.Add(new TouchArea());
        // The camera's middle ray runs at height 1 through the things at z = 5 and z = 0. The
        // farther one is added first, so picking the first that is found would fail.
        foreach (var at in (Vector3[])[new(0, 0, 5), new(0, 0, 0), new(3, 0, 1)])
        {
            Scene.AddChild("thing", at).Add(new Tappable { Size = new Vector3(1, 2, 1) }).Tapped += () => Note($"at {at.Z}");
        }

        Tap(Middle);
        // A thing is 2 high and stands on its position, so 1.9 hits it and 2.2 passes above.
        Tap(camera.WorldToScreen(new Vector3(3, 1.9f, 1)));
        Tap(camera.WorldToScreen(new Vector3(3, 2.2f, 1)));
        // A pointer that has wandered off counts as a drag, even though it is released where it
        // was pressed.
        Send((PointerPhase.Down, Middle), (PointerPhase.Move, Vector2.Zero), (PointerPhase.Up, Middle));
        Send((PointerPhase.Down, Vector2.Zero), (PointerPhase.Up, Middle));

        AssertNoted("at 0, at 1");
    }

    [Fact]
    public void A_takeover_has_the_time_and_the_pointer_to_itself_until_it_ends()
    {
        AddButton(_screen.AddStretched("game"));
        var spot = new Spot(() => Note("advanced"));
        // AddButton's own handler was attached first, so "close" is noted before the takeover
        // ends.
        AddButton(spot.Canvas.Rect.AddRect("close", new(100))).Clicked += () => World.Takeover = null;
        World.Takeover = spot;

        // The game's button fills the screen but hears nothing of this tap, and the step goes to
        // Advance.
        Tap(Vector2.One);
        Assert.True(World.Services.Audio.IsPaused);
        Tap(Middle);
        // The game's clock is still at 0 after two steps, and the sound is back as soon as the
        // takeover has ended.
        Assert.Equal((0.0, false), (Time.UnscaledNow, World.Services.Audio.IsPaused));
        Tap(Middle);

        AssertNoted("advanced, close, game");
    }

    private static RectTransform AddCanvas(int sortOrder)
    {
        var rect = RectTransform.Create("canvas");
        Scene.AddChild(rect.SceneObject).Add(new Canvas { SortOrder = sortOrder });
        return rect;
    }

    private static void Cover(RectTransform rect) => rect.AddStretched("cover").Add(new Panel { IsHitTarget = true });

    private static void Tap(Vector2 pixel) => Send((PointerPhase.Down, pixel), (PointerPhase.Up, pixel));

    private static void Send(params (PointerPhase Phase, Vector2 Pixel)[] events)
    {
        // All events are sent before the one step, so a press and its release fall into the same
        // frame.
        foreach (var (phase, pixel) in events)
        {
            World.Ui.Send(new PointerEvent(phase, pixel));
        }

        Step();
    }

    private Button AddButton(RectTransform rect)
    {
        // The cover is what the pointer hits; as a child of the rectangle it passes the press on
        // to the button.
        Cover(rect);
        var button = rect.Add(new Button());
        button.Clicked += () => Note(rect.SceneObject.Name);
        return button;
    }

    private sealed class TouchArea : Component, IPointerHandler
    {
        /// <summary>
        /// The area takes presses itself, but with this a mere tap goes on to the world beneath.
        /// </summary>
        public bool LetsTapsThrough => true;

        public void OnPointerDown(PointerEvent pointer)
        {
        }
    }

    private sealed class Spot(Action advanced) : ITakeover
    {
        /// <summary>
        /// This canvas is not added to the scene, yet its buttons take presses while the takeover
        /// is set.
        /// </summary>
        public Canvas Canvas { get; } = RectTransform.Create("spot").Add(new Canvas());

        public void Advance(float seconds) => advanced();
    }
}
