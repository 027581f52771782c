namespace SweetShift.Content.Screens.Widgets;

/// <summary>A window-filling backdrop: a shop's striped awning over a wall of one colour, at any aspect.</summary>
public static class Wallpaper
{
    private const float StripeWidth = 154;

    /// <summary>Enough for a window three times as wide as it is tall.</summary>
    private const int StripesEachSide = 19;

    public static Panel AddWallpaper(this RectTransform parent, Color color)
    {
        var wall = parent.AddCover(color);
        foreach (var (diameter, alpha) in ((float, float)[])[(1320, 0.16f), (960, 0.2f)])
        {
            wall.Rect.AddPanel(new(diameter), Color.White with { A = alpha }, new(0, 60));
        }

        return wall;
    }

    public static void AddAwning(this RectTransform parent)
    {
        var top = parent.AddCorner(Anchors.Top);
        for (var i = -StripesEachSide; i <= StripesEachSide; i++)
        {
            top.AddPanel(new(StripeWidth, 200), Theme.Ink with { A = 0.16f }, new(i * StripeWidth, -160));
            top.AddPanel(new(StripeWidth, 470), i % 2 == 0 ? Palette.Cherry : Color.White, new(i * StripeWidth, 0));
        }
    }
}
