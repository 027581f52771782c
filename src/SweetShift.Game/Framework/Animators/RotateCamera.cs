namespace SweetShift.Game.Framework.Animators;

/// <summary>Keeps a bubble or label facing the camera.</summary>
public sealed class RotateCamera : Component, ILateUpdate
{
    // Late in every frame rather than on physics steps, or a label would shiver while its owner turns.
    public void OnLateUpdate() => Transform.Rotation = CameraManager.Instance.MainCamera.Transform.Rotation;

    protected override void OnEnabled() => OnLateUpdate();
}
