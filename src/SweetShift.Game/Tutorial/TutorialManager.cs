namespace SweetShift.Game.Tutorial;

/// <summary>Runs the main tutorial's steps in order, and then the chain of side tutorials that the staff office starts.</summary>
public sealed class TutorialManager : SceneSingleton<TutorialManager>
{
    public const string IS_TUTORIAL_DONE = "IS_TUTORIAL_DONE";
    public const string IS_UNLOCK_HR_TUTORIAL_DONE = "IS_UNLOCK_HR_TUTORIAL_DONE";
    public const string IS_HIRE_TUTORIAL_DONE = "IS_HIRE_TUTORIAL_DONE";
    public const string IS_CAPACITY_TUTORIAL_DONE = "IS_CAPACITY_TUTORIAL_DONE";
    public const string IS_STORAGE_CAPACITY_TUTORIAL_DONE = "IS_STORAGE_CAPACITY_TUTORIAL_DONE";
    public const string LAST_TUTORIAL_STEP = "LAST_TUTORIAL_STEP";

    public static readonly GameEvent OnTutorialDone = new();

    // Places in the main list.
    private const int RestaurantStep = 1;
    private const int CustomerStep = 4;
    private const int StorageStep = 5;
    private const int CollectMacaroonStep = 6;

    private const float NextStepDelay = 0.25f;
    private const float StorageCapacityDelay = 0.4f;

    private readonly List<CustomerAIBase> _tutorialCustomers = [];

    public required IReadOnlyList<TutorialTargetBase> TutorialSteps { get; init; }

    /// <summary>The parent of the main steps, hidden once they are done. The side steps lie outside it and start inactive.</summary>
    public required SceneObject Base { get; init; }

    public required HireWaiterTutorial HireWaiterTutorial { get; init; }

    public required PlayerCapacityTutorial PlayerCapacityTutorial { get; init; }

    public required StorageCapacityTutorial StorageCapacityTutorial { get; init; }

    /// <summary>The step to activate next: at start-up the one that was running, and from then on the one after the active step.</summary>
    public int TutorialIndex { get; private set; }

    public bool IsTutorialDone { get; private set; }

    public bool IsUnlockHRTutorialDone { get; private set; }

    public bool IsHireTutorialDone { get; private set; }

    public bool IsCapacityTutorialDone { get; private set; }

    public bool IsStorageCapacityTutorialDone { get; private set; }

    public bool IsStorageCapacityActive { get; private set; }

    public bool IsRestaurantUnlocked => TutorialIndex > RestaurantStep;

    public bool IsCustomerTutorialDone => TutorialIndex > CustomerStep;

    public bool IsStorageTutorialDone => TutorialIndex > StorageStep;

    public IReadOnlyList<CustomerAIBase> TutorialCustomers => _tutorialCustomers;

    public void AddTutorialCustomers(CustomerAIBase customer) => _tutorialCustomers.Add(customer);

    public void ActivateNextTutorial()
    {
        if (TutorialIndex < TutorialSteps.Count)
        {
            After(NextStepDelay, ActivateStep);
            return;
        }

        OnTutorialDone.Raise();
        Platform.Save.Set(IS_TUTORIAL_DONE, IsTutorialDone = true);
        Base.SetActive(false);
    }

    /// <summary>For a step whose goal is met some time before it completes: a restart goes on with the step after it.</summary>
    public void SaveActiveStepAsDone() => Platform.Save.Set(LAST_TUTORIAL_STEP, TutorialIndex);

    public void CompleteUnlockHRTutorial()
    {
        Platform.Save.Set(IS_UNLOCK_HR_TUTORIAL_DONE, IsUnlockHRTutorialDone = true);
        ContinueSideChain();
    }

    public void CompleteHireTutorial()
    {
        Platform.Save.Set(IS_HIRE_TUTORIAL_DONE, IsHireTutorialDone = true);
        ContinueSideChain();
    }

    public void CompletePlayerCapacityTutorial()
    {
        PlayerCapacityTutorial.CompleteTutorial();
        Platform.Save.Set(IS_CAPACITY_TUTORIAL_DONE, IsCapacityTutorialDone = true);
        ContinueSideChain();
    }

    public void CompleteStorageCapacityTutorial()
    {
        IsStorageCapacityActive = false;
        StorageCapacityTutorial.CompleteTutorial();
        Platform.Save.Set(IS_STORAGE_CAPACITY_TUTORIAL_DONE, IsStorageCapacityTutorialDone = true);
        PurchaseSequenceManager.Instance.ActivateCurrentRoomItems();
    }

    protected override void OnAwakeEvent()
    {
        var save = Platform.Save;
        IsUnlockHRTutorialDone = save.GetBool(IS_UNLOCK_HR_TUTORIAL_DONE);
        IsHireTutorialDone = save.GetBool(IS_HIRE_TUTORIAL_DONE);
        IsCapacityTutorialDone = save.GetBool(IS_CAPACITY_TUTORIAL_DONE);
        IsStorageCapacityTutorialDone = save.GetBool(IS_STORAGE_CAPACITY_TUTORIAL_DONE);
        IsTutorialDone = save.GetBool(IS_TUTORIAL_DONE);

        // Customers are not saved, so a game left in the middle of the meal starts the meal again.
        TutorialIndex = IsTutorialDone ? TutorialSteps.Count : save.GetInt(LAST_TUTORIAL_STEP, min: 0, max: CollectMacaroonStep);
    }

    protected override void OnEnabled()
    {
        if (IsUnlockHRTutorialDone)
        {
            StartRoutine(ResumeSideChain());
        }

        if (IsTutorialDone)
        {
            TutorialSteps[RestaurantStep].ForceComplete();
            Base.SetActive(false);
            return;
        }

        if (TutorialIndex >= StorageStep)
        {
            CustomerSpawner.Instance.SpawnTutorialCustomers();
        }

        Listen(GameManagerBase.OnLevelStarted, LoadTutorialSteps);
    }

    private static void ActivateSideStep(TutorialTargetBase step)
    {
        step.SceneObject.SetActive(true);
        step.ActivateTutorial();
    }

    private void LoadTutorialSteps()
    {
        foreach (var step in TutorialSteps.Take(TutorialIndex))
        {
            step.ForceComplete();
        }

        ActivateNextTutorial();
    }

    // The index moves on first, because a step whose goal is already met completes inside its activation.
    private void ActivateStep()
    {
        Platform.Save.Set(LAST_TUTORIAL_STEP, TutorialIndex);
        TutorialSteps[TutorialIndex++].ActivateTutorial();
    }

    // By the end of the first frame the arrows, the hint label, the waiters and the sequence's progress are all there.
    private IEnumerator<Wait> ResumeSideChain()
    {
        yield return Wait.EndOfFrame;
        ContinueSideChain();
    }

    private void ContinueSideChain()
    {
        if (!IsHireTutorialDone)
        {
            ActivateSideStep(HireWaiterTutorial);
        }
        else if (!IsCapacityTutorialDone)
        {
            ActivateSideStep(PlayerCapacityTutorial);
        }
        else if (!IsStorageCapacityTutorialDone)
        {
            ActivateStorageCapacityTutorial();
        }
    }

    private void ActivateStorageCapacityTutorial()
    {
        if (StorageManager.Instance.StorageLevel > 0)
        {
            Log.Error($"Storage level: {StorageManager.Instance.StorageLevel}");
            CompleteStorageCapacityTutorial();
            return;
        }

        IsStorageCapacityActive = true;
        After(StorageCapacityDelay, () => ActivateSideStep(StorageCapacityTutorial));
    }
}
