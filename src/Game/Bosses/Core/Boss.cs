using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.States;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Framework.FiniteStateMachine;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Fences;
using Tarnwick.Run.Spawner;

namespace Tarnwick.Bosses.Core;

/// <summary>
/// The character that fights the hero in boss steps. It keeps private copies of its configured
/// actions, walks toward the nearest enemy and runs one ready, in-range action at a time through its
/// six-state machine. Every optional part (agent, hurt box, weapon, hit box, anchors, trail, counters,
/// events, drop) is tested for presence before use.
/// </summary>
public partial class Boss : Character, ISkillCaster, ICasterIdentity, IChapterBoss
{
    public EnemyStat? stat;
    public string title = string.Empty;
    public IntegerVariable? killCount;
    public NavAgent? agent;

    /// <summary>Contact-damage box that hits whoever touches the boss.</summary>
    public MeleeWeapon? hurtBox;

    /// <summary>Weapon box that melee actions show during a swing.</summary>
    public MeleeWeapon? meleeWeapon;
    public Collider? hitBox;
    public Transform? throwAnchor;
    public Transform? laserAnchor;
    public Transform? headAnchor;
    public Transform? tongueAnchor;
    public Transform? tailAnchor;
    public GameObject? groundIndicator;
    public List<BossAction> passiveActions = [];
    public List<BossAction> actions = [];
    public GameObject? trail;
    public IntegerVariable? counterBossSpawn;
    public Event? killBoss1Event;
    public Event? killBoss2Event;
    public bool shakeOnWalk;
    public Event? onShakeCameraEvent;
    public SkeletonAnimation? skeletonRenderer;

    /// <summary>The map's camera bounds (x min, z min, width, depth): the arena of a fight without a fence.</summary>
    public BoundsVariable? cameraBounds;

    /// <summary>The run's count of boss attacks; each attack the action state starts is counted here.</summary>
    public BossMoveTally? moveTally;

    [DoNotCopy]
    private readonly List<BossAction> _runtimeActions = [];

    [DoNotCopy]
    private readonly List<BossAction> _runtimePassives = [];

    [DoNotCopy]
    private readonly List<BossAction> _canUseActions = [];

    private EnemyDrop? _drop;
    private Fence? _fence;
    private readonly BossAnchors _anchors = new();
    private bool _isTakeHitAnimEnable = true;
    private float _fillAlphaColorSkeleton;
    private Renderer? _meshRenderer;
    private bool _meshRendererLooked;

    /// <summary>Set by spin spawners; invoked on death.</summary>
    public Action? OnDestroySpinSkill { get; set; }

    public event Action<Vector3>? OnSpawnMeat;

    public event Action<Vector3>? OnSpawnEliteSword;

    /// <summary>The enemy found by the last <see cref="UpdateDirection"/>.</summary>
    public IDamageTaker? Target { get; set; }

    public bool UsingAction { get; private set; }

    public bool CanShowTitle { get; set; } = true;

    public string Title => title;

    public IReadOnlyList<BossAction> Actions => actions;

    /// <summary>The boss's own copies of <see cref="Actions"/>, same order.</summary>
    public IReadOnlyList<BossAction> RuntimeActions => _runtimeActions;

    public IReadOnlyList<BossAction> RuntimePassiveActions => _runtimePassives;

    public Fence? Fence => _fence;

    public EnemyDrop? Drop => _drop;

    public SkeletonAnimation? SkeletonRenderer => skeletonRenderer;

    public MeleeWeapon? HurtBox => hurtBox;

    public MeleeWeapon? MeleeWeapon => meleeWeapon;

    public bool IsTakeHitAnimEnable => _isTakeHitAnimEnable;

    public CasterKind Kind => CasterKind.Boss;

    public string CasterId => id;

    public override void Initialize()
    {
        UsingAction = false;
        _isTakeHitAnimEnable = true;
        _anchors.Record(throwAnchor, laserAnchor, tongueAnchor);
        LookUpMeshRenderer();
        if (skeletonRenderer != null)
        {
            skeletonRenderer.SortingOrder = 10;
        }

        base.Initialize();
        BossLayers.Validate(this);
        ResetHurtBoxDamage();
        ResetWeaponDamage();
        SetWeaponEnable(false);
        SetHitBoxEnable(true);
        SetHurtBoxEnable(true);
        BuildRuntimeActions();
        StartPassiveActions();
        if (agent != null)
        {
            agent.UpdateRotation = false;
            agent.Avoidance = AvoidanceQuality.None;
        }

        if (_meshRenderer != null)
        {
            _fillAlphaColorSkeleton = _meshRenderer.FillPhase;
        }

        ResetVisual();
    }

    public override void InitStateMachine()
    {
        StateMachine = new StateMachine();
        StateMachine.InitStates(CreateStates());
        StateMachine.ChangeState<BossIdleState>();
    }

    /// <summary>The states in machine order: idle, move, action, stun, knock-back, dead.</summary>
    protected virtual State[] CreateStates() =>
    [
        new BossIdleState(this),
        new BossMoveState(this),
        new BossActionState(this),
        new BossStunState(this),
        new BossKnockBackState(this),
        new BossDeadState(this),
    ];

    public override void CleanUp()
    {
        base.CleanUp();
        SetAgentEnable(false);
        // A boss taken back without dying still holds active copies; their runners go back too.
        DeactivateCopies(_runtimeActions);
        DeactivateCopies(_runtimePassives);
    }

    public void SetDrop(EnemyDrop? drop) => _drop = drop;

    public void SetFence(Fence? fence) => _fence = fence;

    public void BeginAction() => UsingAction = true;

    public void EndAction() => UsingAction = false;

    public void SetTakeHitAnimEnable(bool enable) => _isTakeHitAnimEnable = enable;

    private void LookUpMeshRenderer()
    {
        if (_meshRendererLooked)
        {
            return;
        }

        _meshRendererLooked = true;
        _meshRenderer = skeletonRenderer != null ? skeletonRenderer : GetComponentInChildren<Renderer>(includeInactive: true);
    }

    private static void DeactivateCopies(List<BossAction> copies)
    {
        foreach (var copy in copies)
        {
            copy.Deactivate();
        }
    }
}
