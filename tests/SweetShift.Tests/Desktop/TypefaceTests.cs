using System.Diagnostics;
using System.Text.Json;

namespace SweetShift.Tests.Desktop;

/// <summary>Ways a machine may name the folder its packages are kept in.</summary>
public enum PackageFolder
{
    /// <summary>This machine's folder with no separator at the end, as build servers' caches are often named.</summary>
    WithoutSeparator,

    /// <summary>This machine's folder with a separator at the end, as the default folder is named.</summary>
    WithSeparator,

    /// <summary>An empty folder, with this machine's behind it as a fallback; neither ends in a separator.</summary>
    BehindAnEmptyOne,
}

/// <summary>
/// The desktop project, restored from the packages already on this machine into a scratch folder of its own, and taken as far
/// as the resources that its compiler is handed.
/// </summary>
public sealed class TypefaceTests
{
    private const string LogicalName = "Typefaces.dll";

    [Theory]
    [InlineData(PackageFolder.WithoutSeparator)]
    [InlineData(PackageFolder.WithSeparator)]
    [InlineData(PackageFolder.BehindAnEmptyOne)]
    public void The_typeface_is_embedded_from_the_folder_that_the_restore_took_it_from(PackageFolder folder)
    {
        using var scratch = new ScratchFolder();
        var machine = MachinePackageFolder();
        var (packages, fallback) = folder switch
        {
            PackageFolder.WithoutSeparator => (machine, null),
            PackageFolder.WithSeparator => (machine + Path.DirectorySeparatorChar, null),
            _ => (scratch["packages"], machine),
        };

        var typeface = Assert.Single(EmbeddedTypefaces(scratch, packages, fallback));

        Assert.StartsWith(machine + Path.DirectorySeparatorChar, typeface);
        Assert.Equal(Path.GetFullPath(typeface), typeface);
        Assert.True(File.Exists(typeface), $"{typeface} is not there.");
    }

    /// <summary>Where this machine keeps its packages, as its own configuration says, without a separator at the end.</summary>
    private static string MachinePackageFolder()
    {
        const string Label = "global-packages:";
        var line = Dotnet([], "nuget", "locals", "global-packages", "--list").Trim();
        Assert.StartsWith(Label, line);
        return Path.TrimEndingDirectorySeparator(line[Label.Length..].Trim());
    }

    /// <summary>The files that the desktop project embeds as its typefaces, once restored with the given package folders.</summary>
    private static List<string> EmbeddedTypefaces(ScratchFolder scratch, string packages, string? fallback)
    {
        var items = scratch["items.json"];
        Dotnet(
            new() { ["NUGET_PACKAGES"] = packages },
            "msbuild", Path.Combine(Repository, "src", "SweetShift.Desktop", "SweetShift.Desktop.csproj"),
            "-restore", "-nodeReuse:false", "-target:PrepareResources", "-property:Configuration=Release",
            $"-property:ArtifactsPath={scratch["artifacts"]}", $"-property:RestoreFallbackFolders={fallback}",
            "-getItem:EmbeddedResource", $"-getResultOutputFile:{items}");

        using var json = JsonDocument.Parse(File.ReadAllText(items));
        return json.RootElement.GetProperty("Items").GetProperty("EmbeddedResource").EnumerateArray()
            .Where(item => item.TryGetProperty("LogicalName", out var name) && name.GetString() == LogicalName)
            .Select(item => item.GetProperty("FullPath").GetString()!)
            .ToList();
    }

    /// <summary>The folder of the solution that these tests were built from.</summary>
    private static string Repository
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "SweetShift.slnx")))
            {
                folder = folder.Parent;
            }

            return folder?.FullName ?? throw new DirectoryNotFoundException("The tests are not inside the solution's folder.");
        }
    }

    /// <summary>Runs the SDK and gives what it printed, failing the test if it fails.</summary>
    private static string Dotnet(Dictionary<string, string?> environment, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(Eventually.Patience), "dotnet did not end.");
        Assert.True(process.ExitCode == 0, $"dotnet {string.Join(' ', arguments)} failed:\n{output}{errors.Result}");
        return output;
    }
}
