using System.Reflection;

namespace SweetShift.Desktop.Drawing.Canvases;

/// <summary>Takes Inter Bold out of the embedded font package, whose one resource is an index of files followed by their bytes.</summary>
internal static class FontFile
{
    private const string Path = "/Assets/Inter-Bold.ttf";

    public static byte[] Read()
    {
        using var package = new BinaryReader(typeof(FontFile).Assembly.GetManifestResourceStream("Typefaces.dll")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var files = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        var (indexLength, _, count) = (files.ReadInt32(), files.ReadInt32(), files.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (path, offset, size) = (files.ReadString(), files.ReadInt32(), files.ReadInt32());
            if (path == Path)
            {
                files.BaseStream.Position = sizeof(int) + indexLength + offset;
                return files.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The font package lacks the typeface.", Path);
    }
}
