/*
 * Shows one upgrade track and sells its next step. The three payment buttons all lead to
 * OnButtonDown, which raises the track and redraws the row through UpdateButton, while
 * ShowWaysToPay picks the buttons that suit the tier. When TutorialTrack names this row's track,
 * the row offers one step for 0 cash; when it names another, the row is dimmed and shut.
 */
namespace SweetShift.Game.Screens;

/// <summary>One track's row. Five steps cost money, the next five diamonds or an advertisement, the rest diamonds alone.</summary>
public sealed class PlayerUpgradeButton : Component
{
    public const int StepsPerTier = 5;

    public required eUpgradeType UpgradeType { get; init; }

    public required eUpgradeTabType TabType { get; init; }

    /// <summary>One indicator for each step of a tier.</summary>
    public required IReadOnlyList<Graphic> Steps { get; init; }

    public required PurchaseCashButton PurchaseButtonCurrency { get; init; }

    public required PurchaseWithRVButton PurchaseWithButtonRv { get; init; }

    public required PurchaseWithDiamondsButton PurchaseWithDiamondsButton { get; init; }

    public required SceneObject PurchaseBar { get; init; }

    public required SceneObject MaxedBar { get; init; }

    public required Text Title { get; init; }

    public required Image Icon { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    private UpgradeConfigSO Track => UpgradeType.Track();

    /// <summary>The track that a running side tutorial gives away on this row's tab.</summary>
    private eUpgradeType? TutorialTrack => TabType switch
    {
        eUpgradeTabType.Waiters when !TutorialManager.Instance.IsHireTutorialDone => eUpgradeType.WaiterHire,
        eUpgradeTabType.Player when !TutorialManager.Instance.IsCapacityTutorialDone => eUpgradeType.PlayerCapacity,
        _ => null,
    };

    protected override void OnEnabled()
    {
        (Icon.Sprite, Title.Value) = (Track.Icon, Track.Title);
        CanvasGroup.SetDimmed(false);
        // The ordinary row is drawn first and the tutorial changes it afterwards; in the other
        // order, UpdateButton would replace the free offer with the normal price.
        UpdateButton();
        PurchaseWithButtonRv.SetupAd(OnButtonDown, failed: null, $"{eAdType.Upgrade}_{UpgradeType}");
        // Without a side tutorial TutorialTrack is null, neither branch applies and the row stays
        // ordinary.
        if (TutorialTrack == UpgradeType)
        {
            OfferFreeStep();
        }
        else if (TutorialTrack is not null)
        {
            Disable();
        }
    }

    private void UpdateButton()
    {
        // Level 7 gives tier 1 and step 2, so the first two indicators take colour row 2 and the
        // rest row 1. At level 5 the step is 0 and all of them show row 1.
        var (tier, stepInTier) = Math.DivRem(Track.UpgradeLevel, StepsPerTier);
        foreach (var (i, step) in Steps.Index())
        {
            step.Color = GameConfig.Instance.Menus.StepTierColors.RowAt(i < stepInTier ? tier + 1 : tier);
        }

        // The step on sale is one level ahead, so at level 4 row 5 is read. The figure serves
        // unchanged as the diamond price, and InflationManager turns it into the cash price.
        var price = Track.UpgradeSteps.RowAt(Track.UpgradeLevel + 1).Price;
        PurchaseButtonCurrency.SetButton(InflationManager.Instance.GetUpgradeCostCash(price), OnButtonDown);
        PurchaseWithDiamondsButton.SetButton(price, OnButtonDown);
        ShowWaysToPay(hasSteps: !Track.IsComplete, tier);
    }

    /// <summary>
    /// Tier 0 shows cash and the advertisement, tier 1 diamonds and the advertisement, and tier 2
    /// onwards diamonds alone. With no steps left all three are hidden and MaxedBar takes the place
    /// of PurchaseBar.
    /// </summary>
    private void ShowWaysToPay(bool hasSteps, int tier)
    {
        PurchaseBar.SetActive(hasSteps);
        MaxedBar.SetActive(!hasSteps);
        PurchaseButtonCurrency.SceneObject.SetActive(hasSteps && tier == 0);
        PurchaseWithDiamondsButton.SceneObject.SetActive(hasSteps && tier > 0);
        PurchaseWithButtonRv.SceneObject.SetActive(hasSteps && tier < 2);
    }

    // Rewards may have lifted the track out of the money tier already; the screen cannot be closed without this purchase.
    private void OfferFreeStep()
    {
        ShowWaysToPay(hasSteps: true, tier: 0);
        PurchaseButtonCurrency.SetButton(0, OnButtonDown);
        // Tier 0 also shows the advertisement button, which is blocked here so that the free
        // purchase is the one way on.
        PurchaseWithButtonRv.DeactivateButton();
    }

    private void Disable()
    {
        CanvasGroup.SetDimmed(true);
        PurchaseButtonCurrency.DeactivateButton();
        PurchaseWithDiamondsButton.DeactivateButton();
        PurchaseWithButtonRv.DeactivateButton();
    }

    private void OnButtonDown()
    {
        // Read once at the start, because AdvanceTutorial and the upgrade may change what
        // TutorialTrack returns, and the check at the end needs the answer from before the
        // purchase.
        var isTutorialPurchase = TutorialTrack == UpgradeType;
        if (isTutorialPurchase)
        {
            AdvanceTutorial();
        }

        Transform.Punch(GameConfig.Instance.Menus.ButtonPunchTween);
        Track.Upgrade();
        UpdateButton();
        if (isTutorialPurchase)
        {
            // Has to follow UpdateButton, which sets the payment buttons up again; this keeps the
            // row to a single free step.
            Disable();
        }
    }

    /// <summary>
    /// Called only when this row's track is the tutorial's, so the else branch is the capacity
    /// track. Hiring leads on to the capacity tutorial with the screen still open, while the
    /// capacity step completes that tutorial and closes the screen.
    /// </summary>
    private void AdvanceTutorial()
    {
        var screen = SceneObject.GetInParents<Screen_PlayerUpgrade>();
        if (UpgradeType == eUpgradeType.WaiterHire)
        {
            screen?.SetPlayerCapacityTutorial(isActivate: true, isInit: false);
            screen?.CloseHireHint();
        }
        else
        {
            TutorialManager.Instance.CompletePlayerCapacityTutorial();
            screen?.Close();
        }
    }
}
