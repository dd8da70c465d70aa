using Stalwen.Engine.Tweening.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.FiniteStateMachine;
using Tarnwick.Run.DamageTexts;

namespace Tarnwick.Run.Characters;

/// <summary>
/// Base of the hero, enemies, bosses and their summons: combat attributes as overridable properties,
/// the six status timers, and the pipeline that turns a hit into a block, an evade, damage, death and
/// effects. The pipeline reads every attribute through the virtual properties, so subclasses decide
/// where the values live (stat assets for the hero, plain numbers for enemies).
/// </summary>
public partial class Character : BaseMono, IDamageTaker
{
    public GameObject? visual;
    public string idleAnim = string.Empty;
    public string moveAnim = string.Empty;
    public string stunAnim = string.Empty;
    public string throwAnim = string.Empty;
    public string deadAnim = string.Empty;
    public string spawnAnim = string.Empty;
    public string danceAnim = string.Empty;
    // What every frame of a crowd's character reads lies together: the runtime lays out a class's
    // references in the order they are declared, then its numbers, flags and structs, each in order.
    // So the frame's references are declared last of the references (below the events), its numbers
    // first of the numbers (here), and its flag (Alive) and struct (the position, statuses, direction
    // and facing, when no crowd holds them) follow the few other numbers; the combat numbers and the
    // layer masks, structs declared after them, come last. Spread over the object they took a line each.
    private float _moveSpeed;
    private float _regen;
    public float stunHeight = 2f;
    public float spawnTime;
    public float headHeight;
    public DamageTextSO? damageTextSO;
    public GameObject? stunFx;
    public GameObject? reviveFx;
    public GameObject? deadExplodeFx;
    public string reviveAnim = string.Empty;
    public float explosionRadius;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? hitAudio;
    public GameObject[] hitFxs = [];
    public StringVariable? reasonDeath;
    /// <summary>The side this character belongs to; it sits there while enabled.</summary>
    public DamageTakerCollection? allyCollection;

    /// <summary>Raised with 1 when this character's death is announced (kill counters).</summary>
    public ShortDoubleEvent? killMonsterEvent;

    public float lastTimeRegen;
    public float lastTimeBleed;

    // Made at a character's first death blast: most of a crowd never explodes, and each would carry one.
    [DoNotCopy]
    private AreaHit? _blast;

    // The list search's scratch distances (Character.Queries).
    [DoNotCopy]
    private readonly List<float> _distances = [];

    private bool _alive;

    // The position, direction, statuses and facing, while no crowd holds them in a row (see Frame).
    private CharacterFrame _ownFrame;
    private CombatNumbers _numbers;
    public LayerMask damageLayer;
    public LayerMask enemyLayer;

    public event Action? OnWinEvent;

    public event Action? OnDeadEvent;

    public event Action? OnReviveEvent;

    public event Action? OnCleanUpEvent;

    /// <summary>The foes its searches walk.</summary>
    public DamageTakerCollection? enemyCollection;

    public Transform? _transfrom;

    private StateMachine? _stateMachine;

    // The crowd rows that hold this character's frame state, and its row; none for a character that
    // keeps it in _ownFrame. A copy keeps its own until it joins a crowd itself.
    [DoNotCopy]
    private CharacterFrames? _frames;
    [DoNotCopy]
    private int _frameRow;

    public bool Alive { get => _alive; set => _alive = value; }

    public virtual float Hp { get => _numbers.Hp; set => _numbers.Hp = value; }

    public virtual float MaxHp { get => _numbers.MaxHp; set => _numbers.MaxHp = value; }

    public virtual float MoveSpeed { get => _moveSpeed; set => _moveSpeed = value; }

    public virtual float PhysicDamage { get => _numbers.PhysicDamage; set => _numbers.PhysicDamage = value; }

    public virtual float MagicDamage { get => _numbers.MagicDamage; set => _numbers.MagicDamage = value; }

    public virtual float Defence { get => _numbers.Defence; set => _numbers.Defence = value; }

    public virtual float DamageReduce { get => _numbers.DamageReduce; set => _numbers.DamageReduce = value; }

    public virtual float CriticalRate { get => _numbers.CriticalRate; set => _numbers.CriticalRate = value; }

    public virtual float CriticalDamage { get => _numbers.CriticalDamage; set => _numbers.CriticalDamage = value; }

