/*
 * Describes a reward for display and grants it through the manager that owns it. GiveReward looks
 * at IsUpgrade first and then takes one step on the track; otherwise RewardType chooses the
 * manager. Money is the one kind whose amount is scaled by inflation.
 */
namespace SweetShift.Game.Offers;

/// <summary>
/// Serves as the key of MonetizationConfigSO.RewardSpots and as the choice in GiveReward, so a new
/// kind needs either a case there or an entry with IsUpgrade set.
/// </summary>
public enum eRewardType
{
    Money,
    Diamond,
    StorageUpgrade,
    StoragePremiumFill,
    PlayerSpeed,
    PlayerCapacity,
    PlayerProfit,
    WaiterSpeed,
    WaiterCapacity,
    WaiterHire,
    Concert,
}

/// <summary>One kind of reward, which knows how to grant itself.</summary>
public sealed class RewardConfigSO
{
    public required eRewardType RewardType { get; init; }

    public required string Title { get; set; }

    public required Sprite Icon { get; set; }

    /// <summary>The floor spot, for money and diamonds.</summary>
    public Template<RewardSpot>? RewardSpotBlueprint { get; init; }

    /// <summary>The reward is one step of the track <see cref="UpgradeType"/>.</summary>
    public bool IsUpgrade { get; init; }

    public eUpgradeType UpgradeType { get; init; }

    [AtLeast(0)]
    public int BaseAmount { get; init; }

    public bool HasAmount => RewardType is eRewardType.Money or eRewardType.Diamond;

    /// <summary>
    /// A BaseAmount of 50 stays 50 for diamonds, but passes through inflation for money.
    /// </summary>
    public int CalculateRewardAmount() =>
        RewardType == eRewardType.Money ? InflationManager.Instance.GetRewardAmount(BaseAmount) : BaseAmount;

    /// <summary>A designer's shortcut: takes the icon and the title from the track.</summary>
    public void SetUpgradeType() =>
        (Icon, Title) = (UpgradeType.Track().Icon, $"{UpgradeType.Track().PreTitle} {UpgradeType.Track().Title}");

    public void GiveReward()
    {
        if (IsUpgrade)
        {
            UpgradeType.Track().Upgrade();
            return;
        }

        // Kinds such as WaiterHire have no case and would grant nothing here, so their entries
        // depend on IsUpgrade.
        switch (RewardType)
        {
            case eRewardType.Money:
                MoneyManager.Instance.AddMoney(CalculateRewardAmount());
                break;
            case eRewardType.Diamond:
                DiamondsManager.Instance.AddDiamonds(BaseAmount);
                break;
            case eRewardType.StorageUpgrade:
                StorageManager.Instance.Upgrade();
                break;
            case eRewardType.StoragePremiumFill:
                StorageManager.Instance.RefillStoragePremium();
                break;
            case eRewardType.Concert:
                ConcertManager.Instance.ActivateConcertReward();
                break;
        }
    }
}
