/*
 * Plays the boss in spawner tests: DoEnable brings it to life, Arm and SetFence store what they
 * are given for checking, and DoDie returns it to its pool. Damage has no effect, so the fight
 * lasts until a test calls DoDie.
 */
using System.Numerics;
using Tarnwick.Core;
using Tarnwick.Run.Damage;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Spawner;

namespace Stalwen.Game.Tests.Run.Spawner;

/// <summary>The smallest boss a boss step needs: it takes its stats, stands in its arena and dies when told.</summary>
public sealed class FakeBoss : BaseMono, IChapterBoss
{
    public EnemyStat? Stat { get; private set; }

    public float MulHP { get; private set; }

    public float MulATK { get; private set; }

    public IArenaFence? Fence { get; private set; }

    public bool AgentEnabled { get; private set; }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public Vector3 HitPosition => Position;

    public float Hp => 1000f;

    public float MaxHp => 1000f;

    public bool Alive { get; private set; }

    public bool CanBeTargeted => Alive;

    /// <summary>
    /// Resets life and agent when the object is enabled again after pooling. Stat, multipliers and
    /// fence keep their old values until they are set anew.
    /// </summary>
    public override void DoEnable()
    {
        base.DoEnable();
        Alive = true;
        AgentEnabled = false;
    }

    public void Arm(EnemyStat? stat, EnemyDrop? drop, float mulHP, float mulATK)
    {
        Stat = stat;
        MulHP = mulHP;
        MulATK = mulATK;
    }

    public void SetAgentEnable(bool enabled) => AgentEnabled = enabled;

    public void SetFence(IArenaFence? fence) => Fence = fence;

    public void TakeDamage(DamageData damageData)
    {
    }

    public void DoDie()
    {
        // Alive is cleared before the despawn, so code run by the despawn already sees a dead
        // boss. pools must be set.
        Alive = false;
        pools!.Despawn(GameObject);
    }
}
