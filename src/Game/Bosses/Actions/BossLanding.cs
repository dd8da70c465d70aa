using System.Numerics;

namespace Tarnwick.Bosses;

/// <summary>Where a boss that leaves the ground may come down: inside its arena when one is known.</summary>
internal static class BossLanding
{
    public static Vector3 ClampToArena(Boss boss, Vector3 point)
    {
        if (!boss.TryGetArenaRect(out var rect))
        {
            return point;
        }

        point.X = Math.Clamp(point.X, rect.Left, rect.Right);
        point.Z = Math.Clamp(point.Z, rect.Top, rect.Bottom);
        return point;
    }
}
