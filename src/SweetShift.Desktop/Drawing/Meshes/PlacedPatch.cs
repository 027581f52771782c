namespace SweetShift.Desktop.Drawing.Meshes;

/// <summary>The order in which meshes are drawn.</summary>
internal enum Layer
{
    /// <summary>People, food and the like: most of the triangles. No shadow falls on them, where it would only flicker.</summary>
    Small,

    /// <summary>Few triangles and most of the pixels. Shadows show most here, so they are softest.</summary>
    Ground,
    Solid,
    Textured,
    Translucent,
    Ghost,

    /// <summary>Out of the picture, but its shadow may fall into it.</summary>
    ShadowOnly,
}

/// <summary>A patch as one frame shows it.</summary>
internal readonly record struct PlacedPatch(Patch Patch, Matrix4x4 ToWorld, Color Tint, Material? Material, Layer Layer, bool CastsShadow);
