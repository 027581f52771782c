namespace SweetShift.Game.Config;

public sealed class GameVariablesEditor
{
    public bool IsCustomerSpawnStopped { get; init; }

    public required Template<RoomUnlockLevelZone> RoomUnlockLevelZone { get; init; }

    public required Template<Component> TrashObject { get; init; }

    /// <summary>The mask of the ground layers that the player's model stands on.</summary>
    public required int HeightLayer { get; init; }
}

public sealed class DefaultTweenVariables
{
    public required TweenConfig DefaultScaleUpTweenConfig { get; init; }

    public required TweenConfig DefaultScaleDownTweenConfig { get; init; }

    public required TweenConfig DefaultSliderTween { get; init; }
}

public sealed class PlayerVariablesEditor
{
    public required float StackArchAmplifier { get; init; }

    /// <summary>From an item's place in the stack to how far it leans.</summary>
    public required Curve StackArchCurve { get; init; }
}

public sealed class HapticVariablesEditor
{
    public required ListBackedDictionary<eHaptics, HapticPreset> HapticsData { get; init; }

    [Seconds]
    public float HapticInterval { get; set; } = 0.1f;
}
