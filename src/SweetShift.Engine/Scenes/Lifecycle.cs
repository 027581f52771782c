/*
 * Enabled components enter through Enlist, which queues a first frame if it is still owed and
 * offers them to the three hook lists. Destroyed objects wait in their own queue until
 * FinishDestructions takes them apart.
 */
namespace SweetShift.Engine.Scenes;

/// <summary>Keeps the components that are owed a hook, so that a frame never walks the tree.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> _firstFramesOwed = new();
    private readonly Queue<SceneObject> _destroyed = new();

    public HookList<IPhysicsStep> PhysicsSteps { get; } = new();

    public HookList<IUpdate> Updates { get; } = new();

    public HookList<ILateUpdate> LateUpdates { get; } = new();

    public void Enlist(Component component)
    {
        if (!component.HasHadFirstFrame)
        {
            _firstFramesOwed.Enqueue(component);
        }

        PhysicsSteps.Offer(component);
        Updates.Offer(component);
        LateUpdates.Offer(component);
    }

    public void Bury(SceneObject sceneObject) => _destroyed.Enqueue(sceneObject);

    public void RunFirstFrames()
    {
        // Draining until empty also serves components that a first-frame hook enables. One queued
        // twice gets its hook once, since RunFirstFrame checks the flag.
        while (_firstFramesOwed.TryDequeue(out var component))
        {
            component.RunFirstFrame();
        }
    }

    public void FinishDestructions()
    {
        while (_destroyed.TryDequeue(out var sceneObject))
        {
            sceneObject.FinishDestruction();
        }
    }
}
