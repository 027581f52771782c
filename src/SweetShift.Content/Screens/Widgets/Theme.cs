namespace SweetShift.Content.Screens.Widgets;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>The width of the dark line round panels and buttons.</summary>
    public const float Line = 6;

    public const float CardRadius = 40;

    /// <summary>Rounds a panel into a pill or a circle.</summary>
    public const float Round = 10_000;

    public static readonly Color Ink = Palette.Cocoa;
    public static readonly Color SoftInk = Color.Hex(0x855A4E);
    public static readonly Color Paper = Palette.Cream;
    public static readonly Color PaperEdge = Color.Hex(0xF0D3AE);
    public static readonly Color Well = Color.Hex(0x6B4540);
    public static readonly Color Shade = Color.Hex(0x2E1245) with { A = 0.74f };
    public static readonly Color Disabled = Color.Hex(0xBDB3B0);

    // One colour a way of paying, and one for what costs nothing.
    public static readonly Color PayMoney = Palette.Money;
    public static readonly Color PayDiamonds = Color.Hex(0x35BDF5);
    public static readonly Color PayVideo = Color.Hex(0xA879FF);
    public static readonly Color Plain = Color.Hex(0xFFB238);

    /// <summary>A darker tone that leans to plum, since plain black would muddy a pastel.</summary>
    public static Color Deepened(this Color color, float share = 0.3f) => Color.Lerp(color, Color.Hex(0x4A1A4A), share);
}
