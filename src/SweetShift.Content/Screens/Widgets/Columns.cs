/*
 * Places equal cards in a row around the sheet's centre: places 0, 1 and 2 land at x = -300, 0 and
 * 300, a pitch of 286 + 14.
 */
namespace SweetShift.Content.Screens.Widgets;

/// <summary>Three cards side by side on a sheet.</summary>
internal static class Columns
{
    public const int Count = 3;
    public const float InnerWidth = 252;

    public static readonly Vector2 ButtonSize = new(InnerWidth, 116);

    private const float Width = 286;
    private const float Gap = 14;

    public static RectTransform AddColumn(this RectTransform sheet, int place, float height, float y, Color? color = null) =>
        sheet.AddCard(new(Width, height), new((place - 1) * (Width + Gap), y), color);
}
