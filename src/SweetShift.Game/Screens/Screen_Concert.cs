namespace SweetShift.Game.Screens;

/// <summary>One button a concert. The very first concert is the first option, free, and the only way off the screen.</summary>
public sealed class Screen_Concert : ScreenBase
{
    public required IReadOnlyList<ConcertButton> ConcertButtons { get; init; }

    public required SceneObject TapHint { get; init; }

    /// <summary>Each holds a <see cref="CloseButton"/>.</summary>
    public required IReadOnlyList<SceneObject> CloseButtons { get; init; }

    public void InitializeConcertButtons()
    {
        var isFirstConcert = !ConcertManager.Instance.IsTutorialDone;
        CloseButtons.SetActive(!isFirstConcert);
        TapHint.SetActive(isFirstConcert);
        foreach (var (i, button) in ConcertButtons.Index())
        {
            button.SetButton(i);
            if (isFirstConcert && i == 0)
            {
                button.SetButtonFree();
            }
            else if (isFirstConcert)
            {
                button.DeactivateButton();
            }
        }
    }

    protected override void OnEnabled() => Listen(ConcertButton.OnConcertSelected, _ => Close());
}
