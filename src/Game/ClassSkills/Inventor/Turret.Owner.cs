/*
 * Answers the combat values a turret's skill and bullets ask for by reading them from the hero
 * behind _caster on each call. Nearly everything goes through Own, which throws when there is no
 * owner; Setup supplies that owner and CleanUp removes it. Position, CastPosition and Direction
 * are not forwarded, so a turret aims and fires from its own place with its owner's strength.
 */
using Tarnwick.Combat.Damage;

namespace Tarnwick.ClassSkills.Inventor;

/// <summary>
/// The values the turret forwards to its owner. The setters inherited from the character write the
/// turret's own fields, which these getters never read.
/// </summary>
public partial class Turret
{
    /// <summary>
    /// Live here, but fixed by the gun: with an owner at 50 and a missileDmgMult of 1.5,
    /// SkillTurretShootMissile stores 75 on activation, and a later rise to 60 does not change
    /// that.
    /// </summary>
    public override float PhysicDamage { get => Own.PhysicDamage; set => base.PhysicDamage = value; }

    public override float MagicDamage { get => Own.MagicDamage; set => base.MagicDamage = value; }

    public override float CriticalRate { get => Own.CriticalRate; set => base.CriticalRate = value; }

    public override float CriticalDamage { get => Own.CriticalDamage; set => base.CriticalDamage = value; }

    /// <summary>
    /// TurretBullet.Setup puts the bullet's object on this layer, so shots fly on the owner's
    /// damage layer.
    /// </summary>
    public int DamageLayer => Own.DamageLayer;

    public int EnemyLayer => Own.EnemyLayer;

    public LayerMask EnemyLayerMask => Own.EnemyLayerMask;

    /// <summary>
    /// Limits both the gun's search for targets and a bullet's bounce; the gun measures it from the
    /// turret's position, not the hero's.
    /// </summary>
    public float LookingDistance => Own.LookingDistance;

    public float CriticalByHp => Own.CriticalByHp;

    public float DefaultSkillBonus => Own.DefaultSkillBonus;

    public float CooldownReduce => Own.CooldownReduce;

    public float Area => Own.Area;

    public float ProjectileSpeed => Own.ProjectileSpeed;

    public float UltimateCooldownReduce => Own.UltimateCooldownReduce;

    public float UltimateDurationBonus => Own.UltimateDurationBonus;

    public int ThrowWeaponPenetration => Own.ThrowWeaponPenetration;

    public float ThrowWeaponExplosion => Own.ThrowWeaponExplosion;

    public float SpinningEdgeInstantKill => Own.SpinningEdgeInstantKill;

    public float SpinningEdgeStandDamage => Own.SpinningEdgeStandDamage;

    public float SwordRainStun => Own.SwordRainStun;

    public float SwordRainBleed => Own.SwordRainBleed;

    public float GhostSwordSlow => Own.GhostSwordSlow;

    public float GhostSwordBleed => Own.GhostSwordBleed;

    public float DroneRange => Own.DroneRange;

    public float DroneCriticalRate => Own.DroneCriticalRate;

    public float WeaponMasterBleed => Own.WeaponMasterBleed;

    public float WeaponMasterDamage => Own.WeaponMasterDamage;

    public float RicochetExplosion => Own.RicochetExplosion;

    /// <summary>
    /// Not the bounce count of the turret's own bullets, which SkillTurretShootMissile takes from
    /// its missileRicochet field.
    /// </summary>
    public int RicochetBounce => Own.RicochetBounce;

    public float GolemHolyCircleDamage => Own.GolemHolyCircleDamage;

    public float GolemStun => Own.GolemStun;

    public float HolyCircleHeal => Own.HolyCircleHeal;

    public float HolyCircleSlow => Own.HolyCircleSlow;

    public float FireballAreaX2 => Own.FireballAreaX2;

    public int FireballMultiExplosion => Own.FireballMultiExplosion;

    public float LightningStun => Own.LightningStun;

    public float LightningDoubleCast => Own.LightningDoubleCast;

    public float EarthquakeAreaX3 => Own.EarthquakeAreaX3;

    public float EarthquakeStunBoss => Own.EarthquakeStunBoss;

    public float KamehamehaExplosion => Own.KamehamehaExplosion;

    public float KamehamehaKnockBack => Own.KamehamehaKnockBack;

    public float KnifePickupBleed => Own.KnifePickupBleed;

    public float KnifePickupProjectile => Own.KnifePickupProjectile;

    public float BlackHoleLivetimeX2 => Own.BlackHoleLivetimeX2;

    public float BlackHoleAreaX3 => Own.BlackHoleAreaX3;

    public float IceBlashArmorAtkUp => Own.IceBlashArmorAtkUp;

    public float IceBlashArmorAreaX2 => Own.IceBlashArmorAreaX2;

    public float SnakeRicochetBleed => Own.SnakeRicochetBleed;

    public float SnakeRicochetProjectileSpeed => Own.SnakeRicochetProjectileSpeed;

    public float BloodDrain => Own.BloodDrain;

    public float Death => Own.Death;

    public float DruidBonus => Own.DruidBonus;

    /// <summary>
    /// This and KillInstantBoss bypass Own: with no owner they answer 0, meaning no bonus, instead
    /// of throwing.
    /// </summary>
    public float KillInstantEnemy => _caster?.KillInstantEnemy ?? 0f;

    public float KillInstantBoss => _caster?.KillInstantBoss ?? 0f;

    public float DuoSkillDamageBonus => Own.DuoSkillDamageBonus;

    public float CritRateOverflowToAtk => Own.CritRateOverflowToAtk;

    public float IncreaseAtkBossFight => Own.IncreaseAtkBossFight;

    public float IncreaseDefBossFight => Own.IncreaseDefBossFight;

    public float IncreaseEvadeBossFight => Own.IncreaseEvadeBossFight;

    /// <summary>
    /// Setup assigns _caster before it activates the skill copy, and that order matters: activation
    /// reads PhysicDamage, CriticalRate and CriticalDamage, which would throw here without an
    /// owner.
    /// </summary>
    private ISkillCaster Own => _caster ?? throw new InvalidOperationException($"Turret {GameObject.Name} has no owner; it was asked for a combat value before its set-up.");
}
