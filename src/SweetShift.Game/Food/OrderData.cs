namespace SweetShift.Game.Food;

/// <summary>One customer's order. It completes once.</summary>
public sealed class OrderData(eFoodType foodType, int quantity, CustomerAIBase orderer)
{
    /// <summary>The time between two items that the player hands over.</summary>
    public const float ServingInterval = 0.1f;

    public event Action? OnOrderDataUpdated;

    public event Action? OnOrderCompleted;

    public eFoodType FoodType => foodType;

    public int Quantity => quantity;

    public CustomerAIBase Orderer => orderer;

    public int AmountReceived { get; private set; }

    public int AmountOwed => Quantity - AmountReceived;

    public bool IsOrderCompleted => Quantity == AmountReceived;

    public void UpdateOrder(int amountReceived)
    {
        Receive(amountReceived);
        OnOrderDataUpdated?.Invoke();
    }

    public void ForceCompleteOrder() => Receive(AmountOwed);

    public int CalculatePrice(IEnumerable<FoodItem> foods) =>
        Amounts.Times(foods.Sum(food => food.IsPremium ? 2 : 1), Orderer.CustomerConfig.MoneyDropPerOrder);

    /// <summary>Takes as much of what is owed as a stack holds, lets <paramref name="place"/> put it down, and counts it.</summary>
    public int ServeFrom(CarrySystem stack, Action<List<FoodItem>> place, int atMost = int.MaxValue)
    {
        var amount = Math.Min(atMost, Math.Min(AmountOwed, stack.GetFoodCount(FoodType)));
        if (amount > 0)
        {
            place(stack.RemoveFood(FoodType, amount));
            UpdateOrder(amount);
        }

        return amount;
    }

    /// <summary>Serves from the player's stack an item at a time, until either runs out, wherever the player walks meanwhile.</summary>
    public IEnumerator<Wait> ServeFromPlayer(Action<List<FoodItem>> place)
    {
        while (ServeFrom(PlayerManager.Instance.PlayerCarrySystem, place, atMost: 1) > 0)
        {
            HapticManager.Instance.PlayHaptic(eHaptics.DeliverFood);
            yield return Wait.Seconds(ServingInterval);
        }
    }

    private void Receive(int amount)
    {
        var wasCompleted = IsOrderCompleted;
        AmountReceived += amount;
        if (IsOrderCompleted && !wasCompleted)
        {
            OnOrderCompleted?.Invoke();
        }
    }
}
