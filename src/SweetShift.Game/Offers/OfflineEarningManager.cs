/*
 * Works out what the waiters earned between the last saved time and now, takes their servings out
 * of storage and announces the sum. HandleOfflineEarnings calculates before it saves the new time,
 * because the calculation needs the old one. The money is not added here: OfflineEarnings holds
 * it.
 */
namespace SweetShift.Game.Offers;

/// <param name="ServingSpeed">Servings a minute for each waiter, at their first speed.</param>
public sealed record OfflineEarningsConfigSO(
    [property: AtLeast(1)] int ServingSpeed,
    [property: AtLeast(1)] int EarningsRVMultiplier,
    [property: AtLeast(1)] int EarningsDiamondsMultiplier,
    [property: AtLeast(0)] int DiamondsPrice);

/// <summary>While the game is closed the waiters go on serving, for as long as the storage lasts.</summary>
public sealed class OfflineEarningManager : SceneSingleton<OfflineEarningManager>
{
    public const string LAST_LOGIN_KEY = "LastLoginTime";

    public static readonly GameEvent<int> OnOfflineEarning = new();

    private const int MoneyPerServing = 5;

    public int OfflineEarnings { get; private set; }

    private static int ServingSpeed => GameConfig.Instance.OfflineEarningsConfig.ServingSpeed;

    public void HandleOfflineEarnings()
    {
        if (TutorialManager.Instance.IsStorageCapacityTutorialDone)
        {
            CalculateOfflineEarnings();
            SaveLoginTime();
        }
    }

    /// <summary>
    /// Reckons with one waiter at first speed. The division drops the remainder and a minute is
    /// added: 100 in storage at 30 a minute gives 3 + 1 = 4.
    /// </summary>
    public int CalculateStorageOutageMinutes() => (StorageManager.Instance.GetCurrentStorage() / ServingSpeed) + 1;

    protected override void OnQuit() => SaveLoginTime();

    private static void SaveLoginTime() => Platform.Save.Set(LAST_LOGIN_KEY, Platform.Clock.GetLocalNow());

    private static int ServeFor(float minutesAway)
    {
        var waiters = Math.Max(eUpgradeType.WaiterHire.Track().UpgradeLevel, 1);
        var speed = eUpgradeType.WaiterSpeed.Track();
        // Speed counts as a ratio to its value at level 0: 2 waiters away for 10 minutes, at 3
        // servings a minute and a ratio of 1.5, want 90 servings.
        var wanted = MathF.Round(waiters * minutesAway * ServingSpeed * (speed.GetUpgradeValue() / speed.GetUpgradeValue(0)));
        // Capped by the storage before the cast, since a long absence can want more servings than
        // an int holds.
        var servings = (int)Math.Min(wanted, (double)StorageManager.Instance.GetCurrentStorage());
        StorageManager.Instance.DeductStoragePoint(servings);
        return Amounts.Truncate(eUpgradeType.PlayerProfit.Track().GetUpgradeValue() * Amounts.Times(servings, MoneyPerServing));
    }

    private void CalculateOfflineEarnings()
    {
        var now = Platform.Clock.GetLocalNow();
        var minutesAway = (float)(now - Platform.Save.GetTime(LAST_LOGIN_KEY, now)).TotalMinutes;
        // A clock that was set back gives negative minutes, and then nothing is served and
        // OfflineEarnings keeps its value. Earnings of zero raise no event.
        if (minutesAway >= 0 && (OfflineEarnings = ServeFor(minutesAway)) > 0)
        {
            OnOfflineEarning.Raise(OfflineEarnings);
        }
    }
}
