using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Navigation;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Enemies.Crowd;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Enemies.States;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;

namespace Tarnwick.Run.Enemies;

/// <summary>
/// The common foe of every run. Taken from the pool by a spawner and given its stat asset, multipliers
/// and drop table, it then runs on its own: chases the nearest opponent (or runs along a flock
/// direction), hurts on contact, may shoot, reacts to stun and knock-back through its states, drops
/// on death and returns to the pool. Enemies that end up too far from the hero are removed and counted.
/// </summary>
public partial class Enemy : Character, ISkillCaster, ICasterIdentity
{
    /// <summary>Speed of a flocking enemy, whatever its stat says.</summary>
    public const float FlockSpeed = 20f;

    /// <summary>Speed of the knock-back slide.</summary>
    public const float KnockBackSpeed = 20f;

    public EnemyStat? stat;

    /// <summary>The run's hero: target of shots and of <see cref="GetEnemyInRange"/>.</summary>
    public PlayerVariable? player;

    /// <summary>Kills of enemies that carry a drop table.</summary>
    public IntegerVariable? killCount;

    /// <summary>Enemies removed for distance and not yet replaced; the spawner consumes it.</summary>
    public IntegerVariable? despawnByDistanceCount;
    public IntegerVariable? counterMiniBossSpawn;
    public Event? killMiniBoss1Event;
    public Event? killMiniBoss2Event;
    public Transform? headAnchor;

    /// <summary>Called once at death; the spin-sword modes hang their clean-up here.</summary>
    public Action? OnDestroySpinSkill;

    /// <summary>No shooting cycle is running.</summary>
    public bool canShoot = true;

    private EnemyDrop? _drop;
    private Vector3 _flockDir;

    // The target of a running shot cycle: read by shooters only, so kept with the set-up references.
    private IDamageTaker? _shotTarget;

    /// <summary>Raised at death with the death position.</summary>
    public event Action<Vector3>? OnSpawnMeat;

    // The skeleton and the hurt box's object are read when the look or the box changes, not in the
    // common frame, so they lie before the frame's run.
    [DoNotCopy]
    private SkeletonAnimation? _skeleton;
    [DoNotCopy]
    private GameObject? _hurtBoxObject;

    // What every frame of the enemy reads comes last of the references and first of the numbers: the
    // runtime lays out a class's references in the order they are declared, followed by its numbers,
    // its flags and its structs, so these share two cache lines instead of being spread over the
    // object's eleven.

    /// <summary>Distance to the target beyond which the enemy is removed.</summary>
    public FloatVariable? killDistance;
    public NavAgent? agent;
    public MeleeWeapon? hurtBox;

    /// <summary>The shot template; an enemy without one never shoots.</summary>
    public Missile? projectilePrefab;

    // The hurt box whose object the frame last looked up (that object is kept above); what the frame
    // tests of them, the box's reach (its sphere's radius and a metre) and whether its object is on,
    // is kept with the frame state (EnemyFrame). Only the enemy turns its box on and off, and every
    // spawn looks them up again. A copy looks up its own.
    [DoNotCopy]
    private MeleeWeapon? _hurtBoxObjectOf;

    // The machine this enemy built for itself, reused on respawn; a copy builds its own. While it is
    // the enemy's machine and in its move state (EnemyFrame.Chasing), the frame runs the chase itself,
    // reading neither the machine nor the state.
    [DoNotCopy]
    private readonly Tarnwick.Framework.FiniteStateMachine.StateMachine _ownMachine;

    // The world's crowd that holds this enemy's frame state in a row, from its first enabling on, and
    // that row; a copy joins with a row of its own.
    [DoNotCopy]
    private EnemyCrowd? _crowd;
    [DoNotCopy]
    private int _crowdRow = -1;

    // The enemy's frame state while it is in no crowd: a template, a kind of its own, an enemy outside
    // a world or one destroyed.
    private EnemyFrame _ownHot;

    // Numbers the common frame does not read, declared after those it does (numbers lie in order).
    public float shootDistance = 14f;
    private GameMode _gameMode;
    [DoNotCopy]
    private bool _skeletonLooked;

