using System.Drawing;
using Tarnwick.Bosses.Core;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The rectangle a boss attack keeps its points in: the spin arena in both spin modes, otherwise the
/// boss's own arena (its fence, else the map's camera bounds). A fight with neither leaves points
/// where they are rather than pulling them into a stale or empty rectangle.
/// </summary>
internal static class BossArenaBounds
{
    public static bool TryGet(Boss boss, IntegerVariable? gameMode, BoundsVariable? spinBoundRect, out RectangleF rect)
    {
        if (gameMode.ReadMode() is GameMode.Spin or GameMode.SpinEndless
            && spinBoundRect.Ground() is { Width: > 0f, Height: > 0f } spin)
        {
            rect = spin;
            return true;
        }

        return boss.TryGetArenaRect(out rect);
    }

    /// <summary>x and z pulled into the arena; the height is kept.</summary>
    public static Vector3 Clamp(Boss boss, IntegerVariable? gameMode, BoundsVariable? spinBoundRect, Vector3 point)
    {
        if (!TryGet(boss, gameMode, spinBoundRect, out var rect))
        {
            return point;
        }

        point.X = Math.Clamp(point.X, rect.Left, rect.Right);
        point.Z = Math.Clamp(point.Z, rect.Top, rect.Bottom);
        return point;
    }

    /// <summary>The point scattered by up to <paramref name="offset"/> round a target, on the ground, inside the arena.</summary>
    public static Vector3 ScatteredAim(Boss boss, IntegerVariable? gameMode, BoundsVariable? spinBoundRect, Vector3 target, float offset)
    {
        var r = boss.World.Random.InsideUnitSphere();
        return Clamp(boss, gameMode, spinBoundRect, new Vector3(target.X + (r.X * offset), 0f, target.Z + (r.Z * offset)));
    }
}
