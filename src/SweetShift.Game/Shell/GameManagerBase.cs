/*
 * Holds the level's state and continue count, and announces changes through static events. Waking
 * resets the state silently, the first frame raises OnLevelLoaded, and the public methods then
 * move the state through Enter. None of them checks the current state first, so the order of calls
 * is up to the caller.
 */
namespace SweetShift.Game.Shell;

public enum eGameState
{
    Idle,
    Playing,
    Paused,
    GamePreOver,
    GameOver,
    Finished,
}

/// <summary>Holds the game state and raises the level events.</summary>
public abstract class GameManagerBase : SceneSingleton<GameManagerBase>
{
    public static readonly GameEvent OnGameReset = new();
    public static readonly GameEvent OnLevelLoaded = new();
    public static readonly GameEvent OnLevelStarted = new();
    public static readonly GameEvent OnLevelCompleted = new();
    public static readonly GameEvent OnLevelContinue = new();
    public static readonly GameEvent OnLevelFailed = new();
    public static readonly GameEvent OnLevelFailedNoContinue = new();

    public eGameState GameState { get; private set; }

    public int CurrentContinueAmount { get; private set; }

    public void GameOver() => LevelFailedNoContinue();

    /// <summary>Resets the presentation only: the level is endless and play goes on.</summary>
    public void ResetGame()
    {
        // Precedes the event so that listeners already see Idle. LevelLoaded changes no state, so
        // Idle lasts until another call moves it.
        ResetState();
        OnGameReset.Raise();
        LevelLoaded();
    }

    public void LevelLoaded() => OnLevelLoaded.Raise();

    public void StartGame() => LevelStarted();

    public void LevelStarted()
    {
        CurrentContinueAmount = 0;
        Enter(eGameState.Playing, OnLevelStarted);
    }

    public virtual void LevelCompleted() => Enter(eGameState.Finished, OnLevelCompleted);

    public void LevelContinue()
    {
        // Adds up over the level: two continues give 2, until LevelStarted or a reset returns it
        // to 0.
        CurrentContinueAmount++;
        Enter(eGameState.Playing, OnLevelContinue);
    }

    public void LevelFailed() => Enter(eGameState.GamePreOver, OnLevelFailed);

    public void LevelFailedNoContinue() => Enter(eGameState.GameOver, OnLevelFailedNoContinue);

    protected override void OnAwakeEvent() => ResetState();

    protected override void OnFirstFrame() => LevelLoaded();

    private void ResetState() => (GameState, CurrentContinueAmount, Time.Scale) = (eGameState.Idle, 0, 1);

    private void Enter(eGameState state, GameEvent announcement)
    {
        // Set before the event, so listeners that read GameState get the new value.
        GameState = state;
        announcement.Raise();
    }
}
