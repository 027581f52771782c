/*
 * Loads the diamond balance on awake, with a minimum of 0, and announces it on the first frame so
 * that listeners get a starting value. Additions and deductions both pass through Change, which
 * stops at the limits of an int.
 */
namespace SweetShift.Game.Economy;

/// <summary>The diamond wallet. Every change is announced and then saved.</summary>
public sealed class DiamondsManager : SceneSingleton<DiamondsManager>, IWallet
{
    public const string DIAMOND_AMOUNT = "DIAMOND_AMOUNT";

    public static readonly GameEvent<int> OnDiamondsAmountChanged = new();

    /// <summary>
    /// Setting this directly neither announces nor saves; NotifyDiamondChange does both.
    /// </summary>
    public int DiamondAmount { get; set; }

    int IWallet.Balance => DiamondAmount;

    GameEvent<int> IWallet.Changed => OnDiamondsAmountChanged;

    public void AddDiamonds(int amount) => Change(amount);

    /// <summary>
    /// Widened before negating, since the negative of int.MinValue does not fit an int. Callers
    /// check the balance first: deducting 5 from 3 leaves -2.
    /// </summary>
    public void DeductDiamonds(int amount) => Change(-(long)amount);

    public void NotifyDiamondChange()
    {
        OnDiamondsAmountChanged.Raise(DiamondAmount);
        Platform.Save.Set(DIAMOND_AMOUNT, DiamondAmount);
    }

    void IWallet.Add(int amount) => AddDiamonds(amount);

    void IWallet.Deduct(int amount) => DeductDiamonds(amount);

    protected override void OnAwakeEvent() => DiamondAmount = Platform.Save.GetInt(DIAMOND_AMOUNT, min: 0);

    protected override void OnFirstFrame() => NotifyDiamondChange();

    private void Change(long amount)
    {
        DiamondAmount = Amounts.Plus(DiamondAmount, amount);
        NotifyDiamondChange();
    }
}
