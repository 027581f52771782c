namespace SweetShift.Desktop.Windowing;

internal static class Screenshot
{
    /// <summary>Saves what has been drawn but not yet shown.</summary>
    public static void Save(int width, int height, string path)
    {
        // Read directly, a multisampled window may give one sample of each pixel. Copying it averages them.
        var copy = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, copy.Id);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBufferBit);
        Rlgl.EnableFramebuffer(copy.Id);
        var picture = Raylib.LoadImageFromScreen();
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(copy);

        var isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
        {
            throw new IOException($"Could not write {path}.");
        }
    }
}
