using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Spin;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Ground;
using Tarnwick.Run.Players;
using Tarnwick.Skills.Supporters;

namespace Tarnwick.CutScene;

/// <summary>
/// The intro's scripted battle. It brings the hero onto the field, plays a short timeline of foes
/// while swords lie about for the hero's orbit, then clears the field for the boss, hands the hero
/// the elite sword, calls two support heroes and the speech, and on the boss's death grants the
/// intro's reward once. All its waits are game time, so the speech's pause holds it.
/// </summary>
public sealed partial class CutSceneSpawner : CutSceneBattle, IEventListener
{
    /// <summary>Seconds before a boss step that its warning is raised.</summary>
    public const float BossWarningLead = 5f;

    /// <summary>Where the reward is recorded as granted, and how analytics names it.</summary>
    public const string RewardPlacement = "cut_scene_bonus";

    public float spawnSwordRandomInterval = 4f;
    public float spawnRandomInterval = 4.4f;
    public FloatVariable? screenRadius;
    public CameraConfigVariable? currentCameraConfig;
    public PlayerVariable? player;
    public TransformVariable? cameraTarget;
    public Class? selectedClass;
    public FloatVariable? gameTime;
    public EnemySpawnTimeConfigSpinChapter[] spawnConfigs = [];
    public SwordSpawnConfig[] swordConfigs = [];
    public DamageTakerCollection? collection;

    /// <summary>Where the boss lands, from the hero's position when the boss step comes.</summary>
    public Vector3 bossPos = new(0f, 0f, 7f);
    public CutSceneBoss? bossPrefab;
    public SwordPickupCollection? swordPickupCollection;

    /// <summary>The hero's sword orbit for the battle, and the stronger one the elite sword brings.</summary>
    public SkillSpinSwordPickup? spinSkill;
    public SkillSpinSwordPickup? swordPickupSkillFireBoss;

    /// <summary>A skill the hero carries beside its ring for the battle (the bonus that grows with its swords), when set.</summary>
    public Tarnwick.Skills.Core.Skill? spinPassive;
    public GameObject? supportClass1;
    public GameObject? supportClass2;
    public RewardConfig? winReward;
    public RewardDataCollection? rewardCollection;
    public Event? bossIncomingEvent;
    public Event? pickUpEliteSwordEvent;
    public Event? winEvent;
    public Event? showGamePlayPopup;
    public Event? showCutSceneBoxTextPopup;

    /// <summary>Raised when the boss has landed (the camera draws back for the fight).</summary>
    public Event? bossBeginEvent;

    /// <summary>Raised when the hero is on the field and the battle starts.</summary>
    public Event? beginEvent;

    /// <summary>Steers the hero when the intro plays itself.</summary>
    public AutoPlayManager? autoPlay;

    /// <summary>Points the hero, artifact and rune bonuses at the spawned hero's stats before they go in.</summary>
    public Action<PlayerStat>? bindBonuses;
    public EndlessGround? ground;
    public DamageTakerVariable? varBoss;

    /// <summary>Where the elite sword is laid, from the hero's position, and how long it waits to be picked up before it comes to the hero.</summary>
    public Vector3 eliteSwordOffset = new(0f, 0f, -3f);
    public float eliteSwordTimeout = 4f;

    /// <summary>Raised when the hero has fallen and the intro must go on without the battle's end.</summary>
    public Event? heroFellEvent;
    public float heroFellDelay = 3f;

    /// <summary>The reward was granted.</summary>
    public bool won;

    private readonly List<HeroSupporter> _supporters = [];
    private readonly Queue<EnemySpawnTimeConfigSpinChapter> _configs = new();
    private readonly List<Routine> _spawnRoutines = [];
    private WaitSeconds? _spawnRandomInterVal;
    private SwordPickup? _swordPickup;
    private SkillSpinSwordPickup? _spinSkill;
    private Player? _hero;
    private float _spawnSwordTimeCounter;
    private float _heroDownTime;
    private bool _begun;
    private bool _raiseIncoming;
    private bool _heroFell;
    private bool _ended;

    public Player? Hero => _hero;

    public bool Begun => _begun;

    public SkillSpinSwordPickup? CurrentSpinSkill => _spinSkill;

    /// <summary>Steps of the timeline not yet executed.</summary>
    public int PendingSteps => _configs.Count;

    /// <summary>The boss of this battle once it has come.</summary>
    public CutSceneBoss? Boss { get; private set; }

    public IReadOnlyList<HeroSupporter> Supporters => _supporters;

    public override void Begin()
    {
        if (_begun)
        {
            return;
        }

        if (!SpawnHero())
        {
            Tarnlog.LogError(this, "The intro battle has no hero to fight with; the intro goes on without it.");
            heroFellEvent?.Raise();
            return;
        }

        Initialize();
        _begun = true;
        beginEvent?.Raise();
    }

    /// <summary>
    /// Puts the battle away: its trickles stop and everything it brought onto the field goes back to
    /// the pool.
    /// </summary>
    public override void End()
    {
        if (!_begun || _ended)
        {
            return;
        }

        _ended = true;
        StopSpawnRoutines();
        StopAllRoutines();
        PutAway();
    }

