using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The hunting hit spots of the beams and ground strikes: they start a few units from the hero (or
/// beside the boss without one) and move straight toward the enemy nearest to them.
/// </summary>
internal static class BossHunt
{
    public const float StartOffset = 3f;

    /// <summary>Three units from the nearest enemy in a random ground direction; without one, three beside the boss.</summary>
    public static Vector3 StartNearEnemy(Boss boss) =>
        boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is { } enemy
            ? enemy.Position + (BossAim.RandomFlatStep(boss.World.Random) * StartOffset)
            : BossAim.Beside(boss, StartOffset);

    /// <summary>
    /// The goal becomes the enemy nearest to the spot (it stays when there is none) and the spot moves
    /// toward it by at most <paramref name="step"/>.
    /// </summary>
    public static Vector3 Step(Boss boss, Vector3 spot, ref Vector3 goal, float step)
    {
        if (boss.GetNearestEnemy(null, spot, float.PositiveInfinity) is { } nearest)
        {
            goal = nearest.Position;
        }

        return BossAim.Toward(spot, goal, step);
    }
}
