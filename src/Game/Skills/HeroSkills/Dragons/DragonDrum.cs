using Tarnwick.Combat.Damage;

namespace Tarnwick.Skills.HeroSkills.Dragons;

/// <summary>
/// A drum dropped at the hero: 0.8 s later it beats once, healing the hero and hitting every foe
/// around it for a share of the foe's own maximum health, capped; then it stays until its time is up.
/// </summary>
public class DragonDrum : BaseMono
{
    /// <summary>Seconds from the drop to the beat.</summary>
    public const float BeatDelay = 0.8f;

    public SphereCollider? sphereCollider;

    public ISkillCaster? caster;

    private readonly AreaHit _hits = new(32);
    private float _damagePercent;
    private float _healPercent;
    private float _aliveTime;
    private float _launchTime;
    private IDamageSender? _group;
    private DamageType _damageType;
    private float _physicDamageMult;
    private float _damageMultLimit;
    private Action? _beat;

    public void Setup(ISkillCaster skillCaster, float physicDamageMult, float damagePercent, float damageMultLimit, float healPercent, float aliveTime, float scale, IDamageSender? group, DamageType type)
    {
        caster = skillCaster;
        _physicDamageMult = physicDamageMult;
        _damagePercent = damagePercent;
        _damageMultLimit = damageMultLimit;
        _healPercent = healPercent;
        _aliveTime = aliveTime;
        _group = group;
        _damageType = type;
        GameObject.Layer = skillCaster.DamageLayer;
        _launchTime = GameClock.Now;
        Transform.LocalScale = new Vector3(scale);
        this.Delay(BeatDelay, false, _beat ??= Beat);
    }

    /// <summary>The damage of the beat on a foe of <paramref name="targetMaxHp"/> maximum health.</summary>
    public static float BeatDamage(float casterPhysicDamage, float physicDamageMult, float damagePercent, float damageMultLimit, float targetMaxHp) =>
        MathF.Min((casterPhysicDamage * physicDamageMult) + (targetMaxHp * damagePercent), casterPhysicDamage * damageMultLimit);

    public override void Tick()
    {
        base.Tick();
        if (GameClock.Now - _launchTime > _aliveTime)
        {
            pools.DespawnOrHide(GameObject);
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Transform.KillTweens();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        StopAllRoutines();
    }

    private void Beat()
    {
        if (caster == null)
        {
            return;
        }

        caster.Heal(_healPercent * caster.MaxHp, true);
        var radius = (sphereCollider?.Radius ?? 0f) * MathF.Abs(Transform.LossyScale.X);
        _hits.Each(Transform.Position, radius, caster.EnemyLayerMask, TargetRule.CanBeTargeted, taker => taker.TakeDamage(new DamageData
        {
            skillCaster = caster,
            type = _damageType,
            source = _group,
            physicDamage = BeatDamage(caster.PhysicDamage, _physicDamageMult, _damagePercent, _damageMultLimit, taker.MaxHp),
            hitSound = true,
        }));
    }
}
