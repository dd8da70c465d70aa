using System.Drawing;
using Stalwen.Engine.Navigation;

namespace Tarnwick.Run.Fences;

/// <summary>
/// Stands a fence's four walls on the map's walkable ground and takes them down again. The logs of a
/// fence are a wall: without solid bodies in the physics, obstacles of the walkable area are what
/// stop agents, so whoever is inside stays inside and whoever is outside stays out, and both still
/// move. Each wall lies just outside the rectangle and is thicker than an agent's longest step, so no
/// step can cross it.
/// </summary>
internal sealed class FenceArena
{
    /// <summary>More than the 0.25 units an agent moves in one step.</summary>
    public const float WallThickness = 1f;

    private WalkableArea? _previous;
    private WalkableArea? _enclosed;

    public bool IsEnclosed => _enclosed != null;

    public void Enclose(RectangleF rect, Fence owner)
    {
        Release();
        if (!(rect.Width > 0f && rect.Height > 0f) || !float.IsFinite(rect.X) || !float.IsFinite(rect.Y) || !float.IsFinite(rect.Right) || !float.IsFinite(rect.Bottom))
        {
            Tarnlog.LogError(owner, "has no extent; the arena stays open");
            return;
        }

        var previous = Navigation.Area;
        var min = new Vector2(rect.Left, rect.Top);
        var max = new Vector2(rect.Right, rect.Bottom);
        var t = WallThickness;
        var obstacles = new List<GroundObstacle>(previous?.Obstacles ?? [])
        {
            GroundObstacle.Box(new GroundRect(new Vector2(min.X - t, min.Y - t), new Vector2(max.X + t, min.Y))),
            GroundObstacle.Box(new GroundRect(new Vector2(min.X - t, max.Y), new Vector2(max.X + t, max.Y + t))),
            GroundObstacle.Box(new GroundRect(new Vector2(min.X - t, min.Y), new Vector2(min.X, max.Y))),
            GroundObstacle.Box(new GroundRect(new Vector2(max.X, min.Y), new Vector2(max.X + t, max.Y))),
        };

        // Without a map ground the arena floor is the rectangle itself.
        IReadOnlyList<GroundRect> ground = previous?.Rectangles ?? [new GroundRect(min, max)];
        _previous = previous;
        _enclosed = new WalkableArea(ground, obstacles);
        Navigation.Area = _enclosed;
    }

    /// <summary>Takes the walls down, unless something else has replaced the ground since.</summary>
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
