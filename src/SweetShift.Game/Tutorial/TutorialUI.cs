namespace SweetShift.Game.Tutorial;

/// <summary>Shows the active step's hint.</summary>
public sealed class TutorialUI : Component
{
    /// <summary>The label with its backing, a child of this object that starts hidden.</summary>
    public required SceneObject Label { get; init; }

    public required Text HintText { get; init; }

    protected override void OnEnabled()
    {
        Listen(TutorialTargetBase.OnTutorialCompleted, () => Label.SetActive(false));
        Listen(TutorialTargetBase.OnTutorialActivated, hint =>
        {
            HintText.Value = hint;
            Label.SetActive(true);
        });
    }
}
