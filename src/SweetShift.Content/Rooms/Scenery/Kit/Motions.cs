namespace SweetShift.Content.Rooms.Scenery.Kit;

/// <summary>The gentle ways in which scenery moves, for <see cref="Site.Animate"/>.</summary>
internal static class Motions
{
    public static Action<Transform, float> Spin(Vector3 degreesPerSecond) =>
        (model, seconds) => model.LocalRotation = Rotations.Euler(degreesPerSecond * seconds);

    public static Action<Transform, float> Sway(Vector3 degrees, float period) =>
        (model, seconds) => model.LocalRotation = Rotations.Euler(degrees * float.SinPi(2 * seconds / period));

    /// <summary>Goes along +z and starts over, so both ends must be out of sight. It begins a share of the way along.</summary>
    public static Action<Transform, float> Travel(float length, float speed, float headStart) =>
        (model, seconds) => model.LocalPosition = Forward(((headStart * length) + (speed * seconds)) % length);
}
