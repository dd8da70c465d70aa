using System.Drawing;
using System.Numerics;
using Stalwen.Engine.Navigation;
using Tarnwick.DebugUtils;

namespace Tarnwick.Bosses;

/// <summary>
/// Narrows the map's walkable ground to a fence's rectangle and gives the old ground back. The logs
/// of a fence are a wall: without solid bodies in the physics, the walkable area is what holds agents
/// in, so the arena is the map's ground cut to the rectangle, with the map's obstacles kept.
/// </summary>
internal sealed class FenceArena
{
    private WalkableArea? _previous;
    private WalkableArea? _enclosed;

    public bool IsEnclosed => _enclosed != null;

    public void Enclose(RectangleF rect, Fence owner)
    {
        Release();
        var previous = Navigation.Area;
        var min = new Vector2(rect.Left, rect.Top);
        var max = new Vector2(rect.Right, rect.Bottom);
        var rects = new List<GroundRect>();
        if (previous == null)
        {
            rects.Add(new GroundRect(min, max));
        }
        else
        {
            foreach (var r in previous.Rectangles)
            {
                var lo = Vector2.Max(r.Min, min);
                var hi = Vector2.Min(r.Max, max);
                if (lo.X < hi.X && lo.Y < hi.Y)
                {
                    rects.Add(new GroundRect(lo, hi));
                }
            }
        }

        if (rects.Count == 0 || !(rect.Width > 0f && rect.Height > 0f))
        {
            Tarnlog.LogError(owner, "encloses no walkable ground; the arena stays open");
            return;
        }

        _previous = previous;
        _enclosed = new WalkableArea(rects, previous?.Obstacles);
        Navigation.Area = _enclosed;
    }

    /// <summary>Gives the old ground back, unless something else has replaced the arena since.</summary>
    public void Release()
    {
        if (_enclosed == null)
        {
            return;
        }

        if (ReferenceEquals(Navigation.Area, _enclosed))
        {
            Navigation.Area = _previous;
        }

        _enclosed = null;
        _previous = null;
    }
}
