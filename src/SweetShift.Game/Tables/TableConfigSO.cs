/*
 * Holds the tuning data for tables: display texts, upgrade tiers and the icons of each table type.
 * The tier and type collections are required and carry their own completeness rules as attributes.
 */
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
    public float ProfitBoost { get; set; } = 1;

    /// <summary>Divides the eating time.</summary>
    [Positive]
    public float EatingSpeed { get; set; } = 1;
}

/// <param name="Icons">One a tier.</param>
public sealed record TableType([property: Count(1)] Sprite[] Icons);

public sealed class TableConfigSO
{
    public string ProfitBoostInfoText { get; set; } = "Profit Boost:";

    /// <summary>
    /// The percent sign comes before the number, so a value of 25 reads %25.
    /// </summary>
    public string ProfitBoostStatText { get; set; } = "%{0}";

    public string EatingSpeedInfoText { get; set; } = "Eating Speed";

    public string EatingSpeedStatText { get; set; } = "%{0}";

    /// <summary>
    /// Lower and upper bound are the same, so the list needs exactly UpgradeTier.Count entries.
    /// </summary>
    [Count(UpgradeTier.Count, UpgradeTier.Count)]
    public required IReadOnlyList<TableTier> TableTiers { get; init; }

    [EveryKey<eTableType>]
    public required ListBackedDictionary<eTableType, TableType> TableTypes { get; init; }
}
