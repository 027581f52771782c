/*
 * Builds the canvas from back to front, wallpaper first, then gives the bar to a LoadingScreen
 * component and attaches the finished tree to the root.
 */
namespace SweetShift.Content.Screens;

/// <summary>The loading scene: the shop's name under its awning, four hopping sweets and a bar.</summary>
public static class LoadingLayout
{
    private const int AboveEverything = 100;

    public static void Build(SceneObject root)
    {
        var canvas = RectTransform.Create("Loading");
        canvas.Add(new Canvas { SortOrder = AboveEverything });
        canvas.AddWallpaper(Palette.Mint);
        canvas.AddRays(1300, Color.White, new(0, 60));
        canvas.AddAwning();
        canvas.AddLogo(new(0, 130));
        foreach (var (i, sweet) in ((Sprite[])[Icons.Macaroon, Icons.IceCream, Icons.Donut, Icons.Juice]).Index())
        {
            // Spreads the four icons evenly about the middle: x is -300, -100, 100 and 300. Phases
            // of 0, 0.25, 0.5 and 0.75 keep them from hopping in step.
            canvas.AddIcon(sweet, 180, new((i - 1.5f) * 200, -470)).Rect.Bobbing(40, 0.45f, phase: i / 4f);
        }

        var bar = canvas.AddBar(new(800, 64), Palette.Strawberry, new(0, -640));
        bar.Value = 0.1f;
        canvas.AddLabel("Warming up the ovens...", 52, 900, new(0, -730));
        canvas.Add(new LoadingScreen { Slider = bar });
        root.AddChild(canvas.SceneObject);
    }
}
