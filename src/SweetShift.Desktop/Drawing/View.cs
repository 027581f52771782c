namespace SweetShift.Desktop.Drawing;

/// <summary>
/// What the camera sees in one frame. Its projection takes the engine's left-handed space straight to OpenGL's clip space.
/// </summary>
internal readonly struct View
{
    private readonly Vector4 _sideNormalsX;
    private readonly Vector4 _sideNormalsY;
    private readonly Vector4 _sideNormalsZ;
    private readonly Vector2 _halfExtent;
    private readonly Quaternion _rotation;

    public View(Camera camera)
    {
        (Eye, _rotation, _halfExtent) = (camera.Transform.Position, camera.Transform.Rotation, camera.HalfExtent);
        var (near, far) = (camera.NearPlane, camera.FarPlane);
        var projection = new Matrix4x4(
            1 / _halfExtent.X, 0, 0, 0,
            0, 1 / _halfExtent.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, 2 * far * near / (near - far), 0);
        WorldToClip = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(_rotation)) * projection;

        var left = Inward(new Vector3(1, 0, _halfExtent.X));
        var right = Inward(new Vector3(-1, 0, _halfExtent.X));
        var bottom = Inward(new Vector3(0, 1, _halfExtent.Y));
        var top = Inward(new Vector3(0, -1, _halfExtent.Y));
        _sideNormalsX = new Vector4(left.X, right.X, bottom.X, top.X);
        _sideNormalsY = new Vector4(left.Y, right.Y, bottom.Y, top.Y);
        _sideNormalsZ = new Vector4(left.Z, right.Z, bottom.Z, top.Z);
    }

    public Vector3 Eye { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>The step from the eye to depth 1 through a point of the picture, whose corners are (±1, ±1).</summary>
    public Vector3 Ray(float x, float y) => new Vector3(new Vector2(x, y) * _halfExtent, 1).RotatedBy(_rotation);

    public bool Sees(Ball ball) => SeesSwept(ball, default);

    /// <summary>Whether any of the space that a ball passes through along a path may be in the picture.</summary>
    public bool SeesSwept(Ball ball, Vector3 path) =>
        Vector4.GreaterThanAll(Vector4.MaxNative(Insets(ball.Centre), Insets(ball.Centre + path)), new Vector4(-ball.Radius));

    /// <summary>How far a point lies inside each of the picture's four sides.</summary>
    private Vector4 Insets(Vector3 point)
    {
        var offset = point - Eye;
        return (_sideNormalsX * offset.X) + (_sideNormalsY * offset.Y) + (_sideNormalsZ * offset.Z);
    }

    private Vector3 Inward(Vector3 direction) => direction.Normalized().RotatedBy(_rotation);
}
