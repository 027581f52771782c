/*
 * Feeds the entrance through two routines that start on enabling, one for standard customers and
 * one for VIPs. Both first wait for a table, a food machine and the end of the customer tutorial,
 * and the VIPs also for enough purchases. Tutorial customers come by a direct call instead, which
 * checks none of this.
 */
namespace SweetShift.Game.Customers.Seated;

/// <summary>Brings a standard customer every second, and a VIP now and then, for as long as the queue is short.</summary>
public sealed class CustomerSpawner : SceneSingleton<CustomerSpawner>
{
    private const float SpawnInterval = 1;
    private const int FirstVIPIndex = 5;
    private const int TutorialCustomerCount = 2;

    public required Transform CustomerSpawnPosition { get; init; }

    public required Transform CustomerSpawnPositionTutorial { get; init; }

    private static CustomersConfigSO CustomersConfig => GameConfig.Instance.CustomersConfig;

    public void SpawnTutorialCustomers()
    {
        for (var i = 0; i < TutorialCustomerCount; i++)
        {
            // The offsets Right(0) and Right(1) keep the two customers from spawning on the same
            // spot.
            TutorialManager.Instance.AddTutorialCustomers(Spawn(eCustomerType.Standard, CustomerSpawnPositionTutorial, Right(i)));
        }
    }

    protected override void OnEnabled()
    {
        StartRoutine(CustomerSpawnRoutine());
        StartRoutine(CustomerVIPSpawnRoutine());
    }

    private static bool IsOpenForBusiness() =>
        TableManager.Instance.HasTable() && FoodMachinesManager.Instance.HasMachine() && TutorialManager.Instance.IsCustomerTutorialDone;

    private static bool QueueHasRoom() => QueueManager.Instance.GetCustomerAmountInQueue() < CustomersConfig.MaxCustomerInQueue;

    private static SittingCustomerAI Spawn(eCustomerType type, Transform place, Vector3 offset = default) =>
        CustomersConfig.Spawn<SittingCustomerAI>(type, place.Position + offset, parent: place);

    private IEnumerator<Wait> CustomerSpawnRoutine()
    {
        yield return Wait.Until(IsOpenForBusiness, SpawnInterval);
        // Once the flag is seen the routine ends, and only another OnEnabled starts a new one.
        while (!GameConfig.Instance.Game.IsCustomerSpawnStopped)
        {
            if (QueueHasRoom())
            {
                Spawn(eCustomerType.Standard, CustomerSpawnPosition);
            }

            yield return Wait.Seconds(SpawnInterval);
        }
    }

    private IEnumerator<Wait> CustomerVIPSpawnRoutine()
    {
        var interval = CustomersConfig.CustomerTypeConfigs[eCustomerType.VIP].SpawnIntervalLimits;
        // VIPs need an unlock index of 5 or more on top of the common conditions, which are polled
        // once a second.
        yield return Wait.Until(() => IsOpenForBusiness() && PurchaseSequenceManager.Instance.UnlockIndex >= FirstVIPIndex, SpawnInterval);
        while (!GameConfig.Instance.Game.IsCustomerSpawnStopped)
        {
            // A VIP that is due waits here for room, whereas the standard routine skips its turn
            // and looks again a second later. The next interval is drawn after the spawn, so time
            // spent waiting is added to it.
            yield return Wait.Until(QueueHasRoom);
            Spawn(eCustomerType.VIP, CustomerSpawnPosition);
            yield return Wait.Seconds(interval.Draw());
        }
    }
}
