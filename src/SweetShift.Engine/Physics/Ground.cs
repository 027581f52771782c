namespace SweetShift.Engine.Physics;

/// <summary>A level patch that the downward raycast hits, centred on its object and at its height.</summary>
public sealed class Ground : Component
{
    public const int AllLayers = -1;

    public required Vector2 Size { get; init; }

    /// <summary>One bit of a layer mask.</summary>
    public int Layer { get; init; } = 1;

    internal Area Footprint { get; private set; }

    internal float Height { get; private set; }

    protected internal override void OnEnabled()
    {
        var centre = Transform.FullSizePosition;
        (Footprint, Height) = (Area.Footprint(centre, Transform.Rotation, Size), centre.Y);
        World.Current.Physics.Grounds.Add(this);
    }

    protected internal override void OnDisabled() => World.Current.Physics.Grounds.Remove(this);
}
