namespace SweetShift.Content.Models;

/// <summary>Flat outlines about the origin, for decals and extrusions.</summary>
internal static class Outlines
{
    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    public static Vector2[] Rounded(float width, float height, float corner, int steps = 1) =>
        [.. Rim(new(width, height), corner, steps).Select(edge => edge.Point)];

    public static Vector2[] Oval(float width, float height, int sides = 8) =>
        [.. Enumerable.Range(0, sides).Select(i => ToyShapes.Around(i, sides, 0.5f).OnFloor() * new Vector2(width, height))];

    /// <summary>The lower half of an oval: a laughing mouth, or a scallop.</summary>
    public static Vector2[] Bowl(float width, float depth, int steps = 4) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Direction(-(float)i / steps) * new Vector2(width / 2, depth))];

    public static Vector2[] Heart(float width) => Symmetric(
        width, [new(0, -0.46f), new(0.4f, -0.06f), new(0.5f, 0.18f), new(0.42f, 0.38f), new(0.2f, 0.44f), new(0, 0.26f)]);

    /// <summary>The same shape with every edge moved outward.</summary>
    public static Vector2[] Outlined(Vector2[] outline, float width)
    {
        var corners = Polygon.Anticlockwise(outline);
        Vector2 Outward(int edge)
        {
            var along = corners[(edge + 1) % corners.Length] - corners[(edge + corners.Length) % corners.Length];
            return new Vector2(along.Y, -along.X).Normalized();
        }

        Vector2 Mitre(Vector2 before, Vector2 after) => (before + after) / (1 + Vector2.Dot(before, after));
        return [.. corners.Select((corner, i) => corner + (Mitre(Outward(i - 1), Outward(i)) * width))];
    }

    /// <summary>Points up.</summary>
    public static Vector2[] Arrow(float length) => Symmetric(
        length, [new(0, -0.5f), new(0.17f, -0.5f), new(0.17f, 0.02f), new(0.42f, 0.02f), new(0, 0.5f)]);

    /// <summary>Completes a right half, which starts and ends on the axis, with its mirror image.</summary>
    public static Vector2[] Symmetric(float scale, Vector2[] half) =>
        [.. half.Concat(Enumerable.Reverse(half[1..^1]).Select(point => point with { X = -point.X })).Select(point => point * scale)];

    /// <summary>The points round a rounded rectangle, each with the way it faces.</summary>
    public static IEnumerable<(Vector2 Point, Vector2 Normal)> Rim(Vector2 size, float corner, int steps) =>
        from quarter in Enumerable.Range(0, 4)
        from step in Enumerable.Range(0, steps + 1)
        let centre = Vector2.CopySign((size / 2) - new Vector2(corner), Direction((quarter + 0.5f) / 2))
        let normal = Direction((quarter + ((float)step / steps)) / 2)
        select (centre + (normal * corner), normal);

    public static Vector2 Direction(float halfTurns) => new(float.CosPi(halfTurns), float.SinPi(halfTurns));
}
