namespace SweetShift.Game.Restaurant;

/// <summary>The places and services that the whole floor shares.</summary>
public sealed class RestaurantManager : SceneSingleton<RestaurantManager>
{
    /// <summary>Where customers go when they leave.</summary>
    public required Transform ExitPos { get; init; }

    /// <summary>Those of locked rooms too.</summary>
    public required IReadOnlyList<Garbage> Garbages { get; init; }

    public required NavGrid PathGraph { get; init; }

    public required MoneyGenerator MoneyGenerator { get; init; }

    public Garbage? GetClosestGarbage(Transform waiter) =>
        Garbages.Where(static bin => bin.SceneObject.IsActiveInScene).ToList().SearchForClosest(waiter);

    public void Rescan() => PathGraph.Rescan();
}
