using Tarnwick.Combat.Damage;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Fences;

namespace Tarnwick.Run.Spawner;

/// <summary>
/// A boss as the chapter spawner brings it on: armed with its step's stat and drop, scaled by the
/// chapter's difficulty, told the fence of its arena, and set moving once it has landed. The bosses
/// answer it; the spawner finds it on the template its boss step names.
/// </summary>
public interface IChapterBoss : IDamageTaker
{
    GameObject GameObject { get; }

    /// <summary>Loads the boss's stats from <paramref name="stat"/>, maximum HP and attacks scaled.</summary>
    void SetStat(EnemyStat stat, float mulHp, float mulAtk, float mulSpeed);

    void SetDrop(EnemyDrop? drop);

    void SetFence(Fence? fence);

    void SetAgentEnable(bool active);

    /// <summary>Gives the boss its sword ring, when it has one.</summary>
    void SetUpSpinSkill()
    {
    }
}
