/*
 * Runs a pooled pad from pricing to payment and back to the pool. SetPrice readies it, and a
 * release on the zone starts TakePayment, which moves money from the wallet to the pad in
 * instalments. Leaving stops the payment but keeps what was paid, so the next release goes on from
 * CurrentCost. Once that reaches 0, UnlockZone tells the owner through OnUnlocked and shrinks the
 * pad away. TakePayment, OnPlayerExit and OnQuit can all lead there, and the zone's trigger makes
 * sure that only the first call counts.
 */
namespace SweetShift.Game.Purchasing;

public enum ePurchaseZoneType
{
    Table,
    FoodMachine,
    NewRoom,
    Upgrade,
}

/// <summary>A purchase pad. The player lets go on it, it takes its price in instalments, and its owner does the purchase.</summary>
public sealed class PurchaseZone : Component
{
    private const float OccupiedScale = 1.1f;
    private const float UnlockDelay = 0.25f;
    private const float RvFaceSeconds = 3;

    private static readonly TweenConfig OccupiedTween = new(0.2f, Ease.OutBack);

    private Vector3 _initialScale;
    /// <summary>
    /// Stays set after the payment ends, until the player leaves, so one visit starts at most one
    /// payment.
    /// </summary>
    private Routine? _unlockingRoutine;
    /// <summary>
    /// The full price, from which CurrentCost counts down; the difference is what the slider shows.
    /// </summary>
    private int _unlockCost = 50;
    private eCurrencyType _currencyType;
    private bool _isRV;
    /// <summary>
    /// Set once the price is paid, so that leaving during UnlockDelay does not stop the routine
    /// that is about to unlock the pad.
    /// </summary>
    private bool _isUnlocked;

    public event Action? OnUnlocked;

    public required ReleaseZone Zone { get; init; }

    public required Transform CoinSpendCanvas { get; init; }

    public required SceneObject CurrencyZone { get; init; }

    public required SceneObject RvZone { get; init; }

    public required Slider RvTimer { get; init; }

    public required SceneObject CoinIcon { get; init; }

    public required SceneObject DiamondIcon { get; init; }

    public required Text PriceText { get; init; }

    public required Slider Slider { get; init; }

    public required Image TypeIcon { get; init; }

    public required Text TypeText { get; init; }

    public required Graphic InnerBG { get; init; }

    /// <summary>What is still to pay.</summary>
    public int CurrentCost { get; private set; }

    private static EconomyConfigSO Economy => GameConfig.Instance.EconomyConfig;

    private static MenuVariablesEditor Menus => GameConfig.Instance.Menus;

    private IWallet Wallet => IWallet.Of(_currencyType);

    public void SetPrice(int cost, eCurrencyType currencyType, ePurchaseZoneType purchaseZoneType)
    {
        (TypeText.Value, TypeIcon.Sprite) = Menus.PurchaseZoneTypes[purchaseZoneType];
        (Enabled, _isUnlocked, _currencyType) = (true, false, currencyType);
        CoinIcon.SetActive(currencyType == eCurrencyType.Coin);
        DiamondIcon.SetActive(currencyType == eCurrencyType.Diamond);
        // The rounded price must be stored before the next two calls, since the slider's range and
        // value are both worked out from it.
        _unlockCost = Amounts.FloorToFive(cost);
        Slider.SetRange(0, _unlockCost);
        SetCurrentCost(_unlockCost);
        Zone.Trigger.Enabled = true;
        UpdateColor(MoneyManager.Instance.MoneyAmount >= _unlockCost);
    }

    public void UpdateColor(bool isPurchasable) =>
        InnerBG.Color = isPurchasable ? Menus.PurchaseZoneAvailableColor : Menus.PurchaseZoneNotAvailableColor;

    public void DeductCurrency(int amount) => Wallet.Deduct(amount);

    public void SendMoneyToZone(Transform player) => Money.TakeAt(player.Position + Up(1)).JumpToTarget(Transform);

    /// <summary>Shows the advertisement face for a moment, during which the pad takes no payment.</summary>
    public void SwitchToRV()
    {
        // The face does not come up under a player on the pad, so it cannot cover a payment in
        // progress.
        if (!Zone.IsPlayerInside)
        {
            ShowRvFace(true);
            RvTimer.Value = 1;
            RvTimer.TweenValue(0, RvFaceSeconds).OnComplete(() => ShowRvFace(false));
        }
    }

