namespace SweetShift.Engine.Cameras;

/// <summary>The view that is drawn: a perspective along its object's forward axis.</summary>
public sealed class Camera : Component
{
    private const float PortraitAspect = 9f / 16;

    /// <summary>Vertical, in degrees. A wider window sees more to the sides, a narrower one more above and below.</summary>
    public float FieldOfView { get; init; } = 35;

    public float NearPlane { get; init; } = 5;

    public float FarPlane { get; init; } = 120;

    public Lighting Lighting { get; init; } = new();

    /// <summary>Half the view's width and height at depth 1.</summary>
    public Vector2 HalfExtent
    {
        get
        {
            var screen = World.Current.Ui.ScreenSize;
            var aspect = screen.X / screen.Y;
            var height = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * MathF.Max(1, PortraitAspect / aspect);
            return new Vector2(height * aspect, height);
        }
    }

    /// <summary>x and y run from 0 to 1 across the view, from its bottom left; z is the depth.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.InverseTransformPoint(point);
        return new Vector3((local.AsVector2() / (2 * local.Z * HalfExtent)) + new Vector2(0.5f), local.Z);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).AsVector2() * World.Current.Ui.ScreenSize;

    /// <summary>The direction from the camera through a pixel.</summary>
    public Vector3 RayThrough(Vector2 pixel) =>
        new Vector3(((2 * pixel / World.Current.Ui.ScreenSize) - Vector2.One) * HalfExtent, 1).Normalized().RotatedBy(Transform.Rotation);

    protected internal override void OnCreated() => World.Current.MainCamera = this;

    protected internal override void OnDestroyed()
    {
        if (World.Current.MainCamera == this)
        {
            World.Current.MainCamera = null;
        }
    }
}
