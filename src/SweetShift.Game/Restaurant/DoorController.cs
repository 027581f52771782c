/*
 * Opens every leaf in Doors when the zone goes from empty to occupied, and returns them to rest
 * when it empties again. The set of bodies inside decides this: OnEnter and OnExit change it first
 * and act only on the step between zero and one. Both then give Swing a sound, a tween and a
 * function that works out the rotation for each leaf.
 */
namespace SweetShift.Game.Restaurant;

/// <summary>One leaf. Its two open rotations are local Euler angles.</summary>
public sealed class Door
{
    public required Transform TargetDoor { get; init; }

    /// <summary>For someone who comes from greater z.</summary>
    public Vector3 EnterRotation { get; init; } = new(0, -70, 0);

    /// <summary>
    /// The other direction, which also covers a character at exactly the leaf's z.
    /// </summary>
    public Vector3 ExitRotation { get; init; } = new(0, 70, 0);

    internal Quaternion InitialRotation { get; set; }
}

/// <summary>Swings doors away from the first character to walk up, and shuts them behind the last. Only the player is heard.</summary>
public sealed class DoorController : Component
{
    private static readonly TweenConfig OpenTween = new(0.4f, Ease.OutSine);
    private static readonly TweenConfig CloseTween = new(0.65f, Ease.OutBack);

    private readonly HashSet<Body> _charactersInZone = [];

    public required IReadOnlyList<Door> Doors { get; init; }

    public required bool IsOutDoor { get; init; }

    public required Trigger Zone { get; init; }

    protected override void OnCreated()
    {
        Zone.Entered += OnEnter;
        Zone.Exited += OnExit;
    }

    protected override void OnEnabled()
    {
        foreach (var door in Doors)
        {
            // Whatever rotation the leaf has at this moment counts as closed, so leaves should be
            // at rest when the component is enabled.
            door.InitialRotation = door.TargetDoor.LocalRotation;
        }
    }

    private void OnEnter(Body body)
    {
        // Add returns false for a body already inside, so a repeated entry changes nothing. A
        // second character makes the count 2 and leaves the doors as the first one swung them.
        if (_charactersInZone.Add(body) && _charactersInZone.Count == 1)
        {
            var z = body.Transform.Position.Z;
            // Each leaf is compared by its own z: a body at 3 and a leaf at 1 give EnterRotation,
            // while a leaf at 4 gives ExitRotation.
            Swing(body, IsOutDoor ? eSFXType.DoorOpen : eSFXType.OfficeDoorOpen, OpenTween, door =>
                Rotations.Euler(z > door.TargetDoor.Position.Z ? door.EnterRotation : door.ExitRotation));
        }
    }

    private void OnExit(Body body)
    {
        if (_charactersInZone.Remove(body) && _charactersInZone.Count == 0)
        {
            Swing(body, IsOutDoor ? eSFXType.DoorClose : eSFXType.OfficeDoorClose, CloseTween, door => door.InitialRotation);
        }
    }

    private void Swing(Body mover, eSFXType sound, TweenConfig tween, Func<Door, Quaternion> rotationOf)
    {
        if (mover.Tag == eTags.Player)
        {
            SoundManager.Instance.PlaySound(sound);
        }

        foreach (var door in Doors)
        {
            // Stops a swing still under way, so that a closing tween does not compete with a new
            // opening one.
            door.TargetDoor.KillTweens();
            door.TargetDoor.TweenLocalRotation(rotationOf(door), tween);
        }
    }
}
