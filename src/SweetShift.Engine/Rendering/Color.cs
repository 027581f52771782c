/*
 * Colour arithmetic that returns new values and clamps nothing, so a Lerp with t outside 0 to 1
 * runs past its ends.
 */
namespace SweetShift.Engine.Rendering;

/// <summary>A colour as it appears on the screen, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color left, Color right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// The white end takes this colour's alpha, so only R, G and B move: a share of 0.5 turns 0.2
    /// into 0.6.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White with { A = A }, share);

    public Color Darker(float share) => Lerp(this, Black with { A = A }, share);
}
