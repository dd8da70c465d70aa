using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// A series of ground slams at the ally's cast point, each struck when the slam animation fires its
/// hit event (or, when the event never comes, once the animation has run its length).
/// </summary>
public class ChimeraAttackAction : BossRoutineAction
{
    public float physicDamageMult = 1f;
    public int count = 1;

    /// <summary>Slam radius in world units; area does not widen it.</summary>
    public float radius = 3f;
    public float attackAnimTime;
    public float attackSpeed = 1f;
    public string slamAnim = string.Empty;
    public string hitEventName = string.Empty;
    public GameObject? explodeFxPrefab;
    public GameObject? explodeFxPrefabFlipX;
    public PlayAudioEvent? slamEvent;
    public List<IAsset> slamAudios = [];

    private float _completeAnimTime;
    private WaitSeconds? _wait;

    // A copy of the asset is made without running its constructor, so these are made on first use.
    private AreaHit? _hits;
    private AnimationCue? _cue;

    public int Slams { get; private set; }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _cue ??= new AnimationCue();
        if (Boss is { } ally)
        {
            _cue.Listen(ally, hitEventName);
        }

        _completeAnimTime = Boss?.GetAnimationDuration(slamAnim) ?? 0f;
        _wait = new WaitSeconds(MathF.Max(_completeAnimTime - attackAnimTime, 0f) / Speed);
        Slams = 0;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        _cue?.Stop();
    }

    protected override void PutBack(Boss ally)
    {
        ally.PlayAnim(ally.IdleAnim, true);
        ally.ResetWeaponDamage();
        ally.SetWeaponEnable(false);
    }

    private float Speed => attackSpeed > 0f ? attackSpeed : 1f;

    protected override IEnumerator UseRoutine(Boss ally)
    {
        for (var i = 0; i < count; i++)
        {
            ally.PlayAnim(slamAnim, false, Speed);
            _cue!.Reset();
            yield return _cue.Wait(_completeAnimTime / Speed, ally);
            Slam(ally);
            yield return _wait;
            ally.PlayAnim(ally.IdleAnim, true);
        }

        DoStopUse();
    }

    private void Slam(Boss ally)
    {
        var hit = new DamageData
        {
            skillCaster = ally,
            type = DamageType.SkillGroup,
            source = Group,
            physicDamage = ally.PhysicDamage * physicDamageMult * (1f + ally.DruidBonus),
            criticalDamage = ally.CriticalDamage,
            criticalRate = ally.CriticalRate,
            criticalByHp = ally.CriticalByHp,
            stunDuration = ally.GolemStun,
        };
        var point = ally.CastPosition;
        (_hits ??= new AreaHit()).Strike(point with { Y = 0f }, radius, ally.EnemyLayerMask, hit, TargetRule.CanBeTargeted);
        BossEffects.Spawn(pools, ally.IsRight ? explodeFxPrefabFlipX : explodeFxPrefab, point, 1f);
        BossSlamSound.Play(slamEvent, slamAudios, CasterWorld.Random);
        Slams++;
    }
}
