namespace SweetShift.Desktop.Drawing.Meshes;

/// <summary>
/// The depths of the scene as the sun sees it, over the ground in the picture. Its texels keep their size and their place
/// in the world as the camera moves, which is what keeps the edges of shadows still.
/// </summary>
internal sealed class ShadowMap
{
    public const float LowestGround = -0.5f;

    /// <summary>What lies wholly below this height has nothing to cast a shadow on.</summary>
    public const float HighestGround = 0.06f;

    private const float HighestReceiver = 5;
    private const float TexelsUpThePicture = 430;
    private const float DepthRange = 200;
    private const float LongestPan = 2;
    private const int SizeStep = 64;
    private const int LargestSize = 3072;

    /// <summary>A view along the ground has shadows up to this many times the depth of its middle.</summary>
    private const float FurthestShadow = 1.8f;

    // In texels: how far apart the four samples lie, and how far a surface keeps from its own depth.
    private const float Blur = 0.55f;
    private const float Clearance = 1.1f;
    private const float SlopeBias = 1.5f;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly ShaderProgram _shader = new("Shadow");
    private readonly GpuTexture _depths = GpuTexture.ForDepths();
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private (long Frame, Vector3 Eye)? _drawn;
    private Vector2 _size;
    private float _texel;
    private Matrix4x4 _worldToClip;

    /// <summary>Whether it is from the frame before, and the camera has not cut away since.</summary>
    public bool WillDoFor(in View view) =>
        _drawn is var (frame, eye) && Time.Frame - frame <= 1 && Vector3.Distance(view.Eye, eye) < LongestPan;

    public void Draw(MeshBatch batch, in View view, Vector3 sunDirection)
    {
        _drawn = (Time.Frame, view.Eye);
        Cover(view, sunDirection);
        Rlgl.EnableDepthTest();
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, (int)_size.X, (int)_size.Y);
        Gl.Clear(Gl.DepthBufferBit);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, 1);
        _shader.Use();
        _shader.Set("worldToClip", _worldToClip);
        batch.Draw(batch.Casters);
        Gl.Disable(Gl.PolygonOffsetFill);
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public void ApplyTo(ShaderProgram shader)
    {
        shader.Set("shadowMap", _depths, slot: 1);
        shader.Set("worldToShadowMap", _worldToClip * ClipToTexture);
        shader.Set("shadowBlur", new Vector2(Blur) / _size);
        shader.Set("shadowClearance", Clearance * _texel);
    }

    private static float DepthOfHeight(Vector3 eye, Vector3 ray, float height) =>
        MathF.Max(eye.Y - height, 0) / MathF.Max(-ray.Y, 0.01f);

    private void Cover(in View view, Vector3 sunDirection)
    {
        var worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.LookAlong(sunDirection)));
        var middleDepth = MathF.Max(DepthOfHeight(view.Eye, view.Ray(0, 0), LowestGround), 1);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = view.Ray(((corner & 1) * 2) - 1, (corner & 2) - 1);
            var depth = MathF.Min(DepthOfHeight(view.Eye, ray, corner < 4 ? LowestGround : HighestReceiver), FurthestShadow * middleDepth);
            var point = Vector3.Transform(view.Eye + (ray * depth), worldToSun);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        // The texel changes only once the camera has come much nearer or gone much further.
        var idealTexel = Vector3.Distance(view.Ray(0, -1), view.Ray(0, 1)) * middleDepth / TexelsUpThePicture;
        _texel = _texel / idealTexel is > 0.8f and < 1.25f ? _texel : idealTexel;
        Reserve((max - min).AsVector2() / _texel);
        var centre = Vector3.Round((min + max) / 2 / _texel) * _texel;
        var halfExtent = new Vector3(_size * _texel, DepthRange) / 2;
        _worldToClip = worldToSun * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(Vector3.One / halfExtent);
    }

    private void Reserve(Vector2 texels)
    {
        texels = Vector2.Min(texels, new Vector2(LargestSize));
        if (Vector2.LessThanOrEqualAll(texels, _size) && Vector2.GreaterThanAll(texels + new Vector2(3 * SizeStep), _size))
        {
            return;
        }

        _size = Vector2.Round((texels / SizeStep) + Vector2.One) * SizeStep;
        _depths.ResizeDepths((int)_size.X, (int)_size.Y);
        Rlgl.FramebufferAttach(
            _framebuffer, _depths.Id, Raylib_cs.FramebufferAttachType.Depth, Raylib_cs.FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(_framebuffer);
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
    }
}
