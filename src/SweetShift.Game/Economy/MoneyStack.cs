/*
 * Collects income as a pile and pays it out when the player enters the zone. AddToStack either
 * raises the tower or, while _isPlayerInZone is set, pays straight into the wallet. Entering
 * starts Collect, which sinks the tower, sends bills to the player and only then credits
 * StackedAmount and clears it. The amounts go through AddMoneyWithBoost at payout, so the
 * multipliers are those of that moment.
 */
namespace SweetShift.Game.Economy;

/// <summary>A pile of money that rises out of the floor until the player walks over it.</summary>
public sealed class MoneyStack : Component
{
    public const int BillsPerLayer = 8;
    public const float TowerHeight = 2;

    /// <summary>Low enough to hide the loose bills on top as well.</summary>
    public const float SunkHeight = -2.2f;

    private const float LayerHeight = 0.1f;
    private const float ExitDelay = 0.35f;

    /// <summary>
    /// Stays true for ExitDelay after the player leaves, so income in that time is still paid
    /// directly.
    /// </summary>
    private bool _isPlayerInZone;
    private Tween? _delayedExitTween;

    public required Transform MoneyTower { get; init; }

    public required IReadOnlyList<Transform> MoneysOnLastLayer { get; init; }

    public required Trigger Zone { get; init; }

    /// <summary>Before boost and inflation.</summary>
    public int StackedAmount { get; private set; }

    private static EconomyConfigSO Economy => GameConfig.Instance.EconomyConfig;

    public void GenerateMoney(int amount) => RestaurantManager.Instance.MoneyGenerator.GenerateMoney(amount, this);

    public void AddToStack(int amount)
    {
        MoneyTower.SceneObject.SetActive(true);
        if (_isPlayerInZone)
        {
            // Two bills fly whatever the amount; they are only for show, and the payment is made
            // below.
            After(0, SendBill);
            After(Economy.CollectCycleInterval, SendBill);
            PlayCashIn(amount);
            MoneyManager.Instance.AddMoneyWithBoost(amount);
            return;
        }

        StackedAmount = Amounts.Plus(StackedAmount, amount);
        var (layers, looseBills) = Math.DivRem(StackedAmount, BillsPerLayer);
        // The tower starts TowerHeight below the floor and stops rising at 0. An amount of 20
        // makes 2 layers and 4 loose bills, at height 0.2 - 2 = -1.8; from 160 on it stays at 0.
        MoneyTower.LocalPosition = Up(MathF.Min((layers * LayerHeight) - TowerHeight, 0));
        ShowLooseBills(looseBills);
    }

    protected override void OnCreated()
    {
        Zone.Entered += _ => OnPlayerEnter();
        Zone.Exited += _ => _delayedExitTween = After(ExitDelay, () => _isPlayerInZone = false);
    }

    protected override void OnEnabled() => MoneyTower.SceneObject.SetActive(false);

    private static void PlayCashIn(int amount)
    {
        if (amount >= 1)
        {
            SoundManager.Instance.PlaySound(eSFXType.CashIn);
        }
    }

    private void OnPlayerEnter()
    {
        // Coming back within ExitDelay cancels the pending exit. The flag is then still set, so no
        // second collection starts.
        _delayedExitTween?.Kill();
        if (!_isPlayerInZone)
        {
            _isPlayerInZone = true;
            StartRoutine(Collect());
        }
    }

    private IEnumerator<Wait> Collect()
    {
        // A small pile gets one cycle per unit, a large one is capped: with a cap of 10, 3 units
        // take 3 cycles and 500 take 10. An empty pile skips the loop.
        var cycles = Math.Min(StackedAmount, Economy.CollectCycleAmount);
        PlayCashIn(StackedAmount);
        MoneyTower.KillTweens();
        MoneyTower.TweenLocalPosition(Up(SunkHeight), Economy.CollectCycleInterval * cycles)
            .OnComplete(() => MoneyTower.SceneObject.SetActive(false));
        for (var i = 0; i < cycles; i++)
        {
            SendBill();
            ShowLooseBills(Rng.Range(0, BillsPerLayer));
            yield return Wait.Seconds(Economy.CollectCycleInterval);
        }

        // Reads StackedAmount now rather than at the start, so money stacked during the animation
        // is paid too. No wait comes between paying and clearing, so nothing is lost or paid
        // twice.
        MoneyManager.Instance.AddMoneyWithBoost(StackedAmount);
        StackedAmount = 0;
    }

    private void SendBill() =>
        Money.TakeAt((MoneysOnLastLayer.Random() ?? Transform).Position).JumpToTargetLocal(PlayerManager.Instance.Transform);

    private void ShowLooseBills(int count)
    {
        // Shows the first bills up to count and hides the rest; a count of 0 hides the whole top
        // layer.
        for (var i = 0; i < MoneysOnLastLayer.Count; i++)
        {
            MoneysOnLastLayer[i].SceneObject.SetActive(i < count);
        }
    }
}
