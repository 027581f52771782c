/*
 * Offers the offline earnings for collection, and holds the collect button back for half a second
 * after set-up.
 */
namespace SweetShift.Game.Screens;

public sealed class Screen_WelcomeBack : CollectRewardScreen
{
    private const float CollectButtonDelay = 0.5f;

    public void SetEarningAmount(int amount)
    {
        var config = GameConfig.Instance.OfflineEarningsConfig;
        InitializeScreen(
            amount, eAdType.OfflineEarningsCollect, config.EarningsRVMultiplier, config.EarningsDiamondsMultiplier, config.DiamondsPrice);
        CollectBtn.SceneObject.SetActive(false);
        After(CollectButtonDelay, () =>
        {
            // The earnings may already have been collected during the delay, and the button must
            // not come back then.
            if (!IsCollected)
            {
                CollectBtn.SceneObject.SetActive(true);
                CollectBtn.Rebind(OnCollectButton);
            }
        });
    }
}
