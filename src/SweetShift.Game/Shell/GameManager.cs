/*
 * Starts play on the first frame and opens the level-up screen on completion. A player past the
 * tutorial also gets the return sequence, in which position, offline earnings and stock check
 * follow in that order.
 */
namespace SweetShift.Game.Shell;

/// <summary>Starts the restaurant's one endless level, and welcomes back a player who is past the tutorial.</summary>
public sealed class GameManager : GameManagerBase
{
    public const int FrameRate = 60;

    public required Transform PlayerRestaurantPos { get; init; }

    public override void LevelCompleted()
    {
        base.LevelCompleted();
        MenuManager.Instance.OpenMenuScreen(nameof(Screen_LevelUp));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        World.Current.TargetFrameRate = FrameRate;
        StartGame();
        StartRoutine(StartSequence());
    }

    private IEnumerator<Wait> StartSequence()
    {
        if (!TutorialManager.Instance.IsTutorialDone)
        {
            yield break;
        }

        PlayerManager.Instance.PlaceAt(PlayerRestaurantPos.Position);
        yield return Wait.EndOfFrame;
        OfflineEarningManager.Instance.HandleOfflineEarnings();
        yield return Wait.EndOfFrame;
        // Comes after the offline earnings because StorageManager's bulk deduction lowers the
        // stock without reporting that it ran out.
        StorageManager.Instance.CheckStorageStock();
    }
}
