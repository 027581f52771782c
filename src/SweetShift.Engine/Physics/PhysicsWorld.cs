namespace SweetShift.Engine.Physics;

/// <summary>Collision on the floor plane: circles against rectangles, and a ray straight down.</summary>
public sealed class PhysicsWorld
{
    // Sliding leaves a body touching a solid; only an overlap deeper than this means that the solid appeared on top of it.
    private const float Skin = 0.02f;
    private const int MostContacts = 3;
    private const float EscapeSpeed = 9;
    private const float EscapeSearchStep = 0.1f;
    private const float EscapeSearchRange = 12;
    private const int EscapeDirections = 16;

    private readonly List<Trigger> _triggersThisStep = [];

    public IReadOnlyList<Solid> Solids => SolidList;

    internal List<Solid> SolidList { get; } = [];

    internal List<Body> Bodies { get; } = [];

    internal List<Trigger> Triggers { get; } = [];

    internal List<Ground> Grounds { get; } = [];

    /// <summary>The height of the first ground below a point, or none within <paramref name="maxDistance"/>.</summary>
    public float? RaycastDown(Vector3 origin, float maxDistance, int layerMask)
    {
        float? highest = null;
        foreach (var ground in Grounds)
        {
            var drop = origin.Y - ground.Height;
            if ((ground.Layer & layerMask) != 0 && drop >= 0 && drop <= maxDistance && ground.Footprint.Contains(origin.OnFloor()))
            {
                highest = MathF.Max(highest ?? ground.Height, ground.Height);
            }
        }

        return highest;
    }

    public bool IsBlocked(Vector2 centre, float radius)
    {
        foreach (var solid in SolidList)
        {
            if (solid.Footprint.TouchesCircle(centre, radius - Skin))
            {
                return true;
            }
        }

        return false;
    }

    internal void Step()
    {
        foreach (var body in Bodies)
        {
            if (body.Collides && IsBlocked(body.Centre, body.Radius))
            {
                Escape(body);
            }
            else
            {
                body.EscapeSpot = null;
            }
        }

        // Handlers switch triggers on and off.
        _triggersThisStep.Clear();
        _triggersThisStep.AddRange(Triggers);
        foreach (var trigger in _triggersThisStep)
        {
            trigger.Check(Bodies);
        }
    }

    /// <summary>Moves in strides shorter than the radius, so that no speed carries a body through a wall.</summary>
    internal Vector2 Slide(Vector2 from, Vector2 to, float radius)
    {
        var strides = (int)MathF.Ceiling(Vector2.Distance(from, to) / (radius / 2));
        var position = from;
        for (var i = 0; i < strides; i++)
        {
            var next = PushedClear(position + ((to - from) / strides), radius);
            position = IsBlocked(next, radius) ? position : next;
        }

        return position;
    }

    /// <summary>The nearest solid pushes first, so that a body sliding along a wall does not catch on the next piece of it.</summary>
    private Vector2 PushedClear(Vector2 centre, float radius)
    {
        for (var i = 0; i < MostContacts && NearestContact(centre, radius) is { } contact; i++)
        {
            centre = contact + ((centre - contact).Normalized() * radius);
        }

        return centre;
    }

    private Vector2? NearestContact(Vector2 centre, float radius)
    {
        Vector2? nearest = null;
        foreach (var solid in SolidList)
        {
            if (solid.Footprint.TouchesCircle(centre, radius))
            {
                nearest = solid.Footprint.ClosestPoint(centre);
                radius = Vector2.Distance(centre, nearest.Value);
            }
        }

        return nearest;
    }

    /// <summary>Eases a body toward the nearest free spot: one that it can reach without entering another solid, if there is any.</summary>
    private void Escape(Body body)
    {
        var centre = body.Centre;

        // The spot is kept: chosen afresh, it could lie beyond a wall that the body has brushed on the way.
        if (body.EscapeSpot is not { } kept || IsBlocked(kept, body.Radius))
        {
            var others = SolidList.FindAll(solid => !solid.Footprint.TouchesCircle(centre, body.Radius - Skin));
            body.EscapeSpot = NearestFreeSpot(body, barriers: others) ?? NearestFreeSpot(body, barriers: []);
        }

        if (body.EscapeSpot - centre is { } way)
        {
            body.Transform.Position += (way.Normalized() * MathF.Min(way.Length(), EscapeSpeed * Time.PhysicsStep)).AtHeight();
        }
    }

    private Vector2? NearestFreeSpot(Body body, List<Solid> barriers)
    {
        Span<bool> isWalledOff = stackalloc bool[EscapeDirections];
        for (var distance = EscapeSearchStep; distance < EscapeSearchRange; distance += EscapeSearchStep)
        {
            for (var i = 0; i < EscapeDirections; i++)
            {
                var direction = new Vector2(float.SinPi(2f * i / EscapeDirections), float.CosPi(2f * i / EscapeDirections));
                var spot = body.Centre + (direction * distance);
                isWalledOff[i] |= barriers.Exists(solid => solid.Footprint.TouchesCircle(spot, EscapeSearchStep));
                if (!isWalledOff[i] && !IsBlocked(spot, body.Radius))
                {
                    return spot;
                }
            }
        }

        return null;
    }
}
