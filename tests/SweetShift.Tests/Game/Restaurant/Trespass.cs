/*
 * Check is meant to run after each frame and compares every walker's position with that of the
 * frame before. Every twenty frames CallTheRoll lists the walkers afresh and notes when each solid
 * was first seen. A solid counts only once it has stood longer than the paths need to learn of it.
 */
namespace SweetShift.Tests.Game.Restaurant;

/// <summary>Fails a game in which someone walks into a wall or furniture. Sitting down and getting up do not count.</summary>
internal sealed class Trespass(HeadlessGame game)
{
    /// <summary>The paths learn of a new solid within this time.</summary>
    private const double RescanSeconds = 1.5;
    private const int FramesBetweenRollCalls = 20;

    private readonly Dictionary<Solid, double> _standsSince = [];
    private readonly Dictionary<NavAgent, Vector2> _walkers = [];

    public void Check()
    {
        if (Time.Frame % FramesBetweenRollCalls == 0)
        {
            CallTheRoll();
        }

        foreach (var (walker, before) in _walkers)
        {
            // Only the value of an existing key is replaced; adding a key inside this loop would
            // break the enumeration.
            var now = _walkers[walker] = walker.Transform.Position.OnFloor();
            if (walker.IsRunning && now != before && game.World.Physics.IsBlocked(now, radius: 0.05f))
            {
                // Someone already inside a solid, such as a guest leaving his seat, has not
                // entered it and is passed over.
                var entered = game.World.Physics.Solids.Where(solid => solid.Footprint.Contains(now) && !solid.Footprint.Contains(before));
                if (entered.FirstOrDefault(IsKnown) is { } hit)
                {
                    Assert.Fail($"{walker.SceneObject} walked into {hit.SceneObject.Parent}/{hit.SceneObject} at {now}.");
                }
            }
        }
    }

    /// <summary>
    /// A solid first seen at 10 s counts only after 11.5 s; one not yet on the roll never does.
    /// </summary>
    private bool IsKnown(Solid solid) => _standsSince.TryGetValue(solid, out var since) && game.Seconds - since > RescanSeconds;

    private void CallTheRoll()
    {
        // Cleared first, so that walkers no longer in the game drop out.
        _walkers.Clear();
        foreach (var walker in game.All<NavAgent>())
        {
            _walkers[walker] = walker.Transform.Position.OnFloor();
        }

        foreach (var solid in game.World.Physics.Solids)
        {
            // TryAdd keeps the first time seen; overwriting it would make every solid look new at
            // each roll call.
            _standsSince.TryAdd(solid, game.Seconds);
        }
    }
}
