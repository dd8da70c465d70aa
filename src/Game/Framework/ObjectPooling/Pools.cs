namespace Tarnwick.Framework.ObjectPooling;

/// <summary>
/// The shared object pool asset, keyed by template object. Each template has a first-in, first-out
/// queue of parked instances; the instances that are out sit on the active list in spawn order.
/// </summary>
public class Pools : BaseSO, IAssetDataCallbacks
{
    public PoolData[] poolDatas = [];

    private readonly Dictionary<GameObject, Queue<GameObject>> _waitPool = new(ReferenceEqualityComparer.Instance);
    private readonly LinkedList<GameObject> _activePool = new();

    // Membership of the queues, so that despawning costs the same however many objects are out.
    private readonly HashSet<GameObject> _parked = new(ReferenceEqualityComparer.Instance);
    // How many instances of each template were made, and of all: the queues and the parked set are
    // sized to hold every one, so parking a new peak of them grows nothing in a frame.
    private readonly Dictionary<GameObject, int> _made = new(ReferenceEqualityComparer.Instance);
    private int _madeInAll;
    // Instances made ahead for each template, never handed out yet: Spawn takes one only where it would
    // have made one (no parked instance left), so a pool sized ahead hands out exactly the instances a
    // pool growing on demand would, without making them in a frame.
    private readonly Dictionary<GameObject, Queue<GameObject>> _ahead = new(ReferenceEqualityComparer.Instance);
    private readonly HookBuffers _hooks = new();
    private Transform? _container;
    private bool _initialized;

    /// <summary>The parent of every parked instance; null until the pool is set up.</summary>
    public Transform? Container => _container;

    /// <summary>How many instances are out of the pool, destroyed ones not yet dropped included.</summary>
    public int ActiveCount => _activePool.Count;

