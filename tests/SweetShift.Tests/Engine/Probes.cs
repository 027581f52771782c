/*
 * Components that turn the engine's calls into words, so that a test can compare the order of
 * hooks with one string. Both hand each word to the delegate they were built with and keep nothing
 * themselves. LifeProbe adds its object's name, which tells several probes in one log apart.
 */
namespace SweetShift.Tests.Engine;

/// <summary>Reports each hook of its life, after its object's name.</summary>
internal sealed class LifeProbe(Action<string> report) : Component
{
    /// <summary>
    /// A signal is reported in the same form as a hook, so its place among the hooks can be checked
    /// too.
    /// </summary>
    public void Hear(GameEvent signal) => Listen(signal, () => Report("heard"));

    protected override void OnCreated() => Report("created");

    protected override void OnEnabled() => Report("enabled");

    protected override void OnFirstFrame() => Report("first");

    protected override void OnQuit() => Report("quit");

    protected override void OnDisabled() => Report("disabled");

    protected override void OnDestroyed() => Report("destroyed");

    private void Report(string hook) => report($"{SceneObject.Name} {hook}");
}

/// <summary>Reports each hook of a frame.</summary>
internal sealed class FrameProbe(Action<string> report) : Component, IPhysicsStep, IUpdate, ILateUpdate
{
    public void OnPhysicsStep() => report("physics");

    public void OnUpdate() => report("update");

    public void OnLateUpdate() => report("late");

    protected override void OnFirstFrame() => report("first");
}
