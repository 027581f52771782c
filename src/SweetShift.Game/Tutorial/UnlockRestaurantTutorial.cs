/*
 * Sells the restaurant on a pad, then plays its reveal on timers that all start at the payment.
 * The parts grow at 0.75 seconds, the camera returns and the wall opens at 2.25, and control comes
 * back at 2.6, when the step completes. ForceComplete sets the same end state without the show.
 */
namespace SweetShift.Game.Tutorial;

/// <summary>Sells the restaurant, and reveals it.</summary>
public sealed class UnlockRestaurantTutorial : OpeningPurchaseTutorial
{
    /// <summary>Raised for each part of the restaurant as it finishes growing.</summary>
    public static readonly GameEvent OnRestaurantUnlocked = new();

    private const int Price = 50;

    // Seconds after the pad is paid.
    private const float GrowTime = 0.75f;
    private const float CameraBackTime = 2.25f;
    private const float EndTime = 2.6f;

    /// <summary>
    /// Growth ends at about 0.75 + 0.4 = 1.15 seconds, well before the camera leaves.
    /// </summary>
    private static readonly TweenConfig GrowTween = new(0.4f, Ease.OutBack);

    /// <summary>Placed in the scene, inactive.</summary>
    public required PurchaseZone PurchaseZone { get; init; }

    /// <summary>They start flat.</summary>
    public required IReadOnlyList<Transform> Restaurant { get; init; }

    public required ParticleEffect Confettis { get; init; }

    public required VirtualCamera FocusCam { get; init; }

    /// <summary>Bars the way in until the reveal.</summary>
    public required SceneObject HiddenWall { get; init; }

    public override void ActivateTutorial()
    {
        base.ActivateTutorial();
        PurchaseZone.SceneObject.SetActive(true);
        // Tops up the wallet as well: with 30 coins it adds 20, with 50 or more it adds nothing.
        Sell(PurchaseZone, Price, ePurchaseZoneType.NewRoom);
        PurchaseZone.OnUnlocked += OnUnlocked;
    }

    /// <summary>
    /// Sets the scales directly, so OnRestaurantUnlocked is not raised on this path.
    /// </summary>
    public override void ForceComplete()
    {
        base.ForceComplete();
        PurchaseZone.SceneObject.SetActive(false);
        HiddenWall.SetActive(false);
        foreach (var part in Restaurant)
        {
            part.LocalScale = part.LocalScale with { Y = 1 };
        }
    }

    // The pad shrinks away by itself.
    private void OnUnlocked()
    {
        FloatingJoystick.Instance.LockInput();
        PurchaseZone.OnUnlocked -= OnUnlocked;
        // The index already points past this step, so a restart during the reveal goes on with the
        // next one instead of selling the restaurant again.
        TutorialManager.Instance.SaveActiveStepAsDone();
        FocusCam.Enabled = true;
        DeactivateHighlight();
        After(GrowTime, GrowRestaurant);
        After(CameraBackTime, () =>
        {
            FocusCam.Enabled = false;
            // The wall goes before the rescan, so the rescan finds the way open.
            HiddenWall.SetActive(false);
            RestaurantManager.Instance.Rescan();
        });
        After(EndTime, () =>
        {
            FloatingJoystick.Instance.UnlockInput();
            CompleteTutorial();
        });
    }

    private void GrowRestaurant()
    {
        foreach (var part in Restaurant)
        {
            part.TweenScaleY(1, GrowTween).OnComplete(() =>
            {
                SoundManager.Instance.PlaySound(eSFXType.CreateBuilding);
                OnRestaurantUnlocked.Raise();
            });
        }

        Confettis.Play();
    }
}