    /// <summary>Fraction of maximum HP regained per second.</summary>
    public virtual float Regen { get => _regen; set => _regen = value; }

    /// <summary>Chance, 0 to 1, that a hit is blocked.</summary>
    public virtual float Block { get => _numbers.Block; set => _numbers.Block = value; }

    public virtual int BlockCount { get => _numbers.BlockCount; set => _numbers.BlockCount = value; }

    public virtual float Evade { get => _numbers.Evade; set => _numbers.Evade = value; }

    public virtual int Revive { get => _numbers.Revive; set => _numbers.Revive = value; }

    public virtual float HealOnEvade => 0f;

    public Vector3 Direction { get => Frame.Direction; set => Frame.Direction = value; }

    public float StunDuration { get => Frame.Status.Stun; set => Frame.Status.Stun = value; }

    public float SlowDuration { get => Frame.Status.Slow; set => Frame.Status.Slow = value; }

    public float KnockBackDuration { get => Frame.Status.KnockBack; set => Frame.Status.KnockBack = value; }

    public Vector3 KnockBackDir { get; set; }

    public float InvincibleDuration { get => Frame.Status.Invincible; set => Frame.Status.Invincible = value; }

    public float BleedDuration { get => Frame.Status.Bleed; set => Frame.Status.Bleed = value; }

    public float InvisibleDuration { get => Frame.Status.Invisible; set => Frame.Status.Invisible = value; }

    public bool IsStun => Frame.Status.Stun > 0f;

    public bool IsSlow => Frame.Status.Slow > 0f;

    public bool IsKnockBack => Frame.Status.KnockBack > 0f;

    public bool IsInvincible => Frame.Status.Invincible > 0f;

    public bool IsBleed => Frame.Status.Bleed > 0f;

    public bool IsInvisible => Frame.Status.Invisible > 0f;

    public bool CanBeTargeted => Alive && !IsInvisible;

    public bool IsRight { get => Frame.IsRight; set => Frame.IsRight = value; }

    public GameObject? Visual => visual;

    public virtual string IdleAnim => idleAnim;

    public virtual string MoveAnim => moveAnim;

    public virtual string StunAnim => stunAnim;

    public virtual string DeadAnim => deadAnim;

    public virtual string SpawnAnim => spawnAnim;

    public virtual string DanceAnim => danceAnim;

    public virtual string ThrowAnim => throwAnim;

    /// <summary>Built by <see cref="InitStateMachine"/>; ticked every tick.</summary>
    public StateMachine? StateMachine
    {
        get => _stateMachine;
        set
        {
            _stateMachine = value;
            OnStateMachineSet();
        }
    }


    /// <summary>
    /// The position cached at the start of the last tick (and at <see cref="Initialize"/>), so a crowd's
    /// searches read a field; setting it moves the object, and the cache follows at the next tick.
    /// </summary>
    public Vector3 Position
    {
        get => Frame.Position;
        set => OwnTransform.Position = value;
    }

    public Vector3 HitPosition => OwnTransform.Position + Vector3.UnitY;

    public Vector3 HeadPos => OwnTransform.Position + (Vector3.UnitY * headHeight);

    private Transform OwnTransform => _transfrom ??= Transform;

    /// <summary>
    /// The frame state, wherever it is kept: in the crowd's row for a member, which a pass over the
    /// crowd reads and writes, else in the object. A ref, good until the crowd's next row is added.
    /// </summary>
    protected ref CharacterFrame Frame
    {
        get
        {
            if (_frames is { } frames)
            {
                return ref frames[_frameRow];
            }

            return ref _ownFrame;
        }
    }

    /// <summary>Moves the frame state into a row of <paramref name="frames"/> until <see cref="LeaveFrames"/>; returns the row.</summary>
    protected int JoinFrames(CharacterFrames frames)
    {
        ArgumentNullException.ThrowIfNull(frames);
        if (_frames != null)
        {
            throw new InvalidOperationException("A character is in one crowd at a time.");
        }

        _frameRow = frames.Add(_ownFrame);
        _frames = frames;
        return _frameRow;
    }

    /// <summary>Takes the frame state back from the crowd's row, which is freed.</summary>
    protected void LeaveFrames()
    {
        if (_frames is not { } frames)
        {
            return;
        }

        _ownFrame = frames[_frameRow];
        _frames = null;
        frames.Free(_frameRow);
        _frameRow = 0;
    }

