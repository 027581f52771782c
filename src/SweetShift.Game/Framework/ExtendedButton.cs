/*
 * Adds guarded setup, press scaling and a click sound to a button. It starts non-interactable;
 * Setup attaches the actions and enables it, and ResetState has to come before the next Setup,
 * which is the pair that Rebind runs. Pointer down and up call the stored callbacks and share one
 * scale tween.
 */
namespace SweetShift.Game.Framework;

/// <summary>The button of every screen. Its owner resets it and sets it up each time it is shown.</summary>
public class ExtendedButton : Button
{
    private Tween? _scaleTween;
    private Action<PointerEvent>? _onDownEvent;
    private Action<PointerEvent>? _onUpEvent;

    public ExtendedButton() => IsInteractable = false;

    public bool IsScaling { get; init; } = true;

    public bool IsSetup { get; private set; }

    private static MenuVariablesEditor MenuVars => GameConfig.Instance.Menus;

    public void Setup(Action? onClick, Action<PointerEvent>? onDownEvent = null, Action<PointerEvent>? onUpEvent = null)
    {
        // A second Setup without a reset is refused and the first actions stay, so click listeners
        // cannot pile up from one showing to the next.
        if (IsSetup)
        {
            Log.Error("Button already Setup. Skiping!!!");
            return;
        }

        IsSetup = true;
        Clicked += onClick;
        (_onDownEvent, _onUpEvent) = (onDownEvent, onUpEvent);
        SetInteractable(true);
    }

    public void ResetState()
    {
        (IsSetup, _onDownEvent, _onUpEvent) = (false, null, null);
        RemoveClickListeners();
        SetInteractable(false);
    }

    /// <summary>Resets the button and sets it up with a click action.</summary>
    public void Rebind(Action? onClick)
    {
        ResetState();
        Setup(onClick);
    }

    public void SetInteractable(bool value) => IsInteractable = value;

    public void PlaySound()
    {
        if (IsInteractable)
        {
            SoundManager.Instance.PlayUIClickSound();
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        _onDownEvent?.Invoke(pointer);
        ScaleTo(MenuVars.ButtonScaleValue, new TweenConfig(MenuVars.ButtonScaleInTime, Ease.OutBack));
        PlaySound();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        ScaleTo(1, MenuVars.ButtonScaleOutTime);
        _onUpEvent?.Invoke(pointer);
    }

    /// <summary>
    /// Disabling the object in mid-press could leave it scaled, so each enable starts from full
    /// size.
    /// </summary>
    protected override void OnEnabled() => Transform.LocalScale = Vector3.One;

    private void ScaleTo(float scale, TweenConfig config)
    {
        if (IsScaling)
        {
            // In a quick tap the release comes before the press tween ends; without the kill both
            // would drive the same scale.
            _scaleTween?.Kill();
            _scaleTween = Transform.TweenScale(scale, config);
        }
    }
}
