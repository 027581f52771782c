/*
 * Decides which arrow guides the player. An empty storage comes first: it pauses the tutorial
 * arrow and hides the guidance arrow, which a tutorial highlight hides as well. Hidden arrows keep
 * their targets, so they can come back once the flags clear. OnUpdate aims the storage and
 * guidance arrows, while TutorialArrowController moves its own.
 */
namespace SweetShift.Game.Guidance;

/// <summary>The arrows beside the player that point at an affordable pad or an empty storage while it is off screen.</summary>
public sealed class ArrowController : SceneSingleton<ArrowController>, IUpdate
{
    /// <summary>
    /// Larger than Margin, so a target near the edge of the view, such as at X 0.15, still counts
    /// as off screen in the first call.
    /// </summary>
    private const float FirstShowMargin = 0.2f;
    private const float Margin = 0.1f;

    private Transform? _target;
    private bool _isTutorialHighlighted;
    private bool _isStorageHighlighted;

    public required float ArrowDistance { get; init; }

    /// <summary>The guidance arrow.</summary>
    public required SceneObject Base { get; init; }

    public required SceneObject StorageArrow { get; init; }

    public required TutorialArrowController TutorialArrowController { get; init; }

    /// <summary>The first target keeps the arrow until <see cref="DeactivateHighlight"/>.</summary>
    public void Highlight(Transform target)
    {
        if (_target is null)
        {
            _target = target;
            ShowGuidance(FirstShowMargin);
        }
    }

    public void DeactivateHighlight()
    {
        _target = null;
        Base.SetActive(false);
    }

    public void HighlightTutorial(Transform target)
    {
        _isTutorialHighlighted = true;
        TutorialArrowController.StartHighlight(target, disableWhenCloser: true);
    }

    public void StopTutorialHighlight()
    {
        _isTutorialHighlighted = false;
        TutorialArrowController.StopHighlight();
    }

    public void OnUpdate()
    {
        if (_isStorageHighlighted)
        {
            Point(StorageArrow, StorageManager.Instance.Transform, Margin);
        }

        ShowGuidance(Margin);
    }

    /// <summary>In front of the camera, and further than a share of the view from each of its edges.</summary>
    internal static bool IsOnScreen(Transform target, float margin)
    {
        // Viewport X and Y run from 0 to 1 across the view, so a margin of 0.1 accepts values
        // between 0.1 and 0.9. Z is checked because a point behind the camera can also project
        // into that range.
        var point = CameraManager.Instance.MainCamera.WorldToViewport(target.Position);
        return point.Z > 0 && point.X > margin && point.X < 1 - margin && point.Y > margin && point.Y < 1 - margin;
    }

    protected override void OnEnabled()
    {
        // Where no room is required the storage events are not listened to, and the storage arrow
        // never takes over.
        if (GameConfig.Instance.StorageConfig.IsRoomRequired)
        {
            Listen(StorageManager.OnStorageEmpty, () => PutStorageInCharge(true));
            Listen(StorageManager.OnStorageRefilled, () => PutStorageInCharge(false));
        }
    }

    private void PutStorageInCharge(bool isInCharge)
    {
        TutorialArrowController.SetPaused(isInCharge);
        _isStorageHighlighted = isInCharge;
        StorageArrow.SetActive(isInCharge);
        ShowGuidance(Margin);
    }

    private void ShowGuidance(float margin)
    {
        // Evaluated on every update, so clearing a flag is enough to bring the arrow back to a
        // target that is still set.
        if (_target is null || _isStorageHighlighted || _isTutorialHighlighted)
        {
            Base.SetActive(false);
        }
        else
        {
            Point(Base, _target, margin);
        }
    }

    private void Point(SceneObject arrow, Transform target, float margin)
    {
        var player = PlayerManager.Instance.Transform.Position;
        arrow.SetActive(!IsOnScreen(target, margin));
        // Follows the full direction, height included: with the player at the origin, a target at
        // (0, 0, 10) and a distance of 2, the arrow stands at (0, 0, 2).
        arrow.Transform.Position = player + ((target.Position - player).Normalized() * ArrowDistance);
        // Aimed from the arrow's new place, so the position has to be set first. If the target is
        // nearer than ArrowDistance, the arrow points back at it.
        arrow.Transform.Rotation = Rotations.LookAlong(target.Position - arrow.Transform.Position);
    }
}
