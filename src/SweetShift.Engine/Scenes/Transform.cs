/*
 * Stores a local pose and derives the world pose from the chain of parents. The world matrix is
 * cached and rebuilt on the next read after a change, while rotation and scale are multiplied up
 * the chain on each read. World setters convert to local values through the parent, so they depend
 * on its current pose.
 */
namespace SweetShift.Engine.Scenes;

/// <summary>The pose of a <see cref="SceneObject"/>, relative to its parent and in the world.</summary>
public class Transform
{
    private const float FlatScale = 1e-6f;

    private Vector3 _localPosition;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales down to here: exact unless an unevenly scaled ancestor has a turned child.</summary>
    public Vector3 WorldScale
    {
        // Scales multiply per axis, so a local 3 under a parent's 2 gives 6; the setter divides 6
        // by 2 to get 3 back.
        get => Parent is { } parent ? parent.WorldScale * LocalScale : LocalScale;
        set => LocalScale = Parent is { } parent ? Unscale(value, parent.WorldScale) : value;
    }

    public Vector3 Forward => Vector3.UnitZ.RotatedBy(Rotation);

    /// <summary>Where this will stand once every ancestor has grown to scale 1.</summary>
    public Vector3 FullSizePosition =>
        Parent is { } parent ? parent.FullSizePosition + LocalPosition.RotatedBy(parent.Rotation) : LocalPosition;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                // Vectors multiply from the left here, so scale applies first, then rotation, then
                // translation, and the parent's matrix last. Swapping factors would change the
                // pose.
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// Undoes the pose in reverse order: position, rotation, scale. With the origin at x 10, no
    /// rotation and scale 2, world x 14 becomes (14 - 10) / 2 = 2.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Unscale((world - Position).RotatedBy(Quaternion.Conjugate(Rotation)), WorldScale);

    public float DistanceTo(Transform other) => Vector3.Distance(Position, other.Position);

    internal void Invalidate()
    {
        // Stopping here is sound because a child's rebuild reads its parent's matrix and so
        // freshens every ancestor: below a stale transform, all are stale already. Code that
        // caches a matrix without reading the parent's would break this.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private protected void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        // Setting an equal value keeps the cached matrices of the whole subtree.
        if (!slot.Equals(value))
        {
            slot = value;
            Invalidate();
        }
    }

    // An axis that is still flat cannot be undone, and is treated as full size.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(scale), new Vector3(FlatScale)), Vector3.One, scale);
}
