namespace SweetShift.Game.Customers;

/// <summary>What every customer has: an agent, a current state, and one order with its bubble.</summary>
public abstract class CustomerAIBase : Component, IUpdate
{
    private const float StandUpSeconds = 0.15f;

    public required eCustomerType CustomerType { get; init; }

    /// <summary>A car has none.</summary>
    public Animator? Animator { get; init; }

    public required NavAgent Agent { get; init; }

    public required CustomerOrderController CustomerOrderController { get; init; }

    /// <summary>A seated customer is done with its seat.</summary>
    public bool IsLeaving { get; set; }

    /// <summary>None until the customer orders, which it does once.</summary>
    public OrderData? OrderData { get; private set; }

    public CustomerState? CurrentState { get; private set; }

    public bool IsSeated => OrderData is not null;

    public CustomerConfigSO CustomerConfig => Customers.CustomerTypeConfigs[CustomerType];

    protected static CustomersConfigSO Customers => GameConfig.Instance.CustomersConfig;

    /// <summary>A state may switch again as it is entered; the last switch wins.</summary>
    public void SwitchState(CustomerState newState)
    {
        CurrentState?.ExitState();
        CurrentState = newState;
        newState.EnterState();
    }

    public void SetDestination(Vector3 position) => Agent.Destination = position;

    public bool IsAtDestination() => !Agent.IsPathPending && Agent.HasReachedDestination;

    /// <summary>Orders one of the foods that can be made. With no machine there is nothing to order.</summary>
    public void SetOrder()
    {
        if (FoodMachinesManager.Instance.GetUnlockedFoodTypes.Random() is var foodType and not eFoodType.None)
        {
            OrderData = new OrderData(foodType, DrawQuantity(), this);
            CustomerOrderController.SetOrder(OrderData);
            OrderData.OnOrderCompleted += OnOrderCompleted;
            OnOrderPlaced(OrderData);
        }
    }

    public void CloseOrderPanel() => CustomerOrderController.CloseOrderPanel();

    public void DeactivateAgent() => (Agent.IsStopped, Agent.Enabled) = (true, false);

    public void ActivateAgent()
    {
        Transform.TweenHeight(0, StandUpSeconds);
        (Agent.IsStopped, Agent.Enabled) = (false, true);
    }

    public void DestroyCustomer() => SceneObject.Destroy();

    public void OnUpdate() => CurrentState?.UpdateState();

    /// <summary>Asks the waiters for an order that is still open.</summary>
    internal void RequestDelivery()
    {
        if (OrderData is { IsOrderCompleted: false })
        {
            WaitersManager.Instance.AddTask(new WaiterDeliverTask(this, OrderData));
        }
    }

    /// <summary>Hands the new order on to whoever serves this kind of customer.</summary>
    protected abstract void OnOrderPlaced(OrderData order);

    protected abstract void OnOrderCompleted();

    protected override void OnFirstFrame() => Agent.MaxSpeed = Customers.MovementSpeed;

    private int DrawQuantity()
    {
        if (!TutorialManager.Instance.IsTutorialDone)
        {
            return 1;
        }

        var interval = Customers.OrderSizeIncrementInterval;
        var steps = interval == 0 ? 0 : RestaurantLevelManager.Instance.CurrentLevel / interval;
        return CustomerConfig.OrderQuantityLimits.Draw() + (steps * Customers.OrderSizeIncrement);
    }
}
