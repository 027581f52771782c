using static SweetShift.Content.Models.ToyShapes;

namespace SweetShift.Content.Models;

/// <summary>A kind of machine at its three tiers: a counter with a serving tray, the works beside it, and a giant sweet on top.</summary>
public sealed class MachineModel
{
    private const float CounterHeight = 0.7f;

    /// <summary>The middle of the serving tray, which holds two foods side by side along x.</summary>
    public static readonly Vector3 Tray = new(-0.74f, CounterHeight + 0.06f, 0.3f);

    /// <summary>The middle of the counter's other half.</summary>
    private static readonly Vector3 WorksOrigin = new(0.58f, CounterHeight, 0);

    private readonly Mesh[] _bodies;
    private readonly MovingPart[][] _parts;

    /// <summary>The works and the parts are modelled on a counter top 1.4 square, whose middle is their origin.</summary>
    internal MachineModel(Color paint, Action<MeshBuilder, Tier> addWorks, Func<Tier, IEnumerable<MovingPart>> parts)
    {
        _bodies = Tier.Each(tier => Counter(paint, tier).Placed(WorksOrigin, works => addWorks(works, tier)));
        _parts = [.. Tier.All.Select(tier => parts(tier).Select(part => part with { At = part.At + WorksOrigin }).ToArray())];
    }

    /// <summary>The machine at rest, by tier.</summary>
    public Mesh[] Whole => field ??= [.. _bodies.Zip(_parts, Assemble)];

    /// <summary>Adds the machine, and returns the animator that moves it while enabled.</summary>
    public LoopAnimator AddTier(SceneObject parent, int tier)
    {
        parent.AddModel(_bodies[tier]);
        return MovingPart.Animate(parent, _parts[tier]);
    }

    private static Mesh Assemble(Mesh body, MovingPart[] parts) =>
        parts.Aggregate(new MeshBuilder().Add(body), (whole, part) => whole.Add(part.Mesh, part.At, part.Turn)).Build();

    private static MeshBuilder Counter(Color paint, Tier tier) => new MeshBuilder()
        .Brick(new(2.36f, 0.1f, 1.16f), Palette.Cocoa)
        .Pad(new(2.6f, CounterHeight - 0.18f, 1.4f), tier.Pick(Palette.Wood, paint, paint.Darker(0.12f)), Up(0.08f), corner: 0.16f)
        .Pad(new(2.7f, 0.11f, 1.5f), tier.Trim, Up(CounterHeight - 0.115f), corner: 0.2f, steps: 2)
        .Decal(Outlines.Rounded(2.52f, 1.32f, 0.14f, 2), paint.Lighter(tier.Pick(0.85f, 0.7f, 1)), Up(CounterHeight), FaceUp)
        .Pad(new(1.14f, 0.055f, 0.7f), Palette.Steel, Tray with { Y = CounterHeight }, corner: 0.1f)
        .Decal(Outlines.Rounded(1.04f, 0.6f, 0.07f), Palette.White, Tray, FaceUp)
        .Decal(Outlines.Rounded(0.3f + (0.36f * (tier.Index + 1)), 0.38f, 0.1f), Palette.Cocoa, new(0, 0.32f, 0.705f))
        .Abreast(tier.Index + 1, 0.38f, new(0, 0.31f, 0.712f), (badge, _) => badge.Decal(Polygon.Star(5, 0.17f, 0.085f), Palette.Lemon))
        .Placed(new(Tray.X, CounterHeight, -0.45f), behind => BehindTray(behind, paint, tier));

    /// <summary>A pile of boxes, which gives way to a striped awning.</summary>
    private static void BehindTray(MeshBuilder counter, Color paint, Tier tier) => counter
        .Repeat(2, (boxes, i) => boxes.Brick(new(0.46f, 0.15f, 0.4f), i == 0 ? paint : paint.Lighter(0.5f), Up(0.15f * i), Up(14 * i)))
        .When(tier.IsUpgraded, stall =>
        {
            var height = tier.Pick(0, 0.95f, 1.25f);
            stall.Mirrored(side => side.Rod(new(0.5f, 0, -0.2f), new(0.5f, height + 0.1f, -0.2f), 0.04f, tier.Trim))
                .Abreast(5, 0.23f, Up(height), (awning, i) => awning
                    .Quad(new(0.23f, 0.56f), i % 2 == 0 ? paint : Palette.White, Up(0.08f), new(20, 0, 0))
                    .Decal(Outlines.Bowl(0.23f, 0.15f), i % 2 == 0 ? paint : Palette.White, new(0, -0.015f, 0.263f)))
                .When(tier.IsTop, crowned => crowned.Add(Props.Crown, new(0, height + 0.13f, -0.14f), scale: new Vector3(0.95f)));
        });
}
