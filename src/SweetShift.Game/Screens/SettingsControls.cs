namespace SweetShift.Game.Screens;

public sealed class SettingsButton : Component
{
    public static readonly GameEvent OnSettingsButton = new();

    public required ExtendedButton SelfButton { get; init; }

    protected override void OnEnabled() => SelfButton.Rebind(OnSettingsButton.Raise);
}

/// <summary>Clicks, and does nothing more: there is no store to send the player to.</summary>
public sealed class RateUsButton : ExtendedButton
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Rebind(onClick: null);
    }
}

/// <summary>The switch that turns haptics on and off.</summary>
public sealed class HapticsButton : Component
{
    private const float SlideSeconds = 0.15f;

    public required ExtendedButton SelfButton { get; init; }

    /// <summary>The knob's track: 0 is off, 1 is on.</summary>
    public required Slider Slider { get; init; }

    protected override void OnEnabled()
    {
        SlideKnob(seconds: 0);
        SelfButton.Rebind(() =>
        {
            HapticManager.Instance.ToggleEnable();
            SlideKnob(SlideSeconds);
        });
    }

    private void SlideKnob(float seconds)
    {
        Slider.KillTweens();
        Slider.TweenValue(HapticManager.Instance.IsHapticEnabled ? 1 : 0, new TweenConfig(seconds, Ease.OutSine)).Unscaled();
    }
}
