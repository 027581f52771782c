namespace SweetShift.Engine.Physics;

/// <summary>Who a body is, and whom a trigger notices.</summary>
[Flags]
public enum eTags
{
    Player = 1,
    AI = 2,
}

/// <summary>A character as physics sees it: a circle on the floor. It has no momentum; it goes where it is moved.</summary>
public sealed class Body : Component
{
    public required eTags Tag { get; init; }

    public float Radius { get; init; } = 0.3f;

    /// <summary>Whether solids stop this body and push it out. Agents find their own way round them.</summary>
    public bool Collides { get; init; }

    internal Vector2 Centre => Transform.Position.OnFloor();

    /// <summary>Where it is being eased to, while a solid stands on top of it.</summary>
    internal Vector2? EscapeSpot { get; set; }

    /// <summary>Moves toward a position, sliding along the solids in the way.</summary>
    public void MovePosition(Vector3 target) =>
        Transform.Position = Collides ? World.Current.Physics.Slide(Centre, target.OnFloor(), Radius).AtHeight(target.Y) : target;

    protected internal override void OnEnabled() => World.Current.Physics.Bodies.Add(this);

    protected internal override void OnDisabled() => World.Current.Physics.Bodies.Remove(this);
}
