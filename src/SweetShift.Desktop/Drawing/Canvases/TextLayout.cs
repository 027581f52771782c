/*
 * Picks a size for a text and breaks it into lines to suit. Fit starts at the wanted size and
 * shrinks it step by step; at each step Break refills the shared line list, measuring with the
 * typeface in line heights. The lines belong to the latest Fit, and the next one overwrites them.
 */
using System.Runtime.InteropServices;

namespace SweetShift.Desktop.Drawing.Canvases;

/// <summary>Breaks a text into lines at the largest size that fits its rectangle.</summary>
internal sealed class TextLayout(Typeface typeface)
{
    private const float ShrinkStep = 0.94f;
    private const int MostShrinkSteps = 24;

    private readonly List<(Range Characters, float Width)> _lines = [];

    /// <summary>Their widths are in line heights.</summary>
    public ReadOnlySpan<(Range Characters, float Width)> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>Fills <see cref="Lines"/> and returns the height of one.</summary>
    public float Fit(string text, float size, Vector2 room, bool wraps)
    {
        for (var step = 0; ; step++, size *= ShrinkStep)
        {
            // A room 300 wide holds 15 line heights at size 20, so each smaller size lets more
            // words onto a line.
            var widest = Break(text, wraps ? room.X / size : float.PositiveInfinity);
            var fitting = MathF.Min(room.X / widest, room.Y / _lines.Count);
            if (fitting >= size || !wraps || step == MostShrinkSteps)
            {
                return MathF.Min(size, fitting);
            }
        }
    }

    private float Break(ReadOnlySpan<char> text, float room)
    {
        _lines.Clear();
        var widest = 0f;
        // An empty text still gives one empty line, so Fit never divides by zero lines.
        for (var start = 0; start <= text.Length;)
        {
            var end = EndOfWord(text, start);
            // A line takes its first word even if that alone is too wide; Fit then sees the
            // overflow in the widest line.
            while (end < text.Length && text[end] == ' ' && typeface.Width(text[start..EndOfWord(text, end + 1)]) <= room)
            {
                end = EndOfWord(text, end + 1);
            }

            _lines.Add((start..end, typeface.Width(text[start..end])));
            widest = MathF.Max(widest, _lines[^1].Width);
            start = end + 1;
        }

        return widest;
    }

    private static int EndOfWord(ReadOnlySpan<char> text, int start) =>
        text[start..].IndexOfAny(' ', '\n') is var length and >= 0 ? start + length : text.Length;
}
