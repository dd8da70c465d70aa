using System.Runtime.CompilerServices;
using Stalwen.Engine.Memory;

namespace Stalwen.Engine.Navigation;

/// <summary>
/// The world's walkable area and its agents. After each frame's updates and routines it moves every
/// enabled agent by its path or velocity, pushes overlapping agents apart (those with avoidance on)
/// through a dense grid of their positions sorted by cell, and keeps them all on the area. Allocates
/// nothing per frame. The agents' transforms keep their poses on a <see cref="TransformBoard"/> (the
/// world's, which the physics reads too), where the grid's reading and the moves of root agents read
/// and write them without touching the transforms' objects. A large crowd of root agents is read into
/// the grid and moves on several cores (<see cref="WorkerTeam"/>): each agent's reading and move touch
/// only its own slots, and the pushes are all taken from the grid, built before any moves, so the
/// result is the same on any number of cores and in any order of the agents.
/// </summary>
[SharedOnCopy]
public sealed class NavigationSystem : IEngineSystem
{
    // Longer moves are cut into steps of this length, so a fast agent cannot jump across an obstacle.
    private const float MaxSubstep = 0.25f;

    private static readonly int StateBytes = Unsafe.SizeOf<AgentState>();

    private readonly AgentGrid _grid = new(2f);
    private readonly MoveJob _moves;
    private readonly GridFillJob _fill;
    private readonly SeparationJob _separations;
    private readonly TransformBoard _board;
    private NavAgent[] _agents = new NavAgent[32];

    // By slot, beside the agents: what the moves read and write of each, its transform, and its
    // transform's slot on the board (-1 when it is on another board, and read from its object), so a
    // frame's moves walk these arrays in order and touch no agent's or root transform's object.
    private AgentState[] _states = new AgentState[32];
    private Transform[] _transforms = new Transform[32];
    private int[] _poseSlots = new int[32];

    // By slot, for the frame: each agent's ground place as the grid's reading found it, which the grid
    // sorts where it lies.
    private Vector2[] _grounds = new Vector2[32];

    // By slot, kept as the agent's settings change: its radius in the grid (never below nothing) and
    // whether it is pushed apart from others (its avoidance on and it not stopped), so the grid reads
    // them with the places and no agent's state; and the frame's push the grid gave it before any moved.
    private float[] _radii = new float[32];
    private bool[] _separates = new bool[32];
    private Vector2[] _pushes = new Vector2[32];
    private int _count;
    private bool _allRoots;

    /// <summary>
    /// A navigation with a board of its own; <see cref="Of"/> makes the world's, on the world's board, so
    /// its agents share their slots with the physics' bodies (a transform is on one board at most: the
    /// second to watch it reads the transform's object instead).
    /// </summary>
    public NavigationSystem()
        : this(new TransformBoard())
    {
    }

    private NavigationSystem(TransformBoard board)
    {
        _board = board;
        _moves = new MoveJob(this);
        _fill = new GridFillJob(this);
        _separations = new SeparationJob(this);
    }

    /// <summary>The walkable area agents move on; no agent moves while it is null.</summary>
    public WalkableArea? Area { get; set; }

    /// <summary>How far off the area an agent may be put (by a pull or a teleport) and still be taken back onto it.</summary>
    public float SnapDistance { get; set; } = 1f;

    public int AgentCount => _count;

    /// <summary>The fewest agents a core is given; a smaller crowd moves on the calling thread alone.</summary>
    public int MinAgentsPerCore { get; set; } = 1024;

    /// <summary>The threads that share the moves; the engine's shared team (<see cref="WorkerTeam.Shared"/>) when null.</summary>
    public WorkerTeam? Team { get; set; }

    /// <summary>The world's navigation, added to the world on first use.</summary>
    public static NavigationSystem Of(World world)
    {
        var system = world.GetSystem<NavigationSystem>();
        if (system == null)
        {
            system = new NavigationSystem(world.TransformBoard);
            world.AddSystem(system);
        }

        return system;
    }

    void IEngineSystem.OnAfterUpdate(World world) => Advance(world.Time.DeltaTime);

    /// <summary>Moves every agent by <paramref name="deltaTime"/> seconds.</summary>
    public void Advance(float deltaTime)
    {
        var area = Area;
        if (area == null || !(deltaTime > 0f))
        {
            return;
        }

        BuildGrid();

        // Every push is taken from the grid, which no move changes, in the grid's cell order: each query
        // then reads the cells the one before it has just read. The moves add them in slot order after.
        (Team ?? WorkerTeam.Shared).Run(_separations, _count, MinAgentsPerCore);
        _moves.Area = area;
        _moves.DeltaTime = deltaTime;

        // An agent below another agent would move with its parent's new or old pose depending on timing.
        if (_allRoots)
        {
            (Team ?? WorkerTeam.Shared).Run(_moves, _count, MinAgentsPerCore);
        }
        else
        {
            _moves.Run(0, _count);
        }

        _moves.Area = null;
    }

