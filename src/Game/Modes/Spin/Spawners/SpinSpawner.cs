using Tarnwick.Bosses.SpinSwords;
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Players;

namespace Tarnwick.Modes.Spin.Spawners;

/// <summary>
/// What both spin spawners share: the timeline played by the run clock (which stands still while a
/// boss fights), swords dropped for the hero's ring with elite ones on the hero rank's schedule, foes
/// and bosses carrying rings of their own, and the boss steps. The spin chapter and the endless spin
/// run each add their own tuning and their own end.
/// </summary>
public abstract partial class SpinSpawner : BaseMono, IAutoPlayTargets
{
    /// <summary>Seconds before a boss step that its warning is raised.</summary>
    public const float BossWarningLead = 5f;

    /// <summary>Share of the screen's radius at which foes and dropped swords appear.</summary>
    public const float SpawnDistanceShare = 0.6f;

    public DamageTakerCollection? bossCollection;
    public RewardDataCollection? rewardCollection;
    public SwordPickupCollection? swordPickupCollection;
    public PlayerVariable? player;
    public FloatVariable? gameTime;
    public FloatVariable? screenRadius;
    public GameObject? spawnBossFx;
    public float bossSpawnInterval = 6f;
    public CameraConfigVariable? currentCameraConfig;
    public GameObject? bossSign;
    public float spawnRandomInterval = 1f;
    public DamageTakerVariable? varBoss;
    public DamageTakerVariable? varBoss2;
    public FloatVariable? varBossTime;
    public BossSwordPickup? bossSwordPickup;
    public ClassVariable? selectedClass;
    public int swordAmountLimit = 20;
    public float spawnSwordRandomInterval = 3f;
    public List<SwordSpawnProbability> eliteSwordSpawnConfig = [];
    public Event? bossIncomingEvent;
    public Event? winEvent;
    public Event? onBossBeginEvent;
    public Event? onBoss2BeginEvent;
    public Event? onBossEndEvent;

    /// <summary>The hero's sword ring of the run.</summary>
    public SkillSpinSwordPickup? heroSpinSkill;

    /// <summary>Auto-play, which this run points at the swords the hero's ring can take.</summary>
    public AutoPlayManager? autoPlay;

    /// <summary>The spin skills the hero's level-ups pick from.</summary>
    public Skills.SpinSkillManager? spinSkillManager;

    [DoNotCopy]
    private readonly Queue<EnemySpawnTimeConfigSpinChapter> _configs = new();

    [DoNotCopy]
    private readonly List<Routine> _spawnRoutines = [];

    [DoNotCopy]
    private readonly Queue<float> _eliteSwordConfigs = new();

    [DoNotCopy]
    private readonly Dictionary<ClassRankType, List<float>> _rankSpawnsEliteDictionary = [];

    // Per async flow under a test host, so tests without a world draw the same numbers side by side.
    private static readonly FlowLocal<RandomSource> Fallbacks = new();

    private static RandomSource Fallback => Fallbacks.GetOrCreate(static () => new RandomSource(1));

    private bool _raiseIncoming;
    private float _spawnSwordTimeCounter;
    private WaitSeconds? _spawnRandomInterVal;
    private SwordPickup? _swordPickup;
    private bool _heroArmed;

    /// <summary>The timeline has been played out and the run's end has been taken.</summary>
    public bool Won { get; protected set; }

    public bool IsBossFighting { get; protected set; }

    public int PendingSteps => _configs.Count;

    public int PendingEliteTimes => _eliteSwordConfigs.Count;

    public SkillSpinSwordPickup? SpinSkill => heroSpinSkill;

    protected Player? Hero => player?.Value;

    protected bool HeroAlive => Hero is { Alive: true };

    protected int HeroSwords => heroSpinSkill?.SwordsCount ?? 0;

    protected RandomSource Random => WorldOrNull?.Random ?? Fallback;

    /// <summary>The map the run is played on, from which the timeline, swords and tuning are read.</summary>
    protected abstract ISpinMap? Map { get; }

    public override void Initialize()
    {
        base.Initialize();
        if (gameTime != null)
        {
            gameTime.Value = 0f;
        }

        IsBossFighting = false;
        Won = false;
        _raiseIncoming = false;
        _spawnSwordTimeCounter = 0f;
        bossSign?.SetActive(false);
        _spawnRandomInterVal = new WaitSeconds(spawnRandomInterval);
        _swordPickup = heroSpinSkill?.SwordPrefab;
        _heroArmed = false;
        _rankSpawnsEliteDictionary.Clear();
        foreach (var record in eliteSwordSpawnConfig)
        {
            _rankSpawnsEliteDictionary[record.rank] = record.spawnTimes;
        }
    }

