/*
 * Assembles every outfit from three separately built meshes: a head with hair and headwear, a top
 * with its trimmings, and trousers or a skirt. The work happens once, when the class is
 * initialised, and each property then hands back the same meshes, so people in the same outfit
 * share them. Skin, hair and cloth colours that only the cast needs are fields here; the rest come
 * from the palette. Callbacks add the details to a head or top while it is being built.
 */
using static SweetShift.Content.Models.Clothes;

namespace SweetShift.Content.Models;

/// <summary>The cast. From above the headwear tells them apart: no customer wears a chef's hat, a teal cap or a crown.</summary>
public static class Outfits
{
    /// <summary>
    /// These colours must stay above the outfits. Static initialisers run from top to bottom and
    /// the outfits are built in theirs, so a colour moved below them would still be the default
    /// value when it is read.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFFDAB8);
    private static readonly Color Warm = Color.Hex(0xF7C39A);
    private static readonly Color Tan = Color.Hex(0xDB9E6E);
    /// <summary>
    /// Skin tones go to the head, but this one is also the second colour of the skirt worn with the
    /// sun hat, matching that customer's head.
    /// </summary>
    private static readonly Color Deep = Color.Hex(0xA56B47);

    /// <summary>
    /// A hair colour is passed again to any bun or quiff, since those are added as separate pieces;
    /// change both together. Moustaches need not match: one silver-haired customer has a white one.
    /// </summary>
    private static readonly Color Raven = Color.Hex(0x453A52);
    private static readonly Color Chestnut = Color.Hex(0x80492E);
    private static readonly Color Ginger = Color.Hex(0xEB7434);
    private static readonly Color Blond = Color.Hex(0xF7CB5C);
    private static readonly Color Silver = Color.Hex(0xC8C6D8);

    /// <summary>
    /// Marks the waiter through cap, apron, sleeves and, darkened, trousers. No customer's outfit
    /// uses it.
    /// </summary>
    private static readonly Color Teal = Color.Hex(0x17B8A0);
    private static readonly Color Denim = Color.Hex(0x4A6FC4);
    private static readonly Color Navy = Color.Hex(0x39406B);
    /// <summary>
    /// The VIP's cape, sleeves and darkened trousers use this, but so does one customer's skirt, so
    /// the colour alone does not single out the VIP.
    /// </summary>
    private static readonly Color Royal = Color.Hex(0x7A3FD1);
    private static readonly Color Khaki = Color.Hex(0xC79B62);

    /// <summary>
    /// Hair is built with isUnderHat wherever a toque, cap, beanie or sun hat goes over it; bows
    /// and the crown go on hair built without it. A new hat of the covering kind should follow
    /// suit. No customer has an apron or a cherry shirt.
    /// </summary>
    public static Outfit Player { get; } = new(
        Heads.Build(Warm, head => head.Hair(Chestnut, Heads.Parted, isUnderHat: true).Toque(Palette.Cherry)),
        Shirt(Palette.Cherry, top => top.Apron(Palette.White)),
        Trousers(Navy, Palette.Cocoa));

    /// <summary>
    /// One customer also has a white shirt with coloured sleeves, so the apron and cap are what set
    /// the waiter apart.
    /// </summary>
    public static Outfit Waiter { get; } = new(
        Heads.Build(Tan, head => head.Hair(Raven, Heads.Cropped, isUnderHat: true).Cap(Teal, Palette.White)),
        Shirt(Palette.White, top => top.Apron(Teal), sleeves: Teal),
        Trousers(Teal.Darker(0.45f), Palette.Cocoa));

    /// <summary>
    /// Cape, crown and sunglasses appear on nobody else, which keeps the VIP distinct from the side
    /// as well as from above.
    /// </summary>
    public static Outfit Vip { get; } = new(
        Heads.Build(Warm, head => head.Hair(Raven, Heads.Parted).Sunglasses().Crown()),
        Shirt(Palette.Gold, top => top.Cape(Royal).Collar(Palette.White), sleeves: Royal),
        Trousers(Royal.Darker(0.3f), Palette.Gold));

