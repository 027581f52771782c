/*
 * Holds the shared Sprites for the interface's pictures, made by static initialisers. All of them
 * come from Sticker, which joins a function yielding a mesh with a view angle and an ink outline.
 * Tiers calls it once per tier, and Badged first merges two meshes into one. Some icons build on
 * others, by reading their Model or by reusing the Sprite itself, so the order of declarations
 * matters.
 */
namespace SweetShift.Content.Screens;

/// <summary>Every icon, as a sticker of the model it stands for.</summary>
public static class Icons
{
    /// <summary>
    /// These angles must stay above the properties: static initialisers run from top to bottom, so
    /// a sticker declared before them would get a zero angle without any error.
    /// </summary>
    private static readonly Vector3 Aslant = new(16, -18, 0);
    private static readonly Vector3 FromTheFront = new(28, 208, 0);

    public static Sprite Donut { get; } = Sticker(IconModels.Donut, new(54, 0, -14));

    public static Sprite Macaroon { get; } = Sticker(() => FoodModels.Fine.Macaroon, new(26, 180, -12));

    public static Sprite IceCream { get; } = Sticker(() => FoodModels.Fine.IceCream, new(10, 0, 14));

    public static Sprite Juice { get; } = Sticker(() => FoodModels.Fine.Juice, new(16, 0, 8));

    public static Sprite Trash { get; } = Sticker(IconModels.Bin, new(12, 0, 0));

    /// <summary>
    /// Must come before MoneyPiles, which puts this same Sprite in its first slot; declared after
    /// it, that slot would hold null.
    /// </summary>
    public static Sprite Money { get; } = Sticker(IconModels.Banknotes);

    /// <summary>From the smallest to the largest.</summary>
    public static Sprite[] MoneyPiles { get; } =
        [Money, Sticker(IconModels.Wads, Aslant with { X = 30 }), Sticker(IconModels.MoneyBag)];

    public static Sprite Diamond { get; } = Sticker(() => Props.Diamond, new(14, 0, 0));

    public static Sprite Star { get; } = Sticker(() => Props.Star);

    public static Sprite Crown { get; } = Sticker(() => Props.Crown, new(12, 180, 0));

    public static Sprite[] TwoPersonTiers { get; } = Tiers(() => TableModels.TwoPerson.Whole);

    public static Sprite[] TwoPersonHighWindowedTiers { get; } = Tiers(() => TableModels.TwoPersonHighWindowed.Whole);

    public static Sprite[] FourPersonTiers { get; } = Tiers(() => TableModels.FourPerson.Whole);

    public static Sprite[] FourPersonSofaTiers { get; } = Tiers(() => TableModels.FourPersonSofa.Whole);

    public static Sprite[] DonutMachineTiers { get; } = Tiers(() => MachineModels.Donut.Whole);

    public static Sprite[] MacaroonMachineTiers { get; } = Tiers(() => MachineModels.Macaroon.Whole);

    public static Sprite[] IceCreamMachineTiers { get; } = Tiers(() => MachineModels.IceCream.Whole);

    public static Sprite[] JuiceMachineTiers { get; } = Tiers(() => MachineModels.Juice.Whole);

    public static Sprite Table { get; } = Sticker(() => TableModels.TwoPerson.Tops[1], FromTheFront);

    /// <summary>
    /// Looks the sprite up at each read instead of storing it, so it is the same object as the
    /// first donut machine tier and does not depend on where it is declared.
    /// </summary>
    public static Sprite Machine => DonutMachineTiers[0];

    public static Sprite Room { get; } = Sticker(IconModels.Shopfront, Aslant);

    public static Sprite Upgrade { get; } = Sticker(IconModels.Arrow);

    public static Sprite Lock { get; } = Sticker(IconModels.Padlock);

    public static Sprite Video { get; } = Sticker(IconModels.Clapperboard);

    public static Sprite Storage { get; } = Sticker(() => IconModels.Crate(Palette.Wood), Aslant);

    /// <summary>
    /// Badged leaves the sticker's view at zero, so the slant has to go into the mesh. Only the
    /// crate is turned, by (-16, 18, 0), and the arrow keeps facing front.
    /// </summary>
    public static Sprite StorageUpgrade { get; } = Badged(() => Storage.Model, IconModels.Arrow, -Aslant);

