/*
 * Turns two floor points into a short list of corners to walk. Find first moves blocked ends onto
 * free cells and compares region numbers, so that a hopeless search never starts. If no straight
 * line is free, Search leaves a trail of Previous links in the nodes, and Straighten reads it back
 * from the goal. The buffers are shared between calls, so one search must finish before the next
 * begins.
 */
namespace SweetShift.Engine.Navigation;

/// <summary>A* over the cells, with the corners pulled straight. It keeps its buffers, so a search allocates nothing.</summary>
internal sealed class PathFinder(WalkableCells cells)
{
    // Overrating the distance left searches far fewer cells, and straightening hides the slightly longer routes.
    private const float Greed = 1.5f;
    private const float Diagonal = 1.4142135f;

    private readonly Node[] _nodes = new Node[cells.Width * cells.Height];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<Vector2> _route = [];
    /// <summary>
    /// Stamp of the current search. A node with another stamp counts as unvisited, which saves
    /// clearing the array each time.
    /// </summary>
    private int _search;

    /// <summary>Fills <paramref name="path"/> with the corners to walk to; false when the destination cannot be reached.</summary>
    public bool Find(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        if (cells.NearestFree(from) is not { } start)
        {
            return false;
        }

        // A walker inside an obstacle first steps out to the nearest free centre. That corner
        // stays in the path even if the region check then fails.
        if (!cells.IsFree(cells.CellAt(from)))
        {
            path.Add(from = cells.CentreOf(start));
        }

        var goal = cells.CellAt(to);
        if (!cells.IsFree(goal))
        {
            goal = cells.NearestFree(to, cells.RegionOf(start)) ?? start;
            to = cells.CentreOf(goal);
        }

        if (cells.RegionOf(goal) != cells.RegionOf(start))
        {
            return false;
        }

        if (!cells.IsLineFree(from, to))
        {
            Search(start, goal);
            Straighten(from, to, start, goal, path);
        }

        path.Add(to);
        return true;
    }

    private void Search(int start, int goal)
    {
        _search++;
        _open.Clear();
        Reach(start, start, 0, goal);
        // The queue cannot change a priority, so a cell reached more cheaply is queued again and
        // its older entries are skipped once it is closed.
        while (_open.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (_nodes[cell].IsClosed)
            {
                continue;
            }

            _nodes[cell].IsClosed = true;
            for (var dy = -cells.Width; dy <= cells.Width; dy += cells.Width)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    // A diagonal needs both cells beside it free, so a route cannot cut a corner.
                    // The blocked rim keeps these indices inside the array.
                    if (cells.IsFree(cell + dx + dy) && cells.IsFree(cell + dx) && cells.IsFree(cell + dy))
                    {
                        Reach(cell + dx + dy, cell, _nodes[cell].Cost + (dx == 0 || dy == 0 ? 1 : Diagonal), goal);
                    }
                }
            }
        }
    }

    private void Reach(int cell, int previous, float cost, int goal)
    {
        ref var node = ref _nodes[cell];
        if (node.Search == _search && (node.IsClosed || node.Cost <= cost))
        {
            return;
        }

        node = new Node { Search = _search, Previous = previous, Cost = cost };
        var across = Math.Abs((cell % cells.Width) - (goal % cells.Width));
        var along = Math.Abs((cell / cells.Width) - (goal / cells.Width));
        // Cost so far plus the overrated distance left: 3 cells across and 1 along make 3.41
        // steps, counted as 5.12.
        _open.Enqueue(cell, cost + (Greed * (Math.Max(across, along) + ((Diagonal - 1) * Math.Min(across, along)))));
    }

    private void Straighten(Vector2 from, Vector2 to, int start, int goal, List<Vector2> path)
    {
        _route.Clear();
        _route.Add(to);
        for (var cell = goal; cell != start;)
        {
            cell = _nodes[cell].Previous;
            _route.Add(cells.CentreOf(cell));
        }

        // Runs from the start towards the goal. When the next point is out of sight, the current
        // one becomes a corner and the line of sight starts again from there.
        for (var i = _route.Count - 1; i > 0; i--)
        {
            if (!cells.IsLineFree(from, _route[i - 1]))
            {
                path.Add(from = _route[i]);
            }
        }
    }

    private struct Node
    {
        public int Search;
        public int Previous;
        public float Cost;
        public bool IsClosed;
    }
}
