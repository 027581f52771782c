/*
 * Holds a picture in memory; Paint fills it by asking a function for each pixel's colour, so at
 * width 3 pixel 7 is column 1, row 2.
 */
namespace SweetShift.Desktop.Drawing.Gpu;

/// <summary>Premultiplied pixels, row by row from the top.</summary>
internal sealed record Bitmap(int Width, int Height, Rgba[] Pixels)
{
    public static Bitmap Paint(int width, int height, Func<int, int, Vector4> colorAt)
    {
        var pixels = new Rgba[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = Rgba.From(colorAt(i % width, i / width));
        }

        return new Bitmap(width, height, pixels);
    }
}
