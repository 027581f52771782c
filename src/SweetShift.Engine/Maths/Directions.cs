namespace SweetShift.Engine.Maths;

/// <summary>Offsets along the world's axes. Space is left-handed: x right, y up, z forward.</summary>
public static class Directions
{
    public static Vector3 Up(float distance) => new(0, distance, 0);

    public static Vector3 Down(float distance) => new(0, -distance, 0);

    public static Vector3 Right(float distance) => new(distance, 0, 0);

    public static Vector3 Left(float distance) => new(-distance, 0, 0);

    public static Vector3 Forward(float distance) => new(0, 0, distance);

    public static Vector3 Back(float distance) => new(0, 0, -distance);

    /// <summary>A point on the floor.</summary>
    public static Vector3 At(float x, float z) => new(x, 0, z);
}
