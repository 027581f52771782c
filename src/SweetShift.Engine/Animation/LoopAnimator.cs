namespace SweetShift.Engine.Animation;

/// <summary>Poses something from the time it has been running. Disabling it holds the pose.</summary>
public sealed class LoopAnimator(Action<float> pose) : Animator
{
    private float _time;

    protected internal override void OnCreated() => pose(0);

    protected override void Animate(float seconds) => pose(_time += seconds);
}
