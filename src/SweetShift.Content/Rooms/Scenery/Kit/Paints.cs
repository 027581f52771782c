namespace SweetShift.Content.Rooms.Scenery.Kit;

/// <summary>The colours that only the scenery uses.</summary>
internal static class Paints
{
    public static readonly Color Leaf = Color.Hex(0x5DBE6B);
    public static readonly Color DarkLeaf = Color.Hex(0x3FA267);
    public static readonly Color Blossom = Color.Hex(0xFFB7D0);
    public static readonly Color Bark = Color.Hex(0x9A6644);
    public static readonly Color Sand = Color.Hex(0xF3D9A4);
    public static readonly Color Stone = Color.Hex(0xE4DCE6);
    public static readonly Color Paving = Color.Hex(0xFCEBD2);
    public static readonly Color Brick = Color.Hex(0xEE8A6A);
    public static readonly Color Glass = Color.Hex(0xBDEBFF);
    public static readonly Color Water = Color.Hex(0x74CFF2);
    public static readonly Color Glow = Color.Hex(0xFFF7C2);
    public static readonly Color Slate = Color.Hex(0x3F4660);
    public static readonly Color Teal = Color.Hex(0x3AA99F);
    public static readonly Color Plum = Color.Hex(0x7A5CC6);
    public static readonly Color Orange = Color.Hex(0xFF9147);

    private static readonly Color[] Candies = [Palette.Strawberry, Palette.Lemon, Palette.Mint, Palette.Lilac, Palette.Peach, Palette.Sky];

    /// <summary>The sweet colours, round and round.</summary>
    public static Color Candy(int index) => Candies[Math.Abs(index) % Candies.Length];

    /// <summary>A colour and white by turns.</summary>
    public static Color Stripe(int index, Color color) => index % 2 == 0 ? color : Palette.White;

    /// <summary>From 0 to 1, without a pattern but the same in every run. Scenery leaves the game's own generator alone.</summary>
    public static float Scatter(int a, int b)
    {
        var hash = (uint)((a * 73856093) ^ (b * 19349663) ^ 83492791);
        return ((hash ^ (hash >> 13)) * 1274126177u >> 16) / 65536f;
    }
}
