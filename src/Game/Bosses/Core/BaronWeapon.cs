/*
 * Turns trigger contacts into damage on a caster's behalf. Setup has to run first, because no hit
 * lands while Caster is null. Both trigger callbacks look up the taker behind the collider and
 * pass it to DoDamage, which packs the current stats and stored effects into one hit for that
 * taker.
 */
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Core;

/// <summary>
/// A boss hit box: it hits a taker when contact begins and, when asked, again once per interval while
/// contact lasts (one repeated hit per interval for the whole box). Each hit reads the caster's stats
/// at that moment.
/// </summary>
public class BaronWeapon : BaseMono, ITriggerListener
{
    public bool doDamagePerSecond;
    public float damageInterval = 1f;

    public float lastTimeDoDamage;
    public float knockBack;
    public float stunDuration;
    public float bleed;

    public ISkillCaster? Caster { get; private set; }

    public IDamageSender? Group { get; private set; }

    public DamageType DamageType { get; private set; }

    public float PhysicDamageMult { get; private set; }

    public float MagicDamageMult { get; private set; }

    /// <summary>
    /// With a multiplier of 1.5, a caster at 20 attack gives 30 here, and 45 once its attack rises
    /// to 30.
    /// </summary>
    public virtual float PhysicDamage => (Caster?.PhysicDamage ?? 0f) * PhysicDamageMult;

    public virtual float MagicDamage => (Caster?.MagicDamage ?? 0f) * MagicDamageMult;

    public virtual float InstantKill => 0f;

    public virtual float BleedDuration => bleed;

    public virtual float SlowDuration => 0f;

    public void Setup(ISkillCaster skillCaster, float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float bleed, IDamageSender? group, DamageType type)
    {
        Caster = skillCaster;
        PhysicDamageMult = physicDamageMult;
        MagicDamageMult = magicDamageMult;
        this.knockBack = knockBack;
        this.stunDuration = stunDuration;
        this.bleed = bleed;
        Group = group;
        DamageType = type;
        GameObject.Layer = skillCaster.DamageLayer;
    }

    public void DoDamage(IDamageTaker? damageTaker)
    {
        if (damageTaker is not { Alive: true } || Caster is not { } caster)
        {
            return;
        }

        var hit = new WeaponHit(DamageType, Group, PhysicDamage, MagicDamage, stunDuration, SlowDuration, BleedDuration, InstantKill, knockBack);
        damageTaker.TakeDamage(CasterHit.Weapon(caster, damageTaker, hit));
    }

    public void OnTriggerEnter(Collider other) => DoDamage(TakerOf(other));

    public virtual void OnTriggerStay(Collider other)
    {
        var now = Time.TimeSinceStart;
        // The limit itself still waits: with an interval of 1 and a last hit at 4, time 5 is
        // refused and 5.1 passes.
        if (!doDamagePerSecond || Caster == null || now - lastTimeDoDamage <= damageInterval)
        {
            return;
        }

        lastTimeDoDamage = now;
        DoDamage(TakerOf(other));
    }

    /// <summary>
    /// The search includes parents, so a collider on a child object finds the taker above it; a
    /// destroyed object gives null, which DoDamage ignores.
    /// </summary>
    protected static IDamageTaker? TakerOf(Collider other) =>
        other.GameObject.IsDestroyed ? null : other.GameObject.GetComponentInParent<IDamageTaker>();
}
