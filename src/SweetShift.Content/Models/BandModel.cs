/*
 * Puts the band on the boards: a table holds one place, outfit and instrument for each musician,
 * and AddTo adds as many of them as it is asked for. Outfits and instruments are built once, with
 * the class, and shared by later calls. An instrument is modelled in its player's own space, with
 * +z ahead, so it follows the place and turn of the figure.
 */
using static SweetShift.Content.Models.Clothes;
using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>The musicians, in the order they join: a singer, a guitarist, a drummer and a keyboard player.</summary>
internal static class BandModel
{
    private static readonly (Vector3 Place, Outfit Outfit, Mesh Instrument)[] Members =
    [
        (At(0.45f, 0.6f), Dress(8, Palette.Gold), Microphone()),
        (At(-1.55f, 0.55f), Dress(2, Palette.White), Guitar()),
        (At(-0.65f, -0.55f), Dress(4, Palette.Mint), Drums()),
        (At(1.6f, 0.3f), Dress(1, Palette.Sky), Keyboard()),
    ];

    public static void AddTo(SceneObject boards, int members)
    {
        // Take stops at the end of the table, so 0 or less adds nobody, 2 adds the first two, and
        // more than four still adds four.
        foreach (var (place, outfit, instrument) in Members.Take(members))
        {
            var musician = boards.AddChild("Musician", place, yaw: 15);
            Person.AddTo(musician, outfit).Animator.IsPerformer = true;
            musician.AddModel(instrument);
        }
    }

    /// <summary>
    /// Takes just the head from a customer's outfit and puts new clothes below it, so face must be
    /// a valid index into Outfits.Customers.
    /// </summary>
    private static Outfit Dress(int face, Color jacket) => new(
        Outfits.Customers[face].Head,
        Shirt(jacket, top => top.Print(Polygon.Star(5, 0.13f, 0.06f), Palette.Cherry)),
        Trousers(Palette.Charcoal, Palette.White));

    private static Mesh Microphone() => new MeshBuilder()
        .Lathe([new(0.18f, 0), new(0.025f, 0.06f), new(0.025f, 1)], Palette.Steel, Forward(0.55f), sides: 5)
        .Sphere(0.085f, Palette.Charcoal, new(0, 1.04f, 0.53f), sides: 6)
        .BuildBright();

    private static Mesh Guitar() => new MeshBuilder()
        .Group(new(0.12f, 0.6f, 0.34f), new(-18, 0, 62), null, guitar => guitar
            .Extrude(
                Outlines.Symmetric(
                    1, [new(0, -0.28f), new(0.18f, -0.24f), new(0.25f, -0.08f), new(0.14f, 0.07f), new(0.18f, 0.22f), new(0, 0.2f)]),
                0.09f,
                Palette.Cherry)
            .Decal(Outlines.Oval(0.16f, 0.16f), Palette.Cream, new(0, -0.05f, 0.05f))
            .Brick(new(0.08f, 0.62f, 0.06f), Palette.Cocoa, new(0, 0.05f, 0.03f))
            .Brick(new(0.14f, 0.16f, 0.07f), Palette.Cream, new(0, 0.66f, 0.03f)))
        .BuildBright();

    /// <summary>
    /// The bass drum's centre is as high as its radius, 0.32, so it rests on the floor. Its front
    /// is at z 0.5 + 0.32 = 0.82 and Drum puts the skin at 0.826, so the star needs 0.835 to show.
    /// </summary>
    private static Mesh Drums() => new MeshBuilder()
        .Group(new(0, 0.32f, 0.5f), TipForward, null, bass => Drum(bass, 0.32f, 0.32f))
        .Decal(Polygon.Star(5, 0.2f, 0.09f), Palette.Cherry, new(0, 0.32f, 0.835f))
        .Mirrored(side => side.Placed(new(0.3f, 0.54f, 0.52f), tom => Drum(tom, 0.19f, 0.16f)))
        .Rod(At(0.62f, 0.3f), new(0.62f, 0.95f, 0.3f), 0.02f, Palette.Steel)
        .Lathe([new(0.24f, 0), new(0, 0.06f)], Palette.Gold, new(0.62f, 0.92f, 0.3f))
        .BuildBright();

    private static void Drum(MeshBuilder kit, float radius, float depth) => kit
        .Puck(radius, depth, Palette.Sky)
        .Decal(Outlines.Oval(radius * 1.7f, radius * 1.7f, 10), Palette.Cream, Up(depth + 0.006f), FaceUp);

    /// <summary>
    /// Case, white strip and dark keys end at 0.68, 0.686 and 0.692, each clear of the one below.
    /// </summary>
    private static Mesh Keyboard() => new MeshBuilder()
        .Mirrored(side => side.Rod(At(0.35f, 0.52f), new(-0.3f, 0.6f, 0.52f), 0.03f, Palette.Steel))
        .Brick(new(1, 0.1f, 0.38f), Palette.Violet, new(0, 0.58f, 0.52f))
        .Quad(new(0.9f, 0.26f), Palette.White, new(0, 0.686f, 0.5f))
        .Abreast(6, 0.14f, new(0, 0.692f, 0.55f), (key, _) => key.Quad(new(0.06f, 0.15f), Palette.Charcoal))
        .BuildBright();
}
