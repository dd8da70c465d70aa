using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Host;

/// <summary>
/// A skill level that fires by itself whenever its cooldown has run: the base of the hero skills with
/// a cooldown, of every ultimate and of every boss action. It becomes ready 0.1 s after activation,
/// and the full cooldown counts from the end of each use. All times are game time.
/// </summary>
public class CooldownSkill : Skill
{
    /// <summary>The shortest effective cooldown a reducible level can reach.</summary>
    public const float MIN_COOLDOWN = 0.1f;

    /// <summary>The caster's cooldown-reduction stat at which the cooldown is unchanged.</summary>
    public const float NeutralCooldownReduce = 50f;

    /// <summary>How long after an activation (or <see cref="UseImmediately"/>) the level becomes ready.</summary>
    public const float ReadyDelay = 0.1f;

    public float cooldown;
    public bool canReduceCooldown = true;

    /// <summary>Game time at which the current use began; written by subclasses when their use starts.</summary>
    public float useTime;

    public event Action? OnStopUseEvent;

    /// <summary>Game time from which the cooldown runs.</summary>
    public float LastTimeUse { get; protected set; }

    public bool Using { get; set; }

    /// <summary>The effective cooldown: shortened or lengthened by the caster's cooldown reduction, never below 0.1 s.</summary>
    public virtual float Cooldown
    {
        get
        {
            var c = cooldown;
            if (canReduceCooldown)
            {
                var reduce = Caster?.CooldownReduce ?? NeutralCooldownReduce;
                c *= 1f - ((reduce - NeutralCooldownReduce) / 100f);
            }

            return MathF.Max(c, MIN_COOLDOWN);
        }
    }

    public virtual bool CanUse => Activated && !Using && Cooldown <= GameClock.Now - LastTimeUse;

    /// <summary>Seconds until the level is ready.</summary>
    public float RemainTime => MathF.Max(Cooldown - (GameClock.Now - LastTimeUse), 0f);

    /// <summary>The fraction of the cooldown that has run, not clamped; a cooldown of 0 counts as run.</summary>
    public float CooldownElapse
    {
        get
        {
            var c = Cooldown;
            // An ultimate without reduction may be configured with no cooldown at all.
            return c > 0f ? (GameClock.Now - LastTimeUse) / c : 1f;
        }
    }

    /// <summary>Seconds since the current use began.</summary>
    public float RemainUseTime => GameClock.Now - useTime;

    public override void Initialize()
    {
        base.Initialize();
        Using = false;
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        // Also when the level was already active: a second activation makes it ready anew.
        Using = false;
        LastTimeUse = GameClock.Now - Cooldown + ReadyDelay;
    }

    public override void Deactivate()
    {
        if (Activated && Using)
        {
            StopUse();
        }

        base.Deactivate();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (CanUse)
        {
            DoUse();
        }
    }

    public override void OnCasterCleanUp()
    {
        base.OnCasterCleanUp();
        ForceStopUse();
    }

    /// <summary>Starts a use; subclasses start their effect after calling this and end it with <see cref="DoStopUse"/>.</summary>
    public virtual void DoUse() => Using = true;

    /// <summary>Makes the level ready 0.1 s from now.</summary>
    public void UseImmediately() => LastTimeUse = GameClock.Now - Cooldown + ReadyDelay;

    /// <summary>Ends the current use; nothing when the level is not active or not in use.</summary>
    public void DoStopUse()
    {
        if (Activated && Using)
        {
            StopUse();
        }
    }

    public void DoForceStopUse()
    {
        if (Activated && Using)
        {
            ForceStopUse();
        }
    }

    protected virtual void StopUse()
    {
        Using = false;
        OnStopUseEvent?.Invoke();
        DoResetCooldown();
    }

    protected virtual void ForceStopUse() => StopUse();

    /// <summary>The cooldown runs from now.</summary>
    protected virtual void DoResetCooldown() => LastTimeUse = GameClock.Now;

    /// <summary>When the level is ready, postpones it so that it becomes ready <paramref name="change"/> seconds from now.</summary>
    protected void DoWait(float change)
    {
        if (Cooldown <= GameClock.Now - LastTimeUse)
        {
            LastTimeUse = GameClock.Now - Cooldown + change;
        }
    }
}
