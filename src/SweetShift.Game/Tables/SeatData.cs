namespace SweetShift.Game.Tables;

/// <summary>One seat of a table: who sits there, what they ordered, and the food or trash in front of them.</summary>
public sealed class SeatData
{
    private const float ChairMoveSeconds = 0.2f;

    public event Action? OnTrashCleaned;

    public required Transform SeatPosition { get; init; }

    /// <summary>Where food, and later trash, is stacked.</summary>
    public required Transform StackPosition { get; init; }

    public required Transform Chair { get; init; }

    public required Transform ChairCleanPos { get; init; }

    public required Transform ChairDirtyPos { get; init; }

    /// <summary>A customer who has left the scene counts as none.</summary>
    public SittingCustomerAI? SeatingCustomer
    {
        get => Component.Exists(field) ? field : null;
        set;
    }

    public OrderData? Order { get; set; }

    /// <summary>Bottom first.</summary>
    public List<FoodItem> StackedFoods { get; } = [];

    /// <summary>Bottom first.</summary>
    public List<SceneObject> Trashes { get; } = [];

    public WaiterTask? WaiterTrashTask { get; set; }

    public Routine? FoodEatingRoutine { get; set; }

    public bool IsDirty => Trashes.Count > 0;

    public bool IsFree => SeatingCustomer is null && !IsDirty && !IsBeingCleared;

    /// <summary>The last piece of trash is in the air. A customer who claimed the seat now would be sent away as it lands.</summary>
    internal bool IsBeingCleared { get; set; }

    /// <summary>Replaces each item of food, eaten or not, with a piece of trash.</summary>
    internal void CreateTrash()
    {
        foreach (var food in StackedFoods)
        {
            food.SceneObject.Destroy();
            var position = StackPosition.Position + Up(eFoodType.None.Config().StackOffset * Trashes.Count);
            Trashes.Add(GameConfig.Instance.Game.TrashObject.Instantiate(position, parent: StackPosition).SceneObject);
        }

        StackedFoods.Clear();
        Order = null;
        if (IsDirty)
        {
            SetChairPosition(ChairDirtyPos);
        }
    }

    internal void GiveTopTrashTo(CarrySystem collector)
    {
        collector.AddTrash(Trashes[^1]);
        Trashes.RemoveAt(Trashes.Count - 1);
    }

    internal void Vacate()
    {
        if (SeatingCustomer is { IsLeaving: false } customer)
        {
            customer.ForceLeave();
        }

        (SeatingCustomer, IsBeingCleared) = (null, false);
        OnTrashCleaned?.Invoke();
        SetChairPosition(ChairCleanPos);
    }

    private void SetChairPosition(Transform pose)
    {
        Chair.KillTweens();
        Chair.TweenLocalPosition(pose.LocalPosition, ChairMoveSeconds);
        Chair.TweenLocalRotation(pose.LocalRotation, ChairMoveSeconds);
    }
}
