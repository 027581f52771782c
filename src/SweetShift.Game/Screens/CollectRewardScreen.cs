/*
 * Offers one reward and pays it through CoinSender at most once for each InitializeScreen.
 * OnCollectButton and the callbacks given to the advertisement and diamond buttons all meet in
 * Collect, where IsCollected lets only the first through. InitializeScreen does not bind
 * CollectBtn, so a derived screen has to lead it to OnCollectButton.
 */
namespace SweetShift.Game.Screens;

/// <summary>A screen that pays money once, in one of three ways: plain, or multiplied for an advertisement or for diamonds.</summary>
public abstract class CollectRewardScreen : ScreenBase
{
    private int _reward;

    public required ExtendedButton CollectBtn { get; init; }

    public required PurchaseWithRVButton CollectWithRvBtn { get; init; }

    public required PurchaseWithDiamondsButton CollectWithDiamondBtn { get; init; }

    public required CoinSender CoinSender { get; init; }

    public required Text RewardText { get; init; }

    public required Text DiamondsMultiplierText { get; init; }

    public required Text RvMultiplierText { get; init; }

    protected bool IsCollected { get; private set; }

    protected void InitializeScreen(int reward, eAdType placement, int rvMultiplier, int diamondsMultiplier, int diamondsPrice)
    {
        (_reward, IsCollected) = (reward, false);
        RewardText.Value = $"{reward}";
        (RvMultiplierText.Value, DiamondsMultiplierText.Value) = ($"x{rvMultiplier}", $"x{diamondsMultiplier}");
        CollectWithRvBtn.SetupAd(() => Collect(rvMultiplier), failed: null, $"{placement}");
        CollectWithDiamondBtn.SetButton(diamondsPrice, () => Collect(diamondsMultiplier));
    }

    protected void OnCollectButton() => Collect(multiplier: 1);

    private void Collect(int multiplier)
    {
        if (!IsCollected)
        {
            // Set before the coins start, so another press or a late advertisement callback during
            // the flight pays nothing more.
            IsCollected = true;
            ResetButtonsState();
            // Close is run by the first coin to be listed, when it lands, so the screen stays up
            // until then.
            CoinSender.SendCoins(Amounts.Times(_reward, multiplier), Close, isCoin: true);
        }
    }
}
