/*
 * Compares the tiers of a table or a food machine and sells the upgrade. The caller picks one of
 * the two set-up methods, which fills a panel for each tier and then sets both purchase buttons.
 * Either purchase ends in the same handler, which raises a static event and closes the screen; the
 * upgrade itself is left to that event's listeners.
 */
namespace SweetShift.Game.Screens;

/// <summary>Sells the last tier of the table or machine that was tapped, for diamonds or an advertisement.</summary>
public sealed class Screen_ObjectUpgrade : ScreenBase
{
    /// <summary>
    /// Carries no target, so a listener has to know for itself which object was tapped.
    /// </summary>
    public static readonly GameEvent OnUpgrade = new();

    /// <summary>One panel a tier.</summary>
    public required IReadOnlyList<UpgradeTierStatsUI> UpgradeTierStats { get; init; }

    public required PurchaseWithRVButton PurchaseWithRvButton { get; init; }

    public required PurchaseWithDiamondsButton PurchaseWithDiamondsButton { get; init; }

    /// <summary>In whole percent.</summary>
    public static int CalculateBoost(float firstValue, float currentValue) =>
        (int)MathF.Round((currentValue - firstValue) / firstValue * 100);

    public void SetTableUpgrade(IReadOnlyList<Sprite> icons)
    {
        var config = GameConfig.Instance.TableConfig;
        // Tiers and panels are matched by index, so there must be at least as many panels as
        // tiers.
        foreach (var (i, tier) in config.TableTiers.Index())
        {
            UpgradeTierStats[i].SetStats(
                config.EatingSpeedInfoText,
                string.Format(config.EatingSpeedStatText, CalculateBoost(config.TableTiers[0].EatingSpeed, tier.EatingSpeed)),
                config.ProfitBoostInfoText,
                string.Format(config.ProfitBoostStatText, CalculateBoost(config.TableTiers[0].ProfitBoost, tier.ProfitBoost)),
                icons.RowAt(i));
        }

        SetButtons(eAdType.TableUpgrade);
    }

    public void SetMachineUpgrade(IReadOnlyList<Sprite> icons)
    {
        var config = GameConfig.Instance.FoodMachinesConfig;
        // The boost is measured from the first tier, which itself gets 0. An interval that falls
        // from 4 to 3 gives (3 - 4) / 4 * 100 = -25, so a shorter interval yields a negative
        // number.
        var firstInterval = config.FoodMachineTiers[0].ProductionInterval;
        foreach (var (i, tier) in config.FoodMachineTiers.Index())
        {
            UpgradeTierStats[i].SetStats(
                config.ProductCapacityInfoText,
                string.Format(config.ProductCapacityStatText, tier.ProductCapacity),
                config.ProductionIntervalInfoText,
                string.Format(config.ProductionIntervalStatText, CalculateBoost(firstInterval, tier.ProductionInterval)),
                icons.RowAt(i));
        }

        SetButtons(eAdType.FoodMachineUpgrade);
    }

    private void SetButtons(eAdType placement)
    {
        PurchaseWithRvButton.SetupAd(Successful, failed: null, $"{placement}");
        // Tables and machines share this one price.
        PurchaseWithDiamondsButton.SetButton(GameConfig.Instance.FoodMachinesConfig.LastTierUpgradePrice, Successful);
    }

    private void Successful()
    {
        OnUpgrade.Raise();
        Close();
    }
}
