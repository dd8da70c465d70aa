using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Axes;

/// <summary>
/// A great axe swung round the hero: it hurts by contact only, and when its time is up (or its caster
/// dies) it ends its skill's use, heals the caster when it met a foe and the level heals, and goes back
/// to its pool.
/// </summary>
public class Axe : MeleeWeapon
{
    /// <summary>Seconds an axe outlives its configured time.</summary>
    public const float ExtraLife = 0.1f;

    public float aliveTime;
    public float launchTime;
    public float healPercent;
    public bool isCollideEnemy;

    private Action? _onComplete;
    private Action? _onCollider;
    private Vector3 _originalLocalScale = Vector3.One;
    private bool _scaleKnown;
    private bool _dealt;

    public void Setup(ISkillCaster skillCaster, float damageMul, float knockBack, float stunDuration, float area, float aliveTime, float healPercent, Action? onComplete, Action? onCollider, IDamageSender? group, DamageType type)
    {
        if (!_scaleKnown)
        {
            _originalLocalScale = Transform.LocalScale;
            _scaleKnown = true;
        }

        Setup(skillCaster, damageMul, damageMul, knockBack, stunDuration, 0f, group, type);
        this.aliveTime = aliveTime + ExtraLife;
        launchTime = Now;
        _onComplete = onComplete;
        _onCollider = onCollider;
        this.healPercent = healPercent;
        isCollideEnemy = false;
        Transform.LocalScale = _originalLocalScale * (1f + skillCaster.Area + area);
    }

    public override void Tick()
    {
        if (Caster == null || (Now - launchTime <= aliveTime && Caster.Alive))
        {
            return;
        }

        var caster = Caster;
        var done = _onComplete;
        _onComplete = null;
        done?.Invoke();
        if (healPercent > 0f && isCollideEnemy)
        {
            caster.Heal(healPercent / 100f * caster.MaxHp, true);
        }

        Transform.LocalScale = _originalLocalScale;
        pools.DespawnOrHide(GameObject);
    }

    public override void OnTriggerEnter(Stalwen.Engine.Physics.Colliders.Collider other)
    {
        // The contact that counts for the heal and the hit sound is one that dealt damage.
        _dealt = false;
        base.OnTriggerEnter(other);
        if (_dealt)
        {
            isCollideEnemy = true;
            _onCollider?.Invoke();
        }
    }

    public override void DoDamage(IDamageTaker damageTaker)
    {
        base.DoDamage(damageTaker);
        _dealt = true;
    }
}
