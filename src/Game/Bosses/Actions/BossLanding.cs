using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>Where a boss that leaves the ground may come down: inside its arena when one is known.</summary>
internal static class BossLanding
{
    public static Vector3 ClampToArena(Boss boss, Vector3 point) => BossArenaBounds.Clamp(boss, null, null, point);
}
