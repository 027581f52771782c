namespace SweetShift.Game.Tutorial;

/// <summary>Holds the camera while the first two customers come in. The storage step gives it back.</summary>
public sealed class CustomerTutorial : TutorialTargetBase
{
    public override void ActivateTutorial()
    {
        base.ActivateTutorial();
        CameraManager.Instance.ForceHighlight(Transform);
        CustomerSpawner.Instance.SpawnTutorialCustomers();
        CompleteWhen(() => TutorialManager.Instance.TutorialCustomers.All(customer => customer.IsSeated));
    }
}

public sealed class CollectMacaroonTutorial : TutorialTargetBase
{
    public override void ActivateTutorial()
    {
        base.ActivateTutorial();

        // Only a resumed game can find the storage empty here, and nothing would tell the player why no macaroon comes.
        if (StorageManager.Instance.GetCurrentStorage() == 0)
        {
            StorageManager.Instance.RefillStorage();
        }

        CompleteWhen(() => PlayerManager.Instance.PlayerCarrySystem.GetFoodCount(eFoodType.Macaroon) > 0, Wait.NextFrame);
    }
}

/// <summary>Waits for both tutorial customers to be served, whether they have yet to sit down or were served long ago.</summary>
public sealed class ServeFoodTutorial : TutorialTargetBase
{
    public override void ActivateTutorial()
    {
        base.ActivateTutorial();
        CompleteWhen(() => TutorialManager.Instance.TutorialCustomers.All(customer => customer.OrderData is { IsOrderCompleted: true }));
    }
}

/// <summary>Waits for carried trash to go into a bin. Trash is never carried, so this step is in no list.</summary>
public sealed class ThrowTrashTutorial : TutorialTargetBase
{
    public override void ActivateTutorial()
    {
        base.ActivateTutorial();
        PlayerManager.Instance.PlayerCarrySystem.OnTrashStackIsEmpty += OnTrashStackIsEmpty;
    }

    private void OnTrashStackIsEmpty()
    {
        PlayerManager.Instance.PlayerCarrySystem.OnTrashStackIsEmpty -= OnTrashStackIsEmpty;
        CompleteTutorial();
    }
}
