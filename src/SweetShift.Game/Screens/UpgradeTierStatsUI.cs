/*
 * Puts two labelled stats and an icon on one tier's panel.
 */
namespace SweetShift.Game.Screens;

/// <summary>One tier's panel on the object upgrade screen.</summary>
public sealed class UpgradeTierStatsUI : Component
{
    public required Text PrimaryStatInfoText { get; init; }

    public required Text PrimaryStatText { get; init; }

    public required Text SecondaryStatInfoText { get; init; }

    public required Text SecondaryStatText { get; init; }

    public required Image Icon { get; init; }

    /// <summary>
    /// The texts arrive finished: the upgrade screen has formatted them, with eating speed and
    /// profit boost for a table, capacity and production interval for a machine.
    /// </summary>
    public void SetStats(string primaryStatInfo, string primaryStat, string secondaryStatInfo, string secondaryStat, Sprite icon)
    {
        (PrimaryStatInfoText.Value, PrimaryStatText.Value) = (primaryStatInfo, primaryStat);
        (SecondaryStatInfoText.Value, SecondaryStatText.Value) = (secondaryStatInfo, secondaryStat);
        Icon.Sprite = icon;
    }
}
