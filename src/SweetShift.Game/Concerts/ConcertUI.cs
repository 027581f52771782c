/*
 * Follows the stage through three events of ConcertController: zone active shows the button,
 * started shows the banner with its countdown, and done hides the banner. A tap on the button
 * raises OnConcertZone for others to answer. When a concert replaces another, done comes before
 * started, so the banner ends up shown.
 */
namespace SweetShift.Game.Concerts;

/// <summary>The concert button and banner of the playing screen. Before the first concert, the button is forced on the player.</summary>
public sealed class ConcertUI : Component
{
    public static readonly GameEvent OnConcertZone = new();

    public required ExtendedButton ConcertButton { get; init; }

    public required SceneObject TapHint { get; init; }

    /// <summary>Covers everything but the button.</summary>
    public required SceneObject BlackFade { get; init; }

    public required SceneObject ConcertBanner { get; init; }

    public required SceneObject MultiplierBase { get; init; }

    public required Text MultiplierText { get; init; }

    public required Text DurationText { get; init; }

    protected override void OnEnabled()
    {
        Listen(ConcertController.OnConcertZoneActive, OnConcertZoneActive);
        Listen(ConcertController.OnConcertStarted, OnConcertStarted);
        Listen(ConcertController.OnConcertDone, () => ShowBanner(false));
    }

    private void OnConcertZoneActive(bool isTutorialDone)
    {
        ConcertButton.SceneObject.SetActive(true);
        ConcertButton.Rebind(OnConcertZone.Raise);
        ShowHint(!isTutorialDone);
        if (!isTutorialDone)
        {
            // Until the first concert has been started, the player cannot walk away from the hint.
            FloatingJoystick.Instance.LockInput();
        }
    }

    private void OnConcertStarted(ConcertConfigSO concert)
    {
        ShowHint(false);
        // Must come before the texts are set, since ShowBanner kills the countdown's tweens and
        // empties its text.
        ShowBanner(true);
        MultiplierText.Value = concert.BoostLabel;
        DurationText.TweenCountdown(concert.Duration, concert.Duration, ConcertConfigSO.FormatTime);
    }

    private void ShowHint(bool isShown)
    {
        TapHint.SetActive(isShown);
        BlackFade.SetActive(isShown);
    }

    private void ShowBanner(bool isShown)
    {
        ConcertBanner.SetActive(isShown);
        MultiplierBase.SetActive(isShown);
        // The old countdown is stopped before the text is cleared, or it could write its time
        // again.
        DurationText.KillTweens();
        DurationText.Value = "";
    }
}
