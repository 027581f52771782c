namespace SweetShift.Engine.Rendering;

/// <summary>One sun that casts shadows, and light from all round that is brighter from above.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.35f, -1, -0.45f).Normalized();

    public Color Sun { get; init; } = new(0.30f, 0.28f, 0.22f);

    public Color Sky { get; init; } = new(0.74f, 0.75f, 0.82f);

    public Color Bounce { get; init; } = new(0.70f, 0.62f, 0.62f);

    public Color Background { get; init; } = Color.White;
}
