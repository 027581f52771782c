/*
 * Names the colours that models share, each a read-only value set once from a hexadecimal number.
 * Machines and outfits read the same fields, so changing one recolours everything that uses it.
 */
namespace SweetShift.Content.Models;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF4E0);
    /// <summary>
    /// Two digits each for red, green and blue: 0xFF7AA2 is 255, 122 and 162.
    /// </summary>
    public static readonly Color Strawberry = Color.Hex(0xFF7AA2);
    public static readonly Color Mint = Color.Hex(0x6FDCC0);

    public static readonly Color Lemon = Color.Hex(0xFFD45E);
    public static readonly Color Sky = Color.Hex(0x6EC6FF);
    public static readonly Color Lilac = Color.Hex(0xB69CFF);
    public static readonly Color Peach = Color.Hex(0xFFAE7A);
    /// <summary>
    /// Dresses the player in toque and shirt, and also colours lever knobs, bows and prints.
    /// </summary>
    public static readonly Color Cherry = Color.Hex(0xF0476B);

    public static readonly Color Orange = Color.Hex(0xFF9A2E);
    public static readonly Color Violet = Color.Hex(0xA57BFF);
    public static readonly Color Lime = Color.Hex(0xA3D14B);
    public static readonly Color Azure = Color.Hex(0x3F9BF5);
    public static readonly Color Velvet = Color.Hex(0xD92F5B);

    /// <summary>
    /// Serves as shoe colour, oven door frame and lever rod alike, so judge a change on people and
    /// machines together.
    /// </summary>
    public static readonly Color Cocoa = Color.Hex(0x4A2C2A);
    public static readonly Color Wood = Color.Hex(0xD9A066);
    public static readonly Color Dough = Color.Hex(0xEDB873);
    public static readonly Color Steel = Color.Hex(0xC9D3E0);
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly Color Chocolate = Color.Hex(0x8A5A3C);
    public static readonly Color Charcoal = Color.Hex(0x35333F);

    public static readonly Color Grass = Color.Hex(0x8FD46A);
    public static readonly Color Asphalt = Color.Hex(0x5B6070);

    // Kept for those two meanings.
    public static readonly Color Money = Color.Hex(0x4CC760);
    public static readonly Color Diamond = Color.Hex(0x4FD8FF);
}
