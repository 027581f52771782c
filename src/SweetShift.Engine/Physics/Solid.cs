namespace SweetShift.Engine.Physics;

/// <summary>
/// A rectangle of floor, centred on its object and square to the world's axes, that nobody can walk through.
/// It counts at full size from the moment it is enabled, and does not move afterwards.
/// </summary>
public sealed class Solid : Component
{
    /// <summary>Along the object's own x and z.</summary>
    public required Vector2 Size { get; init; }

    public Area Footprint { get; private set; }

    protected internal override void OnEnabled()
    {
        Footprint = Area.Footprint(Transform.FullSizePosition, Transform.Rotation, Size);
        World.Current.Physics.SolidList.Add(this);
    }

    protected internal override void OnDisabled() => World.Current.Physics.SolidList.Remove(this);
}