    public void UnlockZone()
    {
        if (!Zone.Trigger.Enabled)
        {
            return;
        }

        // Switched off before the owner is told, so a second call returns at the check above and
        // the purchase happens once.
        Zone.Trigger.Enabled = false;
        OnUnlocked?.Invoke();
        HapticManager.Instance.PlayHaptic(eHaptics.UnlockMachine);
        Transform.ShrinkOut().OnComplete(() =>
        {
            _isUnlocked = false;
            PoolManager.Instance.Queue(ePoolType.PurchaseZone, SceneObject);
        });
    }

    /// <summary>
    /// Handlers are attached once for the object's life, not at each use from the pool. The scale
    /// is taken here, before any ShrinkOut has changed it.
    /// </summary>
    protected override void OnCreated()
    {
        _initialScale = Transform.LocalScale;
        Zone.Entered += () => ScaleCanvas(OccupiedScale);
        Zone.Exited += OnPlayerExit;
        Zone.Released += () => _unlockingRoutine ??= _isRV ? null : StartRoutine(TakePayment());
    }

    /// <summary>
    /// Clears what the last use left behind: the amount paid, the old routine, the disabled trigger
    /// and the shrunken scale.
    /// </summary>
    protected override void OnEnabled()
    {
        SetCurrentCost(_unlockCost);
        (_isUnlocked, _unlockingRoutine, Zone.Trigger.Enabled) = (false, null, true);
        (Transform.LocalScale, CoinSpendCanvas.LocalScale) = (_initialScale, Vector3.One);
        Zone.Forget();
    }

    // The money has left the wallet and the save, so what it paid for must not be lost.
    protected override void OnQuit()
    {
        if (IsRunning && CurrentCost == 0)
        {
            UnlockZone();
        }
    }

    private IEnumerator<Wait> TakePayment()
    {
        var payable = Math.Min(CurrentCost, Wallet.Balance);
        // No more cycles than coins, so each instalment is at least 1. With nothing to pay there
        // are no cycles, and the division below is not reached.
        var cycles = Math.Min(Economy.SpendCycleAmount, payable);
        if (payable >= 1)
        {
            SoundManager.Instance.PlaySound(eSFXType.CashOut);
        }

        for (var i = 0; i < cycles; i++)
        {
            Pay(payable / cycles);
            HapticManager.Instance.PlayHaptic(eHaptics.SpendMoney);
            yield return Wait.Seconds(Economy.SpendCycleInterval);
            SendMoneyToZone(PlayerManager.Instance.Transform);
        }

        // Takes what the whole-number division left over. A price of 50 in 8 cycles pays 6 each
        // time, 48 in all, and the last 2 here. With only 23 in the wallet and 10 cycles, 20 goes
        // in instalments and 3 here, and 27 stays owed.
        Pay(CurrentCost);
        if (CurrentCost == 0)
        {
            _isUnlocked = true;
            yield return Wait.Seconds(UnlockDelay);
            UnlockZone();
        }
    }

    // The wallet is read each time, since money can be spent on a screen between two instalments.
    private void Pay(int wanted)
    {
        if (Math.Min(wanted, Wallet.Balance) is var amount and > 0)
        {
            // The cost falls before the wallet does, because PadOwner compares the two when the
            // money changes. With 50 owed and 50 held, paying 5 must show 45 against 45, or the
            // pad would briefly look too expensive.
            SetCurrentCost(CurrentCost - amount);
            DeductCurrency(amount);
        }
    }

    private void OnPlayerExit()
    {
        ScaleCanvas(1);
        if (_isUnlocked)
        {
            return;
        }

        _unlockingRoutine?.Stop();
        _unlockingRoutine = null;
        // Reached when the instalments came out even and the player left during the wait after the
        // last one. The stopped routine can no longer unlock the pad, so it is done here.
        if (CurrentCost == 0)
        {
            _isUnlocked = true;
            UnlockZone();
        }
    }

    private void SetCurrentCost(int cost)
    {
        CurrentCost = cost;
        PriceText.Value = QoExtensions.FormatNumber(cost);
        Slider.Value = _unlockCost - cost;
    }

    private void ScaleCanvas(float scale)
    {
        CoinSpendCanvas.KillTweens();
        CoinSpendCanvas.TweenScale(scale, OccupiedTween);
    }

    private void ShowRvFace(bool isShown)
    {
        _isRV = isShown;
        CurrencyZone.SetActive(!isShown);
        RvZone.SetActive(isShown);
    }
}
