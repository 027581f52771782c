/*
 * Attaches looping or one-off animators to interface rectangles. Every movement ends in Playing,
 * which makes it start on enable and gives it the id that survives a reset; the endless
 * back-and-forth ones pass through Swinging first.
 */
namespace SweetShift.Content.Screens.Widgets;

/// <summary>The interface's small movements. They play whenever their object shows, and on through a game reset.</summary>
public static class Flourishes
{
    public static RectTransform PoppingIn(this RectTransform rect) => rect.Playing(new Scaler
    {
        SetInitialScaleStart = true,
        InitialScale = new Vector3(0.8f),
        FinalScale = Vector3.One,
        Duration = 0.25f,
        Ease = Ease.OutBack,
        UpdateFrameIndependant = true,
    });

    /// <summary>
    /// A scale below 1 shrinks instead of growing. Each direction takes 0.6 seconds, so a full
    /// pulse lasts 1.2.
    /// </summary>
    public static RectTransform Pulsing(this RectTransform rect, float scale = 1.07f) =>
        rect.Swinging(new Scaler { FinalScale = new Vector3(scale), Duration = 0.6f });

    public static RectTransform Bobbing(this RectTransform rect, float rise, float seconds, float phase = 0) =>
        rect.Swinging(new AnchorMover { IsRelative = true, FinalPosition = new(0, rise), Duration = seconds, StartTime = phase });

    /// <summary>A slowly turning sunburst.</summary>
    public static void AddRays(this RectTransform parent, float size, Color color, Vector2 at = default) =>
        parent.AddIcon(Symbols.Rays, size, at).Tinted(color).Rect
            .Playing(new Rotator { IsLocal = true, FinalLocalRotation = Back(360), Duration = 24, LoopCount = Tween.Forever });

    /// <summary>A hand that taps at a point from below, leaning left by <paramref name="lean"/> degrees. It starts hidden.</summary>
    public static SceneObject AddTapHint(this RectTransform parent, Vector2 at, float lean = 35)
    {
        // This sizeless parent sits on the target point and carries the tilt, so the hand below
        // turns about that point and bobs along its own leaning axis.
        var hint = parent.AddRect("Tap hint", default, at).Tilted(lean);
        hint.AddIcon(Icons.Hand, 160, new(20, -125)).Rect.Bobbing(36, 0.4f);
        return hint.SceneObject.Hidden();
    }

    /// <summary>
    /// Overwrites the animator's loop and ease settings, so values a caller gives for those are
    /// lost.
    /// </summary>
    private static RectTransform Swinging(this RectTransform rect, AnimatorBase animator)
    {
        (animator.LoopCount, animator.LoopType, animator.Ease) = (Tween.Forever, LoopType.Yoyo, Ease.InOutSine);
        return rect.Playing(animator);
    }

    private static RectTransform Playing(this RectTransform rect, AnimatorBase animator)
    {
        (animator.PlayOnEnable, animator.Id) = (true, TweenIdsBase.NoKillOnReset);
        rect.Add(animator);
        return rect;
    }
}
