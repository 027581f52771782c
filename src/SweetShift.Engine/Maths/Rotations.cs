namespace SweetShift.Engine.Maths;

/// <summary>Rotations from angles in degrees. Euler angles apply z, then x, then y; yaw 90° faces +x.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>Faces along a direction without rolling. No direction gives no rotation.</summary>
    public static Quaternion LookAlong(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.OnFloor().Length()), 0);

    /// <summary>Turns a fraction of the way to the target, never past it.</summary>
    public static Quaternion Toward(this Quaternion from, Quaternion target, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, target, Math.Clamp(fraction, 0, 1)));
}
