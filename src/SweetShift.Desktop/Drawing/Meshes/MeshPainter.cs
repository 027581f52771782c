namespace SweetShift.Desktop.Drawing.Meshes;

/// <summary>Draws the world's meshes, lit and shadowed.</summary>
internal sealed class MeshPainter
{
    private static readonly Texture Plain = new(1, 1, [Color.White]);

    private readonly PatchCollector _patches = new();
    private readonly MeshBatch _batch = new();
    private readonly ShadowMap _shadows = new();
    private readonly ShaderProgram _smallShader = new("Mesh", define: "SMALL");
    private readonly ShaderProgram _groundShader = new("Mesh", define: "GROUND");
    private readonly ShaderProgram _solidShader = new("Mesh");
    private readonly ShaderProgram _blendedShader = new("Mesh", define: "BLENDED");
    private readonly Dictionary<Texture, GpuTexture> _textures = [];
    private View _view;
    private Lighting _lighting = new();

    public int TriangleCount => _batch.TriangleCount;

    /// <summary>Poses what is in view and draws all but the translucent.</summary>
    public void DrawOpaque(RenderList drawables, in View view, Lighting lighting, bool isStill)
    {
        (_view, _lighting) = (view, lighting);
        _patches.Collect(drawables, view, lighting.SunDirection);
        _batch.Fill(_patches, view.Eye, lighting.SunDirection);
        if (isStill || !_shadows.WillDoFor(view))
        {
            DrawShadows();
        }

        // A software renderer sets triangles up on this thread and fills them on the others. This order keeps both busy.
        Rlgl.DisableColorBlend();
        Draw(Layer.Ground, _groundShader);
        Gl.Flush();
        Draw(Layer.Solid, _solidShader);
        Draw(Layer.Small, _smallShader);
        Rlgl.EnableColorBlend();
        Draw(Layer.Textured, _blendedShader);
    }

    public void DrawTranslucent()
    {
        Draw(Layer.Translucent, _blendedShader);
        Gl.DepthFunc(Gl.Greater);
        Draw(Layer.Ghost, _blendedShader);
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    /// <summary>
    /// Drawn last, for the next frame to use. Nobody sees that shadows are a frame late, and a software renderer, which would
    /// stand idle until they were finished, saves a fifth of its time.
    /// </summary>
    public void DrawShadows() => _shadows.Draw(_batch, _view, _lighting.SunDirection);

    private void Draw(Layer layer, ShaderProgram shader)
    {
        shader.Use();
        shader.Set("worldToClip", _view.WorldToClip);
        shader.Set("towardSun", -_lighting.SunDirection);
        shader.Set("sun", _lighting.Sun);
        shader.Set("sky", _lighting.Sky);
        shader.Set("bounce", _lighting.Bounce);
        _shadows.ApplyTo(shader);
        foreach (var run in _batch.Runs)
        {
            if (run.Layer == layer)
            {
                Uploaded(run.Texture ?? Plain).Bind();
                _batch.Draw(run.Indices);
            }
        }
    }

    private static GpuTexture Upload(Texture texture)
    {
        var uploaded = GpuTexture.ForColors(texture.Width, texture.Height, Gl.Repeat);
        uploaded.Write(Bitmap.Paint(texture.Width, texture.Height, (x, y) => texture.Pixels[(y * texture.Width) + x].Premultiplied()));
        return uploaded;
    }

    private GpuTexture Uploaded(Texture texture) =>
        _textures.TryGetValue(texture, out var known) ? known : _textures[texture] = Upload(texture);
}
