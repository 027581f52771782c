/*
 * Keeps the walkable floor as one region number per cell, stored row by row. Scan rebuilds it in a
 * fixed order: open the interior, block the cells round solids, then flood what is left into
 * numbered regions. The lookups read that result, so all cells count as blocked until the first
 * scan. Equal region numbers mean that a walk between two cells exists, which lets a path search
 * be refused or redirected cheaply.
 */
namespace SweetShift.Engine.Navigation;

/// <summary>The floor as square cells, each blocked or in a numbered region of cells that can reach one another.</summary>
internal sealed class WalkableCells
{
    public const int Blocked = 0;
    /// <summary>
    /// Free but not yet flooded; Scan leaves none behind.
    /// </summary>
    private const int Unnumbered = -1;

    /// <summary>In cells. A smaller gap between furniture is blocked, or an agent leaving an obstacle could end up shut in it.</summary>
    private const int SmallestRegion = 100;

    private readonly Area _bounds;
    private readonly float _cellSize;
    private readonly int[] _regions;
    /// <summary>
    /// Queue for Flood. A cell is numbered as it enters, so it enters once and the array cannot
    /// overflow.
    /// </summary>
    private readonly int[] _flooded;

    public WalkableCells(Area bounds, float cellSize)
    {
        (_bounds, _cellSize) = (bounds, cellSize);
        (Width, Height) = ((int)(bounds.Size.X / cellSize), (int)(bounds.Size.Y / cellSize));
        _regions = new int[Width * Height];
        _flooded = new int[Width * Height];
    }

    public int Width { get; }

    public int Height { get; }

    public int RegionOf(int cell) => _regions[cell];

    public bool IsFree(int cell) => _regions[cell] != Blocked;

    public int CellAt(Vector2 point)
    {
        var grid = (point - _bounds.Min) / _cellSize;
        // Points outside the bounds are clamped to the rim, which Scan keeps blocked.
        return (Math.Clamp((int)grid.Y, 0, Height - 1) * Width) + Math.Clamp((int)grid.X, 0, Width - 1);
    }

    public Vector2 CentreOf(int cell) => _bounds.Min + (new Vector2((cell % Width) + 0.5f, (cell / Width) + 0.5f) * _cellSize);

    /// <summary>Blocks every cell whose centre is within <paramref name="clearance"/> of a solid, and the rim of the grid.</summary>
    public void Scan(IReadOnlyList<Solid> solids, float clearance)
    {
        Array.Fill(_regions, Blocked);
        // Leaves out the rim, so that stepping from a free cell to a neighbour needs no bounds
        // check.
        Fill(1, 1, Width - 2, Height - 2, Unnumbered);
        foreach (var solid in solids)
        {
            // Half a cell less, because Fill takes whole cells. With clearance 0.35, cells of 0.25
            // and a solid starting at 1, the area starts at 0.775: the cell centred on 0.875 is
            // blocked, the one on 0.625 stays free.
            var area = solid.Footprint.Grown(clearance - (_cellSize / 2));
            if (area.Overlaps(_bounds))
            {
                var (low, high) = (CellAt(area.Min), CellAt(area.Max));
                Fill(low % Width, low / Width, high % Width, high / Width, Blocked);
            }
        }

        var region = Blocked;
        // Resumes at the last cell found, since everything before it is already blocked or
        // numbered.
        for (var cell = Array.IndexOf(_regions, Unnumbered); cell >= 0; cell = Array.IndexOf(_regions, Unnumbered, cell))
        {
            Flood(cell, ++region);
        }
    }

    /// <summary>The nearest free cell, in one region or in any; none if there is no such cell.</summary>
    public int? NearestFree(Vector2 point, int? region = null)
    {
        var (centreY, centreX) = Math.DivRem(CellAt(point), Width);
        (int? Cell, float Distance) best = (null, float.PositiveInfinity);
        // Searches square rings outwards and goes on past the first hit, as a corner is farther
        // than a side: from a cell's centre, a corner of ring 3 is 4.24 cells away, a side of ring
        // 4 only 4.
        for (var ring = 0; ring < Math.Max(Width, Height) && (ring - 1) * _cellSize < best.Distance; ring++)
        {
            for (var y = Math.Max(centreY - ring, 0); y <= Math.Min(centreY + ring, Height - 1); y++)
            {
                // The ring's top and bottom rows are walked whole, the rows between only at their
                // two ends.
                var stride = Math.Abs(y - centreY) == ring ? 1 : 2 * ring;
                for (var x = centreX - ring; x <= centreX + ring; x += stride)
                {
                    var cell = (y * Width) + x;
                    if (x >= 0 && x < Width && IsFree(cell) && (region ?? _regions[cell]) == _regions[cell]
                        && Vector2.Distance(CentreOf(cell), point) is var distance && distance < best.Distance)
                    {
                        best = (cell, distance);
                    }
                }
            }
        }

        return best.Cell;
    }

    public bool IsLineFree(Vector2 from, Vector2 to)
    {
        // Samples lie less than half a cell apart and include the end but not the start. A length
        // of 1 with cells of 0.25 gives 9; a length of zero still tests one.
        var samples = (int)(Vector2.Distance(from, to) / (_cellSize / 2)) + 1;
        for (var i = 1; i <= samples; i++)
        {
            if (!IsFree(CellAt(Vector2.Lerp(from, to, (float)i / samples))))
            {
                return false;
            }
        }

        return true;
    }

    private void Fill(int minX, int minY, int maxX, int maxY, int region)
    {
        for (var y = minY; y <= maxY; y++)
        {
            _regions.AsSpan((y * Width) + minX, maxX - minX + 1).Fill(region);
        }
    }

    private void Flood(int start, int region)
    {
        ReadOnlySpan<int> sides = [-1, 1, -Width, Width];
        var count = 0;
        _regions[start] = region;
        _flooded[count++] = start;
        for (var next = 0; next < count; next++)
        {
            var cell = _flooded[next];
            foreach (var side in sides)
            {
                if (_regions[cell + side] == Unnumbered)
                {
                    _regions[cell + side] = region;
                    _flooded[count++] = cell + side;
                }
            }
        }

        // Blocks a small pocket again by replaying the queue. Its number is not reused, so region
        // numbers may have gaps.
        if (count < SmallestRegion)
        {
            foreach (var cell in _flooded.AsSpan(0, count))
            {
                _regions[cell] = Blocked;
            }
        }
    }
}