    public override void DoEnable()
    {
        base.DoEnable();
        allyCollection?.Add(this);
    }

    public override void DoDisable()
    {
        base.DoDisable();
        allyCollection?.Remove(this);
    }

    public override void Initialize()
    {
        _transfrom = Transform;
        Frame.Position = _transfrom.Position;
        ResetStats();
        ResetStatus();
        InitStateMachine();
        IsRight = false;
        SwitchLeftRight();
        if (reasonDeath != null)
        {
            reasonDeath.Value = "time";
        }
    }

    public override void Tick()
    {
        TickStatuses();
        StateMachine?.Tick();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        OnCleanUpEvent?.Invoke();
    }

    /// <summary>The tick's first half, before the states: the position cached, the statuses counted down and checked.</summary>
    protected void TickStatuses()
    {
        Frame.Position = OwnTransform.Position;
        CountDownStatuses();
    }

    /// <summary><see cref="TickStatuses"/> for a tick that has cached its position already.</summary>
    protected void CountDownStatuses()
    {
        UpdateStatus();
        CheckStatus();
    }

    public virtual void ResetStats() => Alive = true;

    public virtual void ResetStatus()
    {
        Frame.Status.Clear();
        SetStunFxEnable(false);
        SetReviveFxEnable(false);
    }

    public virtual void InitStateMachine()
    {
    }

    /// <summary>Told after <see cref="StateMachine"/> was set, by whoever set it.</summary>
    protected virtual void OnStateMachineSet()
    {
    }

    public virtual void Rotate()
    {
        if ((Direction.X > 0f && !IsRight) || (Direction.X < 0f && IsRight))
        {
            SwitchLeftRight();
        }
    }

    public virtual void SwitchLeftRight() => IsRight = !IsRight;

    public void SetStunFxEnable(bool enable) => stunFx?.SetActive(enable);

    public void SetReviveFxEnable(bool enable) => reviveFx?.SetActive(enable);

    public virtual void SetInvisibleFxEnable(bool enable)
    {
    }

    /// <summary>Stops the visual's tweens and puts it back at rest.</summary>
    public virtual void ResetVisual()
    {
        if (visual == null)
        {
            return;
        }

        var view = visual.Transform;
        view.KillTweens();
        view.LocalScale = Vector3.One;
        view.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// A quick squash of the visual, twice out and back. The squash amount is read back from the
    /// height scale, so the tween needs no state of its own and is bound to the visual's transform,
    /// where <see cref="ResetVisual"/> stops it.
    /// </summary>
    public virtual void TakeDamageAnim()
    {
        ResetVisual();
        visual?.Transform
            .TweenValue(static t => (1f - t.LocalScale.Y) / SquashDepth, static (t, amount) => Squash(t, amount), 1f, 0.05f)
            .SetLoops(2, LoopType.Yoyo);
    }

    private const float SquashDepth = 0.2f;

    private static void Squash(Transform view, float amount)
    {
        var scale = view.LocalScale;
        var width = 1f + (SquashDepth * amount);
        view.LocalScale = new Vector3(scale.X < 0f ? -width : width, 1f - (SquashDepth * amount), scale.Z);
    }

    public virtual void DoDie() => Alive = false;

    public virtual void OnDead()
    {
        ResetVisual();
        TriggerOnDeadEvent();
        DoDestroy();
    }

    /// <summary>Returns the character to its pool; the hero, which stays on the field, overrides it.</summary>
    public virtual void DoDestroy() => pools?.Despawn(GameObject);

    public virtual void TriggerOnDeadEvent()
    {
        OnDeadEvent?.Invoke();
        killMonsterEvent?.Raise(1d);
    }

    public virtual void TriggerOnWinEvent() => OnWinEvent?.Invoke();

    public virtual void TriggerOnReviveEvent() => OnReviveEvent?.Invoke();

    public virtual void DoRevive()
    {
        if (Revive <= 0)
        {
            return;
        }

        Revive--;
        Alive = true;
        Hp = MaxHp;
        ResetStatus();
        TriggerOnReviveEvent();
    }

    /// <summary>The world this character lives in: its own object's.</summary>
    protected World CurrentWorld => World;
}
