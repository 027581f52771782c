namespace SweetShift.Game.Food;

/// <param name="StackOffset">The height from one stacked item to the next.</param>
/// <param name="FoodIcon">Shown in order bubbles.</param>
public sealed record FoodConfigSO([property: Positive] float StackOffset, Sprite FoodIcon);

public sealed class FoodsGeneralConfigSO
{
    /// <summary>The jump onto a carrier.</summary>
    public required JumpTweenConfig FoodCollectTween { get; init; }

    /// <summary>The jump onto a table or a counter, or into a bin.</summary>
    public required JumpTweenConfig FoodDeliverTween { get; init; }

    [EveryKey<eFoodType>]
    public required ListBackedDictionary<eFoodType, FoodConfigSO> Foods { get; init; }
}

public static class FoodTypeExtensions
{
    public static FoodConfigSO Config(this eFoodType foodType) => GameConfig.Instance.FoodsGeneralConfig.Foods[foodType];
}
