/*
 * Shows one reward and gives it when its advertisement succeeds. The offer screen fills the card
 * through its set-up method, and success closes that whole screen, so taking one card ends the
 * offer for the others.
 */
namespace SweetShift.Game.Screens;

/// <summary>One card of the paced offer.</summary>
public sealed class SelectableRewardButton : Component
{
    public required PurchaseWithRVButton PurchaseWithRvButton { get; init; }

    public required Text RewardAmountText { get; init; }

    public required Text Title { get; init; }

    public required Image Icon { get; init; }

    /// <summary>Shown for the rewards that multiply income.</summary>
    public required SceneObject IncomeMultiplierText { get; init; }

    public void SetButton(RewardConfigSO rewardConfig)
    {
        PurchaseWithRvButton.SetupAd(() => Successful(rewardConfig), failed: null, $"{eAdType.SelectableReward}_{rewardConfig.RewardType}");
        (Title.Value, Icon.Sprite) = (rewardConfig.Title, rewardConfig.Icon);
        // Cleared for a reward without an amount, since the card may still show an earlier offer's
        // number.
        RewardAmountText.Value = rewardConfig.HasAmount ? $"{rewardConfig.CalculateRewardAmount()}" : "";
        IncomeMultiplierText.SetActive(rewardConfig.RewardType is eRewardType.StoragePremiumFill or eRewardType.Concert);
    }

    private static void Successful(RewardConfigSO rewardConfig)
    {
        rewardConfig.GiveReward();
        MenuManager.Instance.CloseMenuScreen(nameof(Screen_SelectableReward));
    }
}
