/*
 * Runs two timed offers as routines. One loop starts on enabling, waits for the staff office
 * tutorial, then alternates between a reward spot's life and a pause. The other belongs to a
 * single purchase pad and keeps switching it to its advertisement face until it is unlocked.
 * Listeners keep track of whether the player stands on a spot, and remove the spot when
 * advertisements run out.
 */
namespace SweetShift.Game.Offers;

/// <summary>Once the staff office is open, lays one reward spot at a time near the player.</summary>
public sealed class RVOfferManager : SceneSingleton<RVOfferManager>
{
    private const float PollSeconds = 1;

    private RewardSpot? _lastRewardSpot;
    private bool _isPlayerEnteredRewardSpot;
    private Routine? _purchaseWithRVRoutine;

    /// <summary>Those of locked rooms are inactive, and passed over.</summary>
    public required IReadOnlyList<Transform> RewardSpotPositions { get; init; }

    private static MonetizationConfigSO Config => GameConfig.Instance.MonetizationConfig;

    /// <summary>Turns a pad to its advertisement face now and then, until it is paid.</summary>
    public void SetPurchaseWithRV(PurchaseZone purchaseZone)
    {
        _purchaseWithRVRoutine?.Stop();
        // The local copy lets OnUnlocked stop its own pad's routine, even after the field has gone
        // on to a later pad.
        var routine = _purchaseWithRVRoutine = StartRoutine(PurchaseWithRvOfferRoutine(purchaseZone));
        purchaseZone.OnUnlocked += OnUnlocked;

        void OnUnlocked()
        {
            purchaseZone.OnUnlocked -= OnUnlocked;
            routine.Stop();
        }
    }

    protected override void OnEnabled()
    {
        Listen(RewardSpot.OnRewardSpotEnter, () => _isPlayerEnteredRewardSpot = true);
        Listen(RewardSpot.OnRewardSpotExit, () => _isPlayerEnteredRewardSpot = false);
        // The loop may destroy the same spot again later, which DestroyRewardSpot ignores.
        Listen(ADSManager.OnRvAdUnavailable, () => _lastRewardSpot?.DestroyRewardSpot());
        StartRoutine(RewardSpotOfferRoutine());
    }

    private static IEnumerator<Wait> PurchaseWithRvOfferRoutine(PurchaseZone purchaseZone)
    {
        while (true)
        {
            yield return Wait.Seconds(Config.PurchaseWithRVIntervals.Draw());
            purchaseZone.SwitchToRV();
        }
    }

    private IEnumerator<Wait> RewardSpotOfferRoutine()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => TutorialManager.Instance.IsUnlockHRTutorialDone, PollSeconds);
        yield return Wait.Seconds(Config.RewardSpotInitialSpawnDelay);
        while (true)
        {
            if (ADSManager.Instance.IsRewardedReady() && TryOfferSpot())
            {
                yield return Wait.Seconds(Config.RewardSpotLifeTime.Draw());
                // A player on the spot keeps it beyond its life time. Leaving lets the loop go on,
                // and so does the spot's destruction, which raises the exit event too.
                yield return Wait.Until(() => !_isPlayerEnteredRewardSpot, PollSeconds);
            }

            _lastRewardSpot?.DestroyRewardSpot();
            yield return Wait.Seconds(Config.RewardSpotSpawnInterval.Draw());
        }
    }

    private bool TryOfferSpot()
    {
        // At a chance of 0.33, a draw of 0.2 gives diamonds and 0.5 gives money. The indexer needs
        // both keys to exist.
        var reward = Config.RewardSpots[Rng.Value < Config.RewardSpotDiamondDropChance ? eRewardType.Diamond : eRewardType.Money];
        var place = RewardSpotPositions.Where(each => each.SceneObject.IsActiveInScene).ToList()
            .SearchForClosestTransform(PlayerManager.Instance.Transform);
        // With no active position nothing is laid, and the loop goes straight to the spawn
        // interval.
        _lastRewardSpot = place is null ? null : reward.RewardSpotBlueprint?.Instantiate(place.Position);
        _lastRewardSpot?.SetRewardedSpot(reward);
        return _lastRewardSpot is not null;
    }
}