    internal void Add(NavAgent agent)
    {
        if (agent.System != null)
        {
            return;
        }

        if (_count == _agents.Length)
        {
            Array.Resize(ref _agents, _count * 2);
            Array.Resize(ref _states, _agents.Length);
            Array.Resize(ref _transforms, _agents.Length);
            Array.Resize(ref _poseSlots, _agents.Length);
            Array.Resize(ref _separates, _agents.Length);
            Array.Resize(ref _radii, _agents.Length);
            Array.Resize(ref _pushes, _agents.Length);
            Array.Resize(ref _grounds, _agents.Length);
        }

        _states[_count] = agent.OwnState;
        _transforms[_count] = agent.Transform;
        _poseSlots[_count] = _board.Watch(agent.Transform);
        KeepGridSettings(_count);
        agent.System = this;
        agent.Slot = _count;
        _agents[_count++] = agent;
    }

    /// <summary>The state of the agent in <paramref name="slot"/>, which its properties read and write while it is registered.</summary>
    internal ref AgentState StateAt(int slot) => ref _states[slot];

    /// <summary>
    /// Whether <paramref name="agent"/> is registered here in <paramref name="slot"/>: a crowd's frame
    /// that keeps its agents' slots (<see cref="NavAgent.NavigationSlot"/>) checks them so, in a dense
    /// array, and then reads and steers the agents by slot without a read of their objects. A slot
    /// moves when another agent leaves; a registered agent is always an enabled one.
    /// </summary>
    public bool Holds(NavAgent agent, int slot) => (uint)slot < (uint)_count && ReferenceEquals(_agents[slot], agent);

    /// <summary><see cref="NavAgent.Position"/> of the agent held in <paramref name="slot"/> (see <see cref="Holds"/>).</summary>
    public Vector3 PositionOf(NavAgent agent, int slot) => PositionOf(Checked(agent, slot));

    /// <summary><see cref="NavAgent.IsOnArea"/> of the agent held in <paramref name="slot"/>, through its kept test.</summary>
    public bool IsOnArea(NavAgent agent, int slot)
    {
        var held = Checked(agent, slot);
        return Area is { } area && IsOn(held, area);
    }

    /// <summary>Sets <see cref="NavAgent.Speed"/> and then <see cref="NavAgent.Velocity"/> of the agent held in <paramref name="slot"/>.</summary>
    public void SetMotion(NavAgent agent, int slot, float speed, Vector3 velocity)
    {
        ref var state = ref _states[Checked(agent, slot)];
        state.Speed = speed;
        if (state.SetVelocityInAgent)
        {
            // The velocity is kept in the agent too while a path's moves write this one: the agent knows how.
            agent.Velocity = velocity;
        }
        else
        {
            state.Velocity = velocity;
        }
    }

    /// <summary>
    /// Asks for what a crowd's frame will read of the agent in <paramref name="slot"/>: its state and its
    /// pose on the board. Slots follow the order agents were enabled and freed in, not the crowd's, so
    /// the processor cannot foresee these reads. A hint only: a slot held by no agent is passed over.
    /// </summary>
    public void PrefetchSlot(int slot)
    {
        if ((uint)slot >= (uint)_count)
        {
            return;
        }

        Prefetch.Fields(ref _states[slot], StateBytes);
        if (_poseSlots[slot] is var poseSlot and >= 0)
        {
            _board.PrefetchPose(poseSlot);
        }
    }

    private int Checked(NavAgent agent, int slot) =>
        Holds(agent, slot) ? slot : throw new ArgumentException($"The navigation holds no such agent in slot {slot}.", nameof(slot));

    /// <summary>Takes in the radius, avoidance or stop just set in the state of <paramref name="slot"/>.</summary>
    internal void KeepGridSettings(int slot)
    {
        ref readonly var state = ref _states[slot];
        _radii[slot] = MathF.Max(state.Radius, 0f);
        _separates[slot] = Separates(state);
    }

    internal void Remove(NavAgent agent)
    {
        if (agent.System != this)
        {
            return;
        }

        var last = --_count;
        var slot = agent.Slot;
        agent.KeepOwnState(_states[slot]);
        _board.Unwatch(agent.Transform);
        var moved = _agents[last];
        _radii[slot] = _radii[last];
        _separates[slot] = _separates[last];
        _agents[slot] = moved;
        _states[slot] = _states[last];
        _transforms[slot] = _transforms[last];
        _poseSlots[slot] = _poseSlots[last];
        moved.Slot = slot;
        _agents[last] = null!;
        _states[last] = default;
        _transforms[last] = null!;
        _poseSlots[last] = -1;
        agent.System = null;
        agent.Slot = -1;
    }

