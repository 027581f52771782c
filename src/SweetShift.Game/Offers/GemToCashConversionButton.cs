/*
 * Sets up a button that charges diamonds and pays out money scaled by inflation. Enabling it hands
 * the price and the payout action to the diamond button, which checks and charges the wallet
 * before it runs the action.
 */
namespace SweetShift.Game.Offers;

/// <param name="GemPrice">In diamonds.</param>
/// <param name="CashAmount">Before reward inflation.</param>
public sealed record GemToCashConfigSO([property: AtLeast(1)] int GemPrice, [property: AtLeast(0)] int CashAmount);

/// <summary>One of the shop's exchanges of diamonds for money.</summary>
public sealed class GemToCashConversionButton : Component
{
    public required GemToCashConfigSO GemToCashConfig { get; init; }

    public required PurchaseWithDiamondsButton PurchaseWithDiamondsButton { get; init; }

    public required Text CashReturnText { get; init; }

    public required Text GemPriceText { get; init; }

    private int ExchangeAmount => InflationManager.Instance.GetRewardAmount(GemToCashConfig.CashAmount);

    protected override void OnEnabled()
    {
        // The action reads ExchangeAmount at the press, so the payout follows inflation at that
        // moment.
        PurchaseWithDiamondsButton.SetButton(GemToCashConfig.GemPrice, () => MoneyManager.Instance.AddMoney(ExchangeAmount));
        (GemPriceText.Value, CashReturnText.Value) = ($"{GemToCashConfig.GemPrice}", $"{ExchangeAmount}");
    }
}
