using SweetShift.Content.Screens;
using SweetShift.Content.Screens.Widgets;

namespace SweetShift.Content.Templates;

/// <summary>The labels, bubbles and floor marks that stand in the world.</summary>
public static class WorldWidgets
{
    /// <summary><paramref name="lift"/> raises it on the screen, in canvas units.</summary>
    public static SceneObject AddMaxLabel(this SceneObject parent, Vector3 at, float lift = 0)
    {
        var canvas = parent.AddBillboard(at);
        canvas.AddPlate(new(104, 50), Palette.Cherry, new(0, lift)).Rect.AddLabel("MAX", 36, 90);
        return canvas.Holder().Hidden();
    }

    /// <summary>A round badge that bobs for attention.</summary>
    public static SceneObject AddBadge(this SceneObject parent, Sprite icon, Color color, Vector3 at)
    {
        var canvas = parent.AddBillboard(at);
        canvas.AddPlate(new(104), color).Rect.AddIcon(icon, 76);
        canvas.Holder().Bobbing(0.15f);
        return canvas.Holder();
    }

    public static SceneObject Bobbing(this SceneObject sceneObject, float height)
    {
        sceneObject.Add(new Mover
        {
            IsLocal = true,
            IsRelative = true,
            FinalPosition = Up(height),
            Duration = 0.55f,
            Ease = Ease.InOutSine,
            LoopCount = Tween.Forever,
            LoopType = LoopType.Yoyo,
            PlayOnEnable = true,
            UseTweenId = true,
            TweenId = TweenIdsBase.NoKillOnReset,
        });
        return sceneObject;
    }

    public static CustomerOrderController AddOrderBubble(this SceneObject customer, float height)
    {
        var anchor = customer.AddChild("Order", Up(height));
        var canvas = anchor.AddBillboard(default);
        var bubble = AddBubble(canvas, new(124, 78));
        return anchor.Add(new CustomerOrderController
        {
            FoodImage = bubble.AddIcon(null, 64, new(-22, 0)),
            OrderText = bubble.AddCaption("", 52, 44, new(32, 0)),
            OrderPopup = canvas.Holder().Hidden(),
        });
    }

    public static CustomerThinkingController AddThinkingCloud(this SceneObject customer, float height)
    {
        var canvas = customer.AddBillboard(Up(height));
        return customer.Add(new CustomerThinkingController
        {
            OrderText = AddBubble(canvas, new(100, 66)).AddCaption("", 60, 80, new(0, 14)),
            OrderPopup = canvas.Holder().Hidden(),
        });
    }

    /// <summary>Marks a place on the floor where the player can stand to do something.</summary>
    public static void AddZoneMark(this SceneObject parent, Vector2 size, Color color, Sprite? icon, Vector3 at = default)
    {
        var canvas = parent.AddFloorCanvas(size, at);
        canvas.AddStretched("Mark").Add(new Panel { Color = color with { A = 0.45f }, Radius = 30, BorderWidth = 7, BorderColor = Color.White });
        canvas.AddIcon(icon, MathF.Min(size.X, size.Y) * 66);
    }

    private static RectTransform AddBubble(RectTransform canvas, Vector2 size)
    {
        const float Tail = 26;
        canvas.AddPlate(new(Tail), Color.White, new(0, 4), radius: 5).Rect.Tilted(45);
        var bubble = canvas.AddPlate(size, Color.White, new(0, size.Y / 2), radius: 28).Rect;
        canvas.AddPanel(new(Tail - (2 * Theme.Line)), Color.White, new(0, 5), radius: 2).Rect.Tilted(45);
        return bubble;
    }
}