    public override void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _waitPool.Clear();
        _ahead.Clear();
        _activePool.Clear();
        _parked.Clear();
        _made.Clear();
        _madeInAll = 0;
        var container = new GameObject("Pool");
        container.DontDestroyOnLoad();
        _container = container.Transform;
        foreach (var entry in poolDatas)
        {
            if (entry.prefab == null)
            {
                continue;
            }

            for (var i = 0; i < entry.preSpawn; i++)
            {
                CreateInstance(entry.prefab, ahead: false);
            }
        }
    }

    /// <summary>The asset's data was loaded again: the next <see cref="Initialize"/> sets the pool up anew.</summary>
    public void OnAfterLoad() => _initialized = false;

    public void OnBeforeStore()
    {
    }

    /// <summary>Takes an instance of the template out of the pool, making one when none is parked.</summary>
    public GameObject Spawn(GameObject prefab, Transform? parent = null, bool initialize = false)
    {
        Initialize();
        var queue = QueueOf(prefab);
        var instance = TakeLiving(queue) ?? (_ahead.TryGetValue(prefab, out var ahead) ? TakeLiving(ahead) : null);
        if (instance == null)
        {
            CreateInstance(prefab, ahead: false);
            instance = queue.Dequeue();
        }

        _parked.Remove(instance);
        if (parent != null)
        {
            instance.Transform.SetParent(parent, worldPositionStays: true);
        }
        else
        {
            instance.Transform.SetParent(null, worldPositionStays: true);
            var world = instance.WorldOrNull;
            if (world != null)
            {
                world.Scenes.MoveGameObjectToScene(instance, world.Scenes.ActiveScene);
            }
        }

        instance.SetActive(true);
        if (initialize)
        {
            _hooks.Initialize(instance);
        }

        var id = instance.GetComponent<PooledObjectId>()!;
        id.ActiveNode ??= new LinkedListNode<GameObject>(instance);
        _activePool.AddLast(id.ActiveNode);
        return instance;
    }

    /// <summary>
    /// Parks instances of the template until <paramref name="count"/> wait in its queue, so a field that
    /// later holds that many takes them without making any in a frame.
    /// </summary>
    public void Reserve(GameObject prefab, int count)
    {
        Initialize();
        var queue = QueueOf(prefab);
        while (queue.Count < count)
        {
            CreateInstance(prefab, ahead: false);
        }
    }

    /// <summary>
    /// Makes instances of the template until <paramref name="count"/> stand by, each to be handed out at
    /// a spawn that finds none of the template parked, in place of the one that spawn would make. Unlike
    /// <see cref="Reserve"/> this leaves the order in which parked instances come back as it was, so a
    /// run hands out the same instance at every spawn whether its pool was sized ahead or not.
    /// </summary>
    public void MakeAhead(GameObject prefab, int count)
    {
        Initialize();
        var ahead = AheadOf(prefab);
        while (ahead.Count < count)
        {
            CreateInstance(prefab, ahead: true);
        }
    }

    /// <summary>How many instances of the template stand by (<see cref="MakeAhead"/>), not yet handed out.</summary>
    public int AheadCount(GameObject prefab) => _ahead.TryGetValue(prefab, out var ahead) ? ahead.Count : 0;

    /// <summary>Spawns the template that carries <paramref name="type"/> and returns the matching component of the new instance.</summary>
    public T Spawn<T>(T type, Transform? parent = null, bool initialize = false)
        where T : Component
    {
        var template = type.GameObject;
        var index = IndexOf(template, type);
        var instance = Spawn(template, parent, initialize);
        return (T)instance.Components[index];
    }

    /// <summary>Returns an instance to the pool, or destroys it for good when <paramref name="destroy"/> is set.</summary>
    public void Despawn(GameObject gameObject, bool destroy = false) => Return(gameObject, destroy, ahead: false);

    private void Return(GameObject gameObject, bool destroy, bool ahead)
    {
        var id = gameObject.GetComponent<PooledObjectId>();
        if (id == null)
        {
            Tarnlog.LogError(gameObject.Name + " is not a pooled object!");
            return;
        }

        var node = id.ActiveNode;
        if (node == null || node.List != _activePool)
        {
            Tarnlog.Log(gameObject.Name + " is not in active pool!");
            return;
        }

        _activePool.Remove(node);
        var queue = QueueOf(id.prefab!);
        if (_parked.Contains(gameObject))
        {
            Tarnlog.Log(gameObject.Name + " is already pooled!");
            return;
        }

        _hooks.CleanUp(gameObject);
        if (destroy)
        {
            gameObject.WorldOrNull?.Destroy(gameObject);
            return;
        }

        gameObject.SetActive(false);
        gameObject.Transform.SetParent(_container, worldPositionStays: true);
        if (ahead)
        {
            AheadOf(id.prefab!).Enqueue(gameObject);
        }
        else
        {
            queue.Enqueue(gameObject);
        }

        _parked.Add(gameObject);
    }

    /// <summary>Whether the object is a pooled instance parked in its template's queue.</summary>
    public bool Contains(GameObject gameObject) => _parked.Contains(gameObject);

    /// <summary>Returns every instance that is out, in spawn order; instances destroyed outside the pool are dropped.</summary>
    public void DespawnAll()
    {
        var snapshot = new LinkedListNode<GameObject>[_activePool.Count];
        var i = 0;
        for (var node = _activePool.First; node != null; node = node.Next)
        {
            snapshot[i++] = node;
        }

        foreach (var node in snapshot)
        {
            if (node.Value.IsAlive())
            {
                Despawn(node.Value);
            }
            else if (node.List == _activePool)
            {
                _activePool.Remove(node);
            }
        }
    }

    /// <summary>Destroys every parked instance and forgets every queue; instances that are out are not touched.</summary>
    public void DestroyAll()
    {
        foreach (var instance in _waitPool.Values.SelectMany(static queue => queue).Concat(_ahead.Values.SelectMany(static ahead => ahead)))
        {
            if (instance.IsAlive())
            {
                instance.WorldOrNull?.Destroy(instance);
            }
        }

        _waitPool.Clear();
        _ahead.Clear();
        _parked.Clear();
        _made.Clear();
        _madeInAll = 0;
    }

    private void CreateInstance(GameObject prefab, bool ahead)
    {
        var instance = Instantiation.Instantiate(prefab);
        var made = _made.GetValueOrDefault(prefab) + 1;
        _made[prefab] = made;
        QueueOf(prefab).EnsureCapacity(made);
        // Doubled, as a set's own growth would be: asked for one more each time it would rehash each time.
        if (_parked.EnsureCapacity(0) < ++_madeInAll)
        {
            _parked.EnsureCapacity(2 * _madeInAll);
        }

        _container?.ReserveChildren(_madeInAll);

        var id = instance.AddComponent<PooledObjectId>();
        id.prefab = prefab;
        id.ActiveNode = new LinkedListNode<GameObject>(instance);
        _activePool.AddLast(id.ActiveNode);
        Return(instance, destroy: false, ahead);
    }

    private Queue<GameObject> QueueOf(GameObject prefab)
    {
        if (!_waitPool.TryGetValue(prefab, out var queue))
        {
            queue = new Queue<GameObject>();
            _waitPool.Add(prefab, queue);
        }

        return queue;
    }

    private Queue<GameObject> AheadOf(GameObject prefab)
    {
        if (!_ahead.TryGetValue(prefab, out var ahead))
        {
            ahead = new Queue<GameObject>();
            _ahead.Add(prefab, ahead);
        }

        return ahead;
    }

    // A parked instance can be destroyed from outside (a scene unload, a stray Destroy); it is skipped
    // and forgotten rather than handed out dead.
    private GameObject? TakeLiving(Queue<GameObject> queue)
    {
        while (queue.Count > 0)
        {
            var candidate = queue.Peek();
            if (candidate.IsAlive())
            {
                return queue.Dequeue();
            }

            queue.Dequeue();
            _parked.Remove(candidate);
        }

        return null;
    }

    private static int IndexOf(GameObject template, Component component)
    {
        var components = template.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] == component)
            {
                return i;
            }
        }

        throw new ArgumentException("The component is not on a template object.", nameof(component));
    }
}
