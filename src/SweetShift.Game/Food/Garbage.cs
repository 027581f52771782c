/*
 * Takes a carrier's whole stack and throws it into the bin piece by piece. The player's stack
 * arrives through the zone's Released event, a waiter's through a direct call, and both go through
 * Empty. Only the player's throws make sounds and haptics.
 */
namespace SweetShift.Game.Food;

/// <summary>A bin for food that nobody wants. The player empties the whole stack into it by letting go in its zone.</summary>
public sealed class Garbage : Component
{
    private const float ThrowInterval = 0.05f;

    /// <summary>The bin's opening.</summary>
    public required Transform ThrowPosition { get; init; }

    public required Transform WaiterPos { get; init; }

    public required ReleaseZone Zone { get; init; }

    public void TransferItemsToGarbageWaiter(WaiterCarrySystem waiterCarrySystem) => Empty(waiterCarrySystem, isPlayer: false);

    protected override void OnCreated() => Zone.Released += () => Empty(PlayerManager.Instance.PlayerCarrySystem, isPlayer: true);

    private void Empty(CarrySystem stack, bool isPlayer)
    {
        // The routine works on a copy, so clearing the stack next does not empty its list. The
        // carrier's hands are free at once, while the throws go on.
        StartRoutine(ItemsToGarbage(stack.GetAllCarriedItems(), isPlayer));
        stack.ClearCarriedItems();
    }

    private IEnumerator<Wait> ItemsToGarbage(List<FoodItem> items, bool isPlayer)
    {
        var jump = GameConfig.Instance.FoodsGeneralConfig.FoodDeliverTween;
        // The list is bottom first, so reversing it throws from the top.
        foreach (var item in Enumerable.Reverse(items))
        {
            Action onLanded = item.SceneObject.Destroy;
            if (isPlayer)
            {
                SoundManager.Instance.PlayFoodDropToTable();
                onLanded += () => HapticManager.Instance.PlayHaptic(eHaptics.ThrowTrash);
            }

            item.Transform.JumpToTargetLocal(ThrowPosition, jump, Vector3.Zero, onLanded);
            yield return Wait.Seconds(ThrowInterval);
        }

        if (isPlayer)
        {
            // The drop sounds keep an index between calls; it is reset once the last item is
            // thrown.
            SoundManager.Instance.ResetFoodDropIndex();
        }
    }
}
