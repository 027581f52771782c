/*
 * Adds the player's feedback to the shared carry system: haptics as items land, a sign over a full
 * stack, and events when it empties. Adding an item or asking for space can show the sign, while
 * removing food works it out again. Each update eases the carried items toward a lean set by the
 * joystick.
 */
namespace SweetShift.Game.Player;

/// <summary>The player's stack. It leans back while the stick is pushed, and says so when it is full.</summary>
public sealed class PlayerCarrySystem : CarrySystem, IUpdate
{
    private const float LeanRate = 10;
    private const float DeflectionStep = 0.1f;
    private const float LeanBackPerStep = 0.1f;
    private const float LeanDegreesPerStep = 0.2f;
    private const float MaxTextHeight = 1;

    public event Action? OnStackIsEmpty;

    public event Action? OnTrashStackIsEmpty;

    public required Transform TrashPosition { get; init; }

    public required SceneObject MaxText { get; init; }

    protected override eUpgradeType CapacityTrack => eUpgradeType.PlayerCapacity;

    /// <summary>
    /// With 2 of 3 carried items of this type it is true; with an empty stack 0 &lt; 0 makes it
    /// false.
    /// </summary>
    public bool HasAnotherFood(eFoodType foodType) => GetFoodCount(foodType) < CarriedItems.Count;

    public eFoodType GetCarriedFoodType(SceneObject item) => item.Get<FoodItem>()?.FoodType ?? eFoodType.None;

    /// <summary>
    /// More than a query: asking while the stack is full also shows the sign.
    /// </summary>
    public override int GetAvailableCarrySpace()
    {
        ShowMaxTextIfFull();
        return base.GetAvailableCarrySpace();
    }

    public override void AddItemToCarry(FoodItem item)
    {
        Stack(item, onLanded: PlayCollectHaptic);
        ShowMaxTextIfFull();
    }

    public override void AddTrash(SceneObject item) => Swallow(item, TrashPosition, onLanded: PlayCollectHaptic);

    public override List<FoodItem> RemoveFood(eFoodType foodType, int amount)
    {
        var taken = base.RemoveFood(foodType, amount);
        // Tests what is left, not what was taken, so a call that removes nothing from an empty
        // stack raises the event as well.
        if (!HasFood())
        {
            OnStackIsEmpty?.Invoke();
        }

        MaxText.SetActive(!HasSpace());
        Log.Debug($"Removed {taken.Count} {foodType} from player's carry.");
        return taken;
    }

    public override void ClearCarriedItems()
    {
        OnStackIsEmpty?.Invoke();
        base.ClearCarriedItems();
        MaxText.SetActive(false);
    }

    /// <summary>Trash vanishes as it reaches the player, so there is nothing to drop but the news.</summary>
    public void ClearCarriedTrashes() => OnTrashStackIsEmpty?.Invoke();

    /// <summary>
    /// Calls the base version of ClearCarriedItems, so OnStackIsEmpty is not raised, unlike in the
    /// override above.
    /// </summary>
    public void RemoveCarriedItems()
    {
        CarriedItems.ForEach(item => item.SceneObject.Destroy());
        base.ClearCarriedItems();
        Log.Debug("All carried items removed.");
    }

    public void OnUpdate()
    {
        var config = GameConfig.Instance.Player;
        // A deflection of 0.47 gives 4.7, rounded to 5 steps.
        var steps = MathF.Round(FloatingJoystick.Instance.Direction.Length() / DeflectionStep);
        // Capped at 1 so that a long frame cannot overshoot: 0.2 seconds would give 2, and the
        // item simply reaches its target.
        var fraction = MathF.Min(LeanRate * Time.Delta, 1);
        for (var i = 0; i < CarriedItems.Count; i++)
        {
            var item = CarriedItems[i].Transform;
            // The curve is read at the item's index, so each height has its own share. With 5
            // steps, a curve value of 2 and an amplifier of 1, lean is -10: a Z of -1 and a tilt
            // of -2 degrees.
            var lean = -steps * config.StackArchCurve.Evaluate(i) * config.StackArchAmplifier;
            item.LocalPosition = item.LocalPosition with { Z = float.Lerp(item.LocalPosition.Z, lean * LeanBackPerStep, fraction) };
            item.LocalRotation = item.LocalRotation.Toward(Rotations.Euler(lean * LeanDegreesPerStep, 0, 0), fraction);
        }
    }

    private static void PlayCollectHaptic() => HapticManager.Instance.PlayHaptic(eHaptics.CollectFood);

    private void ShowMaxTextIfFull()
    {
        if (!HasSpace())
        {
            // By where the top item will rest, since it may still be in the air.
            var top = CarryPosition.TransformPoint(RestingPlace(CarriedItems.Count - 1));
            MaxText.Transform.Position = MaxText.Transform.Position with { Y = top.Y + MaxTextHeight };
            MaxText.SetActive(true);
        }
    }
}
