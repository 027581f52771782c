/*
 * Turns the experience earned by purchases into the restaurant's level. Each AddExp adds a fixed
 * amount, tells listeners, saves, and moves up at most one level when the target is reached.
 * CurrentLevel doubles as an index into Rooms, and the room at that index sets the experience
 * still needed; a level equal to the number of rooms is the maxed state. Saved values are read on
 * enabling, and the targets are derived from them on the first frame.
 */
namespace SweetShift.Game.Progression;

/// <summary>
/// ExpPerUpgrade is both the gain per purchase and the factor in a room's requirement, but saved
/// experience is an absolute amount, so a new value shifts existing saves against their targets.
/// </summary>
public sealed record RestaurantConfigSO([property: AtLeast(0)] int NewRoomBasePrice, [property: Range(1, 1_000_000)] int ExpPerUpgrade);

/// <summary>All three amounts count from the start of the game. <paramref name="IsInit"/> is a new range rather than a gain.</summary>
public readonly record struct Experience(int Current, int Target, int PreviousLevel, bool IsInit);

/// <summary>The restaurant's level, which rises with the last purchase of each room.</summary>
public sealed class RestaurantLevelManager : SceneSingleton<RestaurantLevelManager>
{
    public const string CURRENT_LEVEL = "CURRENT_LEVEL";
    public const string CURRENT_EXP = "CURRENT_EXP";

    /// <summary>With the new level, counted from 1.</summary>
    public static readonly GameEvent<int> OnLevelUp = new();

    public static readonly GameEvent OnLevelMaxed = new();
    public static readonly GameEvent<Experience> OnExperienceChanged = new();

    /// <summary>Counted from 0.</summary>
    public int CurrentLevel { get; private set; }

    public int CurrentExp { get; private set; }

    public int TargetExp { get; private set; }

    public int PreviousLevelExp { get; private set; }

    public bool IsMaxed { get; private set; }

    private static IReadOnlyList<RoomPurchaseSequence> Rooms => PurchaseSequenceManager.Instance.LevelUnlockSequence;

    public void AddExp()
    {
        CurrentExp = Amounts.Plus(CurrentExp, GameConfig.Instance.RestaurantConfig.ExpPerUpgrade);
        NotifyExpChange(isInit: false);
        if (!IsMaxed && CurrentExp >= TargetExp)
        {
            LevelUp();
        }
    }

    protected override void OnEnabled()
    {
        CurrentLevel = Platform.Save.GetInt(CURRENT_LEVEL, min: 0, max: Rooms.Count);
        CurrentExp = Platform.Save.GetInt(CURRENT_EXP, min: 0);
    }

    /// <summary>
    /// TargetExp is 0 until this has run, so an earlier AddExp would raise the level at once.
    /// </summary>
    protected override void OnFirstFrame() => InitializeTargetExp();

    private void InitializeTargetExp()
    {
        if (CurrentLevel >= Rooms.Count)
        {
            OnLevelMaxed.Raise();
            IsMaxed = true;
            return;
        }

        // With 10 per upgrade and rooms of 3 and 4 entries, level 0 runs from 0 to 30 and level 1
        // from 30 to 70.
        PreviousLevelExp = Rooms.Take(CurrentLevel).Sum(room => room.RequiredExpToComplete);
        TargetExp = PreviousLevelExp + Rooms[CurrentLevel].RequiredExpToComplete;
        NotifyExpChange(isInit: true);
    }

    private void NotifyExpChange(bool isInit)
    {
        OnExperienceChanged.Raise(new Experience(CurrentExp, TargetExp, PreviousLevelExp, isInit));
        Platform.Save.Set(CURRENT_EXP, CurrentExp);
    }

    /// <summary>
    /// CurrentLevel rises before InitializeTargetExp, which looks up the next room with it.
    /// OnLevelUp listeners still read the old targets.
    /// </summary>
    private void LevelUp()
    {
        SoundManager.Instance.PlaySound(eSFXType.LevelUp);
        HapticManager.Instance.PlayHaptic(eHaptics.LevelUp);
        CurrentLevel++;
        OnLevelUp.Raise(CurrentLevel + 1);
        InitializeTargetExp();
        Platform.Save.Set(CURRENT_LEVEL, CurrentLevel);
    }
}
