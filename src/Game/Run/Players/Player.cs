using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Animation.States;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Inputs;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Players.States;

namespace Tarnwick.Run.Players;

/// <summary>
/// The hero of a run: a character whose every attribute comes from its stat block, moved by the
/// joystick or auto-play, and the caster of all the hero's skills. It stays on the field when it dies
/// and stands up again while it has revive charges.
/// </summary>
public partial class Player : Character, ISkillHero, IHeroMotion, ISpinSwordHero
{
    public Camera? camera;
    public TransformVariable? cameraTarget;
    [Wired]
    public InputHandlerDataVariable? input;
    [Wired]
    public PlayerVariable? player;
    [Wired]
    public ShortDoubleVariable? gold;
    [Wired]
    public ShortDoubleVariable? diamond;
    [Wired]
    public DropItemCollection? dropItemCollection;
    public FloatVariable? killDistance;
    [Wired]
    public FloatVariable? lookingDistance;
    public FloatVariable? screenRadius;
    public BooleanVariable? vibrate;
    public FloatVariable? varTimeScale;
    [Wired]
    public IntegerVariable? gameMode;
    public Vector2 castOffset = new(1f, 1f);
    public IHeroAutoPlay? autoPlayManager;
    [Wired]
    public Event? openSkillSelectPopupEvent;
    public Event? openSpinSkillSelectPopupEvent;
    public Event? levelUpEvent;
    [Wired]
    public Event? openSpinPopupEvent;
    [Wired]
    public Event? openCoinSpinPopupEvent;
    [Wired]
    public Event? loseEvent;
    public Event? flashEvent;
    public FlyCoinEvent? flyGemEvent;
    public FlyCoinEvent? flyCoinEvent;
    [Wired]
    public NavAgent? agent;
    public IHeroRunes? evolve;
    public IHeroArtifacts? artifacts;
    public PlayerStat stat = new();
    public StatModifier? reviveMinusOne;
    [Wired]
    public IHeroSkillBoard? skillManager;
    [Wired]
    public IHeroUltimate? ultimate;
    [Wired]
    public SkeletonAnimation? animator;
    public SkeletonAnimation? ultimateAnimator;
    public string ultimateTransformAnim = string.Empty;
    public string ultimateIdleAnim = string.Empty;
    public string ultimateMoveAnim = string.Empty;
    public string ultimateStunAnim = string.Empty;
    public ParticleSystem? transformFx;
    public ParticleSystem? transformSlamFx;

    private bool _isTrackingArtifact = true;
    private bool _endGame;
    private IExpConfig? _expConfig;

    public event Action? OnEvadeEvent;

    public event Action? OnImmortalEvent;

    public event Action? OnBlockEvent;

    /// <summary>The ultimate form is shown.</summary>
    public bool Transformed { get; private set; }

    /// <summary>The selected hero class, set when the hero is brought into the run.</summary>
    public IRunClass? Class { get; set; }

    public float LastTimeTakeDamage { get; private set; }

    public bool Win { get; private set; }

    /// <summary>Set by the chapter spawner while a boss fight is on.</summary>
    public bool IsInBossFight { get; set; }

    /// <summary>The run has ended for the hero: it ignores hits, experience and most pickups.</summary>
    public bool EndGame => _endGame;

    public IExpConfig? ExpConfig
    {
        set => _expConfig = value;
    }

    public DropItemCollection? DropItemCollection => dropItemCollection;

    public IHeroUltimate? Ultimate => ultimate;

    /// <summary>The skeleton shown; a hero without a transformed skeleton keeps its own while transformed.</summary>
    public SkeletonAnimation? Animator => Transformed ? ultimateAnimator ?? animator : animator;

    public override string IdleAnim => Transformed ? ultimateIdleAnim : base.IdleAnim;

    public override string MoveAnim => Transformed ? ultimateMoveAnim : base.MoveAnim;

    public override string StunAnim => Transformed ? ultimateStunAnim : base.StunAnim;

    public string TransformAnim => ultimateTransformAnim;

    public override void BindVariable()
    {
        base.BindVariable();
        if (player != null)
        {
            player.Value = this;
        }

        if (cameraTarget != null)
        {
            cameraTarget.Value = Transform;
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        stat.maxHp.OnChanged += OnMaxHpChanged;
        if (ultimate != null)
        {
            ultimate.OnStopUseEvent += OnUltimateStopUsed;
        }
    }

    public override void StopListenEvents()
    {
        stat.maxHp.OnChanged -= OnMaxHpChanged;
        if (ultimate != null)
        {
            ultimate.OnStopUseEvent -= OnUltimateStopUsed;
        }

        base.StopListenEvents();
    }

    public override void Initialize()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transformed = false;
        ShowSkeleton(animator, true);
        ShowSkeleton(ultimateAnimator, false);
        base.Initialize();
        _endGame = false;
        Win = false;
        if (agent != null)
        {
            agent.Enabled = true;
            agent.IsStopped = false;
            agent.UpdateRotation = false;
            agent.Avoidance = AvoidanceQuality.None;
        }

        ResetLevelUpQueue();
        IsInBossFight = false;
    }