    /// <summary>Binds the map: the first boss's time, the whole timeline, the hero rank's elite times and the swords lying at the start.</summary>
    protected void SetupMap(ISpinMap map)
    {
        if (varBossTime != null)
        {
            varBossTime.Value = SpinTimeline.FirstBossTime(map.SpawnConfigs) ?? 0f;
        }

        _configs.Clear();
        foreach (var step in map.SpawnConfigs)
        {
            _configs.Enqueue(step);
        }

        _eliteSwordConfigs.Clear();
        var rank = selectedClass?.Value?.Rank?.type ?? ClassRankType.D;
        if (_rankSpawnsEliteDictionary.TryGetValue(rank, out var times))
        {
            foreach (var time in times)
            {
                _eliteSwordConfigs.Enqueue(time);
            }
        }

        var origin = Hero?.Position ?? System.Numerics.Vector3.Zero;
        foreach (var config in map.SwordConfigs)
        {
            SpawnSwordAt(origin + config.position, System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, config.rotation * MathF.PI / 180f), false);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (!_heroArmed && Hero is { Alive: true } standing)
        {
            _heroArmed = true;
            ArmHero(standing);
        }

        var dt = Time.DeltaTime;
        _spawnSwordTimeCounter += dt;
        if (_spawnSwordTimeCounter >= SwordInterval())
        {
            SpawnSword();
            _spawnSwordTimeCounter = 0f;
        }

        BeforeClock();
        if (!HeroAlive || IsBossFighting)
        {
            AfterClock();
            return;
        }

        if (_configs.Count > 0)
        {
            if (gameTime != null)
            {
                gameTime.Value += dt;
            }

            var next = _configs.Peek();
            var clock = gameTime?.Value ?? 0f;
            if (!_raiseIncoming && next.time - clock <= BossWarningLead)
            {
                _raiseIncoming = true;
                if (SpinTimeline.HasBoss(next))
                {
                    bossIncomingEvent?.Raise();
                }
            }

            if (next.time <= clock)
            {
                _raiseIncoming = false;
                ExecuteTimeConfig(_configs.Dequeue());
            }
        }
        else if (!Won)
        {
            // The flag is set in the step that raises the end, so the end and its reward come once.
            Won = true;
            winEvent?.Raise();
            OnTimelineEnd();
        }

        AfterClock();
    }

    /// <summary>Once the hero stands: its ultimate and its sword ring, empty, and the spin skills unlearnt.</summary>
    protected virtual void ArmHero(Player hero)
    {
        if (autoPlay != null)
        {
            autoPlay.targets = this;
        }

        if (spinSkillManager != null)
        {
            spinSkillManager.Initialize();
            spinSkillManager.ChapterRun = ChapterRun;
        }

        if (heroSpinSkill == null)
        {
            return;
        }

        heroSpinSkill.SetInitSwordsAmount(0);
        SetUpHeroSkills(hero, heroSpinSkill);
    }

    /// <summary>The hero's spin skills: its ultimate and the ring (the endless run adds its passive).</summary>
    protected virtual void SetUpHeroSkills(Player hero, SkillSpinSwordPickup ring) => hero.SetupSpinSkills(ring);

    /// <summary>Whether the run is a spin chapter's, whose level-ups leave out the endless run's tuning skills.</summary>
    protected abstract bool ChapterRun { get; }

    /// <summary>Seconds between two sword drops right now.</summary>
    protected abstract float SwordInterval();

    /// <summary>Every frame before the clock (the chapter's gates).</summary>
    protected virtual void BeforeClock()
    {
    }

    /// <summary>Every frame after the clock, boss fights and the hero's fall included.</summary>
    protected virtual void AfterClock()
    {
    }

    /// <summary>The timeline has run out with the hero standing.</summary>
    protected abstract void OnTimelineEnd();

    /// <summary>The nearest lying sword the hero's ring would take: an elite one always, another while the ring has room.</summary>
    public bool TryNearest(System.Numerics.Vector3 from, float radius, out System.Numerics.Vector3 at)
    {
        at = default;
        if (swordPickupCollection == null)
        {
            return false;
        }

        var room = heroSpinSkill != null && heroSpinSkill.SwordsCount + heroSpinSkill.PickingSwords < heroSpinSkill.maxSword;
        var best = radius * radius;
        var found = false;
        var swords = swordPickupCollection.List;
        for (var i = 0; i < swords.Count; i++)
        {
            var sword = swords[i];
            if (sword.PickedUp || sword.IsUnderControl || sword.IsBouncing || !(room || sword.IsElite))
            {
                continue;
            }

            var d = sword.Transform.Position - from;
            var distance = (d.X * d.X) + (d.Z * d.Z);
            if (distance < best)
            {
                best = distance;
                at = sword.Transform.Position;
                found = true;
            }
        }

        return found;
    }

    public override void DoDisable()
    {
        base.DoDisable();
        StopSpawnRoutines();
        if (autoPlay != null && ReferenceEquals(autoPlay.targets, this))
        {
            autoPlay.targets = null;
        }
    }
}
