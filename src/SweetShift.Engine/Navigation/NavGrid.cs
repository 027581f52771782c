namespace SweetShift.Engine.Navigation;

/// <summary>The scene's path graph, scanned from its solids on the first frame and on every <see cref="Rescan"/>.</summary>
public sealed class NavGrid : Component
{
    private const float CellSize = 0.25f;

    /// <summary>How far paths keep from solids.</summary>
    private const float Clearance = 0.35f;

    /// <summary>A destination nearer than this to a solid counts as inside it.</summary>
    private const float StandingRoom = 0.2f;

    // After a rescan the agents re-plan a few a frame, walking their old paths meanwhile.
    private const int ReplansPerFrame = 3;

    private readonly WalkableCells _cells;
    private readonly PathFinder _pathFinder;
    private (long Frame, int Count) _replans;

    public NavGrid(Area bounds)
    {
        _cells = new WalkableCells(bounds, CellSize);
        _pathFinder = new PathFinder(_cells);
    }

    internal List<NavAgent> Agents { get; } = [];

    /// <summary>Counts the scans; a path from an earlier one is out of date.</summary>
    internal int Version { get; private set; }

    public void Rescan()
    {
        _cells.Scan(World.Current.Physics.Solids, Clearance);
        Version++;
    }

    public bool IsWalkable(Vector3 point) => _cells.IsFree(_cells.CellAt(point.OnFloor()));

    /// <summary>
    /// Fills <paramref name="path"/> with the (x, z) corners of a walk. It ends exactly at a destination on free ground,
    /// and at the nearest free point to one inside an obstacle. False when there is no way there.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector2> path)
    {
        var end = to.OnFloor();
        if (!_pathFinder.Find(from.OnFloor(), end, path))
        {
            return false;
        }

        // The margin round a solid is off the grid but still free ground, so the last step may go into it.
        if (Vector2.Distance(path[^1], end) is > 0 and < Clearance + CellSize && !World.Current.Physics.IsBlocked(end, StandingRoom))
        {
            if (Vector2.Distance(from.OnFloor(), end) < CellSize)
            {
                path.Clear();
            }

            path.Add(end);
        }

        return true;
    }

    internal bool IsLineFree(Vector2 from, Vector2 to) => _cells.IsLineFree(from, to);

    internal bool TryTakeReplanTurn()
    {
        _replans = (Time.Frame, _replans.Frame == Time.Frame ? _replans.Count + 1 : 1);
        return _replans.Count <= ReplansPerFrame;
    }

    protected internal override void OnCreated() => World.Current.NavGrid = this;

    protected internal override void OnFirstFrame() => Rescan();
}
