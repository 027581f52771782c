namespace SweetShift.Game.Screens;

/// <summary>A screen, addressed by the name of its object. It fades in and out, and may freeze the game and lock the stick.</summary>
public abstract class ScreenBase : Component
{
    public bool AnimateOnOpen { get; set; }

    public bool AnimateOnClose { get; set; }

    public bool IsFreezeGameOnOpen { get; init; }

    public bool IsLockInput { get; set; }

    /// <summary>Fades the whole screen.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>It was last opened over another popup, outside the queue.</summary>
    public bool IsForcedOpen { get; private set; }

    /// <summary>From the end of the open fade until it starts to close. Only then does it take presses or close.</summary>
    public bool IsScreenOpened
    {
        get;
        private set => CanvasGroup.TakesPresses = field = value;
    }

    private static MenuVariablesEditor MenuVars => GameConfig.Instance.Menus;

    public virtual void Open(bool isForcedOpen)
    {
        (IsScreenOpened, IsForcedOpen, CanvasGroup.Alpha) = (false, isForcedOpen, 0);
        SceneObject.SetActive(true);
        CanvasGroup.KillTweens();
        CanvasGroup.TweenAlpha(1, AnimateOnOpen ? MenuVars.ScreenFadeInDuration : 0).Unscaled().OnComplete(OnScreenOpenEnd);
        if (IsLockInput)
        {
            FloatingJoystick.Instance.LockInput();
        }
    }

    public void Close()
    {
        if (IsScreenOpened)
        {
            Time.Scale = 1;
            CloseForced();
        }
    }

    public void ResetButtonsState()
    {
        foreach (var button in SceneObject.GetInChildren<ExtendedButton>())
        {
            button.ResetState();
        }
    }

    protected virtual void CloseForced()
    {
        IsScreenOpened = false;
        ResetButtonsState();

        // Unscaled, since a popup that is coming up beneath a forced one may freeze the game in mid-fade.
        CanvasGroup.TweenAlpha(0, AnimateOnClose ? MenuVars.ScreenFadeOutDuration : 0).Unscaled().OnComplete(OnScreenCloseEnd);
    }

    protected virtual void OnScreenCloseEnd()
    {
        SceneObject.SetActive(false);
        MenuManager.Instance.MenuScreenClosed(SceneObject.Name, IsForcedOpen);
        if (IsLockInput)
        {
            FloatingJoystick.Instance.UnlockInput();
        }
    }

    private void OnScreenOpenEnd()
    {
        IsScreenOpened = true;
        if (IsFreezeGameOnOpen)
        {
            Time.Scale = 0;
        }
    }
}
