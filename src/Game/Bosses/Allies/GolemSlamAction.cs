using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// The golem's ground slams round itself: each lands <see cref="attackAnimTime"/> into the slam
/// animation (scaled by the attack speed) and stuns for the owner's golem stun; the use ends once the
/// last slam's animation has run out.
/// </summary>
public class GolemSlamAction : BossRoutineAction
{
    public int count = 1;
    public float physicDamageMult = 1f;
    public float radius = 3f;
    public float attackSpeed = 1f;
    public float attackAnimTime;
    public string slamAnim = string.Empty;
    public GameObject? explodeFxPrefab;
    public PlayAudioEvent? slamEvent;
    public List<IAsset> slamAudios = [];

    private float _completeAnimTime;

    // A copy of the asset is made without running its constructor, so this is made on first use.
    private AreaHit? _hits;

    /// <summary>Slams landed since the action was activated.</summary>
    public int Slams { get; private set; }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _completeAnimTime = Boss?.GetAnimationDuration(slamAnim) ?? 0f;
        Slams = 0;
    }

    private float Speed => attackSpeed > 0f ? attackSpeed : 1f;

    protected override IEnumerator UseRoutine(Boss golem)
    {
        var impact = BossWaits.Seconds(attackAnimTime / Speed);
        var rest = BossWaits.Seconds(MathF.Max(_completeAnimTime - attackAnimTime, 0f) / Speed);
        for (var i = 0; i < count; i++)
        {
            golem.PlayAnim(slamAnim, false, Speed);
            yield return impact;
            Slam(golem);
            yield return rest;
            golem.PlayAnim(golem.IdleAnim, true);
        }

        DoStopUse();
    }

    protected override void PutBack(Boss golem)
    {
        golem.PlayAnim(golem.IdleAnim, true);
        golem.ResetWeaponDamage();
        golem.SetWeaponEnable(false);
    }

    private void Slam(Boss golem)
    {
        var hit = new DamageData
        {
            skillCaster = golem,
            type = DamageType.SkillGroup,
            source = Group,
            physicDamage = golem.PhysicDamage * physicDamageMult,
            criticalDamage = golem.CriticalDamage,
            criticalRate = golem.CriticalRate,
            criticalByHp = golem.CriticalByHp,
            stunDuration = golem.GolemStun,
        };
        var reach = radius * (1f + golem.Area);
        (_hits ??= new AreaHit()).Strike(golem.Position, reach, golem.EnemyLayerMask, hit, TargetRule.CanBeTargeted);
        BossEffects.Spawn(pools, explodeFxPrefab, golem.Position, reach);
        BossSlamSound.Play(slamEvent, slamAudios, CasterWorld.Random);
        Slams++;
    }
}
