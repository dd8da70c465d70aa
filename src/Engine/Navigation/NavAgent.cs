namespace Stalwen.Engine.Navigation;

/// <summary>
/// Moves its object over the world's walkable area once per frame, after the updates. Without a
/// destination it moves by <see cref="Velocity"/>, which stays as set until changed; with one it walks
/// straight at it at <see cref="Speed"/> and halts within <see cref="StoppingDistance"/>. Either way it
/// slides along edges and never leaves the area. Direct writes to the transform (a pull, a teleport)
/// are honoured: a position a little off the area is put back on it, one far off leaves the agent
/// off the area, and then it does not move until it is put back.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>
    /// The agent's first bytes from its reference, which hold all that a steering frame reads of a
    /// registered agent (its enabled flag, transform, slot and navigation): its speed and velocity are
    /// then read and written in the navigation's slot, not here.
    /// </summary>
    public const int FrameBytes = 56;

    [DoNotCopy]
    internal NavigationSystem? System;

    [DoNotCopy]
    internal int Slot = -1;

    // The agent's state. While the agent is registered the navigation holds it by slot (AgentState),
    // where the properties read it. The settings a crowd's frame writes (speed and velocity) live there
    // alone, as do the moves' own writes (a path's velocity, the area test), until the agent leaves or
    // is copied (BeforeCopied); the others are written to both. A copy of a live agent starts from what
    // was last set: the velocity set while a path's moves write the state's is kept here as well.
    private Vector3 _destination;
    private Vector3 _velocity;
    private float _speed = 3.5f;
    private float _stoppingDistance;
    private float _radius = 0.5f;
    private float _angularSpeed = 720f;
    private AvoidanceQuality _avoidance = AvoidanceQuality.Low;
    private bool _updateRotation = true;
    private bool _isStopped;
    private bool _hasPath;

    // The last area test of a root agent, kept while neither its pose nor the area changed: the
    // game asks before it steers and the navigation again before it moves, at the same spot; and a
    // move that ended on a point it found on the area leaves that answer for the next frame's asking.
    [DoNotCopy]
    private WalkableArea? _testedArea;

    [DoNotCopy]
    private uint _testedPose;

    [DoNotCopy]
    private bool _wasOnArea;

    /// <summary>Top speed along a path, in units per second.</summary>
    public float Speed
    {
        get => System is { } system ? system.StateAt(Slot).Speed : _speed;
        set
        {
            // A registered agent's frame reads and writes its slot alone, not the rest of its object.
            if (System is { } system)
            {
                system.StateAt(Slot).Speed = value;
            }
            else
            {
                _speed = value;
            }
        }
    }

    /// <summary>The velocity the agent moves by when it has no destination; while it walks a path, the path's velocity.</summary>
    public Vector3 Velocity
    {
        get => System is { } system ? system.StateAt(Slot).Velocity : _velocity;
        set
        {
            if (System is not { } system)
            {
                _velocity = value;
                return;
            }

            ref var state = ref system.StateAt(Slot);
            state.Velocity = value;
            if (state.SetVelocityInAgent)
            {
                // While a path's moves write the state's velocity, the one set is kept apart for a copy;
                // once the path is gone, the state's is again the one set.
                if (state.HasPath)
                {
                    _velocity = value;
                }
                else
                {
                    state.SetVelocityInAgent = false;
                }
            }
        }
    }

    /// <summary>How close to the destination counts as there.</summary>
    public float StoppingDistance
    {
        get => System is { } system ? system.StateAt(Slot).StoppingDistance : _stoppingDistance;
        set
        {
            _stoppingDistance = value;
            if (System is { } system)
            {
                system.StateAt(Slot).StoppingDistance = value;
            }
        }
    }

    /// <summary>The agent's radius, for separation from other agents.</summary>
    public float Radius
    {
        get => System is { } system ? system.StateAt(Slot).Radius : _radius;
        set
        {
            _radius = value;
            if (System is { } system)
            {
                system.StateAt(Slot).Radius = value;
                system.KeepGridSettings(Slot);
            }
        }
    }

    /// <summary>Degrees per second the agent turns towards where it walks, when <see cref="UpdateRotation"/> is on.</summary>
    public float AngularSpeed
    {
        get => System is { } system ? system.StateAt(Slot).AngularSpeed : _angularSpeed;
        set
        {
            _angularSpeed = value;
            if (System is { } system)
            {
                system.StateAt(Slot).AngularSpeed = value;
            }
        }
    }

    /// <summary>Whether the agent turns its object to face where it walks.</summary>
    public bool UpdateRotation
    {
        get => System is { } system ? system.StateAt(Slot).UpdateRotation : _updateRotation;
        set
        {
            _updateRotation = value;
            if (System is { } system)
            {
                system.StateAt(Slot).UpdateRotation = value;
            }
        }
    }

    public AvoidanceQuality Avoidance
    {
        get => System is { } system ? system.StateAt(Slot).Avoidance : _avoidance;
        set
        {
            _avoidance = value;
            if (System is { } system)
            {
                system.StateAt(Slot).Avoidance = value;
                system.KeepGridSettings(Slot);
            }
        }
    }

    /// <summary>A stopped agent keeps its path but does not move.</summary>
    public bool IsStopped
    {
        get => System is { } system ? system.StateAt(Slot).IsStopped : _isStopped;
        set
        {
            _isStopped = value;
            if (System is { } system)
            {
                system.StateAt(Slot).IsStopped = value;
                system.KeepGridSettings(Slot);
            }
        }
    }

    public bool HasPath
    {
        get => System is { } system ? system.StateAt(Slot).HasPath : _hasPath;
        private set
        {
            _hasPath = value;
            if (System is { } system)
            {
                ref var state = ref system.StateAt(Slot);
                if (value && !state.SetVelocityInAgent)
                {
                    // The path's moves will write the state's velocity: the one set is kept here from now.
                    _velocity = state.Velocity;
                    state.SetVelocityInAgent = true;
                }

                state.HasPath = value;
            }
        }
    }

    /// <summary>
    /// The agent's world position, its transform's: a registered root agent's is read where the
    /// navigation moves it, so a crowd's frame that asks here need not read the transform's object.
    /// </summary>
    public Vector3 Position => System is { } system ? system.PositionOf(Slot) : Transform.Position;

    /// <summary>The navigation the agent is registered with, while it is (enabled, in a world).</summary>
    public NavigationSystem? Navigation => System;

    /// <summary>The agent's slot in <see cref="Navigation"/> as of now, or -1 (see <see cref="NavigationSystem.Holds"/>).</summary>
    public int NavigationSlot => Slot;

    /// <summary>Always false: paths are straight lines, ready at once.</summary>
    public bool PathPending => false;

    /// <summary>Ground distance left to the destination; 0 without a path.</summary>
    public float RemainingDistance => HasPath ? Vector2.Distance(Transform.Position.Ground(), Destination.Ground()) : 0f;

    public Vector3 Destination
    {
        get => HasPath ? (System is { } system ? system.StateAt(Slot).Destination : _destination) : Transform.Position;
        set => SetDestination(value);
    }

    /// <summary>True while the agent stands on the world's walkable area.</summary>
    public bool IsOnArea => System?.Area is { } area && IsOn(area);

    /// <summary>Walks towards a point; a point off the area is replaced by its nearest walkable point.</summary>
    public bool SetDestination(Vector3 target)
    {
        var area = System?.Area;
        if (area == null || !area.NearestPoint(target, float.PositiveInfinity, out var hit))
        {
            return false;
        }

        // Only a registered agent gets this far: the area is its navigation's.
        _destination = hit.Position;
        System!.StateAt(Slot).Destination = hit.Position;
        HasPath = true;
        return true;
    }

    /// <summary>Forgets the destination; the velocity is left as it is.</summary>
    public void ResetPath() => HasPath = false;

    /// <summary>Puts the agent at a point at once (its nearest walkable point, when off the area).</summary>
    public bool Warp(Vector3 position)
    {
        var area = System?.Area;
        if (area == null || !area.NearestPoint(position, float.PositiveInfinity, out var hit))
        {
            Transform.Position = position;
            return false;
        }

        Transform.Position = hit.Position;
        return true;
    }

    /// <summary>Moves the agent by an offset now, sliding along edges; does nothing while it is off the area.</summary>
    public bool Move(Vector3 offset)
    {
        var area = System?.Area;
        if (area == null || !IsOn(area))
        {
            return false;
        }

        var position = Transform.Position;
        var moved = NavigationSystem.Slide(area, position.Ground(), offset.Ground());
        Transform.Position = new Vector3(moved.X, position.Y, moved.Y);
        return true;
    }

    internal bool IsOn(WalkableArea area) => System!.IsOn(Slot, area);

    /// <summary>The agent's state as the navigation takes it in when the agent registers.</summary>
    internal AgentState OwnState => new()
    {
        Velocity = _velocity,
        Destination = _destination,
        Speed = _speed,
        StoppingDistance = _stoppingDistance,
        Radius = _radius,
        AngularSpeed = _angularSpeed,
        Avoidance = _avoidance,
        UpdateRotation = _updateRotation,
        IsStopped = _isStopped,
        HasPath = _hasPath,
        SetVelocityInAgent = _hasPath,
        WasOnArea = _wasOnArea,
        TestedPose = _testedPose,
        TestedArea = _testedArea,
    };

    /// <summary>Takes back the state the navigation held while the agent was registered.</summary>
    internal void KeepOwnState(in AgentState state)
    {
        (_velocity, _destination, _speed, _stoppingDistance) = (state.Velocity, state.Destination, state.Speed, state.StoppingDistance);
        (_radius, _angularSpeed, _avoidance, _updateRotation) = (state.Radius, state.AngularSpeed, state.Avoidance, state.UpdateRotation);
        (_isStopped, _hasPath) = (state.IsStopped, state.HasPath);
        (_wasOnArea, _testedPose, _testedArea) = (state.WasOnArea, state.TestedPose, state.TestedArea);
    }

    /// <summary>A copy of a live agent starts from what was last set, which the navigation holds.</summary>
    internal override void BeforeCopied()
    {
        if (System is not { } system)
        {
            return;
        }

        ref readonly var state = ref system.StateAt(Slot);
        _speed = state.Speed;
        if (!state.SetVelocityInAgent)
        {
            _velocity = state.Velocity;
        }
    }

    protected internal override void OnEnable()
    {
        var world = WorldOrNull;
        if (world != null)
        {
            NavigationSystem.Of(world).Add(this);
        }
    }

    protected internal override void OnDisable() => System?.Remove(this);
}
