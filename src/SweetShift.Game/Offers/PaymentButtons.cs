namespace SweetShift.Game.Offers;

/// <summary>Pays a price from a wallet and then runs its owner's action; too small a balance opens the shop instead.</summary>
public abstract class WalletButton(eCurrencyType currency, GameEvent insufficientFund) : Component
{
    public required ExtendedButton SelfButton { get; init; }

    public Text? PriceText { get; init; }

    public int Price { get; private set; }

    public void SetButton(int price, Action? onPurchase)
    {
        Price = price;
        PriceText?.Value = price == 0 ? "FREE" : $"{price}";
        SelfButton.Rebind(() => Pay(onPurchase));
    }

    /// <summary>Until it is set up again.</summary>
    public void DeactivateButton() => SelfButton.SetInteractable(false);

    private void Pay(Action? onPurchase)
    {
        var wallet = IWallet.Of(currency);
        if (wallet.Balance < Price)
        {
            insufficientFund.Raise();
            return;
        }

        wallet.Deduct(Price);
        onPurchase?.Invoke();
        HapticManager.Instance.PlayHaptic(eHaptics.Purchase);
    }
}

public sealed class PurchaseCashButton() : WalletButton(eCurrencyType.Coin, OnInsufficientFund)
{
    public static readonly GameEvent OnInsufficientFund = new();
}

public sealed class PurchaseWithDiamondsButton() : WalletButton(eCurrencyType.Diamond, OnInsufficientFund)
{
    public static readonly GameEvent OnInsufficientFund = new();
}
