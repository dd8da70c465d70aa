/*
 * Runs two things side by side from one DoUse: a coroutine of slams, which ends the use, and a
 * timed taunt, which DoUpdate ends by the clock. ForceStopUse therefore halts the slams but leaves
 * the taunt to run out, while Deactivate ends the taunt as well. A taunt consists of the golem's
 * place in allyCollection and the effect above it, and EndTaunt undoes both. Activate has to come
 * first, since it resolves the golem, the cue, the clip length and the boss-fight listeners.
 */
using Tarnwick.Bosses.Actions;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// The golem draws the enemies to itself: it joins the hero's side while the hero turns unseen, for
/// 3 s in a boss fight and 6 s otherwise, and meanwhile slams the ground on the impacts of its slam
/// animation. The boss-fight state is set by the fight's begin and cleared by its end, never toggled,
/// so a missed or doubled event cannot turn it around for good.
/// </summary>
public class SkillGolemTauntEnemy : BossAction
{
    public const float BossFightTaunt = 3f;
    public const float PlainTaunt = 6f;
    public const float TauntFxHeight = 3.5f;

    public DamageTakerCollection? allyCollection;
    public PlayerVariable? player;
    public float physicDamageMult = 1f;
    public float radius = 3f;
    public int count = 1;
    public float attackAnimTime;
    public string slamAnim = string.Empty;
    public string slamEventName = string.Empty;
    public GameObject? tauntFx;
    public GameObject? explodeFxPrefab;
    public Event? beginBossEvent;
    public Event? endBossEvent;
    public PlayAudioEvent? playAudioEvent;
    public List<IAsset> slamAudios = [];

    private GameObject? _tauntFx;
    private Golem? _golem;
    private bool _taunting;
    private float _tauntEnd;
    private float _completeAnimTime;
    private bool _isInBossFight;
    private ActionListener? _begin;
    private ActionListener? _end;

    // A copy of the asset is made without running its constructor, so these are made on first use.
    private AreaHit? _hits;
    private AnimationCue? _cue;

    public bool Taunting => _taunting;

    public bool IsInBossFight => _isInBossFight;

    /// <summary>How long a taunt that starts now lasts.</summary>
    public float TauntDuration => _isInBossFight ? BossFightTaunt : PlainTaunt;

    /// <summary>Slams dealt since the level was activated.</summary>
    public int Slams { get; private set; }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        // Any other kind of caster leaves this null, and DoUse then ends the use at once.
        _golem = caster as Golem;
        _cue ??= new AnimationCue();
        if (_golem != null)
        {
            _cue.Listen(_golem, slamEventName);
        }

        _completeAnimTime = _golem?.GetAnimationDuration(slamAnim) ?? 0f;
        // The events only report changes, so a fight already under way at activation has to be
        // read from the player.
        _isInBossFight = player?.Value is { IsInBossFight: true };
        // Held in fields because Deactivate must remove the same instances that were added here.
        _begin ??= new ActionListener(() => _isInBossFight = true);
        _end ??= new ActionListener(() => _isInBossFight = false);
        beginBossEvent?.AddListener(_begin);
        endBossEvent?.AddListener(_end);
        Slams = 0;
    }

    public override void Deactivate()
    {
        EndTaunt();
        base.Deactivate();
        _cue?.Stop();
        if (_begin != null)
        {
            beginBossEvent?.RemoveListener(_begin);
        }

        if (_end != null)
        {
            endBossEvent?.RemoveListener(_end);
        }
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (!_taunting)
        {
            return;
        }

        if (GameClock.Now >= _tauntEnd)
        {
            EndTaunt();
            return;
        }

        if (_tauntFx != null && Caster != null)
        {
            // Moved on each update so that the effect stays above the golem as it walks.
            _tauntFx.Transform.Position = Caster.Position + (Vector3.UnitY * TauntFxHeight);
        }
    }

    public override void DoUse()
    {
        base.DoUse();
        var golem = _golem;
        if (golem == null)
        {
            DoStopUse();
            return;
        }

        // Read once, so the hero's invisibility and the taunt get the same length even if a boss
        // fight begins meanwhile. A taunt started at 10 s ends at 13 s in a boss fight and at 16 s
        // otherwise.
        var duration = TauntDuration;
        // Keeps the golem from being listed twice, as EndTaunt makes a single Remove call.
        if (allyCollection != null && !allyCollection.Contains(golem))
        {
            allyCollection.Add(golem);
        }

        player?.Value?.DoInvisible(duration);
        StartRoutine(IeSlam(golem));
        _taunting = true;
        _tauntEnd = GameClock.Now + duration;
        _tauntFx = BossEffects.Spawn(pools, tauntFx, golem.Position + (Vector3.UnitY * TauntFxHeight), 1f);
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        _golem?.PlayAnim(_golem.IdleAnim, true);
        base.ForceStopUse();
    }

    private IEnumerator IeSlam(Golem golem)
    {
        // The clip is started once for all the slams, so each pass waits for a further event from
        // the same playing, or for the full clip length when none comes.
        golem.PlayAnim(slamAnim, false);
        for (var i = 0; i < count; i++)
        {
            _cue!.Reset();
            yield return _cue.Wait(_completeAnimTime, golem);
            Slam(golem);
        }

        // What is left of the clip after the impact: 1.2 s with attackAnimTime 0.5 leaves 0.7 s.
        // An impact time beyond the clip's end gives no wait instead of a negative one.
        yield return BossWaits.Seconds(MathF.Max(_completeAnimTime - attackAnimTime, 0f));
        golem.PlayAnim(golem.IdleAnim, true);
        DoStopUse();
    }

    private void Slam(Golem golem)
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
        // A radius of 3 with an Area of 0.5 reaches 4.5, and the effect is given the same figure
        // as the strike.
        var reach = radius * (golem.Area + 1f);
        (_hits ??= new AreaHit()).Strike(golem.Position, reach, golem.EnemyLayerMask, hit, TargetRule.CanBeTargeted);
        BossEffects.Spawn(pools, explodeFxPrefab, golem.Position, reach);
        BossSlamSound.Play(playAudioEvent, slamAudios, CasterWorld.Random);
        Slams++;
    }

    private void EndTaunt()
    {
        // Deactivate calls this with or without a running taunt, so the flag is tested before it
        // is cleared; when no taunt runs, the collection is left alone.
        if (_taunting && _golem != null)
        {
            allyCollection?.Remove(_golem);
        }

        _taunting = false;
        BossProps.Return(pools, ref _tauntFx);
    }
}
