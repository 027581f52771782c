/*
 * Wraps a box in a sphere and carries that sphere through a matrix.
 */
namespace SweetShift.Desktop.Drawing;

/// <summary>A sphere that holds something, for culling.</summary>
internal readonly record struct Ball(Vector3 Centre, float Radius)
{
    public static Ball Around(Vector3 min, Vector3 max) => new((min + max) / 2, Vector3.Distance(min, max) / 2);

    public Ball Transformed(in Matrix4x4 matrix)
    {
        // The most stretched axis sets the radius, so a scale of (1, 2, 3) triples it. Comparing
        // squares leaves a single root to take.
        var stretch = MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared()));
        return new Ball(Vector3.Transform(Centre, matrix), Radius * MathF.Sqrt(stretch));
    }
}
