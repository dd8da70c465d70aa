using Tarnwick.Combat.Damage;
using Tarnwick.Framework.FiniteStateMachine;
using Tarnwick.Modes.DreamRealmMode.Data;
using Tarnwick.Modes.DreamRealmMode.Heroes.States;

namespace Tarnwick.Modes.DreamRealmMode.Heroes;

public partial class Hero
{
    /// <summary>Seconds a revived hero cannot be hurt.</summary>
    public const float ReviveInvincibleSeconds = 3f;

    /// <summary>Share of the maximum HP a world boss's hit takes.</summary>
    public const float WorldBossHitShare = 0.07f;

    public const float DanceSpeed = 1.5f;

    /// <summary>
    /// Puts the hero at rest and gives it a fresh stat set bound to the stat model. The common start
    /// resets the stat set the hero had (none the first time); the fresh set then keeps the model's
    /// modifiers and starts at full HP, and the bar is bound last, when there is a maximum to read.
    /// </summary>
    public override void Initialize()
    {
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
        Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        Transform.LocalScale = System.Numerics.Vector3.One;
        Transformed = false;
        visual?.SetActive(true);
        base.Initialize();

        var stats = new HeroStatManager();
        if (statModel != null)
        {
            stats.Setup(statModel);
        }

        _heroStat = stats;
        if (_listening)
        {
            ListenMaxHp(stats.maxHp);
        }

        Hp = MaxHp;
        statBar?.Bind(this);
        _endGame = false;
        Win = false;
    }

    public override void ResetStats()
    {
        base.ResetStats();
        if (_heroStat != null)
        {
            _heroStat.ResetHeroStats();
            Hp = MaxHp;
        }
    }

    public override void InitStateMachine()
    {
        StateMachine = new StateMachine();
        StateMachine.InitStates([new HeroIdleState(this), new HeroDeadState(this), new HeroStunState(this), new HeroTransformState(this)]);
        StateMachine.ChangeState<HeroIdleState>();
    }

    public override void Tick()
    {
        base.Tick();
        TickFlash();
    }

    public override void TakeDamage(DamageData d)
    {
        if (_endGame)
        {
            return;
        }

        base.TakeDamage(d);
        if (d.isBurning)
        {
            BurnFlash(d.burnInterval);
        }
    }

    /// <summary>The common formula; a world boss's hit takes 7% of the maximum instead. With blood lust a hit always leaves 1 HP.</summary>
    public override float EvaluateDamage(DamageData d)
    {
        var damage = d.type == DamageType.WorldBoss ? MaxHp * WorldBossHitShare : base.EvaluateDamage(d);
        return BloodLust > 0f ? MathF.Min(damage, Hp - 1f) : damage;
    }

    public override void OnTakeDamage()
    {
        if (_endGame)
        {
            return;
        }

        base.OnTakeDamage();
        BurnFlash(0.5f);
        LastTimeTakeDamage = Tarnwick.Combat.Damage.GameClock.Now;
    }

    public override void OnEvade()
    {
        if (HealOnEvade > 0f)
        {
            Heal(HealOnEvade, true);
        }
        else
        {
            damageTextSO?.SpawnEvade(HeadPos);
        }

        OnEvadeEvent?.Invoke();
    }

    public override void DoSlow(float duration)
    {
        base.DoSlow(duration);
        if (_meshRenderer != null && !PlayingSlowAnim)
        {
            SlowFlash();
        }
    }

    public override void DoDie()
    {
        if (_endGame)
        {
            return;
        }

        base.DoDie();
        StateMachine?.ChangeState<HeroDeadState>();
    }

    /// <summary>The end of the dying animation: the hero stays where it fell.</summary>
    public override void OnDead()
    {
        ResetVisual();
        TriggerOnDeadEvent();
    }

    /// <summary>The squad has lost this hero when it has no revive left.</summary>
    public override void TriggerOnDeadEvent()
    {
        base.TriggerOnDeadEvent();
        if (Revive < 1)
        {
            loseEvent?.Raise();
        }
    }

    /// <summary>Back at full HP, shielded for 3 seconds, and standing again.</summary>
    public override void DoRevive()
    {
        if (Revive < 1)
        {
            return;
        }

        _endGame = false;
        ResetStatus();
        Alive = true;
        Hp = MaxHp;
        InvincibleDuration = ReviveInvincibleSeconds;
        SetReviveFxEnable(true);
        TriggerOnReviveEvent();
        if (reasonDeath != null)
        {
            reasonDeath.Value = "time";
        }

        StateMachine?.ChangeState<HeroIdleState>();
    }

    public override void ResetVisual()
    {
        base.ResetVisual();
        if (_meshRenderer == null)
        {
            return;
        }

        if (!Alive)
        {
            _meshRenderer.FillColor = Stalwen.Engine.Rendering.Color.White;
        }

        _meshRenderer.FillPhase = 0f;
    }

    public void OnWin()
    {
        _endGame = true;
        Win = true;
        Alive = false;
        PlayAnim(DanceAnim, true, DanceSpeed);
    }

    public void OnAfterWin() => TriggerOnWinEvent();

    public void OnLose()
    {
        Alive = false;
        _endGame = true;
    }

    /// <summary>A food pickup heals the maximum × meat × meat bonus / 100.</summary>
    public void HealFood()
    {
        var meat = _heroStat?.meat.CombatValue ?? 0f;
        var bonus = _heroStat?.meatBonus.CombatValue ?? 0f;
        Heal(MaxHp * meat * bonus / 100f, true);
    }

    /// <summary>Asks for the transform state, which holds the hero as it is; nothing in the squad asks yet.</summary>
    public void DoTransform()
    {
        if (!Transformed)
        {
            StateMachine?.ChangeState<HeroTransformState>();
        }
    }

    public void UpdateDirection()
    {
    }

    public void PlayAnim(string name, bool loop, float speed = 1f)
    {
        if (_meshRenderer == null || string.IsNullOrEmpty(name))
        {
            return;
        }

        _meshRenderer.Loop = loop;
        _meshRenderer.TimeScale = speed;
        _meshRenderer.AnimationName = name;
    }

    /// <summary>Seconds the named animation lasts on the hero's skeleton; 0 without one.</summary>
    public float AnimationLength(string name) => _meshRenderer?.Data?.FindAnimation(name)?.Duration ?? 0f;
}
