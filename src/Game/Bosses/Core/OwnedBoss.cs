using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Core;

/// <summary>
/// A boss that fights for the hero with its owner's combat values, read when asked, so the owner's
/// buffs reach it at once. Until an owner is bound it answers with its own stat block, and with 0 for
/// the skill-tuning values.
/// </summary>
public abstract class OwnedBoss : Boss
{
    /// <summary>Whose values it fights with; none until bound.</summary>
    public abstract ISkillCaster? Owner { get; }

    public override float PhysicDamage { get => Owner?.PhysicDamage ?? base.PhysicDamage; set => base.PhysicDamage = value; }

    public override float MagicDamage { get => Owner?.MagicDamage ?? base.MagicDamage; set => base.MagicDamage = value; }

    public override float DamageReduce { get => Owner?.DamageReduce ?? base.DamageReduce; set => base.DamageReduce = value; }

    public override float CriticalRate { get => Owner?.CriticalRate ?? base.CriticalRate; set => base.CriticalRate = value; }

    public override float CriticalDamage { get => Owner?.CriticalDamage ?? base.CriticalDamage; set => base.CriticalDamage = value; }

    public override float CriticalByHp => Owner?.CriticalByHp ?? 0f;

    public override float Area => Owner?.Area ?? 0f;

    public override float GolemHolyCircleDamage => Owner?.GolemHolyCircleDamage ?? 0f;

    public override float GolemStun => Owner?.GolemStun ?? 0f;
}
