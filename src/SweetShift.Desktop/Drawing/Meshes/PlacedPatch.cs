namespace SweetShift.Desktop.Drawing.Meshes;

/// <summary>The order in which meshes are drawn.</summary>
internal enum Layer
{
    Solid,
    Textured,
    Translucent,

    /// <summary>Out of the picture, but its shadow may fall into it.</summary>
    ShadowOnly,
}

/// <summary>A patch as one frame shows it.</summary>
internal readonly record struct PlacedPatch(Patch Patch, Matrix4x4 ToWorld, Color Tint, Material? Material, Layer Layer, bool CastsShadow);
