using Tarnwick.Run.Enemies;
using Tarnwick.Run.Spawner;

namespace Tarnwick.Bosses.Core;

public partial class Boss
{
    public override void ResetStats()
    {
        base.ResetStats();
        LoadStats(1f, 1f);
    }

    /// <summary>
    /// Binds the stat asset and loads the boss's stats from it, maximum HP scaled by
    /// <paramref name="mulHp"/> and both attacks by <paramref name="mulAtk"/>; the asset keeps its
    /// values. A gauntlet level gives the HP its boss has left. The speed multiplier has no effect.
    /// </summary>
    public void SetStat(EnemyStat stat, ITournamentBossHp? levelTournament, float mulHp, float mulAtk, float mulSpeed)
    {
        this.stat = stat;
        base.ResetStats();
        LoadStats(mulHp, mulAtk);
        if (levelTournament != null)
        {
            Hp = levelTournament.CurrentBossHp;
        }
    }

    /// <summary>A chapter's boss step has no gauntlet level.</summary>
    void IChapterBoss.SetStat(EnemyStat stat, float mulHp, float mulAtk, float mulSpeed) => SetStat(stat, null, mulHp, mulAtk, mulSpeed);

    private void LoadStats(float mulHp, float mulAtk)
    {
        if (stat == null)
        {
            Tarnlog.LogError(this, "has no stat asset; it keeps its current stats");
            return;
        }

        MaxHp = stat.maxHp * mulHp;
        Hp = MaxHp;
        MoveSpeed = stat.moveSpeed;
        PhysicDamage = stat.physicDamage * mulAtk;
        DamageReduce = stat.damageReduce;
        MagicDamage = stat.magicDamage * mulAtk;
        CriticalRate = stat.criticalRate;
        CriticalDamage = stat.criticalDamage;
        Regen = stat.regen;
        Block = stat.block;
    }
}
