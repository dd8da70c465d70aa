namespace Stalwen.Engine.Navigation;

/// <summary>
/// The agents' ground positions, radii and slots, one entry each, sorted by cell of a dense grid over
/// their bounds (a counting sort), so the separation pass reads its neighbours from a few short runs of
/// memory instead of chasing hashed buckets and duplicate stamps. Each agent sits in the one cell holding its centre; a query
/// scans the cells its reach covers (3 x 3 when the reach is within a cell). Rebuilt every frame; the
/// arrays grow to the largest crowd seen and are then reused. A large crowd is sorted on the worker
/// team into the very arrays the one-thread sort fills.
/// </summary>
internal sealed class AgentGrid
{
    // A crowd spread far apart would otherwise need a huge array of mostly empty cells.
    private const int MaxCellsPerAgent = 4;

    // Far above the rounding of a square and a square root (a few parts in ten million), so a neighbour
    // this far beyond the squared reach is certainly out of reach.
    private const float OutOfReachMargin = 1.0001f;

    private readonly float _minCellSize;
    private readonly AgentBoundsJob _bounds = new();
    private readonly PartitionedCountingSort<AgentsByCell> _sort = new();
    // The places and radii sorted: the grid's own, given one by one (Set), or the caller's (BeginOver).
    private Vector2[] _ownPositions = new Vector2[32];
    private float[] _ownRadii = new float[32];
    private Vector2[] _positions;
    private float[] _radii;
    private int[] _cellOf = new int[32];
    private AgentEntry[] _sorted = new AgentEntry[32];
    private int[] _sortedPlaceOf = new int[32];
    private int[] _cellStart = new int[66];
    private int _count;

    // Where each agent stands in the cell order, found from the sorted array when first asked after a
    // build: the navigation's frame walks the cell order and never asks.
    private bool _placesFound;
    private AgentCellLayout _cells;

    public AgentGrid(float minCellSize)
    {
        _minCellSize = minCellSize;
        (_positions, _radii) = (_ownPositions, _ownRadii);
    }

    public float MaxRadius { get; private set; }

    public Vector2 Position(int agent) => _positions[agent];

    // What the last build left, read by the tests that hold the sort on several cores to the one-thread sort.
    internal AgentCellLayout Layout => _cells;

    internal ReadOnlySpan<int> CellStarts => _cellStart.AsSpan(0, _count == 0 ? 0 : _cells.Cells + 1);

    internal ReadOnlySpan<AgentEntry> Sorted => _sorted.AsSpan(0, _count);

    /// <summary>The agent at <paramref name="place"/> of the cell order the last build left.</summary>
    public int AgentAt(int place) => _sorted[place].Agent;

    /// <summary>Where <paramref name="agent"/> stands in the cell order the last build left.</summary>
    public int PlaceOf(int agent)
    {
        if (!_placesFound)
        {
            for (var place = 0; place < _count; place++)
            {
                _sortedPlaceOf[_sorted[place].Agent] = place;
            }

            _placesFound = true;
        }

        return _sortedPlaceOf[agent];
    }

    /// <summary>Starts a rebuild for <paramref name="count"/> agents; each is then given by <see cref="Set"/>.</summary>
    public void Begin(int count)
    {
        if (_ownPositions.Length < count)
        {
            var size = Math.Max(count, _ownPositions.Length * 2);
            _ownPositions = new Vector2[size];
            _ownRadii = new float[size];
        }

        Prepare(_ownPositions, _ownRadii, count);
    }

    /// <summary>
    /// Starts a rebuild over the first <paramref name="count"/> places and radii of the caller's arrays,
    /// which it keeps: the build reads them where they are, and <see cref="Set"/> is not called.
    /// </summary>
    public void BeginOver(Vector2[] positions, float[] radii, int count)
    {
        if (positions.Length < count || radii.Length < count)
        {
            throw new ArgumentException($"The grid is given {positions.Length} places and {radii.Length} radii for {count} agents.");
        }

        Prepare(positions, radii, count);
    }

    private void Prepare(Vector2[] positions, float[] radii, int count)
    {
        if (_sorted.Length < count)
        {
            var size = Math.Max(count, _sorted.Length * 2);
            _cellOf = new int[size];
            _sorted = new AgentEntry[size];
            _sortedPlaceOf = new int[size];
        }

        (_positions, _radii) = (positions, radii);
        _count = count;
        MaxRadius = 0f;
        _placesFound = false;
    }

    /// <summary>Gives one agent; agents may be given from several threads at once, each index by one.</summary>
    public void Set(int agent, Vector2 position, float radius)
    {
        if (_positions != _ownPositions)
        {
            throw new InvalidOperationException("The grid reads the caller's places: Begin, not BeginOver, lets them be set.");
        }

        _positions[agent] = position;
        _radii[agent] = radius;
    }

