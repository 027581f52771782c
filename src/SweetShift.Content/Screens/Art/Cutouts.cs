namespace SweetShift.Content.Screens.Art;

/// <summary>Soft-cornered flat shapes, from which the symbols and badges are cut.</summary>
internal static class Cutouts
{
    private const int CornerSteps = 6;
    private const int Smooth = 32;

    /// <summary>Replaces every corner by a curve that starts <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(this Vector2[] corners, float reach) =>
    [
        .. corners.SelectMany((corner, i) =>
        {
            Vector2 Toward(Vector2 other) => Vector2.Lerp(corner, other, MathF.Min(reach / Vector2.Distance(corner, other), 0.48f));
            var (start, end) = (Toward(corners[(i + corners.Length - 1) % corners.Length]), Toward(corners[(i + 1) % corners.Length]));
            return Enumerable.Range(0, CornerSteps + 1)
                .Select(step => (float)step / CornerSteps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
        }),
    ];

    /// <summary>A point at an angle, anticlockwise from the right.</summary>
    public static Vector2 Polar(float radius, float degrees) => Outlines.Direction(degrees / 180) * radius;

    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees) =>
        [.. Enumerable.Range(0, 13).Select(i => Polar(radius, float.Lerp(fromDegrees, toDegrees, i / 12f)))];

    public static MeshBuilder Ball(this MeshBuilder mesh, float radius, Color color, Vector3 at = default, Vector3? scale = null) =>
        mesh.Sphere(radius, color, at, default, scale, sides: 20);

    public static MeshBuilder Coin(this MeshBuilder mesh, float radius, float depth, Color color, Vector3 at = default) =>
        mesh.Cylinder(radius, depth, color, at, ToyShapes.FaceUp, Smooth);

    public static MeshBuilder Tile(this MeshBuilder mesh, Vector3 size, float corner, Color color, Vector3 at = default, float tilt = 0) =>
        mesh.Extrude(Outlines.Rectangle(size.X, size.Y).Rounded(corner), size.Z, color, at, Forward(tilt));

    /// <summary>A round-ended tube through the points.</summary>
    public static MeshBuilder Stroke(this MeshBuilder mesh, Vector2[] points, float radius, Color color, Vector3 at = default) =>
        mesh.Repeat(points.Length, (_, i) => mesh.Ball(radius, color, at + new Vector3(points[i], 0)))
            .Repeat(points.Length - 1, (_, i) =>
            {
                var along = points[i + 1] - points[i];
                var turn = Forward(float.RadiansToDegrees(MathF.Atan2(-along.X, along.Y)));
                mesh.Cylinder(radius, along.Length(), color, at + new Vector3(points[i] + (along / 2), 0), turn, sides: 20);
            });

    /// <summary>Adds a model of any size so that its longest side is <paramref name="size"/>, centred on <paramref name="at"/>.</summary>
    public static MeshBuilder Fitted(this MeshBuilder mesh, Mesh model, float size, Vector3 at = default, Vector3 turn = default)
    {
        var extent = model.Max - model.Min;
        var scale = size / MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z));
        return mesh.Group(at, turn, new Vector3(scale), _ => mesh.Add(model, -(model.Min + model.Max) / 2));
    }

    /// <summary>Adds a model with a dark line round it as seen from the front, which sets it off from what lies behind.</summary>
    public static MeshBuilder Inked(this MeshBuilder mesh, Mesh model, float lineWidth)
    {
        const int Copies = 12;
        var ink = new Mesh([.. model.Vertices.ToArray().Select(vertex => vertex with { Color = Theme.Ink })], [.. model.Indices]);
        return mesh.Add(model).Repeat(Copies, (_, i) => mesh.Add(
            ink, new Vector3(Polar(lineWidth, 360f * i / Copies), model.Max.Z), scale: new(1, 1, 0.001f)));
    }
}