    // What a life leaves behind in fields no spawn sets: the agent's velocity and speed (kept by the
    // agent while it is off, so a reused enemy would drift a frame along its last chase before its
    // first move), the bleed's clock (a reused enemy would wait out the second since its last life's
    // bleed hit, where a new one bleeds at once) and the heading. Taken at the first spawn, as the
    // template made them, and put back at each later one, so a reused enemy starts as a new one does.
    [DoNotCopy]
    private bool _asMadeTaken;
    [DoNotCopy]
    private float _asMadeAgentSpeed;
    [DoNotCopy]
    private float _asMadeLastBleed;
    [DoNotCopy]
    private Vector3 _asMadeAgentVelocity;
    [DoNotCopy]
    private Vector3 _asMadeDirection;

    /// <summary>
    /// The machine and its states are made with the enemy, when a template is copied, rather than at
    /// the first spawn: objects made one after another lie side by side, and the frame of an enemy out
    /// of the chase reads the machine and its current state right after the enemy. Building them
    /// touches nothing else.
    /// </summary>
    public Enemy()
    {
        _ownMachine = BuildMachine();
        _ownHot.HurtBoxAllowed = true;
    }

    public EnemyStat? Stat => stat;

    public EnemyType Type => stat?.type ?? EnemyType.Normal;

    /// <summary>Neither bleeding nor slowed.</summary>
    public bool IsNormal => !IsBleed && !IsSlow;

    public Vector3 HeadAnchor => headAnchor != null ? headAnchor.Position : CastPosition;

    public bool IsFlocking => Hot.Flock;

    public Vector3 FlockDirection => _flockDir;

    /// <summary>Distance to the opponent measured this frame.</summary>
    public float DistanceToPlayer => Hot.DistanceToPlayer;

    public IDamageTaker? CurrentTarget => Hot.Target;

    public bool HurtBoxAllowed => Hot.HurtBoxAllowed;

    public EnemyDrop? Drop => _drop;

    public GameMode GameMode => _gameMode;

    public CasterKind Kind => CasterKind.Enemy;

    public string CasterId => stat?.Id ?? string.Empty;

