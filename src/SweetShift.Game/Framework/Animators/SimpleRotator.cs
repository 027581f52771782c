/*
 * Turns an object at a steady rate from whichever of the three tick callbacks is selected; the
 * other two do nothing.
 */
namespace SweetShift.Game.Framework.Animators;

public enum eUpdateType
{
    Update,
    FixedUpdate,
    LateUpdate,
}

/// <summary>Keeps an object turning about its own axes.</summary>
public sealed class SimpleRotator : Component, IUpdate, IPhysicsStep, ILateUpdate
{
    public eUpdateType UpdateType { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float Speed { get; init; }

    public required Vector3 RotationVector { get; init; }

    public void OnUpdate() => Turn(eUpdateType.Update, Time.Delta);

    public void OnPhysicsStep() => Turn(eUpdateType.FixedUpdate, Time.PhysicsStep);

    public void OnLateUpdate() => Turn(eUpdateType.LateUpdate, Time.Delta);

    private void Turn(eUpdateType tick, float seconds)
    {
        if (tick == UpdateType)
        {
            // Multiplying on the right turns about the object's own axes, and normalizing stops
            // rounding errors from building up. The vector's length counts too: (0, 2, 0) at a
            // speed of 45 gives 90 degrees a second.
            Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Euler(RotationVector * Speed * seconds));
        }
    }
}
