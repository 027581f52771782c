/*
 * Wraps one OpenGL texture, used either for colours or for depths. The factories create it through
 * the private constructor, which leaves it bound so that they can go on configuring it. Colour
 * textures get their storage at once and their pixels from Write; depth textures get storage from
 * ResizeDepths.
 */
namespace SweetShift.Desktop.Drawing.Gpu;

/// <summary>A smoothly filtered texture. Like everything else on the graphics card, it lasts until the window closes.</summary>
internal sealed class GpuTexture
{
    private readonly uint _id;

    private GpuTexture(int wrap)
    {
        Gl.GenTextures(1, out _id);
        Bind();
        // OpenGL's default minifying filter reads smaller copies of the picture, which are not
        // made here; without this line the texture would count as incomplete.
        Gl.TexParameter(Gl.Texture2D, Gl.MinifyingFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagnifyingFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, wrap);
    }

    public uint Id => _id;

    public static GpuTexture ForColors(int width, int height, int wrap)
    {
        var texture = new GpuTexture(wrap);
        Gl.TexImage(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, 0);
        return texture;
    }

    /// <summary>Sampling it compares depths. It has no size until <see cref="ResizeDepths"/>.</summary>
    public static GpuTexture ForDepths()
    {
        var texture = new GpuTexture(Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        return texture;
    }

    public void ResizeDepths(int width, int height)
    {
        Bind();
        Gl.TexImage(Gl.Texture2D, 0, Gl.DepthComponent32F, width, height, 0, Gl.DepthComponent, Gl.Float, 0);
    }

    /// <summary>
    /// Replaces only the rectangle at x, y, which must lie within the size given to ForColors.
    /// </summary>
    public void Write(Bitmap bitmap, int x = 0, int y = 0)
    {
        Bind();
        Gl.TexSubImage(Gl.Texture2D, 0, x, y, bitmap.Width, bitmap.Height, Gl.Rgba, Gl.UnsignedByte, bitmap.Pixels);
    }

    /// <summary>
    /// Also leaves this slot active, so later texture calls act on this texture.
    /// </summary>
    public void Bind(int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(_id);
    }
}
