namespace SweetShift.Game.Tutorial;

/// <summary>Shown and closed by the staff office's unlocker.</summary>
public sealed class UnlockHRRoomTutorial : TutorialTargetBase;

/// <summary>A link of the side chain. It shows itself when the manager switches its object on, unless it is done by then.</summary>
public abstract class SideChainTutorial : TutorialTargetBase
{
    protected override bool HasManualActivation => true;

    protected abstract bool IsDone { get; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (IsDone)
        {
            SceneObject.SetActive(false);
        }
        else
        {
            Show();
        }
    }

    protected virtual void Show() => AutoActivation();
}

public sealed class HireWaiterTutorial : SideChainTutorial
{
    protected override bool IsDone => TutorialManager.Instance.IsHireTutorialDone;

    protected override void Show()
    {
        base.Show();
        Listen(WaitersManager.OnWaiterHire, OnWaiterHire);
    }

    // This step's hint and arrow go first, or they would take the next step's with them.
    private void OnWaiterHire()
    {
        WaitersManager.OnWaiterHire.Remove(OnWaiterHire);
        CloseTutorialAssets();
        TutorialManager.Instance.CompleteHireTutorial();
    }
}

public sealed class PlayerCapacityTutorial : SideChainTutorial
{
    protected override bool IsDone => TutorialManager.Instance.IsCapacityTutorialDone;

    public override void CompleteTutorial()
    {
        base.CompleteTutorial();
        ArrowController.Instance.DeactivateHighlight();
    }

    protected override void Show()
    {
        ArrowController.Instance.Highlight(Transform);
        base.Show();
    }
}

public sealed class StorageCapacityTutorial : SideChainTutorial
{
    protected override bool IsDone => TutorialManager.Instance.IsStorageCapacityTutorialDone;
}
