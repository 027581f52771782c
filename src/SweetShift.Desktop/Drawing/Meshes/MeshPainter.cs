namespace SweetShift.Desktop.Drawing.Meshes;

/// <summary>Draws the world's meshes, lit and shadowed.</summary>
internal sealed class MeshPainter
{
    private static readonly Texture Plain = new(1, 1, [Color.White]);

    private readonly PatchCollector _patches = new();
    private readonly MeshBatch _batch = new();
    private readonly ShadowMap _shadows = new();
    private readonly ShaderProgram _solidShader = new("Mesh");
    private readonly ShaderProgram _blendedShader = new("Mesh", define: "BLENDED");
    private readonly Dictionary<Texture, GpuTexture> _textures = [];

    public int TriangleCount => _batch.TriangleCount;

    /// <summary>Poses what is in view and draws its shadows, ready for the layers.</summary>
    public void Prepare(RenderList drawables, in View view, Lighting lighting)
    {
        _patches.Collect(drawables, view, lighting.SunDirection);
        _batch.Fill(_patches, view.Eye, lighting.SunDirection);
        _shadows.Draw(_batch, view, lighting.SunDirection);
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[_solidShader, _blendedShader])
        {
            shader.Use();
            shader.Set("worldToClip", view.WorldToClip);
            shader.Set("towardSun", -lighting.SunDirection);
            shader.Set("sun", lighting.Sun);
            shader.Set("sky", lighting.Sky);
            shader.Set("bounce", lighting.Bounce);
            _shadows.ApplyTo(shader);
        }
    }

    public void Draw(Layer layer)
    {
        (layer == Layer.Solid ? _solidShader : _blendedShader).Use();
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

    private GpuTexture Uploaded(Texture texture) => _textures.TryGetValue(texture, out var known) ? known : _textures[texture] = Upload(texture);
}
