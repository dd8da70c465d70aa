namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>
/// Moves a transform from where it stands when the tween starts through waypoints on a smooth
/// curve, at an even speed; optionally turned to face along the path as it goes.
/// </summary>
public sealed class PathTweener : Tweener
{
    private readonly List<Vector3> _points = [];
    private readonly CatmullRomPath _path = new();
    private Transform? _transform;

    public int Resolution { get; private set; }

    /// <summary>True when the path is in the parent's space rather than the world's.</summary>
    public bool IsLocal { get; private set; }

    public bool LooksAlongPath { get; private set; }

    /// <summary>The length of the sampled path; 0 until the tween has started.</summary>
    public float PathLength => _path.Length;

    /// <summary>Turns the transform to face its direction of travel at every step.</summary>
    public PathTweener SetLookAlong(bool lookAlong = true)
    {
        LooksAlongPath = lookAlong;
        return this;
    }

    internal void Setup(Transform transform, ReadOnlySpan<Vector3> waypoints, float duration, int resolution, bool local)
    {
        _transform = transform;
        Target = transform;
        Duration = duration < 0f ? 0f : duration;
        Resolution = Math.Max(1, resolution);
        IsLocal = local;
        _points.Clear();
        // The first point is the start position, filled in when the tween starts.
        _points.Add(Vector3.Zero);
        foreach (var point in waypoints)
        {
            _points.Add(point);
        }
    }

    private protected override void OnStartup()
    {
        _points[0] = IsLocal ? _transform!.LocalPosition : _transform!.Position;
        _path.Build(_points, Resolution);
    }

    private protected override void Apply(float easedProgress, int cycle)
    {
        var transform = _transform!;
        var point = _path.At(easedProgress);
        if (IsLocal)
        {
            transform.LocalPosition = point;
        }
        else
        {
            transform.Position = point;
        }

        if (!LooksAlongPath)
        {
            return;
        }

        var direction = _path.DirectionAt(easedProgress);
        if (IsBackwardsCycle(cycle))
        {
            direction = -direction;
        }

        if (direction.IsZero())
        {
            return;
        }

        var look = Rotation.LookRotation(direction);
        if (IsLocal)
        {
            transform.LocalRotation = look;
        }
        else
        {
            transform.Rotation = look;
        }
    }

    private protected override void OnRecycle()
    {
        _transform = null;
        _points.Clear();
        Resolution = 0;
        IsLocal = false;
        LooksAlongPath = false;
    }
}
