/*
 * Holds back the offer buttons until the restaurant has left level 0. Each enabling waits for a
 * level start, which either shows the buttons or hides them and waits for the first level-up.
 */
namespace SweetShift.Game.Screens;

/// <summary>The playing screen. Its offer buttons wait for the restaurant's first level-up.</summary>
public sealed class Screen_Gameplay : ScreenBase
{
    public required IReadOnlyList<SceneObject> OfferButtons { get; init; }

    protected override void OnEnabled() => Listen(GameManagerBase.OnLevelStarted, OnLevelStarted);

    private void OnLevelStarted()
    {
        GameManagerBase.OnLevelStarted.Remove(OnLevelStarted);
        if (RestaurantLevelManager.Instance.CurrentLevel != 0)
        {
            OfferButtons.Show(isInstant: false);
        }
        else
        {
            OfferButtons.SetActive(false);
            Listen(RestaurantLevelManager.OnLevelUp, OnFirstLevelUp);
        }
    }

    private void OnFirstLevelUp(int level)
    {
        // One level-up is enough, so later ones don't show the buttons again.
        RestaurantLevelManager.OnLevelUp.Remove(OnFirstLevelUp);
        OfferButtons.Show(isInstant: false);
    }
}
