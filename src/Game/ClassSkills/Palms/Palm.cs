using Tarnwick.Combat.Damage;

namespace Tarnwick.ClassSkills.Palms;

/// <summary>A giant palm slammed on the ground: a quarter of a second later it hits everything under it, then stays until its time is up.</summary>
public class Palm : BaseMono
{
    /// <summary>Seconds from the slam to the hit.</summary>
    public const float HitDelay = 0.25f;

    /// <summary>How much wider the hit reaches than the palm is drawn.</summary>
    public const float ReachFactor = 1.7f;

    private static readonly WaitSeconds HitWait = new(HitDelay);

    private readonly AreaHit _hits = new(AreaHit.DefaultCapacity);
    private float _remainTime;
    private float _aliveTime;

    /// <summary>
    /// Arms the palm. Its hits credit <paramref name="sender"/> when one is given, so the ultimate that
    /// slams it counts their damage; the magic multiplier is not used.
    /// </summary>
    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float radius, float aliveTime, IDamageSender? sender = null)
    {
        _aliveTime = aliveTime;
        _remainTime = GameClock.Now;
        var size = (caster.Area + 1f) * radius;
        Transform.LocalScale = new Vector3(size);
        var record = CasterHit.From(caster, physicDamageMult, 0f, sender, sender != null ? DamageType.SkillGroup : DamageType.NoType) with { skillCaster = null };
        StartRoutine(Hit(record, size * ReachFactor, caster.EnemyLayerMask));
    }

    public override void Tick()
    {
        base.Tick();
        if (_aliveTime <= GameClock.Now - _remainTime)
        {
            StopAllRoutines();
            pools.DespawnOrHide(GameObject);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        StopAllRoutines();
    }

    private IEnumerator Hit(DamageData damage, float radius, LayerMask layers)
    {
        yield return HitWait;
        _hits.Strike(Transform.Position, radius, layers, damage, TargetRule.CanBeTargeted);
    }
}
