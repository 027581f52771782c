namespace SweetShift.Playtest.Autoplay;

/// <summary>What the autoplayer finds worth its money: upgrades that are cheap beside the pad it is saving for.</summary>
internal static class Budget
{
    private const float ShareOfPad = 0.6f;

    /// <summary>The walk to the office pays for itself with this many upgrades, or with one that is far overdue.</summary>
    private const int UpgradesPerVisit = 2;

    public static bool WantsStorage => TutorialManager.Instance.IsStorageCapacityTutorialDone && IsWorth(StorageUpgradeButton.Price);

    public static bool WantsToVisitTheOffice =>
        Enum.GetValues<eUpgradeType>().Where(Wants).Select(CashPrice).Order().Take(UpgradesPerVisit).ToList() is { Count: > 0 } prices
        && prices.Sum() <= MoneyManager.Instance.MoneyAmount
        && (prices.Count == UpgradesPerVisit || IsWorth(2 * prices[0]));

    public static bool Wants(eUpgradeType type) => !type.Track().IsComplete
        && (IsMoneyTier(type) ? IsWorth(CashPrice(type)) : DiamondsManager.Instance.DiamondAmount >= ListPrice(type));

    public static bool IsMoneyTier(eUpgradeType type) => type.Track().UpgradeLevel < PlayerUpgradeButton.StepsPerTier;

    public static int CashPrice(eUpgradeType type) => IsMoneyTier(type) ? InflationManager.Instance.GetUpgradeCostCash(ListPrice(type)) : 0;

    private static int ListPrice(eUpgradeType type) => type.Track().UpgradeSteps[type.Track().UpgradeLevel + 1].Price;

    private static bool IsWorth(int price) =>
        price <= MoneyManager.Instance.MoneyAmount && price <= Autoplayer.OfferedPad?.CurrentCost * ShareOfPad;
}
