namespace SweetShift.Game.Food;

/// <summary>Announces that the player has walked up to a machine.</summary>
public sealed class FoodMachineUpgradeTrigger : Component
{
    public static readonly GameEvent<BaseFoodMachine> OnFoodMachineUpgrade = new();

    public required BaseFoodMachine BaseFoodMachine { get; init; }

    public required Trigger Zone { get; init; }

    protected override void OnCreated() => Zone.Entered += _ => OnFoodMachineUpgrade.Raise(BaseFoodMachine);
}
