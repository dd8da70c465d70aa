using Tarnwick.Combat.Damage;
using Tarnwick.Run.Barrels;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Players;
using Tarnwick.Run.Resume;

namespace Tarnwick.Run.Spawner;

/// <summary>
/// Directs a run on a chapter: keeps the run clock (still while the hero is dead and during boss
/// fights), warns ahead of each wave and boss step, saves the resume record before each step, runs
/// each step's spawn rules as routines, scatters barrels, and declares the win when the timeline
/// is empty. The launcher spawns it from the pool and calls <see cref="Setup"/>.
/// </summary>
public partial class ChapterSpawner : BaseMono
{
    /// <summary>Seconds of run clock between a warning and its step.</summary>
    public const float WarningLead = 5f;

    [Wired]
    public PlayedSessionData? playedSessionData;
    public IHeroSkillBoard? skillManager;
    [Wired]
    public DamageTakerCollection? collection;
    public CameraConfigVariable? currentCameraConfig;
    [Wired]
    public PlayerVariable? player;
    [Wired]
    public FloatVariable? gameTime;
    [Wired]
    public FloatVariable? screenRadius;
    public IntegerVariable? counterBossSpawn;
    public IntegerVariable? counterMiniBossSpawn;
    [Wired]
    public IntegerVariable? gameMode;
    public ShortDoubleVariable? gem;
    public ShortDoubleVariable? coin;
    public BooleanVariable? isDoneTutorial;
    public IntegerVariable? stageCurrent;
    public BooleanVariable? isPlayFirstChapter;
    public IntegerVariable? despawnByDistanceCount;
    public BooleanVariable? isShowDamageText;
    public Event? bossIncomingEvent;
    public Event? waveIncomingEvent;
    public Event? onBossBeginEvent;
    public Event? onBossEndEvent;
    [Wired]
    public Event? winEvent;
    public Event? saveSessionEvent;
    public ShortDoubleEvent? clearChapterEvent;
    public ShortDoubleEvent? clearChallengeEvent;
    public ShortDoubleEvent? clearChapterXEvent;
    public DictionaryEvent? playXMinFirstPlayEvent;
    public Vector2 tileSize = new(10f, 10f);
    public int enemyLimit = 300;
    public float spawnRandomInterval = 0.1f;
    public float spawnFlockInterval = 10f;
    public int enemyCountInFlock = 4;
    public float flockRadius = 3f;
    public float spawnWaveInterval = 10f;
    public float spawnBarrelInterval = 30f;
    public int enemyCountInWave = 20;
    public GameObject? bossSign;
    public Barrel? barrelPrefab;
    public GameObject? spawnBossFx;
    /// <summary>The boss being fought, for the run screens.</summary>
    public BaseVariable<IDamageTaker?>? varBoss;
    public FloatVariable? varBossTime;

    /// <summary>The next boss time as shown: its second in invariant text, or <see cref="NoBossTimeText"/>.</summary>
    public StringVariable? varBossTimeText;
    public int enemyLimitShowText = 150;
    public DamageTakerCollection? bossCollection;

    // Made per run: a queue is not copied from the template, so a shared one would be played twice.
    private Queue<EnemySpawnTimeConfig> _configs = new();
    private readonly List<Routine> _spawnRoutines = [];
    private int _barrelCount;
    private int _maxEnemy;
    private bool _win;
    private bool _raiseIncoming;
    private bool _isBossFighting;
    private Chapter? _chapter;
    private WaitSeconds _spawnRandomInterVal = new(0.1f);
    private int _recordedSecond;

    public Chapter? Chapter => _chapter;

    public bool IsBossFighting => _isBossFighting;

    public bool Won => _win;

    /// <summary>Steps not yet run, head first.</summary>
    public IReadOnlyCollection<EnemySpawnTimeConfig> Queue => _configs;

    public int BarrelCount => _barrelCount;

    /// <summary>Living enemies as the limits count them: the collection less the barrels standing.</summary>
    public int LivingEnemies => (collection?.Count ?? 0) - _barrels.Standing;

    private Player? Hero => player?.Value;

    public override void Initialize()
    {
        base.Initialize();
        Set(counterBossSpawn, 0);
        Set(counterMiniBossSpawn, 0);
        Set(gameTime, 0f);
        _isBossFighting = false;
        _win = false;
        _raiseIncoming = false;
        bossSign?.SetActive(false);
        _barrelCount = 0;
        ForgetBarrels();
        _recordedSecond = 0;
        _spawnRandomInterVal = new WaitSeconds(spawnRandomInterval);
        Set(isShowDamageText, true);
        Set(playedSessionData?.isLastPlayerDead, false);
    }

    /// <summary>Binds the chapter, queues its timeline and, for a resumed run, restores the clock and rebuilds the queue.</summary>
    public void Setup(Chapter chapter, bool isLoadProcess)
    {
        ArgumentNullException.ThrowIfNull(chapter);
        _chapter = chapter;
        _configs = new Queue<EnemySpawnTimeConfig>(chapter.spawnConfigs);

        SetBossTime(NextBossTime(float.NegativeInfinity));
        _spawnRandomInterVal = new WaitSeconds(chapter.spawnInterval);
        ReserveBarrels(chapter);
        LoadSession(isLoadProcess);
    }

    public static bool IsBossWave(EnemySpawnTimeConfig step) => step.HasRule(EnemySpawnType.Boss);

    public override void Tick()
    {
        if (collection != null && isShowDamageText != null && collection.Count > enemyLimitShowText && isShowDamageText.Value)
        {
            isShowDamageText.Value = false;
        }

        var hero = Hero;
        if (hero == null || !hero.Alive || _isBossFighting)
        {
            return;
        }

        if (_configs.Count == 0)
        {
            if (!_win)
            {
                winEvent?.Raise();
            }

            return;
        }

        var now = Clock + (WorldOrNull?.Time.DeltaTime ?? 0f);
        Set(gameTime, now);
        RecordBestTime(now);
        var head = _configs.Peek();
        if (!_raiseIncoming && head.time - now <= WarningLead)
        {
            RaiseIncoming(head);
        }

        if (head.time <= now)
        {
            Set(isShowDamageText, true);
            SaveSession();
            _raiseIncoming = false;
            ExecuteTimeConfig(_configs.Dequeue());
        }

        if (now >= spawnBarrelInterval * _barrelCount && SpawnBarrel())
        {
            _barrelCount++;
        }
    }

    public override void CleanUp()
    {
        StopStepRoutines();
        base.CleanUp();
    }

    private float Clock => gameTime?.Value ?? 0f;

    private void RaiseIncoming(EnemySpawnTimeConfig head)
    {
        if (IsBossWave(head))
        {
            bossIncomingEvent?.Raise();
        }
        else if (head.HasRule(EnemySpawnType.Wave))
        {
            waveIncomingEvent?.Raise();
        }

        if (isPlayFirstChapter != null && !isPlayFirstChapter.Value)
        {
            playXMinFirstPlayEvent?.Raise(new Dictionary<string, object> { ["value"] = head.time });
        }

        _raiseIncoming = true;
    }

    /// <summary>
    /// The best time is kept in the store, so it is written when the clock passes a whole second
    /// rather than every frame; milestones are whole seconds, so no milestone is missed.
    /// </summary>
    private void RecordBestTime(float now)
    {
        var second = (int)now;
        if (second > _recordedSecond)
        {
            _recordedSecond = second;
            _chapter?.OnChapterTimeChanged(now);
        }
    }

    private static void Set<T>(BaseVariable<T>? variable, T value)
    {
        if (variable != null)
        {
            variable.Value = value;
        }
    }
}
