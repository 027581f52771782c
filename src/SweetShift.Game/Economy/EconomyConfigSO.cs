/*
 * Holds the economy's tuning values: inflation curves, the level-up reward, and the pace of the
 * bills that fly when money is spent or collected. InflationManager turns the curves into
 * multipliers, and Money reads the two jump tweens.
 */
namespace SweetShift.Game.Economy;

/// <summary>
/// The multipliers have a minimum of 1, which leaves a reward as it is, while the reward and the
/// price may be 0.
/// </summary>
public sealed record LevelUpEconomy(
    [property: AtLeast(0)] int LevelUpReward,
    [property: AtLeast(1)] int RewardRVMultiplier,
    [property: AtLeast(1)] int RewardDiamondsMultiplier,
    [property: AtLeast(0)] int DiamondsPrice);

public sealed class EconomyConfigSO
{
    public required Inflation IncomeInflation { get; init; }

    public required Inflation ObjectUpgradeInflation { get; init; }

    public required Inflation ObjectUnlockInflation { get; init; }

    public required Inflation RewardInflation { get; init; }

    public required Inflation UpgradeCashInflation { get; init; }

    /// <summary>
    /// Evaluated at a level that the caller passes, unlike the other curves, which follow the
    /// purchase index.
    /// </summary>
    public required Inflation StorageUpgradeCashInflation { get; init; }

    public required Inflation UpgradeDiamondInflation { get; init; }

    public required LevelUpEconomy LevelUp { get; init; }

    /// <summary>The tutorial's first pile.</summary>
    [AtLeast(0)]
    public int CoinAmountOnStart { get; set; } = 1000;

    public required JumpTweenConfig JumpToSpendTween { get; init; }

    [Seconds]
    public required float SpendCycleInterval { get; init; }

    /// <summary>The most instalments that a pad is paid in.</summary>
    [AtLeast(0)]
    public required int SpendCycleAmount { get; init; }

    public required JumpTweenConfig JumpToPlayerTween { get; init; }

    [Seconds]
    public required float CollectCycleInterval { get; init; }

    /// <summary>The most bills that fly when a pile is collected.</summary>
    [AtLeast(0)]
    public required int CollectCycleAmount { get; init; }
}
