using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace SweetShift.Desktop.Drawing.Canvases;

/// <summary>
/// Takes Inter Bold out of the embedded font package. The package is read as a file, never loaded: its one resource is an
/// index of files followed by their bytes.
/// </summary>
internal static class FontFile
{
    private const string Path = "/Assets/Inter-Bold.ttf";

    public static byte[] Read()
    {
        using var files = new BinaryReader(new MemoryStream(PackageResource("!AvaloniaResources")));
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

    /// <summary>A resource of the package: in its resources section, at the resource's offset, its length and then its bytes.</summary>
    private static byte[] PackageResource(string name)
    {
        using var package = new PEReader(typeof(FontFile).Assembly.GetManifestResourceStream("Typefaces.dll")!);
        var metadata = package.GetMetadataReader();
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (metadata.StringComparer.Equals(resource.Name, name))
            {
                var section = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
                var reader = section.GetReader((int)resource.Offset, section.Length - (int)resource.Offset);
                return reader.ReadBytes(reader.ReadInt32());
            }
        }

        throw new FileNotFoundException("The font package has no resource of that name.", name);
    }
}