    private void BuildGrid()
    {
        var team = Team ?? WorkerTeam.Shared;
        _fill.Children = 0;
        team.Run(_fill, _count, MinAgentsPerCore);
        _allRoots = _fill.Children == 0;
        if (!_allRoots)
        {
            // A child's world position may refresh its parents' cached poses, which one thread does alone.
            for (var i = 0; i < _count; i++)
            {
                if (_transforms[i].Parent != null)
                {
                    _grounds[i] = _transforms[i].Position.Ground();
                }
            }
        }

        _grid.BeginOver(_grounds, _radii, _count);
        _grid.Build(team, MinAgentsPerCore);
    }

    // Whether the agent's move adds its push apart from the others.
    private static bool Separates(in AgentState state) => state.Avoidance != AvoidanceQuality.None && !state.IsStopped;

    /// <summary>Whether the agent in <paramref name="slot"/> stands on <paramref name="area"/>, through its kept test.</summary>
    internal bool IsOn(int slot, WalkableArea area)
    {
        if (!TryReadRoot(slot, out var position, out var version))
        {
            return area.IsOnArea(_transforms[slot].Position);
        }

        return IsRootOn(ref _states[slot], position, version, area);
    }

    /// <summary>The world position of the agent in <paramref name="slot"/>, as its transform gives it.</summary>
    internal Vector3 PositionOf(int slot) => TryReadRoot(slot, out var position, out _) ? position : _transforms[slot].Position;

    // A root agent's kept area test, taken again only when its pose or the area changed.
    private static bool IsRootOn(ref AgentState state, Vector3 position, uint version, WalkableArea area)
    {
        if (state.TestedArea != area || state.TestedPose != version)
        {
            state.WasOnArea = area.IsOnArea(position);
            state.TestedArea = area;
            state.TestedPose = version;
        }

        return state.WasOnArea;
    }

    /// <summary>
    /// The local position and pose version of the agent in <paramref name="slot"/> when its transform is
    /// a root (its world position then), from the board when its pose is there; false for a child.
    /// </summary>
    private bool TryReadRoot(int slot, out Vector3 position, out uint version)
    {
        var poseSlot = _poseSlots[slot];
        if (poseSlot >= 0)
        {
            ref readonly var pose = ref _board[poseSlot];
            (position, version) = (pose.LocalPosition, pose.Version);
            return pose.IsRoot;
        }

        var transform = _transforms[slot];
        (position, version) = (transform.LocalPosition, transform.PoseVersion);
        return transform.Parent == null;
    }

    private void Move(int index, WalkableArea area, float deltaTime)
    {
        ref var agent = ref _states[index];
        var isRoot = TryReadRoot(index, out var position, out var version);
        if (!isRoot)
        {
            position = _transforms[index].Position;
        }

        var ground = position.Ground();
        var isOn = isRoot ? IsRootOn(ref agent, position, version, area) : area.IsOnArea(position);
        if (!isOn && !TrySnap(area, position, SnapDistance, out ground))
        {
            return;
        }

        var velocity = Vector2.Zero;
        var stepLimit = float.PositiveInfinity;
        if (agent.HasPath)
        {
            var toTarget = agent.Destination.Ground() - ground;
            var distance = toTarget.Length();
            if (!agent.IsStopped && distance > MathF.Max(agent.StoppingDistance, 1e-4f))
            {
                velocity = toTarget / distance * agent.Speed;
                stepLimit = distance;
            }

            agent.Velocity = velocity.FromGround();
        }
        else if (!agent.IsStopped)
        {
            velocity = agent.Velocity.Ground();
        }

        // Without a path nothing limits the step, and its length is not worked out.
        var delta = velocity * deltaTime;
        if (stepLimit < float.PositiveInfinity && delta.Length() > stepLimit)
        {
            delta = delta.Normalized() * stepLimit;
        }

        if (Separates(agent))
        {
            delta += _pushes[index];
        }

        var moved = Slide(area, ground, delta, out var endsOnArea);
        if (moved != position.Ground())
        {
            var placed = new Vector3(moved.X, position.Y, moved.Y);
            if (!isRoot)
            {
                PlaceChild(_transforms[index], placed);
            }
            else if (_poseSlots[index] >= 0)
            {
                _board.SetLocalPosition(_poseSlots[index], placed);
            }
            else
            {
                _transforms[index].LocalPosition = placed;
            }
        }

        if (agent.UpdateRotation && velocity.LengthSquared() > 1e-6f)
        {
            Turn(agent.AngularSpeed, _transforms[index], velocity, deltaTime);
        }

        // The navigation's own finding that the agent, where it now stands, is on the area.
        if (endsOnArea)
        {
            agent.WasOnArea = true;
            agent.TestedPose = PoseVersionOf(index);

            // Mostly the area it was already tested on: storing a reference costs a write barrier.
            if (agent.TestedArea != area)
            {
                agent.TestedArea = area;
            }
        }
    }

