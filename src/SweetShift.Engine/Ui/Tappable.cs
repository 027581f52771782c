/*
 * Tests rays against an upright box and raises Tapped when told to. While enabled, the component
 * is listed in the UI system's Tappables, where a released press looks for the nearest box hit.
 */
namespace SweetShift.Engine.Ui;

/// <summary>A box in the world, standing on its object's position, that can be tapped.</summary>
public sealed class Tappable : Component
{
    public event Action? Tapped;

    public required Vector3 Size { get; init; }

    internal void Tap() => Tapped?.Invoke();

    internal bool IsHitBy(Vector3 origin, Vector3 direction)
    {
        // Works in the box's own frame. Taking off half the height centres the box on zero, since
        // it stands on its position: with height 2, local heights 0 to 2 become -1 to 1.
        var start = Transform.InverseTransformPoint(origin) - Directions.Up(Size.Y / 2);
        var along = direction.RotatedBy(Quaternion.Conjugate(Transform.Rotation));
        // Distances along the ray to the two faces on each axis. The box is hit if the latest
        // entry comes no later than the earliest exit.
        var (toLow, toHigh) = (((-Size / 2) - start) / along, ((Size / 2) - start) / along);
        var (entry, exit) = (Vector3.Min(toLow, toHigh), Vector3.Max(toLow, toHigh));
        return MathF.Max(entry.X, MathF.Max(entry.Y, entry.Z)) <= MathF.Min(exit.X, MathF.Min(exit.Y, exit.Z));
    }

    protected internal override void OnEnabled() => World.Current.Ui.Tappables.Add(this);

    protected internal override void OnDisabled() => World.Current.Ui.Tappables.Remove(this);
}
