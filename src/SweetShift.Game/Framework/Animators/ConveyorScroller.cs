namespace SweetShift.Game.Framework.Animators;

public sealed class ConveyorScroller : Component, IUpdate
{
    private Vector2 _offset;

    public required Material ConveyorMaterial { get; init; }

    public float Speed { get; init; } = 1;

    public void OnUpdate()
    {
        // The texture repeats, and a small offset keeps its precision.
        _offset.Y = (_offset.Y + (Speed * Time.Delta)) % 1;
        ConveyorMaterial.MainTextureOffset = _offset;
    }
}
