namespace SweetShift.Content.Models;

/// <summary>A piece of a model that spins, rocks or bobs for ever.</summary>
internal sealed record MovingPart(Mesh Mesh, Vector3 At)
{
    /// <summary>Euler degrees at rest.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>Degrees a second.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>Degrees either way.</summary>
    public Vector3 Rock { get; init; }

    /// <summary>Distance either way.</summary>
    public Vector3 Bob { get; init; }

    /// <summary>Rocks and bobs a second.</summary>
    public float Rate { get; init; } = 1;

    /// <summary>A share of one rock or bob.</summary>
    public float Phase { get; init; }

    public Material? Material { get; init; }

    public static LoopAnimator Animate(SceneObject parent, IEnumerable<MovingPart> parts)
    {
        var placed = parts.Select(part => (Part: part, parent.AddModel(part.Mesh, part.At, material: part.Material).Transform)).ToArray();
        return parent.Add(new LoopAnimator(time =>
        {
            foreach (var (part, transform) in placed)
            {
                var wave = float.SinPi(2 * ((time * part.Rate) + part.Phase));
                transform.LocalPosition = part.At + (part.Bob * wave);
                transform.LocalRotation = Rotations.Euler(part.Turn + (part.Spin * time) + (part.Rock * wave));
            }
        }));
    }
}
