namespace SweetShift.Game.Shell;

/// <summary>Switches the virtual cameras, and shows what is new: a second on each queued target, with the stick locked.</summary>
public sealed class CameraManager : SceneSingleton<CameraManager>
{
    private const float FocusSeconds = 1;
    private const float PopupPollSeconds = 0.1f;

    /// <summary>Pooled objects rest at the origin, so a target this close to it is no longer in play.</summary>
    private const float OriginRadius = 0.2f;

    private readonly List<Transform> _highlightStack = [];
    private bool _isHighlighting;
    private Routine? _screenCheck;

    public enum eCameras
    {
        PlayerCamera,
        FocusCamera,
        StorageCamera,
        SecondaryFocusCamera,
    }

    public required Camera MainCamera { get; init; }

    public required CameraBrain Brain { get; init; }

    public required ListBackedDictionary<eCameras, VirtualCamera> Cameras { get; init; }

    public void SwitchCamera(eCameras cameraToEnable, bool isInstant = false)
    {
        foreach (var camera in Cameras.Values)
        {
            camera.Enabled = false;
        }

        Brain.Enabled &= !isInstant;
        Cameras[cameraToEnable].Enabled = true;
        Brain.Enabled = true;
        _isHighlighting &= cameraToEnable != eCameras.PlayerCamera;
    }

    public void HighlightTargetAuto(Transform target)
    {
        if (!_highlightStack.Contains(target))
        {
            _highlightStack.Add(target);
        }

        if (!_isHighlighting)
        {
            FloatingJoystick.Instance.LockInput();
            HighlightFromStack();
        }
    }

    /// <summary>Holds the camera on a target until the caller ends it with <see cref="ResetHighlight"/>.</summary>
    public void ForceHighlight(Transform? target)
    {
        if (target is { SceneObject.IsDestroyed: false })
        {
            FloatingJoystick.Instance.LockInput();
            SetFocusCam(target);
        }
    }

    public void ResetHighlight(bool isForceClean)
    {
        _highlightStack.RemoveRange(0, isForceClean ? _highlightStack.Count : Math.Min(1, _highlightStack.Count));
        if (_highlightStack.Count > 0)
        {
            HighlightFromStack();
            return;
        }

        FloatingJoystick.Instance.UnlockInput();
        SwitchCamera(eCameras.PlayerCamera);
    }

    public void TryToHighlightStorage()
    {
        if (TutorialManager.Instance.IsTutorialDone)
        {
            FloatingJoystick.Instance.LockInput();
            ForceHighlightStorage();
        }
    }

    /// <summary>The storage screen that this opens gives the camera and the stick back when it closes.</summary>
    public void ForceHighlightStorage()
    {
        _isHighlighting = true;
        SwitchCamera(eCameras.StorageCamera);
        StorageManager.OnStorageEnter.Raise(true);
    }

    protected override void OnEnabled() => Listen(GameManagerBase.OnGameReset, () => SwitchCamera(eCameras.PlayerCamera, isInstant: true));

    private void HighlightFromStack()
    {
        if (MenuManager.Instance.HasScreenInStack)
        {
            _screenCheck ??= StartRoutine(WaitForPopups());
        }
        else if (_highlightStack is [{ SceneObject.IsDestroyed: true }, ..])
        {
            ResetHighlight(isForceClean: false);
        }
        else if (_highlightStack is [var target, ..])
        {
            SetFocusCam(target);
            After(FocusSeconds, () => ResetHighlight(isForceClean: false));
        }
    }

    private IEnumerator<Wait> WaitForPopups()
    {
        yield return Wait.Until(() => !MenuManager.Instance.HasScreenInStack, PopupPollSeconds);
        yield return Wait.NextFrame;
        _screenCheck = null;
        HighlightFromStack();
    }

    private void SetFocusCam(Transform target)
    {
        if (target.Position.Length() < OriginRadius)
        {
            return;
        }

        // The two focus cameras take turns, so that the brain blends from one target to the next.
        _isHighlighting = true;
        var next = Cameras[eCameras.FocusCamera].Enabled ? eCameras.SecondaryFocusCamera : eCameras.FocusCamera;
        Cameras[next].Follow = Cameras[next].LookAt = target;
        SwitchCamera(next);
    }
}
