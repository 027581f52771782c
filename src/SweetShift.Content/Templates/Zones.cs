/*
 * Attaches triggers to an owner and adds named points as children of a parent. A release zone
 * makes its own trigger on the same owner, so a caller adds none beforehand.
 */
namespace SweetShift.Content.Templates;

/// <summary>Triggers and solids, in the words of the floor plan.</summary>
public static class Zones
{
    public static Trigger AddTrigger(this SceneObject owner, Vector2 size, Vector3 offset = default) =>
        owner.Add(new Trigger { Size = size, Offset = offset });

    public static ReleaseZone AddReleaseZone(this SceneObject owner, Vector2 size, Vector3 offset = default) =>
        owner.Add(new ReleaseZone { Trigger = owner.AddTrigger(size, offset) });

    public static Transform AddPoint(this SceneObject parent, string name, Vector3 at, float yaw = 0) =>
        parent.AddChild(name, at, yaw).Transform;
}
