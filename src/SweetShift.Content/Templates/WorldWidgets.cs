/*
 * Builds the things that float over or lie on the world out of the canvases in WorldCanvases.
 * Badges, order bubbles and thinking clouds share AddBubble, which draws the tailed shape and
 * hands back the rectangle to fill. The max label and the two customer popups start hidden, so
 * whoever holds the returned object or controller has to show them. The badge and the floor mark
 * are visible at once.
 */
using SweetShift.Content.Screens;
using SweetShift.Content.Screens.Widgets;

namespace SweetShift.Content.Templates;

/// <summary>The labels, bubbles and floor marks that stand in the world.</summary>
public static class WorldWidgets
{
    /// <summary><paramref name="lift"/> raises it on the screen, in canvas units.</summary>
    public static SceneObject AddMaxLabel(this SceneObject parent, Vector3 at, float lift = 0)
    {
        // The lift is set on the plate and not in the world position: the canvas faces the camera,
        // so up on it is up on the screen.
        var canvas = parent.AddBillboard(at);
        canvas.AddPlate(new(116, 56), Palette.Cherry, new(0, lift)).Rect.PoppingIn().AddCaption("MAX", 44, 92).Tinted(Color.White);
        return canvas.Holder().Hidden();
    }

    /// <summary>A round badge that points down at something and bobs for attention.</summary>
    public static SceneObject AddBadge(this SceneObject parent, Sprite icon, Color color, Vector3 at)
    {
        var canvas = parent.AddBillboard(at);
        var badge = AddBubble(canvas, new(108), color, Theme.Round);
        badge.AddPanel(new(80), color.Lighter(0.45f));
        badge.AddIcon(icon, 76);
        // The holder moves, so the bubble, its tail and the icon bob as one. The height is in
        // world units: 0.15 is as much as 15 units of the canvas.
        canvas.Holder().Bobbing(0.15f);
        return canvas.Holder();
    }

    /// <summary>
    /// The move is relative to where the object stands and swings back and forth without end, so
    /// one full bob takes twice the duration, 1.1.
    /// </summary>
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

    /// <summary>
    /// The controller sits on the anchor and the popup is the billboard's holder below it, so
    /// hiding the popup leaves the controller's own object active. The icon starts with no sprite
    /// and the caption with no text.
    /// </summary>
    public static CustomerOrderController AddOrderBubble(this SceneObject customer, float height)
    {
        var anchor = customer.AddChild("Order", Up(height));
        var canvas = anchor.AddBillboard(default);
        var bubble = AddBubble(canvas, new(116, 70), Color.White);
        return anchor.Add(new CustomerOrderController
        {
            FoodImage = bubble.AddIcon(null, 62, new(-20, 0)),
            OrderText = bubble.AddCaption("", 58, 40, new(31, 0)),
            OrderPopup = canvas.Holder().Hidden(),
        });
    }

    /// <summary>
    /// Unlike the order bubble, this puts its controller on the customer itself; only the billboard
    /// is hidden.
    /// </summary>
    public static CustomerThinkingController AddThinkingCloud(this SceneObject customer, float height)
    {
        var canvas = customer.AddBillboard(Up(height));
        return customer.Add(new CustomerThinkingController
        {
            OrderText = AddBubble(canvas, new(100, 66), Color.White).AddCaption("", 90, 80, new(0, 22)),
            OrderPopup = canvas.Holder().Hidden(),
        });
    }

    /// <summary>Marks a place on the floor where the player can stand to do something.</summary>
    public static void AddZoneMark(this SceneObject parent, Vector2 size, Color color, Sprite icon, Vector3 at = default)
    {
        var canvas = parent.AddFloorCanvas(size, at);
        // The edge is added first so that the mark covers its middle. The mark is inset by 13, and
        // its radius is 34 - 13 = 21, which keeps the two roundings concentric.
        canvas.AddStretched("Edge").Add(new Panel { Color = Color.White, Radius = 34, BorderWidth = 6, BorderColor = color.Deepened() });
        canvas.AddStretched("Mark", 13).Add(new Panel { Color = color, Radius = 21 });
        // A world unit is 100 canvas units, so 64 makes the icon 64% of the shorter side: a zone
        // of 2 by 1.5 gets an icon of 96.
        canvas.AddIcon(icon, MathF.Min(size.X, size.Y) * 64).Rect.Upright();
    }

    /// <summary>
    /// The order of the parts makes the shape: the bordered tail, the bubble over its upper half,
    /// then a smaller square without the border that hides the bubble's edge where the tail joins.
    /// Turned by 45 degrees, the tail points below the bubble, whose lower edge lies at zero.
    /// Contents go into the returned rectangle, measured from its middle.
    /// </summary>
    private static RectTransform AddBubble(RectTransform canvas, Vector2 size, Color color, float radius = 30)
    {
        const float Tail = 32;
        canvas.Add(new FadesOverThePlayer { Group = canvas.Add(new CanvasGroup()) });
        var tip = canvas.AddRect("Bubble", default).PoppingIn();
        tip.AddPlate(new(Tail), color, new(0, 6), radius: 6).Rect.Tilted(45);
        var bubble = tip.AddPlate(size, color, new(0, size.Y / 2), radius).Rect;
        tip.AddPanel(new(Tail - (2 * Theme.Line)), color, new(0, 6), radius: 2).Rect.Tilted(45);
        return bubble;
    }
}
