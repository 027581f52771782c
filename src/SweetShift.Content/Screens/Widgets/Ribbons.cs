/*
 * Builds popup sheets out of stacked panels. AddSheet lays the rim, lighter band and paper over
 * one another, then calls AddRibbon to straddle the top edge. Later children cover earlier ones,
 * so the order of the calls is the order of the layers.
 */
namespace SweetShift.Content.Screens.Widgets;

/// <summary>A popup's sheet of paper, and the ribbon that carries its title.</summary>
public static class Ribbons
{
    private const float SheetRadius = 64;
    private const float RibbonHeight = 136;

    public static RectTransform AddSheet(this RectTransform parent, string title, Color accent, Vector2 size, Vector2 at = default)
    {
        const float Rim = 20;
        const float Lip = 14;
        var sheet = parent.AddRect("Sheet", size, at);
        sheet.Add(new Panel
        {
            Color = accent.Deepened(),
            Radius = SheetRadius,
            BorderWidth = Theme.Line,
            BorderColor = Theme.Ink,
            IsHitTarget = true,
        });
        // Moves the inner panels up by 7 and shortens them by 14, so the rim is thicker below. At
        // a height of 600, the lighter band sits 6 from the top and 20 from the bottom.
        var raised = new Vector2(0, Lip / 2);
        sheet.AddPanel(size - new Vector2(2 * Theme.Line) - (2 * raised), accent.Lighter(0.2f), raised, SheetRadius - Theme.Line);
        sheet.AddPanel(size - new Vector2(2 * Rim) - (2 * raised), Theme.Paper, raised, SheetRadius - Rim);
        sheet.AddRibbon(title, accent, 540, new(0, size.Y / 2));
        return sheet;
    }

    public static Text AddRibbon(this RectTransform parent, string title, Color color, float width, Vector2 at)
    {
        var ribbon = parent.AddRect("Ribbon", new(width, RibbonHeight), at);
        // The tails go in first so that the plate covers their inner ends.
        foreach (var side in (int[])[-1, 1])
        {
            var tail = ribbon.AddIcon(Symbols.RibbonTail, 150, new(side * ((width / 2) + 14), -22)).Tinted(color.Deepened(0.16f));
            tail.Rect.Tilted(side < 0 ? 180 : 0);
        }

        ribbon.AddPlate(new(width, RibbonHeight), color.Deepened(), radius: 36);
        ribbon.AddPanel(new(width - 12, RibbonHeight - 24), color, new(0, 6), 30);
        ribbon.AddPanel(new(width - 32, 44), color.Lighter(0.22f), new(0, 32), 22);
        return ribbon.AddLabel(title, 88, width - 60, new(0, 6));
    }
}
