using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Damage;

namespace Tarnwick.Run.Spawner;

/// <summary>The boss component of a boss template, as a boss step arms it and waits for its death.</summary>
public interface IChapterBoss : IDamageTaker
{
    /// <summary>Loads the kind's stats scaled by the factors (speed unscaled), its spin skill and its drop table.</summary>
    void Arm(EnemyStat? stat, EnemyDrop? drop, float mulHP, float mulATK);

    void SetAgentEnable(bool enabled);

    void SetFence(IArenaFence? fence);
}
