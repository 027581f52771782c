namespace SweetShift.Engine.Rendering;

/// <summary>How a mesh's vertex colours are finished. Renderers may share one.</summary>
public sealed class Material
{
    /// <summary>Multiplies the vertex colours. With any transparency the mesh is blended and casts no shadow.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Glows: neither lit nor shadowed.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Drawn only where something well in front hides it, so that it shows through walls.</summary>
    public bool IsGhost { get; init; }

    /// <summary>Multiplies the colours too. It repeats over the mesh's own x and z, once a unit.</summary>
    public Texture? MainTexture { get; set; }

    public Vector2 MainTextureOffset { get; set; }
}

/// <summary>A small picture, row by row.</summary>
public sealed record Texture(int Width, int Height, IReadOnlyList<Color> Pixels);