    /// <summary>
    /// Each entry gives head, top and bottom in that order, and adds three more meshes to build at
    /// first use. Mirrored pieces are given for one side only: a bun at x 0.31 gets a twin at
    /// -0.31.
    /// </summary>
    public static IReadOnlyList<Outfit> Customers { get; } =
    [
        new(
            Heads.Build(Fair, head => head.Hair(Blond, Heads.Long).Bow(Palette.Cherry)),
            Shirt(Palette.Sky, top => top.Collar(Palette.White)),
            Skirt(Palette.Azure, Palette.White, Palette.Cherry)),
        new(
            Heads.Build(Deep, head => head.Hair(Raven, Heads.Cropped).Mirrored(side => side.Bun(Raven, new(0.31f, 0.32f, -0.06f), 0.19f))),
            Shirt(Palette.Lemon, top => top.Print(Outlines.Heart(0.22f), Palette.Cherry)),
            Skirt(Palette.Orange, Palette.Cream, Palette.Cocoa)),
        new(
            Heads.Build(Fair, head => head.Hair(Ginger, Heads.Cropped).Quiff(Ginger)),
            Shirt(Palette.Azure, top => top.Stripe(Palette.White)),
            Trousers(Khaki, Palette.Cocoa)),
        new(
            Heads.Build(Warm, head => head.Hair(Raven, Heads.Bob).Bow(Palette.Lemon)),
            Shirt(Palette.Strawberry, top => top.Stripe(Palette.Cream)),
            Trousers(Denim, Palette.White)),
        new(
            Heads.Build(Tan, head => head.Hair(Chestnut, Heads.Parted, isUnderHat: true).Beanie(Denim)),
            Shirt(Palette.Orange, top => top.Print(Polygon.Star(5, 0.13f, 0.06f), Palette.White)),
            Trousers(Navy, Palette.Lemon)),
        new(
            Heads.Build(Fair, head => head.Hair(Silver, Heads.Cropped).Bun(Silver, new(0, 0.42f, -0.2f))),
            Shirt(Palette.Violet, top => top.Collar(Palette.Cream)),
            Skirt(Royal, Khaki, Palette.Cocoa)),
        new(
            Heads.Build(Warm, head => head.Hair(Chestnut, Heads.Parted).Moustache(Chestnut)),
            Shirt(Navy, top => top.Collar(Palette.White).Print(Outlines.Oval(0.13f, 0.34f, 4), Palette.Cherry)),
            Trousers(Palette.Asphalt, Palette.Cocoa)),
        new(
            Heads.Build(Deep, head => head.Hair(Raven, Heads.Long, isUnderHat: true).SunHat(Color.Hex(0xF2D9A0), Palette.Strawberry)),
            Shirt(Palette.Peach, top => top.Stripe(Palette.White)),
            Skirt(Palette.Strawberry, Deep, Palette.White)),
        new(
            Heads.Build(Fair, head => head.Hair(Palette.Strawberry, Heads.Parted)
                .Mirrored(side => side.Bun(Palette.Strawberry, new(0.44f, 0, -0.14f)))),
            Shirt(Palette.Cream, top => top.Print(Outlines.Heart(0.22f), Palette.Violet), sleeves: Palette.Violet),
            Trousers(Denim, Palette.Strawberry)),
        new(
            Heads.Build(Tan, head => head.Hair(Chestnut, Heads.Long).Bun(Chestnut, new(0, 0.3f, -0.38f))),
            Shirt(Palette.Lime, top => top.Stripe(Palette.Cream)),
            Trousers(Navy, Palette.White)),
        new(
            Heads.Build(Deep, head => head.Hair(Raven, Heads.Cropped, isUnderHat: true).Beanie(Palette.Orange)),
            Shirt(Palette.White, top => top.Stripe(Palette.Azure), sleeves: Palette.Azure),
            Trousers(Denim, Palette.Orange)),
        new(
            Heads.Build(Fair, head => head.Hair(Ginger, Heads.Bob).Bow(Palette.Sky)),
            Shirt(Palette.Lime, top => top.Collar(Palette.White)),
            Skirt(Denim, Palette.Cream, Palette.Cocoa)),
        new(
            Heads.Build(Warm, head => head.Hair(Blond, Heads.Parted)),
            Shirt(Denim, top => top.Print(Polygon.Star(5, 0.13f, 0.06f), Palette.Lemon)),
            Trousers(Khaki, Palette.White)),
        new(
            Heads.Build(Tan, head => head.Hair(Silver, Heads.Cropped).Moustache(Palette.White)),
            Shirt(Palette.Chocolate, top => top.Stripe(Palette.Lemon), sleeves: Palette.Cream),
            Trousers(Palette.Asphalt, Palette.Cocoa)),
        new(
            Heads.Build(Warm, head => head.Hair(Palette.Violet, Heads.Bob).Bun(Palette.Violet, new(0, 0.44f, -0.12f))),
            Shirt(Palette.Charcoal, top => top.Print(Outlines.Heart(0.22f), Palette.Strawberry)),
            Skirt(Palette.Lemon, Palette.Charcoal, Palette.White)),
        new(
            Heads.Build(Deep, head => head.Hair(Raven, Heads.Cropped).Quiff(Raven)),
            Shirt(Palette.Sky, top => top.Collar(Palette.White).Print(Outlines.Oval(0.13f, 0.34f, 4), Navy)),
            Trousers(Khaki, Palette.Cocoa)),
    ];
}
