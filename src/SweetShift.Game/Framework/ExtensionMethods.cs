namespace SweetShift.Game.Framework;

public static class ExtensionMethods
{
    /// <summary>At each level the direct children are compared before any of their subtrees is entered.</summary>
    public static Transform? FindDeepChild(this Transform? parent, string name)
    {
        var children = parent?.SceneObject.Children ?? [];
        return children.FirstOrDefault(child => child.Name == name)?.Transform
            ?? children.Select(child => child.Transform.FindDeepChild(name)).FirstOrDefault(found => found is not null);
    }

    /// <summary>The named descendant itself or its component, as <typeparamref name="T"/> asks.</summary>
    public static T? FindDeepChild<T>(this Transform? parent, string name)
        where T : class
    {
        var child = parent.FindDeepChild(name)?.SceneObject;
        var found = child as T ?? child?.Get<T>();
        if (found is null)
        {
            Log.Error($"FindDeepChild didn't find: '{name}' under '{parent?.SceneObject.Name}'");
        }

        return found;
    }

    public static void SetActive(this IEnumerable<SceneObject> objects, bool isActive)
    {
        foreach (var sceneObject in objects)
        {
            sceneObject.SetActive(isActive);
        }
    }

    /// <summary>Shows objects at full size, or pops them in.</summary>
    public static void Show(this IEnumerable<SceneObject> objects, bool isInstant)
    {
        foreach (var sceneObject in objects)
        {
            if (isInstant)
            {
                sceneObject.Transform.LocalScale = Vector3.One;
                sceneObject.SetActive(true);
            }
            else
            {
                sceneObject.PopIn();
            }
        }
    }

    /// <summary>Shows an object and grows it from nothing with the default scale-up tween.</summary>
    public static void PopIn(this SceneObject sceneObject)
    {
        sceneObject.SetActive(true);
        sceneObject.Transform.GrowIn(GameConfig.Instance.DefaultTweens.DefaultScaleUpTweenConfig);
    }

    /// <summary>Shrinks to nothing with the default scale-down tween.</summary>
    public static Tween ShrinkOut(this Transform transform) =>
        transform.TweenScale(0, GameConfig.Instance.DefaultTweens.DefaultScaleDownTweenConfig);

    /// <summary>Punches the scale afresh, whatever was moving it.</summary>
    public static void Punch(this Transform transform, PunchTweenConfig punch)
    {
        transform.KillTweens();
        transform.PunchScale(punch);
    }

    /// <summary>The row of a table, or its last row for an index beyond it.</summary>
    public static T RowAt<T>(this IReadOnlyList<T> rows, int index) => rows[Math.Clamp(index, 0, rows.Count - 1)];
}
