/*
 * Keeps a registry that machines join through AddFoodMachine when they are unlocked. Each addition
 * updates the list of machines and, for a new food, the list of food types, then schedules a
 * restaurant rescan and raises the event. Both lists are filled before the event, so listeners see
 * the new machine in them.
 */
namespace SweetShift.Game.Food;

/// <summary>The machines that have been bought, and so the foods that can be ordered.</summary>
public sealed class FoodMachinesManager : SceneSingleton<FoodMachinesManager>
{
    public static readonly GameEvent<BaseFoodMachine> OnFoodMachineUnlocked = new();

    private const float RescanDelay = 1;

    private readonly List<BaseFoodMachine> _foodMachines = [];
    private readonly List<eFoodType> _unlockedFoodTypes = [];

    public IReadOnlyList<BaseFoodMachine> FoodMachines => _foodMachines;

    public IReadOnlyList<eFoodType> GetUnlockedFoodTypes => _unlockedFoodTypes;

    public int UnlockedFoodMachineamount => _foodMachines.Count;

    public bool HasMachine() => _foodMachines.Count > 0;

    /// <summary>Any one of the machines that make this food.</summary>
    public BaseFoodMachine? GetFoodMachine(eFoodType requestedFoodType) =>
        _foodMachines.FindAll(machine => machine.FoodType == requestedFoodType).Random();

    public void AddFoodMachine(BaseFoodMachine machine)
    {
        // A machine that registers twice, or has no food, causes neither a rescan nor an event.
        if (_foodMachines.Contains(machine) || machine.FoodType == eFoodType.None)
        {
            return;
        }

        _foodMachines.Add(machine);
        // A second donut machine joins the machines but leaves Donut listed once.
        if (!_unlockedFoodTypes.Contains(machine.FoodType))
        {
            _unlockedFoodTypes.Add(machine.FoodType);
        }

        After(RescanDelay, RestaurantManager.Instance.Rescan);
        OnFoodMachineUnlocked.Raise(machine);
    }
}
