namespace SweetShift.Content.Templates;

/// <summary>Grows its object from nothing when it appears, and shrinks a leaving customer away over its last step.</summary>
public sealed class PopsInAndOut : Component, ILateUpdate
{
    private const float GrowSeconds = 0.35f;
    private const float ShrinkDistance = 0.9f;

    private float _age;

    public CustomerAIBase? Customer { get; init; }

    public void OnLateUpdate()
    {
        var scale = Ease.OutBack.At((_age += Time.Delta) / GrowSeconds);
        if (Customer is { CurrentState: LeavingState })
        {
            scale *= Ease.OutQuad.At(Vector2.Distance(Transform.Position.OnFloor(), Customer.Agent.Destination.OnFloor()) / ShrinkDistance);
        }

        Transform.LocalScale = new Vector3(scale);
    }

    protected override void OnCreated() => Transform.LocalScale = Vector3.Zero;
}
