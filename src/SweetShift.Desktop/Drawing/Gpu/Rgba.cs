using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace SweetShift.Desktop.Drawing.Gpu;

/// <summary>A colour in four bytes, red first, as the graphics card takes it.</summary>
internal readonly record struct Rgba(uint Bits)
{
    public static Rgba From(Color color) => From(color.AsVector());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Rgba From(Vector4 color)
    {
        var levels = (Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * byte.MaxValue) + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(levels.AsVector128()).AsByte();
        return new Rgba(Vector128.Shuffle(bytes, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar());
    }

    public Vector4 ToVector() => new Vector4((byte)Bits, (byte)(Bits >> 8), (byte)(Bits >> 16), Bits >> 24) / byte.MaxValue;
}

internal static class ColorVectors
{
    public static Vector4 AsVector(this Color color) => Unsafe.BitCast<Color, Vector4>(color);

    /// <summary>Multiplied by its own opacity, the form in which colours blend and filter without dark fringes.</summary>
    public static Vector4 Premultiplied(this Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;
}
