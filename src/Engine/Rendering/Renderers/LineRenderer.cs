/*
 * Keeps the points in an array that never shrinks, with a separate count of those in use, which
 * indexing and bounds respect. The points are not relative to the object, so moving it leaves the
 * line in place.
 */
namespace Stalwen.Engine.Rendering.Renderers;

/// <summary>A polyline through world points (ropes, beams).</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] _points = new Vector3[2];

    public int PositionCount
    {
        get => _count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            // Lowering the count keeps the array, so going from 4 to 2 and back to 4 brings the
            // old last two points back.
            if (value > _points.Length)
            {
                Array.Resize(ref _points, value);
            }

            _count = value;
        }
    }

    private int _count = 2;

    /// <summary>The line's width in world units.</summary>
    public float Width { get; set; } = 0.1f;

    public Color EndColor { get; set; } = Color.White;

    public Vector3 GetPosition(int index) => _points[CheckIndex(index)];

    public void SetPosition(int index, Vector3 position) => _points[CheckIndex(index)] = position;

    public override Bounds Bounds
    {
        get
        {
            if (_count == 0)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }

            // Starting from the first point keeps the world origin out of the box unless the line
            // passes there.
            var bounds = new Bounds(_points[0], Vector3.Zero);
            for (var i = 1; i < _count; i++)
            {
                bounds = bounds.Encapsulate(_points[i]);
            }

            return bounds;
        }
    }

    private int CheckIndex(int index) =>
        index >= 0 && index < _count ? index : throw new ArgumentOutOfRangeException(nameof(index), index, $"The line has {_count} points.");
}
