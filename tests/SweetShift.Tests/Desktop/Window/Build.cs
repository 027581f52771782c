using SweetShift.Desktop.Storage;

namespace SweetShift.Tests.Desktop.Window;

/// <summary>The two forms the program ships in.</summary>
public enum Build
{
    /// <summary>What <c>dotnet build</c> makes, run by the installed runtime.</summary>
    Ordinary,

    /// <summary>The published Linux program, compiled to native code: ./test.sh publishes it and names it here.</summary>
    Native,
}

internal static class Builds
{
    /// <summary>Where the published native program is, for the tests that start it.</summary>
    public const string NativeProgramVariable = "SWEETSHIFT_NATIVE_PROGRAM";

    extension(Build build)
    {
        /// <summary>The program to start, and the arguments that come before the game's own.</summary>
        public (string Program, string[] Arguments) Command => build switch
        {
            Build.Ordinary => ("dotnet", [typeof(DataFolder).Assembly.Location]),
            _ => (NativeProgram!, []),
        };

        /// <summary>Why this build cannot be started here, or null.</summary>
        public string? Missing => build == Build.Native && !File.Exists(NativeProgram)
            ? $"Needs the published native program, whose path ./test.sh puts in {NativeProgramVariable}."
            : null;
    }

    private static string? NativeProgram => Environment.GetEnvironmentVariable(NativeProgramVariable);
}