    private uint PoseVersionOf(int slot) => _poseSlots[slot] is var poseSlot and >= 0 ? _board[poseSlot].Version : _transforms[slot].PoseVersion;

    internal static Vector2 Slide(WalkableArea area, Vector2 from, Vector2 delta) => Slide(area, from, delta, out _);

    /// <summary>
    /// Moves by <paramref name="delta"/> in short steps along the area's edges; <paramref name="endsOnArea"/>
    /// tells whether the point returned was itself found on the area, so no one need test it again.
    /// </summary>
    private static Vector2 Slide(WalkableArea area, Vector2 from, Vector2 delta, out bool endsOnArea)
    {
        endsOnArea = false;
        var length = delta.Length();
        if (length < 1e-7f)
        {
            return from;
        }

        var steps = Math.Min((int)MathF.Ceiling(length / MaxSubstep), 4096);
        var step = delta / steps;
        var current = from;

        // On an area of one rectangle and no obstacles (the open field) the area test is that
        // rectangle's, read here without a call: the same comparisons, so the same answers.
        var plain = area.IsPlainRect;
        var rect = area.PlainRect;
        for (var i = 0; i < steps; i++)
        {
            var next = current + step;
            endsOnArea = plain ? rect.Contains(next, WalkableArea.Tolerance) : area.IsOnArea(next);
            if (!endsOnArea)
            {
                // The nearest walkable point of a step that left the area slides the agent along the edge.
                next = NearestGround(area, next);
            }

            current = next;
        }

        return current;
    }

    // What the crowd's move seldom needs is kept out of line: the matrices and answers of these
    // calls, inlined, made every agent's move clear a few hundred bytes of stack before it began.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PlaceChild(Transform transform, Vector3 position) => transform.Position = position;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Turn(float angularSpeed, Transform transform, Vector2 velocity, float deltaTime)
    {
        var facing = Rotation.LookFlat(velocity.FromGround());
        transform.Rotation = Rotation.RotateTowards(transform.Rotation, facing, angularSpeed * deltaTime);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool TrySnap(WalkableArea area, Vector3 position, float snapDistance, out Vector2 ground)
    {
        var found = area.NearestPoint(position, snapDistance, out var snap);
        ground = snap.Position.Ground();
        return found;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Vector2 NearestGround(WalkableArea area, Vector2 point)
    {
        area.NearestPoint(point.FromGround(), float.PositiveInfinity, out var hit);
        return hit.Position.Ground();
    }

    /// <summary>
    /// The grid's reading of a run of root agents' places, for the worker team; children are only counted.
    /// The roots' poses are read from the board, as the moves and the physics sync read them, so no
    /// pass over the crowd reaches into its transforms' objects.
    /// </summary>
    private sealed class GridFillJob(NavigationSystem navigation) : IPartitionedJob
    {
        public int Children;

        public void Run(int start, int end)
        {
            var children = 0;
            var grounds = navigation._grounds;
            for (var i = start; i < end; i++)
            {
                if (!navigation.TryReadRoot(i, out var position, out _))
                {
                    children++;
                    continue;
                }

                grounds[i] = position.Ground();
            }

            if (children > 0)
            {
                Interlocked.Add(ref Children, children);
            }
        }
    }

    /// <summary>The pushes of a run of places in the grid's cell order, for the worker team; each is written to its agent's slot.</summary>
    private sealed class SeparationJob(NavigationSystem navigation) : IPartitionedJob
    {
        public void Run(int start, int end)
        {
            var grid = navigation._grid;
            var separates = navigation._separates;
            var pushes = navigation._pushes;
            for (var place = start; place < end; place++)
            {
                var agent = grid.AgentAt(place);
                if (separates[agent])
                {
                    pushes[agent] = grid.SeparationAt(place);
                }
            }
        }
    }

    /// <summary>The frame's moves of a run of agents, for the worker team.</summary>
    private sealed class MoveJob(NavigationSystem navigation) : IPartitionedJob
    {
        public WalkableArea? Area;
        public float DeltaTime;

        public void Run(int start, int end)
        {
            var area = Area!;
            for (var i = start; i < end; i++)
            {
                navigation.Move(i, area, DeltaTime);
            }
        }
    }
}
