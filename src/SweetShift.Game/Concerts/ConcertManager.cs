namespace SweetShift.Game.Concerts;

/// <summary>Starts the chosen concert, and after the very first lets the unlock sequence go on.</summary>
public sealed class ConcertManager : SceneSingleton<ConcertManager>
{
    public const string IS_CONCERT_TUTORIAL_DONE = "IS_CONCERT_TUTORIAL_DONE";

    private const int RewardConcert = 1;
    private const float NextRoomDelay = 2.5f;

    public required ConcertController ConcertController { get; init; }

    /// <summary>The first concert has been started.</summary>
    public bool IsTutorialDone { get; private set; }

    public void HandleConcertSelection(int index)
    {
        if (!IsTutorialDone)
        {
            After(NextRoomDelay, PurchaseSequenceManager.Instance.ActivateNextRoom);
        }

        Platform.Save.Set(IS_CONCERT_TUTORIAL_DONE, IsTutorialDone = true);
        ConcertController.StartConcert(index);
    }

    public void ActivateConcertReward() => HandleConcertSelection(RewardConcert);

    /// <summary>Takes effect in the next run.</summary>
    public void ResetTutorial() => Platform.Save.Set(IS_CONCERT_TUTORIAL_DONE, false);

    protected override void OnFirstFrame()
    {
        IsTutorialDone = Platform.Save.GetBool(IS_CONCERT_TUTORIAL_DONE);
        if (IsTutorialDone)
        {
            ConcertController.ActivateConcertZone();
        }

        Listen(ConcertButton.OnConcertSelected, HandleConcertSelection);
    }
}
