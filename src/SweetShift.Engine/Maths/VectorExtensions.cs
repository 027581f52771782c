namespace SweetShift.Engine.Maths;

public static class VectorExtensions
{
    private const float ShortestDirection = 0.00001f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > ShortestDirection ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > ShortestDirection ? vector / length : default;

    /// <summary>The (x, z) of a point in space.</summary>
    public static Vector2 OnFloor(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The point in space above an (x, z).</summary>
    public static Vector3 AtHeight(this Vector2 point, float y = 0) => new(point.X, y, point.Y);

    public static Vector3 RotatedBy(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);
}
