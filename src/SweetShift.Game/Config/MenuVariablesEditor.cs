/*
 * Holds the tuning values for menus and purchase pads, and has no behaviour of its own. The
 * required members have to come from the tuning; the fade times and the button's scale and times
 * have defaults here, which apply when nothing sets them.
 */
namespace SweetShift.Game.Config;

/// <summary>How screens, buttons, flying coins and pads look and move.</summary>
public sealed class MenuVariablesEditor
{
    public required PunchTweenConfig CoinPunchTween { get; init; }

    public required Vector2 CoinsSpawnRange { get; init; }

    public required TweenConfig SpawnMovementTweenConfig { get; init; }

    public required TweenConfig SizeDownTweenConfig { get; init; }

    public required TweenConfigDelay TargetMovementTweenConfig { get; init; }

    [Seconds]
    public float ScreenFadeInDuration { get; set; } = 0.25f;

    [Seconds]
    public float ScreenFadeOutDuration { get; set; } = 0.15f;

    [Positive]
    public float ButtonScaleValue { get; set; } = 1.1f;

    [Seconds]
    public float ButtonScaleInTime { get; set; } = 0.3f;

    [Seconds]
    public float ButtonScaleOutTime { get; set; } = 0.2f;

    [Count(1)]
    public required IReadOnlyList<Color> StepTierColors { get; init; }

    public required Color TabSelectedColor { get; init; }

    public required Color TabUnselectedColor { get; init; }

    public required PunchTweenConfig ButtonPunchTween { get; init; }

    /// <summary>
    /// Written in the tuning as an object with the zone types' names as keys, which a MapConverter
    /// reads.
    /// </summary>
    [EveryKey<ePurchaseZoneType>]
    public required ListBackedDictionary<ePurchaseZoneType, PurchaseZoneConfig> PurchaseZoneTypes { get; init; }

    public required Color PurchaseZoneAvailableColor { get; init; }

    public required Color PurchaseZoneNotAvailableColor { get; init; }

    /// <summary>
    /// A new component here must also be added to each zone's entry in the tuning. The icon is
    /// given there by its asset name.
    /// </summary>
    public sealed record PurchaseZoneConfig(string Title, Sprite Icon);
}
