namespace SweetShift.Engine.Scenes;

/// <summary>Builds a fresh tree and returns the component on its root that stands for it.</summary>
public delegate T Template<out T>()
    where T : Component;

public static class TemplateExtensions
{
    /// <summary>Puts a new copy into the world. It has its pose before any of its hooks runs.</summary>
    public static T Instantiate<T>(this Template<T> template, Vector3 position, float yaw = 0, Transform? parent = null)
        where T : Component
    {
        var copy = template();
        parent ??= World.Current.Scenes.ActiveScene.Transform;
        copy.Transform.LocalPosition = parent.InverseTransformPoint(position);
        copy.Transform.LocalRotation = Quaternion.Conjugate(parent.Rotation) * Rotations.Yaw(yaw);
        parent.SceneObject.AddChild(copy.SceneObject);
        return copy;
    }
}
