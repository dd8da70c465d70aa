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
    [DoNotCopy]
    internal NavigationSystem? System;

    [DoNotCopy]
    internal int Slot = -1;

    private Vector3 _destination;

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
    public float Speed { get; set; } = 3.5f;

    /// <summary>The velocity the agent moves by when it has no destination; while it walks a path, the path's velocity.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>How close to the destination counts as there.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The agent's radius, for separation from other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Degrees per second the agent turns towards where it walks, when <see cref="UpdateRotation"/> is on.</summary>
    public float AngularSpeed { get; set; } = 720f;

    /// <summary>Whether the agent turns its object to face where it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    public AvoidanceQuality Avoidance { get; set; } = AvoidanceQuality.Low;

    /// <summary>A stopped agent keeps its path but does not move.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath { get; private set; }

    /// <summary>Always false: paths are straight lines, ready at once.</summary>
    public bool PathPending => false;

    /// <summary>Ground distance left to the destination; 0 without a path.</summary>
    public float RemainingDistance => HasPath ? Vector2.Distance(Transform.Position.Ground(), _destination.Ground()) : 0f;

    public Vector3 Destination
    {
        get => HasPath ? _destination : Transform.Position;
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

        _destination = hit.Position;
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

    internal bool IsOn(WalkableArea area)
    {
        var transform = Transform;
        if (transform.Parent != null)
        {
            return area.IsOnArea(transform.Position);
        }

        if (_testedArea != area || _testedPose != transform.PoseVersion)
        {
            _wasOnArea = area.IsOnArea(transform.LocalPosition);
            _testedArea = area;
            _testedPose = transform.PoseVersion;
        }

        return _wasOnArea;
    }

    /// <summary>Keeps the navigation's own finding that the agent, where it now stands, is on the area.</summary>
    internal void KnowOnArea(WalkableArea area)
    {
        _wasOnArea = true;
        _testedArea = area;
        _testedPose = Transform.PoseVersion;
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
