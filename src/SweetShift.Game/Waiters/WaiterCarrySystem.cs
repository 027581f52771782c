namespace SweetShift.Game.Waiters;

/// <summary>A waiter's stack.</summary>
public sealed class WaiterCarrySystem : CarrySystem
{
    protected override eUpgradeType CapacityTrack => eUpgradeType.WaiterCapacity;
}
