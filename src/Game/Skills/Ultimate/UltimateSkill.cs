using Tarnwick.Combat.Damage;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Players;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.Ultimate;

/// <summary>
/// The hero's ultimate: a cooldown skill fired by hand through the hero's transformation, never by its
/// own tick. A use lasts <see cref="Duration"/>; the cooldown progress survives a death, and the first
/// chapter starts the cooldown 70 s ahead. It counts the damage of its uses for a per-second readout.
/// </summary>
public abstract class UltimateSkill : CooldownSkill, IDamageSender, IHeroUltimate
{
    /// <summary>Seconds of cooldown progress a run of the first chapter starts with.</summary>
    public const float FirstChapterHeadStart = 70f;

    public float duration;
    public Event? beginEvent;
    public Event? endEvent;
    public IChapterRegistry? chapters;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? ultimateBeginSound;
    public IAsset? ultimateEndSound;
    public IAsset? iconOff;

    private float _cacheRemainTime;
    private float _firstTimeSended;
    private float _lastTimeSended;
    private double _lastDamageSended;

    protected UltimateSkill()
    {
    }

    /// <summary>Damage credited to this ultimate in the run.</summary>
    public virtual double DamageSended { get; set; }

    /// <summary>Uses begun in the run, for the run's report: the damage per use is what a press is worth.</summary>
    public int Uses { get; private set; }

    /// <summary>Damage per second of the running use, or of the last one when none runs; 0 before any damage.</summary>
    public virtual double Dps
    {
        get
        {
            if (!(DamageSended > 0d))
            {
                return 0d;
            }

            var end = Using ? GameClock.Now : _lastTimeSended;
            var elapsed = (double)end - _firstTimeSended;
            return elapsed > 0d ? (DamageSended - _lastDamageSended) / elapsed : 0d;
        }
    }

    public float Duration => duration * (1f + (Caster?.UltimateDurationBonus ?? 0f));

    /// <summary>
    /// Shortened by the caster's ultimate reduction (a fraction) to no less than 0.1 s; an ultimate that
    /// cannot be reduced keeps its configured cooldown, 0 included.
    /// </summary>
    public override float Cooldown => canReduceCooldown
        ? MathF.Max(cooldown * (1f - (Caster?.UltimateCooldownReduce ?? 0f)), MIN_COOLDOWN)
        : cooldown;

    /// <summary>Whether the running use has lasted its duration; concrete ultimates stop then.</summary>
    protected bool UseTimeOver => Duration < GameClock.Now - useTime;

    public override void Initialize()
    {
        base.Initialize();
        DamageSended = 0d;
        Uses = 0;
        _cacheRemainTime = 0f;
        if (chapters?.CurrentChapter is { Index: 0 })
        {
            _cacheRemainTime = FirstChapterHeadStart;
        }
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        DoResetCooldown();
        _lastDamageSended = 0d;
    }

    public override void OnCasterDead()
    {
        _cacheRemainTime = Cooldown - RemainTime;
        base.OnCasterDead();
    }

    public override void DoUse()
    {
        base.DoUse();
        Uses++;
        _cacheRemainTime = 0f;
        beginEvent?.Raise();
        _firstTimeSended = GameClock.Now;
        _lastDamageSended = DamageSended;
    }

    public void PlayUltimateStartSound()
    {
        if (ultimateBeginSound != null)
        {
            playAudioEvent?.Raise(ultimateBeginSound);
        }
    }

    protected override void StopUse()
    {
        var wasUsing = Using;
        base.StopUse();
        endEvent?.Raise();
        if (!wasUsing)
        {
            return;
        }

        // Only the end of a real use closes the readout's window; an idle ultimate stopped at the
        // hero's clean-up keeps the last use's figure.
        _lastTimeSended = GameClock.Now;
        if (ultimateEndSound != null)
        {
            playAudioEvent?.Raise(ultimateEndSound);
        }
    }

    /// <summary>The cooldown runs from now, less the progress kept (the head start, or the progress at death).</summary>
    protected override void DoResetCooldown() => LastTimeUse = GameClock.Now - _cacheRemainTime;
}
