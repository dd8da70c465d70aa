namespace Tarnwick.Run.Enemies;

/// <summary>
/// The numbers every enemy, boss and world boss of one kind starts from. Shared by every instance of
/// the kind, so it is read at spawn and never written.
/// </summary>
public class EnemyStat : BaseSO
{
    public EnemyType type;
    public float maxHp;
    public float physicDamage;
    public float magicDamage;

    /// <summary>Fraction of incoming physical and magic damage removed.</summary>
    public float damageReduce;

    /// <summary>Chance of a critical hit, 0 to 1.</summary>
    public float criticalRate;

    /// <summary>Damage factor of a critical hit.</summary>
    public float criticalDamage;

    /// <summary>Walking speed in units per second.</summary>
    public float moveSpeed;

    /// <summary>Fraction of maximum HP healed per second.</summary>
    public float regen;

    /// <summary>Chance to block; bosses read it, plain enemies do not.</summary>
    public float block;
}
