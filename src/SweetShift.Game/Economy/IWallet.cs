namespace SweetShift.Game.Economy;

public enum eCurrencyType
{
    Coin,
    Diamond,

    /// <summary>Paid by watching a rewarded advertisement.</summary>
    RV,
}

/// <summary>A balance of either currency. Whoever deducts checks the balance first.</summary>
public interface IWallet
{
    int Balance { get; }

    GameEvent<int> Changed { get; }

    static IWallet Of(eCurrencyType currency) => currency == eCurrencyType.Coin ? MoneyManager.Instance : DiamondsManager.Instance;

    void Add(int amount);

    void Deduct(int amount);
}
