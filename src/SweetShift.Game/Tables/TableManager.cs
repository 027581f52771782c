namespace SweetShift.Game.Tables;

/// <summary>The tables that have been bought, in the order in which their seats are offered.</summary>
public sealed class TableManager : SceneSingleton<TableManager>
{
    private const float RescanDelay = 0.5f;

    private readonly List<TableBase> _tables = [];

    public IReadOnlyList<TableBase> Tables => _tables;

    public bool HasTable() => _tables.Count > 0;

    /// <summary>Claims the first free seat of any table.</summary>
    public (TableBase Table, SeatData Seat)? TryToSeat(SittingCustomerAI customer)
    {
        foreach (var table in _tables)
        {
            if (table.HasSeat(customer) is { } seat)
            {
                return (table, seat);
            }
        }

        return null;
    }

    public void AddTable(TableBase table)
    {
        if (!_tables.Contains(table))
        {
            _tables.Add(table);
            QueueManager.Instance.OnTableAvailable();
            After(RescanDelay, RestaurantManager.Instance.Rescan);
        }
    }
}
