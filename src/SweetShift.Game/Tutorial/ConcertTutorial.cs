/*
 * Runs a purchase from pad to finished room. OnEnabled hides the zone, ActivateTutorial prices the
 * pad and listens for its payment, and OnUnlocked grows the zone and completes the step after a
 * delay. ForceComplete skips to the grown zone, and has to run after OnEnabled, which would hide
 * it again.
 */
namespace SweetShift.Game.Tutorial;

/// <summary>Sells a concert zone on a pad of its own. The shipped restaurant sells its stage through the sequence instead.</summary>
public sealed class ConcertTutorial : TutorialTargetBase
{
    private const float GrowSeconds = 0.4f;
    private const float CompletionDelay = 2.6f;

    public event Action? OnConcertUnlocked;

    /// <summary>Placed in the scene, inactive.</summary>
    public required PurchaseZone PurchaseZone { get; init; }

    public required Transform ConcertZone { get; init; }

    public override void ActivateTutorial()
    {
        base.ActivateTutorial();
        PurchaseZone.SceneObject.SetActive(true);
        var price = InflationManager.Instance.GetUnlockCost(ConcertController.BasePrice);
        PurchaseZone.SetPrice(price, eCurrencyType.Coin, ePurchaseZoneType.NewRoom);
        PurchaseZone.OnUnlocked += OnUnlocked;
    }

    public override void ForceComplete()
    {
        base.ForceComplete();
        ShowConcertZone(height: 1);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ConcertZone.SceneObject.SetActive(false);
    }

    private void OnUnlocked()
    {
        PurchaseZone.OnUnlocked -= OnUnlocked;
        OnConcertUnlocked?.Invoke();
        // Set flat before the tween, so the zone rises from 0 to 1.
        ShowConcertZone(height: 0);
        ConcertZone.TweenScaleY(1, GrowSeconds);
        // The marker goes at once, while the hint stays until CompleteTutorial runs 2.6 seconds
        // later.
        DeactivateHighlight();
        After(CompletionDelay, () =>
        {
            FloatingJoystick.Instance.UnlockInput();
            CompleteTutorial();
        });
    }

    private void ShowConcertZone(float height)
    {
        ConcertZone.LocalScale = ConcertZone.LocalScale with { Y = height };
        ConcertZone.SceneObject.SetActive(true);
    }
}
