namespace SweetShift.Engine.Particles;

/// <summary>What the particles of an effect look like and how they fly, in the effect's own space.</summary>
public sealed record ParticleStyle
{
    public required Mesh Mesh { get; init; }

    /// <summary>Tints, dealt out in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public int Count { get; init; } = 10;

    public float Lifetime { get; init; } = 1;

    /// <summary>Seconds over which the particles of a burst are born. In a loop they are born evenly over one lifetime.</summary>
    public float Stagger { get; init; }

    public bool Loops { get; init; }

    /// <summary>They are born within this far of the origin along each axis.</summary>
    public Vector3 Spread { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>Added to <see cref="Velocity"/>, up to this much either way along each axis.</summary>
    public Vector3 Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>The scale at the middle of a life; particles pop in and shrink away.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Degrees a second of tumbling. Particles that do not tumble face the camera with their −z side.</summary>
    public float Spin { get; init; }
}
