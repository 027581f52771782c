namespace SweetShift.Game.Screens;

/// <summary>Refills and upgrades the storage. Opened by an empty storage, it has no way out but a refill.</summary>
public sealed class Screen_Storage : ScreenBase
{
    private bool _isForced;

    /// <summary>The area round the panel.</summary>
    public required ExtendedButton CloseButtonScreen { get; init; }

    /// <summary>Holds a <see cref="Framework.CloseButton"/>.</summary>
    public required SceneObject CloseButton { get; init; }

    public required SceneObject TapHint { get; init; }

    public void InitializeScreen(bool isForced)
    {
        var canClose = !isForced && !TutorialManager.Instance.IsStorageCapacityActive;
        _isForced = isForced;
        CloseButton.SetActive(canClose);
        CloseButtonScreen.SceneObject.SetActive(canClose);
        CloseButtonScreen.Rebind(Close);
    }

    public void CloseScreenIfForced()
    {
        if (_isForced || GameConfig.Instance.StorageConfig.IsRoomRequired)
        {
            Close();
        }
    }

    protected override void OnEnabled() => TapHint.SetActive(!TutorialManager.Instance.IsTutorialDone);

    protected override void OnScreenCloseEnd()
    {
        base.OnScreenCloseEnd();
        FloatingJoystick.Instance.UnlockInput();
        CameraManager.Instance.SwitchCamera(CameraManager.eCameras.PlayerCamera);

        // The storage can still be empty, after the capacity tutorial's upgrade for one, and in this mode no arrow would say so.
        if (TutorialManager.Instance.IsTutorialDone && !GameConfig.Instance.StorageConfig.IsRoomRequired)
        {
            StorageManager.Instance.CheckStorageStock();
        }
    }
}
