/*
 * Holds a rectangle as two corners and answers where things lie against it; every test relies on
 * Min being no greater than Max on both axes, which the constructors leave to the caller.
 */
namespace SweetShift.Engine.Maths;

/// <summary>An axis-aligned rectangle: on the floor (x, z) or on a canvas (x, y).</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Area(float minX, float minY, float maxX, float maxY)
        : this(new Vector2(minX, minY), new Vector2(maxX, maxY))
    {
    }

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    /// <summary>The floor area that holds a rectangle turned about the vertical.</summary>
    public static Area Footprint(Vector3 centre, Quaternion rotation, Vector2 size)
    {
        // Turned sides, taken as absolute extents, add up to the enclosing box: 2 by 1 turned 90°
        // becomes 1 by 2.
        var across = Vector2.Abs(Directions.Right(size.X).RotatedBy(rotation).OnFloor());
        var along = Vector2.Abs(Directions.Forward(size.Y).RotatedBy(rotation).OnFloor());
        return Around(centre.OnFloor(), across + along);
    }

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons, so areas that merely share an edge do not overlap, though Contains
    /// counts the edge as inside.
    /// </summary>
    public bool Overlaps(Area other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Vector2 ClosestPoint(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public bool TouchesCircle(Vector2 centre, float radius) => Vector2.DistanceSquared(ClosestPoint(centre), centre) < radius * radius;
}
