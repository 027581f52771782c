namespace SweetShift.Game.Tutorial;

/// <summary>One tutorial step. While it is active it shows its hint, and may show a marker, the arrow and a camera visit.</summary>
public abstract class TutorialTargetBase : Component
{
    /// <summary>With the hint.</summary>
    public static readonly GameEvent<string> OnTutorialActivated = new();

    public static readonly GameEvent OnTutorialCompleted = new();

    private HighlightController? _highlight;

    public required string Hint { get; init; }

    public Transform? CameraFocusPos { get; init; }

    /// <summary>Where the marker stands and the arrow points.</summary>
    public Transform? HighlightPos { get; init; }

    public bool IsActive { get; private set; }

    /// <summary>The step shows itself when its moment comes, rather than when it is activated.</summary>
    protected virtual bool HasManualActivation => false;

    /// <summary>A step's own trigger or wall, if it has one, only counts while the step is showing.</summary>
    private Component? SelfCollider => SceneObject.Get<Trigger>() ?? (Component?)SceneObject.Get<Solid>();

    public virtual void ActivateTutorial()
    {
        if (!HasManualActivation)
        {
            Log.Debug($"Tutorial Activated: {SceneObject.Name}");
            Platform.Analytics.LogEvent($"Tutorial_Activated_{SceneObject.Name.Replace(" ", "", StringComparison.Ordinal)}");
            AutoActivation();
        }
    }

    public void AutoActivation()
    {
        Highlight();
        FocusCamera();
        OnTutorialActivated.Raise(Hint);
        if (SelfCollider is { } collider)
        {
            collider.Enabled = true;
        }

        IsActive = true;
    }

    /// <summary>The camera visit alone.</summary>
    public void AutoFocus()
    {
        if (CameraFocusPos is not null)
        {
            CameraManager.Instance.HighlightTargetAuto(CameraFocusPos);
        }
    }

    public void CloseTutorialAssets()
    {
        ArrowController.Instance.StopTutorialHighlight();
        OnTutorialCompleted.Raise();
        DeactivateHighlight();
        IsActive = false;
    }

    public virtual void CompleteTutorial()
    {
        CloseTutorialAssets();
        ActivateNextTutorial();
    }

    /// <summary>Leaves the world as the step would have, for a game that is past it.</summary>
    public virtual void ForceComplete() => IsActive = false;

    protected virtual void ActivateNextTutorial() => TutorialManager.Instance.ActivateNextTutorial();

    protected override void OnEnabled()
    {
        if (SelfCollider is { } collider)
        {
            collider.Enabled = false;
        }
    }

    /// <summary>Tests the goal at once and then on every frame.</summary>
    protected void CompleteWhen(Func<bool> isGoalMet, Wait? afterwards = null) => StartRoutine(WatchGoal(isGoalMet, afterwards));

    protected void DeactivateHighlight()
    {
        _highlight?.DestroyHighlight();
        _highlight = null;
    }

    private void Highlight()
    {
        if (HighlightPos is not null)
        {
            ArrowController.Instance.HighlightTutorial(HighlightPos);
            _highlight = PoolManager.Instance.Dequeue<HighlightController>(ePoolType.Highlight);
            _highlight.Initialize(Transform, Transform.InverseTransformPoint(HighlightPos.Position));
        }
    }

    private void FocusCamera()
    {
        if (CameraFocusPos is not null)
        {
            ArrowController.Instance.HighlightTutorial(CameraFocusPos);
            AutoFocus();
        }
    }

    private IEnumerator<Wait> WatchGoal(Func<bool> isGoalMet, Wait? afterwards)
    {
        yield return Wait.Until(isGoalMet);
        if (afterwards is { } wait)
        {
            yield return wait;
        }

        CompleteTutorial();
    }
}
