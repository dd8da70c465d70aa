namespace Stalwen.Engine.Rendering.Renderers;

/// <summary>
/// A ribbon left behind a moving object: points are dropped as it moves and fade out after
/// <see cref="Lifetime"/> seconds. Points are recorded after the late phase, once everything has moved.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private Vector3[] _points = new Vector3[64];
    private float[] _born = new float[64];
    private int _start;
    private int _count;

    /// <summary>The most points kept; changing it clears the trail.</summary>
    public int Capacity
    {
        get => _points.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 2);
            _points = new Vector3[value];
            _born = new float[value];
            Clear();
        }
    }

    /// <summary>Seconds a point lives.</summary>
    public float Lifetime { get; set; } = 0.4f;

    public float StartWidth { get; set; } = 0.3f;

    public float EndWidth { get; set; }

    public Color EndColor { get; set; } = Color.Clear;

    /// <summary>The distance the object must move before a new point is dropped.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>False stops dropping new points; the ones already there fade as usual.</summary>
    public bool Emitting { get; set; } = true;

    public int PointCount => _count;

    /// <summary>The <paramref name="index"/>th point from the oldest, with its age in seconds.</summary>
    public (Vector3 Position, float Age) GetPoint(int index, float now)
    {
        var slot = (_start + index) % _points.Length;
        return (_points[slot], now - _born[slot]);
    }

    /// <summary>Removes every point.</summary>
    public void Clear()
    {
        _start = 0;
        _count = 0;
    }

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, new Vector3(StartWidth));
            for (var i = 0; i < _count; i++)
            {
                bounds = bounds.Encapsulate(_points[(_start + i) % _points.Length]);
            }

            return bounds;
        }
    }

    /// <summary>Drops expired points and, while emitting, records the object's position.</summary>
    internal void Record(float now)
    {
        while (_count > 0 && now - _born[_start] > Lifetime)
        {
            _start = (_start + 1) % _points.Length;
            _count--;
        }

        if (!Emitting)
        {
            return;
        }

        var position = Transform.Position;
        if (_count > 0)
        {
            var last = (_start + _count - 1) % _points.Length;
            if (Vector3.DistanceSquared(_points[last], position) < MinVertexDistance * MinVertexDistance)
            {
                return;
            }
        }

        if (_count == _points.Length)
        {
            _start = (_start + 1) % _points.Length;
            _count--;
        }

        var slot = (_start + _count) % _points.Length;
        _points[slot] = position;
        _born[slot] = now;
        _count++;
    }
}
