namespace SweetShift.Game.Screens;

internal static class FlyingIcons
{
    /// <summary>Shows an icon at its parent's origin, throws it out to <paramref name="burst"/>, and after a pause flies it home.</summary>
    public static Sequence BurstAndFly(this RectTransform icon, Vector2 size, Vector2 burst, RectTransform target)
    {
        var menus = GameConfig.Instance.Menus;
        var (flight, pause) = menus.TargetMovementTweenConfig;
        icon.SceneObject.SetActive(true);
        (icon.SizeDelta, icon.LocalPosition) = (size, Vector3.Zero);
        return icon.TweenLocalPosition(new Vector3(burst, 0), menus.SpawnMovementTweenConfig)
            .Then(Tween.Delay(pause))
            .Then(icon.TweenPosition(target.Position, flight));
    }
}
