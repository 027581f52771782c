namespace SweetShift.Engine.Rendering;

/// <summary>One sun that casts shadows, and light from all round that is cool from above and warm from below.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.36f, -1, -0.66f).Normalized();

    public Color Sun { get; init; } = new(0.29f, 0.27f, 0.2f);

    public Color Sky { get; init; } = new(0.77f, 0.78f, 0.85f);

    public Color Bounce { get; init; } = new(0.9f, 0.84f, 0.82f);

    public Color Background { get; init; } = Color.White;
}