    /// <summary>The skeleton that animates the enemy and takes its fill looks; the first in its children.</summary>
    public SkeletonAnimation? Skeleton
    {
        get
        {
            if (!_skeletonLooked)
            {
                _skeleton = GetComponentInChildren<SkeletonAnimation>(true);
                _skeletonLooked = true;
            }

            return _skeleton;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        LeaveRest();
        _gameMode = GameMode.Normal;
        Hot.HurtBoxAllowed = true;
        _hurtBoxObjectOf = null;
        hurtBox?.Setup(this, 1f, 1f, 0f, 0f, 0f, null, DamageType.NoType);
        if (agent != null)
        {
            agent.UpdateRotation = false;
        }

        Hot.Flock = false;
        canShoot = true;
        _shot.Reset();

        // A spawner that gives a drop table sets it after the spawn; a summon gives none, and must not
        // drop what its last life carried.
        _drop = null;
        Hot.Target = null;
        Hot.DistanceToPlayer = 0f;
        StartAsMade();
        var skeleton = Skeleton;
        if (skeleton != null)
        {
            _fillColorSkeleton = Color.White;
            _fillAlphaColorSkeleton = skeleton.FillPhase;
        }

        ResetVisual();
    }

    private void StartAsMade()
    {
        if (!_asMadeTaken)
        {
            _asMadeTaken = true;
            _asMadeLastBleed = lastTimeBleed;
            _asMadeDirection = Direction;
            if (agent != null)
            {
                _asMadeAgentSpeed = agent.Speed;
                _asMadeAgentVelocity = agent.Velocity;
            }

            return;
        }

        lastTimeBleed = _asMadeLastBleed;
        Direction = _asMadeDirection;
        if (agent != null)
        {
            agent.Speed = _asMadeAgentSpeed;
            agent.Velocity = _asMadeAgentVelocity;
        }
    }

    public override void ResetStats()
    {
        base.ResetStats();
        if (stat != null)
        {
            LoadStats(stat, 1f, 1f, 1f);
        }
    }

    /// <summary>
    /// A pooled enemy keeps the machine it built from one life to the next: its states hold nothing
    /// their entry does not set again, so each life starts idle exactly as with a new machine.
    /// </summary>
    public override void InitStateMachine()
    {
        StateMachine = _ownMachine;
        _ownMachine.Restart();
        Hot.Chasing = false;
        _ownMachine.ChangeState<EnemyIdleState>();
    }

    /// <remarks>
    /// The machine is made right after the two states a crowd spends its frames in, so that, lying
    /// next to them in memory, a frame's read of the machine mostly brings the state along.
    /// </remarks>
    private Tarnwick.Framework.FiniteStateMachine.StateMachine BuildMachine()
    {
        var idle = new EnemyIdleState(this);
        var move = new EnemyMoveState(this);
        var machine = new Tarnwick.Framework.FiniteStateMachine.StateMachine();
        machine.InitStates(
        [
            idle,
            move,
            new EnemyStunState(this),
            new EnemyKnockBackState(this),
            new EnemyDeadState(this),
        ]);
        return machine;
    }

    /// <summary>
    /// Binds the kind's stat asset and loads the stats scaled by the spawner's factors. The asset keeps
    /// its values and the enemy keeps no copy of the factors: a later reset loads the unscaled asset.
    /// </summary>
    public void SetStat(EnemyStat enemyStat, float mulHP, float mulATK, float mulSpeed)
    {
        ArgumentNullException.ThrowIfNull(enemyStat);
        stat = enemyStat;
        LoadStats(enemyStat, mulHP, mulATK, mulSpeed);
    }

    public void SetDrop(EnemyDrop? drop) => _drop = drop;

    /// <summary>Makes the enemy run along <paramref name="dir"/> at <see cref="FlockSpeed"/> instead of chasing.</summary>
    public void SetFlock(Vector3 dir)
    {
        Hot.Flock = true;
        _flockDir = dir;
    }

    public void SetGameMode(GameMode gameMode) => _gameMode = gameMode;

    public void SetAgentEnable(bool active)
    {
        if (agent != null)
        {
            agent.Enabled = active;
        }
    }

    public void ResetAnim() => Skeleton?.SetToSetupPose();

    public void SetHurtBoxEnable(bool enable) => Hot.HurtBoxAllowed = enable;

    /// <summary>Arms the hurt box again with other numbers; it keeps its size.</summary>
    public void ChangeHurtboxDamage(float damage, float knockBack, float stunDuration) =>
        hurtBox?.Setup(this, damage, 0f, knockBack, stunDuration, 0f, null, DamageType.NoType);

    public override void CleanUp()
    {
        base.CleanUp();
        SetAgentEnable(false);
    }

    public override void DoDisable()
    {
        base.DoDisable();
        LeaveRest();

        // Deactivation ends the shooting cycle, as it would end a routine, and its wind-up pulse, so a
        // pooled shooter never comes back swollen.
        _shot.Reset();
        canShoot = true;
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Plays an animation of the foe's skeleton; a foe with none of that kind (no name given) keeps its pose.</summary>
    internal void PlayAnim(string name, bool loop)
    {
        if (name.Length > 0)
        {
            Skeleton?.State?.SetAnimation(0, name, loop);
        }
    }

    internal float GetAnimationDuration(string name) => Skeleton?.Data?.GetAnimationDuration(name) ?? 0f;

    private void LoadStats(EnemyStat s, float mulHP, float mulATK, float mulSpeed)
    {
        MaxHp = s.maxHp * mulHP;
        Hp = MaxHp;
        PhysicDamage = s.physicDamage * mulATK;
        MagicDamage = s.magicDamage * mulATK;
        MoveSpeed = s.moveSpeed * mulSpeed;
        DamageReduce = s.damageReduce;
        CriticalRate = s.criticalRate;
        CriticalDamage = s.criticalDamage;
        Regen = s.regen;
    }
}
