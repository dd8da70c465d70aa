using Stalwen.Engine.Haptics;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Haptics;
using Tarnwick.Run.Players.States;

namespace Tarnwick.Run.Players;

public partial class Player
{
    /// <summary>Share of maximum HP a world boss hit always takes.</summary>
    public const float WorldBossHitShare = 0.07f;

    /// <summary>Seconds of invincibility after a revive.</summary>
    public const float ReviveInvincibility = 3f;

    /// <summary>
    /// A hit on the hero: ignored once the run is over; otherwise a block charge absorbs it whole, and
    /// what gets through runs the shared pipeline with the boss-fight evade and defence in force. A
    /// dead or invincible hero spends no charge: the charge is kept for a hit that would have landed.
    /// </summary>
    public override void TakeDamage(DamageData d)
    {
        if (_endGame || !Alive)
        {
            return;
        }

        if (!IsInvincible && !IsStun && !IsSlow && BlockCount >= 1)
        {
            stat.MinusBlockCount();
            damageTextSO?.SpawnBlocked(HeadPos);
            OnBlockEvent?.Invoke();
            return;
        }

        _resolvingHit = true;
        try
        {
            base.TakeDamage(d);
        }
        finally
        {
            _resolvingHit = false;
        }

        if (d.isBurning)
        {
            BurningAnim(d.burnInterval);
        }
    }

    /// <summary>
    /// The shared formula, then the hero's caps: a world boss takes a fixed share, anything else at
    /// most <c>maxDamageTakeByHp</c> of maximum HP; blood lust keeps the hero at 1 HP at least (and
    /// never turns a hit into a heal); the one-time immortality turns a lethal hit into 1 HP left.
    /// </summary>
    public override float EvaluateDamage(DamageData d)
    {
        var a = base.EvaluateDamage(d);
        var b = d.type == DamageType.WorldBoss
            ? WorldBossHitShare * MaxHp
            : MathF.Min(a, stat.maxDamageTakeByHp.CombatValue * MaxHp);
        if (BloodLust > 0f)
        {
            b = MathF.Max(0f, MathF.Min(b, Hp - 1f));
        }

        var immortalTime = stat.immortalTimeOnDeath.CombatValue;
        if (b >= Hp && immortalTime > 0f)
        {
            Hp = b + 1f;
            InvincibleDuration = immortalTime;
            stat.immortalTimeOnDeath.RemoveAllModifiers();
            OnImmortalEvent?.Invoke();
        }

        return b;
    }

    public override void OnTakeDamage()
    {
        if (_endGame)
        {
            return;
        }

        BurningAnim(0.5f);
        LastTimeTakeDamage = Time.TimeSinceStart;
        HapticsSwitch.Play(WorldOrNull, vibrate, HapticPreset.HeavyImpact);
    }

    public override void OnEvade()
    {
        var heal = HealOnEvade;
        if (heal > 0f)
        {
            Heal(heal, true);
        }
        else
        {
            base.OnEvade();
        }

        OnEvadeEvent?.Invoke();
    }

    /// <summary>A short red flash of the skeleton: on for half the interval, off for the other half.</summary>
    public void BurningAnim(float burnInterval) => Flash(HeroFlash.BurnColor, burnInterval * 0.5f);

    public override void DoSlow(float duration)
    {
        base.DoSlow(duration);
        Flash(HeroFlash.SlowColor, 0.5f);
    }

    public override void ResetVisual()
    {
        base.ResetVisual();
        _flash.Stop();
        if (Animator is { } skeleton)
        {
            if (!Alive)
            {
                skeleton.FillColor = Stalwen.Engine.Rendering.Color.White;
            }

            skeleton.FillPhase = 0f;
        }
    }

    public override void DoDie()
    {
        if (_endGame)
        {
            return;
        }

        Alive = false;
        StateMachine?.ChangeState<PlayerDeadState>();
    }

    /// <summary>The hero stays on the field when it dies.</summary>
    public override void OnDead()
    {
        ResetVisual();
        TriggerOnDeadEvent();
        HapticsSwitch.Play(WorldOrNull, vibrate, HapticPreset.Failure);
    }

    public override void DoDestroy()
    {
    }

    /// <summary>With a revive charge left the dead state stands the hero up; without one the lose screen is asked for.</summary>
    public override void TriggerOnDeadEvent()
    {
        base.TriggerOnDeadEvent();
        if (Revive >= 1)
        {
            return;
        }

        StopLevelUpRoutine();
        loseEvent?.Raise();
    }

    /// <summary>Spends a charge and stands up with the HP the revive allows and 3 s of invincibility.</summary>
    public override void DoRevive()
    {
        if (Revive < 1)
        {
            return;
        }

        ResetLevelUpRoutineFlags();
        _endGame = false;
        stat.revive.AddCombat(reviveMinusOne ??= PlayerModifiers.MinusOne(stat.revive));
        ResetStatus();
        Alive = true;
        Hp = MathF.Min(MaxHp * (1f - stat.reviveOnDeathMinusHp.CombatValue), MaxHp);
        stat.reviveOnDeathMinusHp.RemoveAllModifiers();
        InvincibleDuration = ReviveInvincibility;
        if (agent != null)
        {
            agent.IsStopped = false;
        }

        SetReviveFxEnable(true);
        TriggerOnReviveEvent();
        if (reasonDeath != null)
        {
            reasonDeath.Value = "time";
        }
    }

    public override void Tick()
    {
        base.Tick();
        TickFlash();
    }

    public void OnWin()
    {
        _endGame = true;
        Win = true;
        Alive = false;
        if (agent != null)
        {
            agent.Enabled = false;
        }

        PlayAnim(DanceAnim, true, 1.5f);
    }

    public void OnLose()
    {
        if (agent != null)
        {
            agent.IsStopped = true;
        }

        _endGame = true;
        Alive = false;
    }

    public void OnAfterWin() => TriggerOnWinEvent();
}
