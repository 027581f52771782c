namespace SweetShift.Game.Framework.Animators;

/// <summary>The framework's tween ids.</summary>
public abstract class TweenIdsBase
{
    public const int RateUsRays = -100;
    public const int NoKillOnReset = -90;
    public const int Default = -80;

    /// <summary>Animators with one of these ids play on through a game reset.</summary>
    public static IReadOnlyList<int> IdsBase { get; } = [RateUsRays, NoKillOnReset];

    public static IReadOnlyList<int> IdsToExcludeFromGameReset => field ??= [.. IdsBase, .. TweenIds.Ids];
}

/// <summary>The game's tween ids.</summary>
public abstract class TweenIds : TweenIdsBase
{
    public const int Example = 1;

    public static IReadOnlyList<int> Ids { get; } = [Example];
}
