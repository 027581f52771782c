namespace SweetShift.Game.Food;

/// <summary>A stack of food in someone's hands. It holds one food type at a time, because nobody hands it a second.</summary>
public abstract class CarrySystem : Component
{
    public required Transform CarryPosition { get; init; }

    public required PlayerAnimatorController PlayerAnimatorController { get; init; }

    /// <summary>Read afresh, so that an upgrade makes room at once.</summary>
    public int MaxCarryCapacity => (int)CapacityTrack.Track().GetUpgradeValue();

    /// <summary>Only reads; <see cref="GetAvailableCarrySpace"/> may also show that the hands are full.</summary>
    public int AvailableCarrySpace => MaxCarryCapacity - CarriedItems.Count;

    /// <summary>Bottom first.</summary>
    protected List<FoodItem> CarriedItems { get; } = [];

    protected abstract eUpgradeType CapacityTrack { get; }

    private static JumpTweenConfig CollectTween => GameConfig.Instance.FoodsGeneralConfig.FoodCollectTween;

    public bool HasFood() => CarriedItems.Count > 0;

    public bool HasSpace() => CarriedItems.Count < MaxCarryCapacity;

    public int GetCarriedItemAmount() => CarriedItems.Count;

    public virtual int GetAvailableCarrySpace() => AvailableCarrySpace;

    public int GetFoodCount(eFoodType foodType)
    {
        var count = 0;
        foreach (var item in CarriedItems)
        {
            if (item.IsDestroyed)
            {
                Log.Error("Null food carrying ");
            }
            else if (item.FoodType == foodType)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>A copy, bottom first.</summary>
    public List<FoodItem> GetAllCarriedItems() => [.. CarriedItems];

    /// <summary>A full stack leaves the item where it is.</summary>
    public virtual void AddItemToCarry(FoodItem item) => Stack(item);

    /// <summary>Trash jumps to the carrier and vanishes; it never takes a place.</summary>
    public virtual void AddTrash(SceneObject item) => Swallow(item, CarryPosition);

    /// <summary>Takes up to <paramref name="amount"/> items, top first. The caller moves them on.</summary>
    public virtual List<FoodItem> RemoveFood(eFoodType foodType, int amount)
    {
        List<FoodItem> taken = [];
        for (var i = CarriedItems.Count - 1; i >= 0 && taken.Count < amount; i--)
        {
            if (CarriedItems[i].FoodType == foodType)
            {
                taken.Add(CarriedItems[i]);
                CarriedItems.RemoveAt(i);
            }
        }

        PlayerAnimatorController.SetCarrying(HasFood());
        return taken;
    }

    /// <summary>Forgets the items without touching them: the caller has taken them.</summary>
    public virtual void ClearCarriedItems()
    {
        CarriedItems.Clear();
        PlayerAnimatorController.SetCarrying(false);
    }

    protected static void Swallow(SceneObject trash, Transform mouth, Action? onLanded = null) =>
        trash.Transform.JumpToTargetLocal(mouth, CollectTween, Vector3.Zero, trash.Destroy + onLanded);

    protected Vector3 RestingPlace(int index) => Up(CarriedItems[index].FoodType.Config().StackOffset * index);

    protected void Stack(FoodItem item, Action? onLanded = null)
    {
        if (HasSpace())
        {
            CarriedItems.Add(item);
            item.Transform.JumpToTargetLocal(CarryPosition, CollectTween, RestingPlace(CarriedItems.Count - 1), onLanded);
            PlayerAnimatorController.SetCarrying(true);
        }
    }
}
