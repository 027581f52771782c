/*
 * Puts a pooled marker under a given parent, and returns it to the pool only once it has shrunk
 * away.
 */
namespace SweetShift.Game.Tutorial;

/// <summary>The pooled marker over a tutorial's target.</summary>
public sealed class HighlightController : Component
{
    /// <summary>The visible part.</summary>
    public required Transform Base { get; init; }

    public void Initialize(Transform parent, Vector3 localPosition)
    {
        SceneObject.SetParent(parent.SceneObject);
        Transform.LocalPosition = localPosition;
        // The object is reused, so a tween from its last use could disturb the pop-in.
        Base.KillTweens();
        Base.SceneObject.PopIn();
    }

    public void DestroyHighlight()
    {
        Base.KillTweens();
        Base.ShrinkOut().OnComplete(() => PoolManager.Instance.Queue(ePoolType.Highlight, SceneObject));
    }
}
