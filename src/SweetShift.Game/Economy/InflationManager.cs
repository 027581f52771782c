/*
 * Turns base amounts into current prices and rewards. A getter evaluates its curve, by default at
 * the purchase sequence's UnlockIndex, and makes a multiplier that AtLeastOne holds between 1 and
 * float.MaxValue, with NaN becoming 1. The cost and reward methods multiply the base by it and
 * convert to int: cash costs and rewards go down to a multiple of 5, while unlock and diamond
 * costs are only truncated.
 */
namespace SweetShift.Game.Economy;

public enum eInflationType
{
    Linear,
    Power,
}

public sealed record Inflation(eInflationType InflationType, [property: AtLeast(0)] float Coef, [property: AtLeast(0)] float Power = 1);

/// <summary>Scales income, prices and rewards by how much has been bought, so that the economy keeps pace with the restaurant.</summary>
public sealed class InflationManager : SceneSingleton<InflationManager>
{
    private static EconomyConfigSO Economy => GameConfig.Instance.EconomyConfig;

    private static RemoteConfigHelper.GameplayData Remote => RemoteConfigHelper.gameplayData;

    /// <summary>
    /// Levels 0 and 1 both give 0. With k at 0.1, level 5 gives 0.1 * 4 = 0.4. The clamp also keeps
    /// a negative base out of the power curve, where a fractional power would give NaN.
    /// </summary>
    public static float LinearInflation(float k, int level) => k * Math.Max(level - 1, 0);

    /// <summary>
    /// The coefficient is raised too: k 0.5, power 2 and level 5 give (0.5 * 4)² = 4, not 0.5 * 16
    /// = 8.
    /// </summary>
    public static float PowerInflation(float k, float power, int level) => MathF.Pow(LinearInflation(k, level), power);

    public static float CalculateInflation(eInflationType type, float coefficient, float power, int level) =>
        type == eInflationType.Power ? PowerInflation(coefficient, power, level) : LinearInflation(coefficient, level);

    /// <summary>
    /// The remote factor scales the whole multiplier here, but only the inflation part for unlocks
    /// and rewards. Inflation 0.4 with factor 2 gives 2.8 here and 1.8 there.
    /// </summary>
    public float GetIncomeInflation() => AtLeastOne((ValueOf(Economy.IncomeInflation) + 1) * Remote.inflation_income_multiplayer);

    public float GetObjectUnlockInflation() =>
        AtLeastOne((ValueOf(Economy.ObjectUnlockInflation) * Remote.unlock_inflation_multiplayer) + 1);

    public float GetRewardInflation() => AtLeastOne((ValueOf(Economy.RewardInflation) * Remote.reward_inflation_multiplayer) + 1);

    public float GetUpgradeInflationCash() => AtLeastOne(ValueOf(Economy.UpgradeCashInflation) + 1);

    public float GetUpgradeInflationDiamond() => AtLeastOne(ValueOf(Economy.UpgradeDiamondInflation) + 1);

    public float GetObjectUpgradeInflation() => AtLeastOne(ValueOf(Economy.ObjectUpgradeInflation) + 1);

    public float GetStorageUpgradeInflationCash(int level) => AtLeastOne(ValueOf(Economy.StorageUpgradeCashInflation, level) + 1);

    /// <summary>What a pad asks, before it rounds.</summary>
    public int GetUnlockCost(int baseAmount) => Amounts.Truncate(GetObjectUnlockInflation() * baseAmount);

    /// <summary>
    /// A base of 99 at 1.4 gives 138.6, cut to 138 and then to 135. A product below 5 becomes 0.
    /// </summary>
    public int GetUpgradeCostCash(int baseAmount) => Amounts.FloorToFive(GetUpgradeInflationCash() * baseAmount);

    public int GetStorageUpgradeCostCash(int baseAmount, int level) =>
        Amounts.FloorToFive(GetStorageUpgradeInflationCash(level) * baseAmount);

    public int GetRewardAmount(int baseAmount) => Amounts.FloorToFive(GetRewardInflation() * baseAmount);

    public int GetUpgradeCostDiamond(int baseAmount) => Amounts.Truncate(GetUpgradeInflationDiamond() * baseAmount);

    private static float ValueOf(Inflation curve, int? level = null) =>
        CalculateInflation(curve.InflationType, curve.Coef, curve.Power, level ?? PurchaseSequenceManager.Instance.UnlockIndex);

    // Whatever the remote factors are, a multiplier is a finite number and never lowers an amount.
    private static float AtLeastOne(float multiplier) => MathF.Min(float.MaxNumber(1, multiplier), float.MaxValue);
}
