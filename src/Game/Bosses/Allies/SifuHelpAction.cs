using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// After a wind-up, a giant palm falls on the enemy nearest the hero (or on the hero's spot when
/// there is none), wherever the companion stands, and strikes the area it covers.
/// </summary>
public class SifuHelpAction : BossRoutineAction
{
    public const float ImpactDelay = 0.25f;

    public SifuPalm? prefab;
    public float physicDamageMult = 1f;
    public float radius = 3f;
    public GameObject[] particleSystems = [];
    public string anim = string.Empty;
    public float animDuration;

    private IDamageTaker? _target;
    private WukongAlly? _allien;

    // A copy of the asset is made without running its constructor, so the buffer is made on first use.
    private AreaHit? _hits;

    public float Radius => radius * ((Caster?.Area ?? 0f) + 1f);

    /// <summary>Where the last palm fell.</summary>
    public Vector3 LastImpact { get; private set; }

    public int Strikes { get; private set; }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _allien = caster as WukongAlly;
        Strikes = 0;
    }

    protected override IEnumerator UseRoutine(Boss ally)
    {
        ally.PlayAnim(anim, false);
        yield return BossWaits.Seconds(animDuration);
        var hero = _allien?.Wukong?.Position ?? ally.Position;
        _target = ally.GetNearestEnemy(null, hero, ally.LookingDistance);
        var point = _target?.Position ?? hero;
        LastImpact = point;
        BossProps.Spawn(pools, prefab, point, Quaternion.Identity)?.Setup(Radius);
        yield return BossWaits.Seconds(ImpactDelay);
        foreach (var template in particleSystems)
        {
            BossEffects.Spawn(pools, template, point, Radius);
        }

        var bonus = Group is { IsDefault: true } ? 1f + ((ISkillCaster)ally).DefaultSkillBonus : 1f;
        var hit = new DamageData
        {
            skillCaster = ally,
            type = DamageType.SkillGroup,
            source = Group,
            physicDamage = ally.PhysicDamage * physicDamageMult * bonus,
            criticalDamage = ally.CriticalDamage,
            criticalRate = ally.CriticalRate,
            criticalByHp = ally.CriticalByHp,
        };
        (_hits ??= new AreaHit()).Strike(point, Radius, ally.EnemyLayerMask, hit, TargetRule.CanBeTargeted);
        Strikes++;
        ally.PlayAnim(ally.IdleAnim, true);
        DoStopUse();
    }
}
