namespace SweetShift.Game.Screens;

/// <summary>The six upgrade tracks on two tabs. While the hire and capacity tutorials run it points the way and cannot be closed.</summary>
public sealed class Screen_PlayerUpgrade : ScreenBase
{
    /// <summary>Each holds a <see cref="CloseButton"/>.</summary>
    public required IReadOnlyList<SceneObject> CloseButtons { get; init; }

    /// <summary>On the hire row.</summary>
    public required SceneObject HintHand { get; init; }

    public required SceneObject HintHandPlayerTab { get; init; }

    public required SceneObject HintHandPlayerCapacity { get; init; }

    public required SceneObject PlayerTab { get; init; }

    public required SceneObject WaitersTab { get; init; }

    public required UpgradeTabButton PlayerTabButton { get; init; }

    public required UpgradeTabButton WaiterTabButton { get; init; }

    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>The hand points at the capacity row on opening, and at the player tab right after the hire.</summary>
    public void SetPlayerCapacityTutorial(bool isActivate, bool isInit)
    {
        HintHandPlayerTab.SetActive(isActivate && !isInit);
        HintHandPlayerCapacity.SetActive(isActivate && isInit);
    }

    public void CloseHireHint() => HintHand.SetActive(false);

    protected override void OnEnabled()
    {
        HintHand.SetActive(!Tutorial.IsHireTutorialDone);
        SetPlayerCapacityTutorial(Tutorial.IsHireTutorialDone && !Tutorial.IsCapacityTutorialDone, isInit: true);
        CloseButtons.SetActive(Tutorial.IsHireTutorialDone && Tutorial.IsCapacityTutorialDone);
        Listen(UpgradeTabButton.OnUpgradeTabButton, OnUpgradeTabButton);
        SelectTab(isPlayerTab: Tutorial.IsHireTutorialDone, isInit: true);
    }

    private void OnUpgradeTabButton(eUpgradeTabType tab)
    {
        if (tab == eUpgradeTabType.Player && Tutorial.IsHireTutorialDone)
        {
            SetPlayerCapacityTutorial(!Tutorial.IsCapacityTutorialDone, isInit: true);
            SelectTab(isPlayerTab: true, isInit: false);
        }
        else if (tab == eUpgradeTabType.Waiters && Tutorial.IsCapacityTutorialDone)
        {
            SelectTab(isPlayerTab: false, isInit: false);
        }
    }

    private void SelectTab(bool isPlayerTab, bool isInit)
    {
        PlayerTabButton.SetAssets(isPlayerTab, isInit);
        WaiterTabButton.SetAssets(!isPlayerTab, isInit);
        PlayerTab.SetActive(isPlayerTab);
        WaitersTab.SetActive(!isPlayerTab);
    }
}
