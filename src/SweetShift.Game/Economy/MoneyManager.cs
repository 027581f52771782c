/*
 * Holds the balance in whole units, loads it from the save on awake and announces it on the first
 * frame. Adding, deducting and resetting all end in Change, which updates MoneyAmount before
 * NotifyMoneyChange reads it. AddMoneyWithBoost works out a multiplied sum first and then takes
 * the same path.
 */
namespace SweetShift.Game.Economy;

/// <summary>The money wallet. Every change is announced and then saved.</summary>
public sealed class MoneyManager : SceneSingleton<MoneyManager>, IWallet
{
    public const string MONEY_AMOUNT = "MONEY_AMOUNT";

    public static readonly GameEvent<int> OnMoneyAmountChanged = new();

    private float _tempProfitBoost;

    /// <summary>
    /// Setting this directly neither raises the event nor saves; call NotifyMoneyChange afterwards.
    /// </summary>
    public int MoneyAmount { get; set; }

    int IWallet.Balance => MoneyAmount;

    GameEvent<int> IWallet.Changed => OnMoneyAmountChanged;

    public void AddMoney(int amount) => Change(amount);

    /// <summary>
    /// Widened before negating, because the negative of int.MinValue does not fit in an int.
    /// </summary>
    public void DeductMoney(int amount) => Change(-(long)amount);

    /// <summary>Income from the floor, scaled by the profit track, a running concert and, after the tutorial, inflation.</summary>
    public void AddMoneyWithBoost(int amount)
    {
        // The temporary boost is added to the track value, not multiplied: 1.5 plus 0.5 doubles
        // the income, so 10 becomes 20 before inflation.
        var profit = eUpgradeType.PlayerProfit.Track().GetUpgradeValue() + _tempProfitBoost;
        var inflation = TutorialManager.Instance.IsTutorialDone ? InflationManager.Instance.GetIncomeInflation() : 1;
        AddMoney(Amounts.Truncate(profit * amount * inflation));
    }

    public void ResetBalance() => DeductMoney(MoneyAmount);

    public void AddTempProfitBoost(float amount) => _tempProfitBoost += amount;

    /// <summary>
    /// Pass the same amount that was added, or part of the boost stays behind.
    /// </summary>
    public void DeductTempProfitBoost(float amount) => _tempProfitBoost -= amount;

    public void NotifyMoneyChange()
    {
        OnMoneyAmountChanged.Raise(MoneyAmount);
        Platform.Save.Set(MONEY_AMOUNT, MoneyAmount);
    }

    void IWallet.Add(int amount) => AddMoney(amount);

    void IWallet.Deduct(int amount) => DeductMoney(amount);

    protected override void OnAwakeEvent() => MoneyAmount = Platform.Save.GetInt(MONEY_AMOUNT, min: 0);

    protected override void OnFirstFrame() => NotifyMoneyChange();

    private void Change(long amount)
    {
        MoneyAmount = Amounts.Plus(MoneyAmount, amount);
        NotifyMoneyChange();
    }
}
