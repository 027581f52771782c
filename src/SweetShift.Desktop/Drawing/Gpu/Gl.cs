/*
 * Declares OpenGL functions and the constants they take, for the textures, triangle streams and
 * drawing passes that raylib's own calls do not cover. The static constructor tells the runtime
 * where each operating system keeps its OpenGL library, and the imports then bind to it by name.
 * The calls act on whatever is currently bound, so they need a current OpenGL context and callers
 * must bind the texture, vertex array or framebuffer first.
 */
using System.Runtime.InteropServices;

namespace SweetShift.Desktop.Drawing.Gpu;

/// <summary>
/// The few OpenGL calls that raylib does not offer. All date from version 1.1, which every system's library exports by name.
/// </summary>
internal static partial class Gl
{
    public const int None = 0;
    public const int One = 1;
    public const int Triangles = 0x0004;
    public const int DepthBufferBit = 0x0100;
    public const int LessOrEqual = 0x0203;
    public const int Greater = 0x0204;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int DepthComponent = 0x1902;
    public const int Rgba = 0x1908;
    public const int Linear = 0x2601;
    public const int MagnifyingFilter = 0x2800;
    public const int MinifyingFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Repeat = 0x2901;
    public const int ColorBufferBit = 0x4000;
    public const int PolygonOffsetFill = 0x8037;
    public const int Rgba8 = 0x8058;
    public const int ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int DrawFramebuffer = 0x8CA9;
    public const int DepthComponent32F = 0x8CAC;

    private const string Library = "OpenGL";

    /// <summary>
    /// An explicit static constructor runs before the first call of a method here, so the resolver
    /// is in place before an import is looked up. Returning 0 for another name leaves it to the
    /// normal search, which is how the raylib import below is found. An assembly accepts only one
    /// resolver: setting a second throws.
    /// </summary>
    static Gl() =>
        NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, (name, _, _) => name == Library ? NativeLibrary.Load(LibraryPath) : 0);

    private static string LibraryPath =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(int buffers);

    [LibraryImport(Library, EntryPoint = "glEnable")]
    public static partial void Enable(int capability);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    public static partial void Disable(int capability);

    [LibraryImport(Library, EntryPoint = "glBlendFunc")]
    public static partial void BlendFunc(int sourceFactor, int destinationFactor);

    [LibraryImport(Library, EntryPoint = "glDepthFunc")]
    public static partial void DepthFunc(int comparison);

    [LibraryImport(Library, EntryPoint = "glPolygonOffset")]
    public static partial void PolygonOffset(float slopeFactor, float units);

    [LibraryImport(Library, EntryPoint = "glDrawBuffer")]
    public static partial void DrawBuffer(int buffer);

    [LibraryImport(Library, EntryPoint = "glReadBuffer")]
    public static partial void ReadBuffer(int buffer);

    /// <summary>
    /// With an index buffer bound, the last argument is an offset into it in bytes, not a pointer
    /// or a count of indices.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glDrawElements")]
    public static partial void DrawElements(int mode, int count, int type, nint byteOffset);

    /// <summary>
    /// The out parameter has room for a single name, so the count must be 1.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGenTextures")]
    public static partial void GenTextures(int count, out uint texture);

    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    public static partial void TexParameter(int target, int name, int value);

    /// <summary>
    /// Passing 0 for the pixels reserves storage of that size without filling it. Calling it again
    /// for the same level replaces the storage and loses what it held.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glTexImage2D")]
    public static partial void TexImage(
        int target, int level, int storage, int width, int height, int border, int format, int type, nint pixels);

    /// <summary>
    /// Overwrites part of storage that TexImage has already reserved. The span must hold width
    /// times height pixels, since OpenGL gets no length to check.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glTexSubImage2D")]
    public static partial void TexSubImage(
        int target, int level, int x, int y, int width, int height, int format, int type, ReadOnlySpan<Rgba> pixels);

    /// <summary>
    /// Starts the queued work and returns without waiting for it, whereas Finish blocks until all
    /// of it is done.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glFlush")]
    public static partial void Flush();

    [LibraryImport(Library, EntryPoint = "glFinish")]
    public static partial void Finish();

    /// <summary>This one raylib has, but its C# binding leaves out the parameters.</summary>
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    public static partial void BlitFramebuffer(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int buffers);
}
