/*
 * Reports clicks on a tab and animates the tab between its selected and unselected looks. A click
 * only raises the event; the upgrade screen decides whether the switch is allowed and then sets
 * the look of both tabs.
 */
namespace SweetShift.Game.Screens;

public enum eUpgradeTabType
{
    Player,
    Waiters,
}

public sealed class UpgradeTabButton : Component
{
    public static readonly GameEvent<eUpgradeTabType> OnUpgradeTabButton = new();

    private const float SelectedScale = 1.05f;
    private const float SwitchSeconds = 0.15f;

    public required eUpgradeTabType UpgradeTabType { get; init; }

    public required Graphic SelfImage { get; init; }

    public required ExtendedButton SelfButton { get; init; }

    public required Text Text { get; init; }

    public void SetAssets(bool isActive, bool isInit)
    {
        // A tween left from a quick earlier switch would otherwise go on pulling against the new
        // one.
        SelfImage.KillTweens();
        Text.KillTweens();
        Transform.KillTweens();
        if (isActive)
        {
            SceneObject.MoveToFirstSibling();
        }

        var menus = GameConfig.Instance.Menus;
        var tween = new TweenConfig(isInit ? 0 : SwitchSeconds, Ease.OutSine);
        SelfImage.TweenColor(isActive ? menus.TabSelectedColor : menus.TabUnselectedColor, tween);
        // The text takes the opposite colour to the tab, so that it stands out.
        Text.TweenColor(isActive ? menus.TabUnselectedColor : menus.TabSelectedColor, tween);
        Transform.TweenScale(isActive ? SelectedScale : 1, tween);
    }

    protected override void OnEnabled() => SelfButton.Rebind(() => OnUpgradeTabButton.Raise(UpgradeTabType));
}
