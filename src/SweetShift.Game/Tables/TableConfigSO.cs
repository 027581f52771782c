namespace SweetShift.Game.Tables;

public enum eTableType
{
    TwoPerson,
    TwoPersonHighWindowed,
    FourPerson,
    FourPersonSofa,
}

public sealed class TableTier : UpgradeTier
{
    /// <summary>Multiplies the table's pay.</summary>
    [Positive]
    public float ProfitBoost { get; init; } = 1;

    /// <summary>Divides the eating time.</summary>
    [Positive]
    public float EatingSpeed { get; init; } = 1;
}

/// <param name="Icons">One a tier.</param>
public sealed record TableType([property: MinLength(1)] Sprite[] Icons);

public sealed class TableConfigSO
{
    public string ProfitBoostInfoText { get; init; } = "Profit Boost:";

    public string ProfitBoostStatText { get; init; } = "%{0}";

    public string EatingSpeedInfoText { get; init; } = "Eating Speed";

    public string EatingSpeedStatText { get; init; } = "%{0}";

    [Length(UpgradeTier.Count, UpgradeTier.Count)]
    public required IReadOnlyList<TableTier> TableTiers { get; init; }

    [EveryKey<eTableType>]
    public required ListBackedDictionary<eTableType, TableType> TableTypes { get; init; }
}
