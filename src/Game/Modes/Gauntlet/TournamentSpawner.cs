using Tarnwick.Combat.Damage;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Barrels;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Players;

namespace Tarnwick.Modes.Gauntlet;

/// <summary>
/// Directs one gauntlet fight: keeps the run clock, ends the fight at the time limit, drops
/// experience orbs ahead of the hero, keeps barrels on a small grid by the arena, warns of the boss
/// and runs the level's boss step. While the boss fights, its HP is written into the level's saved
/// HP in the frame it changes, so a fight ended by time-out, defeat or quitting keeps its damage.
/// </summary>
public partial class TournamentSpawner : BaseMono
{
    /// <summary>Seconds of run clock ahead of the boss step from which the warning is raised.</summary>
    public const float WarningLead = 5f;

    /// <summary>The barrels stand around this point of the arena.</summary>
    public static readonly Vector3 FencePosition = new(0f, 0f, 12.5f);

    public PlayerVariable? player;
    public FloatVariable? gameTime;
    public FloatVariable? screenRadius;
    public DamageTakerCollection? collection;
    public Event? bossIncomingEvent;
    public Event? onBossBeginEvent;
    public Event? onBossEndEvent;
    public Event? winEvent;
    public int expAmountLimit = 20;
    public float spawnExpRandomInterval = 1f;
    public GameObject? bossSign;
    public Barrel? barrelTemplate;
    public float spawnBarrelInterval = 15f;
    public Vector2 tileSize = new(10f, 10f);
    public RewardDataCollection? rewardCollection;
    public CameraConfigVariable? currentCameraConfig;
    public DropItem[] expTemplates = [];
    public DropItemCollection? dropItemCollection;
    public FloatVariable? maxTimeCombat;
    public FloatVariable? bossHp;
    public TournamentData? tournamentData;
    public GameObject? spawnBossFx;
    public BaseVariable<IDamageTaker?>? varBoss;
    public DamageTakerCollection? bossCollection;

    // Per async flow under a test host, so tests without a world draw the same numbers side by side.
    private static readonly FlowLocal<RandomSource> Fallbacks = new();

    private static RandomSource Fallback => Fallbacks.GetOrCreate(static () => new RandomSource(1));

    private Queue<EnemySpawnTimeConfig> _configs = new();
    private readonly List<Routine> _spawnRoutines = [];
    private readonly BarrelGrid _barrels = new();
    private int _barrelCount;
    private bool _win;
    private bool _winRaised;
    private bool _isBossFighting;
    private bool _isStop;
    private TournamentLevel? _tournamentLevel;
    private float _spawnExpTimeCounter;

    public bool IsBossFighting => _isBossFighting;

    /// <summary>The time limit ended the fight.</summary>
    public bool Stopped => _isStop;

    /// <summary>The boss was killed and the kill counted.</summary>
    public bool Won => _win;

    public int BarrelCount => _barrelCount;

    public int BarrelsStanding => _barrels.Standing;

    public TournamentLevel? Level => _tournamentLevel;

    public IReadOnlyCollection<EnemySpawnTimeConfig> Queue => _configs;

    private Player? Hero => player?.Value;

    private float Clock => gameTime?.Value ?? 0f;

    private float TimeLimit => maxTimeCombat?.Value ?? float.PositiveInfinity;

    private RandomSource Random => WorldOrNull?.Random ?? Fallback;

    public override void Initialize()
    {
        base.Initialize();
        Set(gameTime, 0f);
        _win = false;
        _winRaised = false;
        _isBossFighting = false;
        _isStop = false;
        bossSign?.SetActive(false);
        _configs = new Queue<EnemySpawnTimeConfig>();
        StopStepRoutines();
        _barrels.Clear();
        _barrels.TileSize = tileSize;
        _barrelCount = 0;
        _spawnExpTimeCounter = 0f;
        _boss = null;
    }

    /// <summary>Binds the level of this fight and its time limit, and queues its boss steps.</summary>
    public void Setup(TournamentLevel tournamentLevel, float maxGameTime)
    {
        ArgumentNullException.ThrowIfNull(tournamentLevel);
        Set(bossHp, tournamentLevel.CurrentBossHp);
        Set(maxTimeCombat, maxGameTime);
        _tournamentLevel = tournamentLevel;
        _configs = new Queue<EnemySpawnTimeConfig>(tournamentLevel.spawnTimeConfig);
    }

    public override void Tick()
    {
        if (Clock >= TimeLimit && !_isStop)
        {
            _isStop = true;
            RaiseWin();
            return;
        }

        var delta = WorldOrNull?.Time.DeltaTime ?? 0f;
        _spawnExpTimeCounter += delta;
        if (_spawnExpTimeCounter >= spawnExpRandomInterval)
        {
            SpawnExp();
            _spawnExpTimeCounter = 0f;
        }

        Set(gameTime, Clock + delta);
        if (Clock >= spawnBarrelInterval * _barrelCount && SpawnBarrel())
        {
            _barrelCount++;
        }

        if (Hero is not { Alive: true } || _isBossFighting)
        {
            return;
        }

        if (_configs.Count > 0)
        {
            var step = _configs.Peek();
            if (step.time - Clock <= WarningLead && step.HasRule(EnemySpawnType.Boss))
            {
                bossIncomingEvent?.Raise();
            }

            if (step.time <= Clock)
            {
                ExecuteTimeConfig(_configs.Dequeue());
            }

            return;
        }

        if (!_win)
        {
            RaiseWin();
        }
    }

    public override void CleanUp()
    {
        StopStepRoutines();
        _barrels.Clear();
        base.CleanUp();
    }

    /// <summary>The win event is raised once per fight, by the time limit or by an empty timeline.</summary>
    private void RaiseWin()
    {
        if (_winRaised)
        {
            return;
        }

        _winRaised = true;
        winEvent?.Raise();
    }

    /// <summary>An orb falls ahead of the hero while the field holds at most <see cref="expAmountLimit"/> pickups.</summary>
    protected virtual void SpawnExp()
    {
        if (Hero is not { } hero || pools == null || expTemplates.Length == 0 || (dropItemCollection?.Count ?? 0) > expAmountLimit)
        {
            return;
        }

        var orb = pools.Spawn(GetRandomExp(), null, true);
        orb.Transform.Position = GetRandomPosOutside(hero);
    }

    protected virtual DropItem GetRandomExp() => expTemplates[Random.Range(0, expTemplates.Length)];

    private Vector3 GetRandomPosOutside(Player hero)
    {
        var r = Random.OnUnitSphere();
        var heading = new Vector3(hero.Direction.X + r.X, 0f, hero.Direction.Z + r.Z);
        var d = heading.Length() > 0.00001f ? Vector3.Normalize(heading) : Vector3.Zero;
        var p = hero.Position + (d * ((screenRadius?.Value ?? 0f) * 0.6f));
        return currentCameraConfig?.Value?.ClampSpawnPosition(p, hero.Position, Random) ?? p;
    }

    private bool SpawnBarrel() => _barrels.TrySpawn(pools, barrelTemplate, FencePosition, Random);

    private void StopStepRoutines()
    {
        foreach (var routine in _spawnRoutines)
        {
            StopRoutine(routine);
        }

        _spawnRoutines.Clear();
    }

    private static void Set<T>(BaseVariable<T>? variable, T value)
    {
        if (variable != null)
        {
            variable.Value = value;
        }
    }
}