    public override void DoDisable()
    {
        base.DoDisable();
        End();
    }

    public override void ListenEvents() => pickUpEliteSwordEvent?.AddListener(this);

    public override void StopListenEvents() => pickUpEliteSwordEvent?.RemoveListener(this);

    public override void Initialize()
    {
        base.Initialize();
        if (gameTime != null)
        {
            gameTime.Value = 0f;
        }

        won = false;
        _raiseIncoming = false;
        _heroFell = false;
        _heroDownTime = 0f;
        _spawnSwordTimeCounter = 0f;
        _configs.Clear();
        foreach (var step in spawnConfigs)
        {
            _configs.Enqueue(step);
        }

        _spawnRandomInterVal = new WaitSeconds(spawnRandomInterval);
        _spinSkill = spinSkill;
        _swordPickup = spinSkill?.SwordPrefab;
        if (_spinSkill != null && _hero != null)
        {
            _spinSkill.Initialize();
            _spinSkill.SetInitSwordsAmount(0);
            _spinSkill.Activate(_hero);
        }

        if (spinPassive != null && _hero != null)
        {
            spinPassive.Initialize();
            spinPassive.Activate(_hero);
        }

        var origin = _hero?.Position ?? Vector3.Zero;
        foreach (var config in swordConfigs)
        {
            if (SpawnSwordAt(origin + config.position, config.rotation) == null)
            {
                break;
            }
        }
    }

    public override void Tick()
    {
        if (!_begun || _ended || _hero == null)
        {
            return;
        }

        if (!_hero.Alive)
        {
            WatchFallenHero();
            return;
        }

        var dt = Time.DeltaTime;
        if (gameTime != null)
        {
            gameTime.Value += dt;
        }

        _spawnSwordTimeCounter += dt;
        if (_configs.Count == 0)
        {
            return;
        }

        var swordInterval = _spinSkill is { SwordsCount: < 6 } ? spawnSwordRandomInterval / 3f : spawnSwordRandomInterval;
        if (_spawnSwordTimeCounter >= swordInterval)
        {
            SpawnSword();
            _spawnSwordTimeCounter = 0f;
        }

        var next = _configs.Peek();
        var clock = gameTime?.Value ?? 0f;
        if (!_raiseIncoming && next.time - clock <= BossWarningLead && HasBoss(next))
        {
            _raiseIncoming = true;
            bossIncomingEvent?.Raise();
        }

        if (next.time <= clock)
        {
            _raiseIncoming = false;
            ExecuteTimeConfig(_configs.Dequeue());
        }
    }

    /// <summary>The elite sword was picked up: the hero's orbit gives way to the elite one, which takes the sword.</summary>
    public void OnEventRaised()
    {
        if (_hero == null || swordPickupSkillFireBoss == null)
        {
            return;
        }

        _spinSkill?.Deactivate();
        _spinSkill = swordPickupSkillFireBoss;
        _spinSkill.SetInitSwordsAmount(0);
        _hero.SetupSpinSkills(_spinSkill);
        _spinSkill.PickupEliteSword();
    }

    /// <summary>Answers the victory event: the reward is granted once and shown on the victory panel.</summary>
    public void OnWin()
    {
        StopSpawnRoutines();
        if (won)
        {
            return;
        }

        won = true;
        if (winReward == null)
        {
            return;
        }

        var rewards = winReward.GetSureReward(TypeUsing.None);
        if (!winReward.TakeOnce(RewardPlacement, rewards, TypeUsing.None, RewardPlacement, "reward"))
        {
            return;
        }

        rewardCollection?.AddRange(rewards);
    }

    private bool SpawnHero()
    {
        if (selectedClass?.Template is not { } template || pools == null)
        {
            return false;
        }

        var spawned = pools.Spawn(template, null, true);
        _hero = spawned.GetComponent<Player>();
        if (_hero == null)
        {
            pools.Despawn(spawned);
            return false;
        }

        _hero.Class = selectedClass;

        // The reset puts the class's talent in, which must point at this hero's stats already.
        bindBonuses?.Invoke(_hero.stat);
        _hero.ResetStats();
        selectedClass.SetUpSkills(_hero);
        if (cameraTarget != null)
        {
            cameraTarget.Value = _hero.Transform;
        }

        autoPlay?.Setup(_hero);
        if (ground != null)
        {
            pools.Spawn(ground, null, true);
        }

        return true;
    }

    /// <summary>A hero that falls in the intro ends the battle without its reward, so the first start still goes on.</summary>
    private void WatchFallenHero()
    {
        if (_heroFell)
        {
            return;
        }

        _heroDownTime += Time.UnscaledDeltaTime;
        if (_heroDownTime < heroFellDelay)
        {
            return;
        }

        _heroFell = true;
        StopSpawnRoutines();
        Tarnlog.Log(this, "The hero fell in the intro battle; the intro goes on.");
        heroFellEvent?.Raise();
    }

    private static bool HasBoss(EnemySpawnTimeConfigSpinChapter step) => SpinTimeline.HasBoss(step);
}
