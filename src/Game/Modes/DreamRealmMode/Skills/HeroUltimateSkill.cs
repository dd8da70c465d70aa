using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Modes.DreamRealmMode.Skills;

/// <summary>
/// A squad hero's ultimate: a use that lasts its duration, with begin and end events and sounds, and
/// the damage it deals counted for a per-second readout. Stopping a use records its end but leaves
/// the skill in use, so the readout keeps its window open until the next use starts.
/// </summary>
public class HeroUltimateSkill : Skill, IDamageSender
{
    /// <summary>Seconds one use lasts before the caster's bonus.</summary>
    public float duration;
    public Event? beginEvent;
    public Event? endEvent;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? ultimateBeginSound;
    public IAsset? ultimateEndSound;
    public IAsset? iconOff;

    private float _firstTimeSended;
    private float _lastTimeSended;
    private double _lastDamageSended;

    public bool Using { get; set; }

    /// <summary>Damage dealt by the ultimate, credited by the damage pipeline.</summary>
    public double DamageSended { get; set; }

    public float Duration => duration * (1f + (Caster?.UltimateDurationBonus ?? 0f));

    /// <summary>0 before any damage; else the damage since the use began over the use's time so far, or over the whole use once it ended.</summary>
    public double Dps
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

    public override void Initialize()
    {
        base.Initialize();
        DamageSended = 0d;
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _lastDamageSended = 0d;
    }

    public void DoUse()
    {
        Using = true;
        beginEvent?.Raise();
        _firstTimeSended = GameClock.Now;
        _lastDamageSended = DamageSended;
    }

    /// <summary>Ends a use of an activated ultimate; nothing otherwise.</summary>
    public void DoStopUse()
    {
        if (!Activated || !Using)
        {
            return;
        }

        endEvent?.Raise();
        _lastTimeSended = GameClock.Now;
        if (ultimateEndSound != null)
        {
            playAudioEvent?.Raise(ultimateEndSound);
        }
    }

    public void PlayUltimateStartSound()
    {
        if (ultimateBeginSound != null)
        {
            playAudioEvent?.Raise(ultimateBeginSound);
        }
    }
}
