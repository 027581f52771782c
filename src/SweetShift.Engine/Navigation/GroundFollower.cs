namespace SweetShift.Engine.Navigation;

/// <summary>Keeps a model on the ground beneath its root, which stays at the height of the indoor floor.</summary>
public sealed class GroundFollower : Component, ILateUpdate
{
    private const float ClimbRate = 18;

    public void OnLateUpdate() => Settle(MathF.Min(ClimbRate * Time.Delta, 1));

    protected internal override void OnEnabled() => Settle(1);

    private void Settle(float fraction)
    {
        if (Transform.Parent is { Position: var root }
            && World.Current.Physics.RaycastDown(root + Vector3.UnitY, maxDistance: 5, Ground.AllLayers) is { } height)
        {
            Transform.LocalPosition = Transform.LocalPosition with { Y = float.Lerp(Transform.LocalPosition.Y, height, fraction) };
        }
    }
}
