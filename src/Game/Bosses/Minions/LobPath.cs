using Stalwen.Engine.Tweening.Tweeners;
using Tarnwick.Bosses.Missiles;

namespace Tarnwick.Bosses.Minions;

/// <summary>
/// The curved flight of what bosses lob onto the ground: from where the object stands through the
/// raised halfway point to the landing point, in distance / speed seconds.
/// </summary>
internal static class LobPath
{
    public static PathTweener Fly(Transform transform, Vector3[] path, Vector3 target, float height, float speed)
    {
        var start = transform.Position;
        path[0] = new Vector3((target.X + start.X) / 2f, start.Y + height, (target.Z + start.Z) / 2f);
        path[1] = target;
        var duration = speed > 0f ? Vector3.Distance(start, target) / speed : 0f;
        return transform.TweenPath(path, duration, TrajectoryMissile.PathResolution).SetEase(Ease.Linear);
    }

    /// <summary>The mirror of a visual that faces the landing side.</summary>
    public static Vector3 Facing(Vector3 from, Vector3 target, float scale = 1f) =>
        new(target.X > from.X ? scale : -scale, scale, scale);
}
