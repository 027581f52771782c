/*
 * Offers a level-up reward through the collect screen it extends, and resets the game when the
 * screen has finished closing.
 */
namespace SweetShift.Game.Screens;

public sealed class Screen_LevelUp : CollectRewardScreen
{
    public required Text LevelNumber { get; init; }

    public void SetLevel(int level)
    {
        var (baseReward, rvMultiplier, diamondsMultiplier, diamondsPrice) = GameConfig.Instance.EconomyConfig.LevelUp;
        // Only the base reward goes through the inflation manager; the multipliers and the diamond
        // price are passed on as configured.
        var reward = InflationManager.Instance.GetRewardAmount(baseReward);
        LevelNumber.Value = $"{level}";
        InitializeScreen(reward, eAdType.LevelUpReward, rvMultiplier, diamondsMultiplier, diamondsPrice);
        CollectBtn.Rebind(OnCollectButton);
    }

    protected override void OnScreenCloseEnd()
    {
        base.OnScreenCloseEnd();
        GameManagerBase.Instance.ResetGame();
    }
}
