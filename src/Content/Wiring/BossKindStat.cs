using Tarnwick.Bosses;
using Tarnwick.Run.Enemies;

namespace Stalwen.Content.Wiring;

/// <summary>A boss kind's numbers: the enemy stat asset, read the way a boss reads its stats.</summary>
public sealed class BossKindStat : EnemyStat, IEnemyStatValues
{
    public int StatType => (int)type;

    public float MaxHp => maxHp;

    public float PhysicDamage => physicDamage;

    public float MagicDamage => magicDamage;

    public float DamageReduce => damageReduce;

    public float CriticalRate => criticalRate;

    public float CriticalDamage => criticalDamage;

    public float MoveSpeed => moveSpeed;

    public float Regen => regen;

    public float Block => block;
}
