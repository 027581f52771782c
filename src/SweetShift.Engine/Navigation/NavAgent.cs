namespace SweetShift.Engine.Navigation;

/// <summary>Walks its object along paths of the <see cref="NavGrid"/>. It steers x and z only, and never blocks another agent.</summary>
public sealed class NavAgent : Component, IUpdate
{
    private const float TurnRate = 12;
    private const float PersonalSpace = 0.85f;

    /// <summary>The sidestep's share of the walking speed. Below 1, so that an agent always gains ground.</summary>
    private const float SidestepShare = 0.6f;

    private readonly List<Vector2> _path = [];
    private int _nextCorner;
    private int _gridVersion;
    private bool _canArrive;
    private bool _hasDestination;

    public Vector3 Destination
    {
        get;
        set => (field, _hasDestination, IsPathPending, HasReachedDestination) = (value, true, true, false);
    }

    public float MaxSpeed { get; set; } = 1;

    public bool IsStopped { get; set; }

    /// <summary>Whether it steps aside for others. A car keeps to its lane.</summary>
    public bool GivesWay { get; init; } = true;

    public bool IsPathPending { get; private set; }

    /// <summary>False from the moment a destination is set until its path has been walked.</summary>
    public bool HasReachedDestination { get; private set; }

    private static NavGrid Grid => World.Current.NavGrid ?? throw new InvalidOperationException("The scene has no NavGrid.");

    /// <summary>Plans now rather than at the next update.</summary>
    public void SearchPath()
    {
        _canArrive = Grid.FindPath(Transform.Position, Destination, _path);
        (_nextCorner, _gridVersion, IsPathPending) = (0, Grid.Version, false);
    }

    public void OnUpdate()
    {
        if (!_hasDestination || HasReachedDestination)
        {
            return;
        }

        if (IsPathPending || (_gridVersion != Grid.Version && Grid.TryTakeReplanTurn()))
        {
            SearchPath();
        }

        if (!IsStopped && Time.Delta > 0)
        {
            Walk(MaxSpeed * Time.Delta);
        }
    }

    // Standing agents stay listed while disabled, so that walkers still go round them.
    protected internal override void OnFirstFrame() => Grid.Agents.Add(this);

    protected internal override void OnDestroyed() => World.Current.NavGrid?.Agents.Remove(this);

    private void Walk(float stride)
    {
        var start = Transform.Position;
        var position = start.OnFloor();
        for (var left = stride; _nextCorner < _path.Count; _nextCorner++)
        {
            var toCorner = _path[_nextCorner] - position;
            if (toCorner.Length() > left)
            {
                position += toCorner.Normalized() * left;
                position += Sidestep(position, toCorner, stride);
                break;
            }

            left -= toCorner.Length();
            position = _path[_nextCorner];
        }

        HasReachedDestination = _canArrive && _nextCorner == _path.Count;
        Transform.Position = position.AtHeight(start.Y);
        if ((position - start.OnFloor()).Normalized() is var heading && heading != Vector2.Zero)
        {
            Transform.Rotation = Transform.Rotation.Toward(Rotations.LookAlong(heading.AtHeight()), TurnRate * Time.Delta);
        }
    }

    private Vector2 Sidestep(Vector2 position, Vector2 toCorner, float stride)
    {
        if (!GivesWay || toCorner.Length() < PersonalSpace / 2)
        {
            return default;
        }

        var right = new Vector2(toCorner.Y, -toCorner.X).Normalized();
        var push = 0f;
        foreach (var other in Grid.Agents)
        {
            var offset = other.Transform.Position.OnFloor() - position;
            if (other != this && other.SceneObject.IsActiveInScene && offset.LengthSquared() < PersonalSpace * PersonalSpace)
            {
                push += (Vector2.Dot(offset, right) > 0 ? -2 : 2) * (1 - (offset.Length() / PersonalSpace));
            }
        }

        var step = right * (Math.Clamp(push, -1, 1) * SidestepShare * stride);
        return push != 0 && Grid.IsLineFree(position + step, _path[_nextCorner]) ? step : default;
    }
}
