namespace SweetShift.Engine.Cameras;

/// <summary>A way to frame the scene. Of the enabled ones, the one enabled last is live.</summary>
public sealed class VirtualCamera : Component
{
    private Vector3? _trailingPoint;

    /// <summary>What it moves with; its own object when there is nothing.</summary>
    public Transform? Follow { get; set; }

    /// <summary>What it turns to; with nothing, it looks at the point it follows.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>From the followed point to the camera, in world space.</summary>
    public required Vector3 Offset { get; init; }

    /// <summary>Seconds in which it makes up about two thirds of its lag.</summary>
    public float Damping { get; init; }

    internal (Vector3 Position, Quaternion Rotation) Frame(float seconds)
    {
        var point = (Follow ?? Transform).Position;
        if (Damping > 0 && _trailingPoint is { } trailing)
        {
            point = Vector3.Lerp(point, trailing, MathF.Exp(-seconds / Damping));
        }

        _trailingPoint = point;
        return (point + Offset, Rotations.LookAlong((LookAt?.Position ?? point) - point - Offset));
    }

    protected internal override void OnEnabled()
    {
        _trailingPoint = null;
        World.Current.VirtualCameras.Add(this);
    }

    protected internal override void OnDisabled() => World.Current.VirtualCameras.Remove(this);
}
