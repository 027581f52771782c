/*
 * Hands out and takes back reusable scene objects, with a separate pool for each type. On awake
 * the pools are either read from holders already in the scene or laid out from the templates.
 * Dequeue then moves an object from Available to Active, and Queue moves it back, hidden and under
 * its holder. An empty pool makes a new object on demand. A type without a pool throws on lookup,
 * so one of the two builders has to run before objects are taken or returned.
 */
namespace SweetShift.Game.Framework.Pooling;

/// <summary>Keeps the objects that come and go often. Each type grows to its peak use and nothing is destroyed.</summary>
public abstract class PoolManagerBase : SceneSingleton<PoolManager>
{
    private readonly Dictionary<ePoolType, Pool> _pools = [];

    public required ListBackedDictionary<ePoolType, PoolConfig> PoolItemsDefinition { get; init; }

    /// <summary>Holds one child a type, named for the type, with that type's free objects under it.</summary>
    public SceneObject? PoolHolder { get; set; }

    /// <summary>
    /// This is the live list, not a copy, so taking or returning objects of this type while
    /// enumerating it breaks the loop.
    /// </summary>
    public IReadOnlyList<SceneObject> ActiveObjects(ePoolType type) => _pools[type].Active;

    public IReadOnlyList<SceneObject> AvailableObjects(ePoolType type) => _pools[type].Available;

    /// <summary>An active object, left where it was unless a position is given; none if its template is missing.</summary>
    public SceneObject? Dequeue(ePoolType type, Vector3? position = null)
    {
        var taken = DequeueObject(type);
        // Moved before it is activated, so that it does not appear for a moment at its old place.
        taken?.Transform.Position = position ?? taken.Transform.Position;
        taken?.SetActive(true);
        return taken;
    }

    /// <summary>Takes an object by the component that its type is known to carry.</summary>
    public T Dequeue<T>(ePoolType type, Vector3? position = null)
        where T : Component =>
        Dequeue(type, position)?.Get<T>() ?? throw new InvalidOperationException($"The {type} pool holds no {typeof(T).Name}.");

    public void Queue(ePoolType type, SceneObject pooled)
    {
        var pool = _pools[type];
        pool.Active.Remove(pooled);
        // A second return of the same object stops here; listed twice, it could be handed to two
        // users at once.
        if (pool.Available.Contains(pooled))
        {
            return;
        }

        pool.Available.Add(pooled);
        pooled.SetActive(false);
        pooled.SetParent(pool.Holder);
        (pooled.Transform.Position, pooled.Transform.Rotation, pooled.Name) = (Vector3.Zero, Quaternion.Identity, pool.ObjectName);
    }

    public void OnCoreLoop_Reset()
    {
        foreach (var (type, pool) in _pools)
        {
            // Runs backwards because Queue removes the entry from this same list; going forwards
            // would skip the object that slides into the freed index.
            for (var i = pool.Active.Count - 1; i >= 0; i--)
            {
                Queue(type, pool.Active[i]);
            }
        }
    }

    /// <summary>Lays the pool out from its templates. The scene does this while it is built, so that play need not.</summary>
    public void Prebake()
    {
        // Only a notice: the layout goes ahead, as it must when OnAwakeEvent finds no finished
        // one.
        if (SceneObject.IsActiveInScene)
        {
            Log.Error("Instantiating on Init. Please prebake to save some resources.");
        }

        // ToList takes a copy, so that destroying the children cannot disturb the loop over them.
        SceneObject.Children.ToList().ForEach(child => child.Destroy());
        _pools.Clear();
        PoolHolder = SceneObject.AddChild("Pool Holder");
        foreach (var (type, config) in PoolItemsDefinition)
        {
            // The pool is stored before its objects are made, because Create looks up the holder
            // in _pools.
            var pool = _pools[type] = new Pool(PoolHolder.AddChild($"{type}"));
            for (var pass = 0; pass < config.InitialQuantity; pass++)
            {
                var name = pool.ObjectName + pass;
                // Each pass makes one object per template, so 3 templates with an InitialQuantity
                // of 4 give 12. OfType drops the nulls of missing templates, which Create has
                // already logged.
                pool.Available.AddRange(config.Blueprints.Select(blueprint => Create(type, blueprint, name)).OfType<SceneObject>());
            }
        }
    }

    public void CreateFromExistingTransforms()
    {
        _pools.Clear();
        foreach (var type in PoolItemsDefinition.Keys)
        {
            // Holders are matched by the type's name. A type whose holder is not found logs an
            // error and gets no pool.
            if (Transform.FindDeepChild<SceneObject>($"{type}") is { } holder)
            {
                _pools[type] = new Pool(holder);
                _pools[type].Available.AddRange(holder.Children.Where(child => child != PoolHolder));
            }
        }
    }

    protected override void OnAwakeEvent()
    {
        // One holder for each definition counts as a finished layout; only the numbers are
        // compared, not the names. A null PoolHolder compares unequal and so leads to Prebake.
        if (PoolItemsDefinition.Count == 0 || PoolHolder?.Children.Count == PoolItemsDefinition.Count)
        {
            CreateFromExistingTransforms();
        }
        else
        {
            Prebake();
        }
    }

    private SceneObject? DequeueObject(ePoolType type)
    {
        var (pool, config) = (_pools[type], PoolItemsDefinition[type]);
        SceneObject? taken;
        if (pool.Available.Count > 0)
        {
            // A single-template pool takes the last entry, which shifts no others; a list pool
            // draws at random so that its variants mix.
            var index = config.UseList ? Rng.Range(0, pool.Available.Count) : pool.Available.Count - 1;
            taken = pool.Available[index];
            pool.Available.RemoveAt(index);
        }
        else
        {
            // With no free object the pool grows by one. A missing template or an empty list
            // yields null, which is logged and does not enter Active.
            taken = Create(type, config.Blueprints.Random(), pool.ObjectName);
        }

        if (taken is not null)
        {
            pool.Active.Add(taken);
        }

        return taken;
    }

    private SceneObject? Create(ePoolType type, Template<Component>? blueprint, string name)
    {
        if (blueprint is null)
        {
            Log.Error($"The {type} pool is missing a template.");
            return null;
        }

        var copy = blueprint().SceneObject.Hidden();
        copy.Name = name;
        return _pools[type].Holder.AddChild(copy);
    }

    private sealed class Pool(SceneObject holder)
    {
        public SceneObject Holder { get; } = holder;

        /// <summary>
        /// A holder named Cash gives "Cash Pool " with a trailing space, to which Prebake adds the
        /// pass, as in "Cash Pool 0".
        /// </summary>
        public string ObjectName { get; } = $"{holder.Name} Pool ";

        public List<SceneObject> Active { get; } = [];

        public List<SceneObject> Available { get; } = [];
    }
}
