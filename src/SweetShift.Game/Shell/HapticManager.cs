/*
 * Plays haptic presets by two routes that meet in Haptic, where the player's saved switch is
 * tested. PlayHaptic looks up a game moment's preset and is held back by _isHapticReady, while
 * level completion and failure call Haptic directly and so ignore the interval.
 */
namespace SweetShift.Game.Shell;

public enum eHaptics
{
    CollectItem,
    SpendMoney,
    UpgradeMachine,
    UnlockMachine,
    CollectFood,
    CollectTrash,
    DeliverFood,
    ThrowTrash,
    PurchaseUIOpen,
    Purchase,
    LevelUp,
}

/// <summary>Turns the game's tactile moments into pulses, no closer together than the configured interval.</summary>
public sealed class HapticManager : SceneSingleton<HapticManager>
{
    public const string IS_HAPTIC_ENABLED = "IS_HAPTIC_ENABLED";

    private bool _isHapticReady = true;

    public bool IsHapticEnabled
    {
        get;
        private set => Platform.Save.Set(IS_HAPTIC_ENABLED, field = value);
    }

    public void PlayHaptic(eHaptics hapticToPlay)
    {
        // A moment that falls within the rest is dropped, not queued. One without a configured
        // preset does not start a rest.
        if (_isHapticReady && GameConfig.Instance.Haptics.HapticsData.TryGetValue(hapticToPlay, out var preset))
        {
            StartRoutine(PlayAndRest(preset));
        }
    }

    public void Haptic(HapticPreset haptic)
    {
        if (IsHapticEnabled)
        {
            Platform.Haptics.Play(haptic);
        }
    }

    public void ToggleEnable() => IsHapticEnabled = !IsHapticEnabled;

    protected override void OnEnabled()
    {
        // Goes through the setter, so the value read, or the default of true, is written straight
        // back to the save.
        IsHapticEnabled = Platform.Save.GetBool(IS_HAPTIC_ENABLED, true);
        Listen(GameManagerBase.OnLevelCompleted, () => Haptic(HapticPreset.Success));
        Listen(GameManagerBase.OnLevelFailed, () => Haptic(HapticPreset.Failure));
    }

    private IEnumerator<Wait> PlayAndRest(HapticPreset preset)
    {
        _isHapticReady = false;
        Haptic(preset);
        yield return Wait.Seconds(GameConfig.Instance.Haptics.HapticInterval);
        _isHapticReady = true;
    }
}
