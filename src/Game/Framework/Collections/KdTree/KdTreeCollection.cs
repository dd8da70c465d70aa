namespace Tarnwick.Framework.Collections.KdTree;

/// <summary>
/// Positioned objects in a k-d tree for nearest-neighbour queries, in three dimensions or on the
/// ground plane. The tree is never rebalanced: it is rebuilt from the insertion list, on demand, at a
/// bounded rate, and after every removal, so indices keep insertion order. Positions may move between
/// queries; the shape then lags until the next rebuild while queries still read current positions.
/// </summary>
public class KdTreeCollection<T> : BaseSO, IEnumerable<T>, IAssetDataCallbacks
    where T : class, IPosition
{
    /// <summary>Work on the ground plane: the height (y) is ignored.</summary>
    public bool just2D;

    /// <summary>Empty the tree each time the asset's data has been loaded.</summary>
    public bool clearOnPlay;

    private KdNode<T>? _root;
    private KdNode<T>? _last;
    private int _count;
    private float _lastUpdate = -1f;

    // The nearest search's queue, kept between searches so that a search allocates nothing once it
    // is as long as the tree. Searches of one tree must not overlap.
    private KdNode<T>?[]? _open;

    /// <summary>Running average of the nodes a nearest search visited.</summary>
    public float AverageSearchLength { get; private set; }

    /// <summary>Running average of the depth of the nearest node found.</summary>
    public float AverageSearchDeep { get; private set; }

    public int Count => _count;

    public bool IsReadOnly => false;

    public T this[int key]
    {
        get
        {
            if (key >= _count)
            {
                throw new ArgumentOutOfRangeException(nameof(key), key, $"The tree holds {_count} elements.");
            }

            var node = _root!;
            for (var i = 0; i < key; i++)
            {
                node = node.next!;
            }

            return node.component;
        }
    }

    public void Add(T item) => Insert(new KdNode<T> { component = item });

    public void AddAll(List<T> items)
    {
        foreach (var item in items)
        {
            Add(item);
        }
    }

    public T? Find(Predicate<T> match)
    {
        for (var node = _root; node != null; node = node.next)
        {
            if (match(node.component))
            {
                return node.component;
            }
        }

        return null;
    }

    public int CountAll(Predicate<T> match)
    {
        var found = 0;
        for (var node = _root; node != null; node = node.next)
        {
            if (match(node.component))
            {
                found++;
            }
        }

        return found;
    }

    public void RemoveAt(int i)
    {
        var nodes = Nodes();

        // The list's own range check fails before anything is cleared, so a bad index changes nothing.
        nodes.RemoveAt(i);
        Reinsert(nodes);
    }

    public void RemoveAll(Predicate<T> match)
    {
        var nodes = Nodes();
        nodes.RemoveAll(n => match(n.component));
        Reinsert(nodes);
    }

    public void Clear()
    {
        _root = null;
        _last = null;
        _count = 0;
    }

    /// <summary>Rebuilds at most <paramref name="rate"/> times per second of the scene's scaled clock.</summary>
    public void UpdatePositions(float rate)
    {
        var now = Time.TimeSinceSceneLoad;
        if (now - _lastUpdate < 1f / rate)
        {
            return;
        }

        _lastUpdate = now;
        UpdatePositions();
    }

    /// <summary>Rebuilds the tree from the current positions; the insertion order survives.</summary>
    public void UpdatePositions()
    {
        for (var node = _root; node != null; node = node.next)
        {
            node.oldRef = node.next;
        }

        var oldRoot = _root;
        Clear();
        for (var node = oldRoot; node != null; node = node.oldRef)
        {
            Insert(node);
        }
    }

    public List<T> ToList()
    {
        var list = new List<T>(_count);
        for (var node = _root; node != null; node = node.next)
        {
            list.Add(node.component);
        }

        return list;
    }

    /// <summary>The nearest element, or none when the tree is empty.</summary>
    public T? FindClosest(Vector3 position) => Search(position, null);

    /// <summary>
    /// Every element the nearest search visited, in visit order: always the nearest one and those
    /// whose cells had to be looked at. Not a radius query.
    /// </summary>
    public IEnumerable<T> FindClose(Vector3 position)
    {
        var visited = new List<T>();
        Search(position, visited);
        return visited;
    }

    public IEnumerator<T> GetEnumerator() => new Enumerator(_root);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void OnBeforeStore()
    {
    }

    public void OnAfterLoad()
    {
        if (clearOnPlay)
        {
            Clear();
        }
    }

    private T? Search(Vector3 position, List<T>? visited)
    {
        if (_root == null)
        {
            return null;
        }

        if (_open == null || _open.Length < _count)
        {
            _open = new KdNode<T>?[_count];
        }

        Array.Clear(_open);
        _open[0] = _root;
        var free = 1;
        var bestDistance = float.MaxValue;
        KdNode<T>? best = null;
        var processed = 0;

        for (var i = 0; i < _open.Length && _open[i] is { } node; i++)
        {
            processed++;
            visited?.Add(node.component);
            var nodePosition = node.component.Position;
            var distance = Distance(position, nodePosition);
            if (distance < bestDistance)
            {
                best = node;
                bestDistance = distance;
            }

            var split = SplitValue(nodePosition, node.level);
            var query = SplitValue(position, node.level);
            var (near, far) = query < split ? (node.left, node.right) : (node.right, node.left);
            if (near != null)
            {
                _open[free++] = near;
            }

            // Only a far side that could hold something nearer than the best so far is looked at.
            var gap = split - query;
            if (gap * gap < bestDistance && far != null)
            {
                _open[free++] = far;
            }
        }

        AverageSearchLength = ((AverageSearchLength * 99f) + processed) / 100f;
        AverageSearchDeep = ((AverageSearchDeep * 99f) + best!.level) / 100f;
        return best.component;
    }

    private void Insert(KdNode<T> node)
    {
        _count++;
        node.left = null;
        node.right = null;
        node.level = 0;
        node.next = null;

        var position = node.component.Position;
        KdNode<T>? parent = null;
        for (var at = _root; at != null;)
        {
            parent = at;
            at = SplitValue(position, at.level) < SplitValue(at.component.Position, at.level) ? at.left : at.right;
        }

        if (_last != null)
        {
            _last.next = node;
        }

        _last = node;
        if (parent == null)
        {
            _root = node;
            return;
        }

        node.level = parent.level + 1;

        // Equal split values go right.
        if (SplitValue(position, parent.level) < SplitValue(parent.component.Position, parent.level))
        {
            parent.left = node;
        }
        else
        {
            parent.right = node;
        }
    }

    private List<KdNode<T>> Nodes()
    {
        var nodes = new List<KdNode<T>>(_count);
        for (var node = _root; node != null; node = node.next)
        {
            nodes.Add(node);
        }

        return nodes;
    }

    private void Reinsert(List<KdNode<T>> nodes)
    {
        Clear();
        foreach (var node in nodes)
        {
            node.next = null;
            node.oldRef = null;
        }

        foreach (var node in nodes)
        {
            Insert(node);
        }
    }

    private float SplitValue(Vector3 position, int level) => just2D
        ? (level % 2 == 0 ? position.X : position.Z)
        : (level % 3) switch { 0 => position.X, 1 => position.Y, _ => position.Z };

    private float Distance(Vector3 a, Vector3 b)
    {
        var dx = a.X - b.X;
        var dz = a.Z - b.Z;
        if (just2D)
        {
            return (dx * dx) + (dz * dz);
        }

        var dy = a.Y - b.Y;
        return (dx * dx) + (dy * dy) + (dz * dz);
    }

    /// <summary>Insertion order; like the tree's own, this enumerator cannot be reset.</summary>
    private sealed class Enumerator(KdNode<T>? root) : IEnumerator<T>
    {
        private KdNode<T>? _next = root;

        public T Current { get; private set; } = null!;

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_next == null)
            {
                return false;
            }

            Current = _next.component;
            _next = _next.next;
            return true;
        }

        public void Reset() => throw new NotSupportedException("A k-d tree's enumerator cannot be reset.");

        public void Dispose()
        {
        }
    }
}
