namespace SweetShift.Engine.Scenes;

/// <summary>A component with work on every frame.</summary>
public interface IUpdate
{
    void OnUpdate();
}

/// <summary>A component with work on every frame, after the updates, routines and tweens.</summary>
public interface ILateUpdate
{
    void OnLateUpdate();
}

/// <summary>A component with work on every physics step.</summary>
public interface IPhysicsStep
{
    void OnPhysicsStep();
}
