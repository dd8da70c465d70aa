using Stalwen.Engine.Assets;

namespace Tarnwick.Bosses;

/// <summary>
/// What a boss reads from its stat asset at spawn. The shared enemy stat asset implements it; the
/// asset is read, never written.
/// </summary>
public interface IEnemyStatValues : IAsset
{
    /// <summary>The stat asset's kind: 0 a normal enemy, 1 a mini-boss, 2 a true boss.</summary>
    int StatType { get; }

    float MaxHp { get; }

    float PhysicDamage { get; }

    float MagicDamage { get; }

    float DamageReduce { get; }

    float CriticalRate { get; }

    float CriticalDamage { get; }

    float MoveSpeed { get; }

    float Regen { get; }

    float Block { get; }
}
