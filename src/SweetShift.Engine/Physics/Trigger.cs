namespace SweetShift.Engine.Physics;

/// <summary>
/// A rectangle of floor that reports, on physics steps, the bodies that enter it, stay in it and leave it.
/// Switching it off forgets its bodies without an exit.
/// </summary>
public sealed class Trigger : Component
{
    private readonly List<Body> _inside = [];

    public event Action<Body>? Entered;

    public event Action<Body>? Stayed;

    public event Action<Body>? Exited;

    /// <summary>Along the object's own x and z, whatever its scale.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>From the object's position, in its own space.</summary>
    public Vector3 Offset { get; init; }

    public eTags Notices { get; init; } = eTags.Player;

    public Area Footprint => Area.Footprint(Transform.Position + Offset.RotatedBy(Transform.Rotation), Transform.Rotation, Size);

    internal void Check(List<Body> bodies)
    {
        var footprint = Footprint;

        // A handler that switches this off empties the list.
        for (var i = _inside.Count - 1; i >= 0 && i < _inside.Count; i--)
        {
            var body = _inside[i];
            if (body.IsRunning && footprint.TouchesCircle(body.Centre, body.Radius))
            {
                Report(Stayed, body);
            }
            else
            {
                _inside.RemoveAt(i);
                Report(Exited, body);
            }
        }

        for (var i = 0; i < bodies.Count && IsRunning; i++)
        {
            var body = bodies[i];
            if ((body.Tag & Notices) != 0 && footprint.TouchesCircle(body.Centre, body.Radius) && !_inside.Contains(body))
            {
                _inside.Add(body);
                Report(Entered, body);
            }
        }
    }

    protected internal override void OnEnabled() => World.Current.Physics.Triggers.Add(this);

    protected internal override void OnDisabled()
    {
        _inside.Clear();
        World.Current.Physics.Triggers.Remove(this);
    }

    private static void Report(Action<Body>? handlers, Body body)
    {
        if (handlers is not null)
        {
            Guard.Run(handlers, body);
        }
    }
}
