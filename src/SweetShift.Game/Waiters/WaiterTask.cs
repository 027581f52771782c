namespace SweetShift.Game.Waiters;

public enum TaskType
{
    Deliver,
    Clean,
    CleanRestroom,
}

/// <summary>A piece of work for a waiter, made by whoever needs it done.</summary>
public abstract class WaiterTask(TaskType type)
{
    public TaskType Type => type;
}

/// <summary>Withdraws itself the moment its order is complete, whoever served it.</summary>
public sealed class WaiterDeliverTask : WaiterTask
{
    public WaiterDeliverTask(CustomerAIBase customer, OrderData orderData)
        : base(TaskType.Deliver)
    {
        (Customer, OrderData) = (customer, orderData);
        orderData.OnOrderCompleted += () => WaitersManager.Instance.RemoveTask(this);
    }

    public CustomerAIBase Customer { get; }

    public OrderData OrderData { get; }

    public eCustomerType CustomerType => Customer.CustomerType;

    public bool IsSitting => CustomerType is eCustomerType.Standard or eCustomerType.VIP;
}

public sealed class WaiterCleanTask(TableBase table, SeatData seat) : WaiterTask(TaskType.Clean)
{
    public TableBase Table => table;

    public SeatData Seat => seat;
}

public sealed class WaiterRestroomCleanTask(Restroom restroom) : WaiterTask(TaskType.CleanRestroom)
{
    public Restroom Restroom => restroom;
}
