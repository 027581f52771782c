using System.Text;

namespace SweetShift.Desktop.Storage;

internal static class Utf8
{
    /// <summary>Some editors start a file with a byte order mark, which is no part of its JSON.</summary>
    public static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> text) =>
        text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text;
}
