namespace SweetShift.Engine.Scenes;

/// <summary>
/// A node of the scene tree: a name, a <see cref="Transform"/>, children and components.
/// A new tree is inert, and can be wired at leisure, until it is put under an object that is in the world.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isWorldRoot;

    public SceneObject(string name)
        : this(name, static self => new Transform(self))
    {
    }

    internal SceneObject(string name, Func<SceneObject, Transform> makeTransform)
    {
        Name = name;
        Transform = makeTransform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the world, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject AddChild(string name, Vector3 at = default, float yaw = 0)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = at;
        child.Transform.LocalRotation = Rotations.Yaw(yaw);
        return AddChild(child);
    }

    /// <summary>Adopts a tree at its local pose and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every one on this object and below it, inactive ones included, in tree order.</summary>
    public IEnumerable<T> GetInChildren<T>() => SelfAndDescendants().SelectMany(static each => each._components).OfType<T>();

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                pending.Push(next._children[i]);
            }
        }
    }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Switches the object off and returns it, for building trees that start hidden.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>A destroyed object stays where it is, and one that is put under a destroyed object goes with it.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent.IsDestroyed)
        {
            Destroy();
            return;
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
        {
            (Transform.Position, Transform.Rotation, Transform.WorldScale) = (position, rotation, scale);
        }

        RefreshActivity();
    }

    public void MoveToFirstSibling()
    {
        Parent?._children.Remove(this);
        Parent?._children.Insert(0, this);
    }

    /// <summary>Disables the tree at once; it counts as none from now on and is taken apart at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            MarkDestroyed();
            RefreshActivity();
            World.Current.Lifecycle.Bury(this);
        }
    }

    public override string ToString() => Name;

    internal static SceneObject CreateWorldRoot() => new("World") { _isWorldRoot = true, IsActiveInScene = true };

    internal void FinishDestruction()
    {
        while (_children.Count > 0)
        {
            _children[0].FinishDestruction();
        }

        _components.ForEach(static component => component.RunIfCreated(static each => each.OnDestroyed()));
        _components.Clear();
        Parent?._children.Remove(this);
        Parent = null;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(static child => child.MarkDestroyed());
    }

    private bool ShouldBeActive => IsActive && !IsDestroyed && (_isWorldRoot || Parent is { IsActiveInScene: true });

    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
        {
            return;
        }

        // All the flags change before any hook runs, and all are created before any is enabled.
        List<Component>? affected = null;
        SpreadActivity(ref affected);
        affected?.ForEach(static component => component.Create());
        affected?.ForEach(static component => component.Refresh());
    }

    private void SpreadActivity(ref List<Component>? affected)
    {
        if (ShouldBeActive == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        foreach (var component in _components)
        {
            (affected ??= []).Add(component);
            if (!IsActiveInScene)
            {
                component.EndRoutines();
            }
        }

        foreach (var child in _children)
        {
            child.SpreadActivity(ref affected);
        }
    }
}
