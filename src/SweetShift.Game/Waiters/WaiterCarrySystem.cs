namespace SweetShift.Game.Waiters;

/// <summary>A waiter's stack.</summary>
public sealed class WaiterCarrySystem : CarrySystem
{
    protected override eUpgradeType CapacityTrack => eUpgradeType.WaiterCapacity;

    /// <summary>Carries something, and none of it is food.</summary>
    public bool HasTrash() => HasFood() && GetFoodCount(eFoodType.None) == CarriedItems.Count;
}
