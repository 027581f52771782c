namespace SweetShift.Game.Concerts;

/// <param name="Duration">In seconds.</param>
/// <param name="ProfitBoost">Added to the income multiplier while the concert runs.</param>
public sealed record ConcertConfigSO([property: AtLeast(1)] int Duration, [property: AtLeast(0)] float ProfitBoost)
{
    public string BoostLabel => $"x{ProfitBoost} Income";

    public static string FormatTime(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}

public sealed class ConcertsConfigSO
{
    /// <summary>The stage has three shows, and the screen three buttons.</summary>
    [Count(3, 3)]
    public required IReadOnlyList<ConcertConfigSO> ConcertConfigs { get; init; }
}