    /// <summary>Sorts the agents given since <see cref="Begin"/> into their cells, on the calling thread.</summary>
    public void Build()
    {
        if (_count == 0)
        {
            _cells = default;
            return;
        }

        var (min, max, maxRadius) = AgentBoundsJob.Over(_positions, _radii, 0, _count);
        var cells = Lay(min, max, maxRadius);

        // Each cell's count is kept two places on and summed from there, so the start of cell c stands
        // at c + 1: the running cursors of the fill below then end on each next cell's start, at c.
        var starts = _cellStart;
        Array.Clear(starts, 0, cells + 2);
        for (var i = 0; i < _count; i++)
        {
            var cell = _cells.CellOf(_positions[i]);
            _cellOf[i] = cell;
            starts[cell + 2]++;
        }

        for (var c = 3; c <= cells + 1; c++)
        {
            starts[c] += starts[c - 1];
        }

        // Filled forwards through a running cursor per cell, so each cell keeps the agents' own order.
        for (var i = 0; i < _count; i++)
        {
            var slot = starts[_cellOf[i] + 1]++;
            _sorted[slot] = new AgentEntry { Position = _positions[i], Radius = _radii[i], Agent = i };
        }
    }

    /// <summary>
    /// Sorts the agents as <see cref="Build()"/> does, into the very same arrays, on <paramref name="team"/>
    /// when the crowd makes enough parts of at least <paramref name="minAgentsPerPart"/> agents.
    /// </summary>
    public void Build(WorkerTeam team, int minAgentsPerPart)
    {
        var parts = PartitionedCountingSort<AgentsByCell>.PartsFor(team, _count, minAgentsPerPart);
        if (parts <= 1)
        {
            Build();
            return;
        }

        var (min, max, maxRadius) = _bounds.Find(team, parts, _positions, _radii, _count);
        var cells = Lay(min, max, maxRadius);
        var agents = new AgentsByCell(_cells, _positions, _radii, _sorted);
        _sort.Sort(team, parts, agents, _count, cells, _cellOf, _cellStart);
    }

    // Chooses the cells for the bounds and makes room for their starts; returns how many there are.
    private int Lay(Vector2 min, Vector2 max, float maxRadius)
    {
        MaxRadius = maxRadius;

        // Broken or far-flung positions land in the edge cells instead of stretching the grid without end.
        var width = Extent(max.X - min.X);
        var depth = Extent(max.Y - min.Y);
        var cellSize = MathF.Max(_minCellSize, 2f * MaxRadius);
        var cellLimit = (MaxCellsPerAgent * _count) + 64;
        while (Span(width, cellSize) * Span(depth, cellSize) > cellLimit)
        {
            cellSize *= 2f;
        }

        _cells = new AgentCellLayout(
            float.IsFinite(min.X) ? min.X : 0f,
            float.IsFinite(min.Y) ? min.Y : 0f,
            1f / cellSize,
            (int)Span(width, cellSize),
            (int)Span(depth, cellSize));
        var cells = _cells.Cells;
        if (_cellStart.Length < cells + 2)
        {
            _cellStart = new int[Math.Max(cells + 2, _cellStart.Length * 2)];
        }

        return cells;
    }

    /// <summary>
    /// The push apart of <paramref name="agent"/> from every other agent nearer than their two radii: each
    /// side of a pair moves half the overlap, so the two meet the full separation together.
    /// </summary>
    public Vector2 Separation(int agent, float radius) => SeparationAt(PlaceOf(agent), radius);

    /// <summary>The push of the agent at <paramref name="place"/> of the cell order, with the radius it was given.</summary>
    public Vector2 SeparationAt(int place) => SeparationAt(place, _sorted[place].Radius);

    /// <summary>
    /// <see cref="Separation"/> of the agent at <paramref name="place"/> of the cell order: a pass that
    /// walks the agents in that order reads, query after query, the cells the last one read.
    /// </summary>
    public Vector2 SeparationAt(int place, float radius)
    {
        var sorted = _sorted;
        var position = sorted[place].Position;
        var reach = radius + MaxRadius;
        var x0 = _cells.Column(position.X - reach);
        var x1 = _cells.Column(position.X + reach);
        var z0 = _cells.Row(position.Y - reach);
        var z1 = _cells.Row(position.Y + reach);
        var push = Vector2.Zero;
        for (var z = z0; z <= z1; z++)
        {
            var rowStart = z * _cells.Columns;
            var end = _cellStart[rowStart + x1 + 1];
            for (var e = _cellStart[rowStart + x0]; e < end; e++)
            {
                // Each agent holds one place, so its own is the one to pass over.
                if (e == place)
                {
                    continue;
                }

                // Most agents in the cells scanned are out of reach: a squared test with a margin
                // settles those without a square root, and only they, so every agent it lets through
                // meets the exact test as before and the push is the same to the bit.
                ref readonly var other = ref sorted[e];
                var offset = position - other.Position;
                var reachBoth = radius + other.Radius;
                if (offset.LengthSquared() > reachBoth * reachBoth * OutOfReachMargin)
                {
                    continue;
                }

                var distance = offset.Length();
                var overlap = reachBoth - distance;
                if (overlap <= 0f)
                {
                    continue;
                }

                push += Direction(offset, distance, sorted[place].Agent, other.Agent) * (overlap * 0.5f);
            }
        }

        return push;
    }

    // Agents on the very same spot part along a direction fixed by their order.
    private static Vector2 Direction(Vector2 offset, float distance, int agent, int other) =>
        distance > 1e-5f ? offset / distance : new Vector2(MathF.Cos(agent - other), MathF.Sin(agent - other));

    private static float Extent(float extent) => float.IsFinite(extent) ? Math.Clamp(extent, 0f, 1e6f) : 0f;

    private static float Span(float extent, float cellSize) => MathF.Floor(extent / cellSize) + 1f;

}