    public static Sprite PremiumFill { get; } = Badged(() => IconModels.Crate(Palette.Gold), () => Props.Star, -Aslant);

    public static Sprite Concert { get; } = Sticker(IconModels.Notes);

    public static Sprite Microphone { get; } = Sticker(IconModels.Microphone, Forward(32));

    public static Sprite Drum { get; } = Sticker(IconModels.Drum, Right(24));

    public static Sprite Hand { get; } = Sticker(IconModels.Hand);

    public static Sprite Player { get; } = Sticker(() => Portrait(Outfits.Player));

    public static Sprite Waiter { get; } = Sticker(() => Portrait(Outfits.Waiter));

    /// <summary>
    /// No turn is given, since Portrait has already turned the head within its mesh.
    /// </summary>
    public static Sprite PlayerSpeed { get; } = Badged(() => Player.Model, IconModels.Bolt);

    public static Sprite PlayerCapacity { get; } = Badged(() => Player.Model, DonutStack);

    public static Sprite PlayerProfit { get; } = Badged(IconModels.Banknotes, IconModels.Arrow);

    public static Sprite WaiterHire { get; } = Badged(() => Waiter.Model, () => IconModels.Plus(Palette.Lemon));

    public static Sprite WaiterSpeed { get; } = Badged(() => Waiter.Model, IconModels.Bolt);

    public static Sprite WaiterCapacity { get; } = Badged(() => Waiter.Model, DonutStack);

    public static Sprite Settings { get; } = Sticker(IconModels.Gear);

    public static Sprite Shop { get; } = Sticker(IconModels.ShoppingBag);

    public static Sprite Sound { get; } = Sticker(IconModels.Speaker);

    public static Sprite Vibration { get; } = Sticker(IconModels.ShakingPhone);

    public static Sprite Clock { get; } = Sticker(IconModels.AlarmClock);

    private static Sprite Sticker(Func<Mesh> model, Vector3 view = default) => new(model) { View = view, Outline = Theme.Ink };

    /// <summary>
    /// Makes one sticker per entry of Tier.All, in that order. Each picks its mesh by tier.Index,
    /// so the array from models needs an entry for every index; with fewer, the lookup throws.
    /// </summary>
    private static Sprite[] Tiers(Func<Mesh[]> models) =>
        [.. Tier.All.Select(tier => Sticker(() => models()[tier.Index], FromTheFront))];

    /// <summary>A model with a smaller one pinned to its lower right.</summary>
    private static Sprite Badged(Func<Mesh> model, Func<Mesh> badge, Vector3 turn = default) => Sticker(() => new MeshBuilder()
        .Fitted(model(), 2, turn: turn)
        .Inked(new MeshBuilder().Fitted(badge(), 1.2f, new(0.85f, -0.55f, -2)).Build(), 0.05f)
        .Build());

    /// <summary>The hands are part of the head's mesh, so they are folded away inside it.</summary>
    private static Mesh Portrait(Outfit outfit)
    {
        // Vertices are moved, not removed, so their count and order stay the same and the head's
        // indices still fit. A triangle with all three corners on other bones shrinks to a point
        // at HeadCentre and shows nothing.
        var face = outfit.Head.Vertices.ToArray()
            .Select(vertex => vertex.Bone is Skeleton.Head or Skeleton.Mouth ? vertex : vertex with { Position = Skeleton.HeadCentre });
        return new MeshBuilder().Add(new Mesh([.. face], [.. outfit.Head.Indices]), turn: new(6, 192, 0)).Build();
    }

    /// <summary>
    /// Each donut sits 0.19 higher and 0.1 further along negative z than the one before: (0, 0, 0),
    /// (0, 0.19, -0.1), (0, 0.38, -0.2).
    /// </summary>
    private static Mesh DonutStack() =>
        new MeshBuilder().Repeat(3, (mesh, i) => mesh.Add(FoodModels.Fine.Donut, new(0, 0.19f * i, -0.1f * i), Left(24))).Build();
}