    public override void CleanUp()
    {
        base.CleanUp();
        if (agent != null)
        {
            agent.Enabled = false;
        }

        if (player != null && ReferenceEquals(player.Value, this))
        {
            player.Value = null;
        }
    }

    public override void InitStateMachine()
    {
        StateMachine = new Tarnwick.Framework.FiniteStateMachine.StateMachine();
        StateMachine.InitStates(
        [
            new PlayerIdleState(this),
            new PlayerMoveState(this),
            new PlayerDeadState(this),
            new PlayerKnockBackState(this),
            new PlayerStunState(this),
            new PlayerTransformState(this),
            new PlayerTransformSpinState(this),
        ]);
        StateMachine.ChangeState<PlayerIdleState>();
    }

    /// <summary>Clears the stat block, then lets every meta-game source add its modifiers for this run, and fills HP.</summary>
    public override void ResetStats()
    {
        base.ResetStats();
        stat.ResetStats();
        evolve?.Activate();
        artifacts?.Activate(_isTrackingArtifact);
        _isTrackingArtifact = false;
        if (Class != null)
        {
            Class.ActivateTalent();
            Class.ActivatePassive();
        }

        stat.hp.Value = MaxHp;
    }

    /// <summary>The spin modes count only their own modifiers.</summary>
    public void DeactivateStatModifiers()
    {
        stat.ResetStats();
        artifacts?.Deactivate();
        Class?.DeactiveTalent();
        Class?.DeactivePassive();
    }

    /// <summary>Starts the ultimate on this hero, once its class has given the board its skills.</summary>
    public void StartUltimate()
    {
        if (ultimate != null)
        {
            ultimate.Initialize();
            ultimate.Activate(this);
        }
    }

    /// <summary>The sword ring a spin run's hero fights with; none outside the spin runs.</summary>
    public IHeroSkill? SpinSwordSkill { get; private set; }

    /// <summary>A spin run's hero: the ultimate, then the sword ring, each made fresh and started on this hero.</summary>
    public void SetupSpinSkills(IHeroSkill spinSwordSkill)
    {
        ArgumentNullException.ThrowIfNull(spinSwordSkill);
        StartUltimate();
        SpinSwordSkill = spinSwordSkill;
        spinSwordSkill.Initialize();
        spinSwordSkill.Activate(this);
    }

    /// <summary>The endless spin run's hero: as <see cref="SetupSpinSkills"/>, then its passive of that run when it has one.</summary>
    public void SetupSpinEndlessSkills(IHeroSkill spinSwordSkill, IHeroSkill? passiveSkill)
    {
        SetupSpinSkills(spinSwordSkill);
        if (passiveSkill != null)
        {
            passiveSkill.Initialize();
            passiveSkill.Activate(this);
        }
    }

    public void SaveStats() => stat.SaveStats();

    /// <summary>The spin sword skill follows the sword-size stat.</summary>
    public void AddActionToSwordSizeStat(Action<float, float> listener) => stat.playerSwordSize.OnChanged += listener;

    public void RemoveActionSwordSizeStat(Action<float, float> listener) => stat.playerSwordSize.OnChanged -= listener;

    /// <summary>A resumed run: level, HP and experience come back without replaying any level-up.</summary>
    public void LoadPreviousSession()
    {
        stat.LoadStats();
        skillManager?.LoadEquippedSkills();
    }

    /// <summary>The HP fraction stays the same when the maximum changes.</summary>
    public void OnMaxHpChanged(float oldValue, float newValue)
    {
        // The first evaluation of a fresh stat starts from 0; there is no fraction to keep then.
        if (oldValue <= 0f)
        {
            return;
        }

        Hp = Hp / oldValue * newValue;
    }

    /// <summary>Shows or hides a skeleton; one on the hero's own object is only switched off, never its object.</summary>
    internal void ShowSkeleton(SkeletonAnimation? skeleton, bool shown)
    {
        if (skeleton == null)
        {
            return;
        }

        skeleton.SortingOrder = 10;
        if (skeleton.GameObject == GameObject)
        {
            skeleton.Enabled = shown;
        }
        else
        {
            skeleton.GameObject.SetActive(shown);
        }
    }

    /// <summary>The run's time scale, put back after a transform.</summary>
    public float RunTimeScale => varTimeScale?.Value ?? 1f;
}
