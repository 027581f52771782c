using SweetShift.Content.Screens.Playing;
using SweetShift.Content.Screens.Popups;

namespace SweetShift.Content.Screens;

/// <summary>What lies over the restaurant, from the bottom up: stick, screens, status bar, hint and flying coins.</summary>
public static class Interface
{
    public static void Build(SceneObject root, bool hasDebugPanel)
    {
        var canvas = RectTransform.Create("Interface");
        canvas.Add(new Canvas());
        canvas.Add(new HUDManager { FloatingJoystick = JoystickLayout.Build(canvas) });
        var layer = canvas.AddStretched("Screens");
        StatusBar.Build(canvas);
        HintLayout.Build(canvas);

        // Apart from the screens that send them, so that coins stay in sight when their screen closes.
        var flights = canvas.AddRect("Flights", default);
        ScreenBase[] screens =
        [
            GameplayLayout.Build(layer, hasDebugPanel),
            RewardLayouts.LevelUp(layer, flights),
            RewardLayouts.WelcomeBack(layer, flights),
            PlayerUpgradeLayout.Build(layer),
            ObjectUpgradeLayout.Build(layer),
            StorageLayout.Build(layer),
            ConcertLayout.Build(layer),
            RewardLayouts.RewardSpot(layer, flights),
            OfferLayouts.SelectableReward(layer),
            SettingsLayout.Build(layer),
            StaffNoticeLayout.Build(layer),

            // Last, since it opens over the others.
            OfferLayouts.Shop(layer),
        ];

        var refs = canvas.Add(new ScreenRefs());
        Array.ForEach(screens, screen => refs.AddScreen(screen.SceneObject.Name, screen));
        canvas.Add(new MenuManager { ScreenRefs = refs });
        root.AddChild(canvas.SceneObject);
    }
}
