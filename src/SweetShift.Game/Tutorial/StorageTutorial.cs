/*
 * Points the camera at the storage and waits for a refill, then makes the first macaroons and
 * completes. If the storage already holds something, it skips the wait and goes straight to that
 * ending. Otherwise the storage config decides whether the camera visit is timed here or left to
 * ForceHighlightStorage.
 */
namespace SweetShift.Game.Tutorial;

/// <summary>Shows the empty storage and waits for its first refill.</summary>
public sealed class StorageTutorial : TutorialTargetBase
{
    public static readonly GameEvent OnStorageTutorial = new();

    private const float VisitSeconds = 2;
    private const int FirstMacaroons = 2;

    public required VirtualCamera MacaroonCam { get; init; }

    public required BaseFoodMachine MacaroonMachine { get; init; }

    private static CameraManager Cameras => CameraManager.Instance;

    public override void ActivateTutorial()
    {
        base.ActivateTutorial();
        MacaroonCam.Enabled = true;
        OnStorageTutorial.Raise();
        if (StorageManager.Instance.GetCurrentStorage() > 0)
        {
            // The customer step may still hold the camera, and no storage visit follows to replace
            // that.
            Cameras.ResetHighlight(isForceClean: true);
            OnStorageRefilled();
            return;
        }

        if (GameConfig.Instance.StorageConfig.IsRoomRequired)
        {
            Cameras.ForceHighlight(StorageManager.Instance.Transform);
            After(VisitSeconds, () => Cameras.ResetHighlight(isForceClean: true));
        }
        else
        {
            Cameras.ForceHighlightStorage();
        }

        Listen(StorageManager.OnStorageRefilled, OnStorageRefilled);
    }

    private void OnStorageRefilled()
    {
        // Removed first, so later refills make no free macaroons. The early path gets here before
        // Listen has run.
        StorageManager.OnStorageRefilled.Remove(OnStorageRefilled);
        for (var i = 0; i < FirstMacaroons; i++)
        {
            MacaroonMachine.ProduceItem(isPremium: false);
        }

        CompleteTutorial();
    }
}
