using Stalwen.Engine.Mathematics;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Ground;
using Tarnwick.Skills.Host;

namespace Stalwen.Content.Scenes.GameScene.Builders;

/// <summary>
/// What every builder of a run's templates shares: the pools and ticker the templates live by, the
/// run's assets, the one skill runner, the looks both sides' hits draw from, and the run-wide signals
/// more than one family hears. A builder reads it and never another builder's insides.
/// </summary>
public sealed class RunBuildContext
{
    private SkillLooks? _skillLooks;
    private BossLooks? _bossLooks;
    private EndlessGround? _meadow;
    private readonly Dictionary<string, EndlessGround> _lands = [];

    public RunBuildContext(Pools pools, Ticker ticker, RunAssets run, World world)
    {
        World = world;
        Pools = pools;
        Ticker = ticker;
        Run = run;
        var runner = GameObject.CreateTemplate("SkillRunner");
        Runner = runner.AddComponent<SkillMono>();
        Runner.tick = true;
        Runner.ticker = ticker;
        Progress = HeroProgress.Build(run.Gold, new Tarnwick.Framework.Variables.IntegerVariable { id = "adventure_level", isSavable = true, initializeValue = 1 }, run.Mode);
    }

    /// <summary>The world the run is built for: its seeded source and its mailbox serve the templates that are only data.</summary>
    public World World { get; }

    public RandomSource Random => World.Random;

    public Pools Pools { get; }

    public Ticker Ticker { get; }

    public RunAssets Run { get; }

    /// <summary>The template every skill and boss action runs its routines on.</summary>
    public SkillMono Runner { get; }

    /// <summary>Hero levels, stages, artifacts and runes, the same tables home shows them from.</summary>
    public HeroProgress Progress { get; }

    /// <summary>Enemy shots in flight, for auto-play to steer round.</summary>
    public MissileCollection ShotsInFlight { get; } = new() { id = "enemy_shots_in_flight" };

    /// <summary>Raised when the hero's ultimate starts and ends; the staff strikes harder in between.</summary>
    public Event UltimateBegin { get; } = new() { id = "ultimate_begin" };

    public Event UltimateEnd { get; } = new() { id = "ultimate_end" };

    /// <summary>The hero side's hit objects; bosses borrow a few (the ducks, the falling swords).</summary>
    public SkillLooks SkillLooks => _skillLooks ??= new SkillLooks(Pools, Ticker) { ArenaWalls = Run.BossFenceRect, MapBounds = Run.CameraBounds };

    /// <summary>The bosses' hit objects and marks.</summary>
    public BossLooks BossLooks => _bossLooks ??= new BossLooks(Pools, Ticker, ShotsInFlight);

    /// <summary>
    /// The meadow every chapter, the trial and the arenas are played on. One scene plays one run, and
    /// the meadow is the same for all of them (its scatter has its own fixed seed), so they share one
    /// template rather than each building its ninety tufts and rocks.
    /// </summary>
    public EndlessGround Meadow => _meadow ??= RunStage.Meadow(Ticker, Run.Hero);

    /// <summary>The ground of a chapter's map: the meadow itself, or the meadow in the map's colours, built once per map.</summary>
    public EndlessGround GroundOf(string mapId)
    {
        if (mapId == Chapters.ChapterMaps.Meadow || Chapters.ChapterMaps.Find(mapId) is not { } map)
        {
            return Meadow;
        }

        if (!_lands.TryGetValue(mapId, out var land))
        {
            land = RunStage.Meadow(Ticker, Run.Hero, map.Grass, map.Decor);
            _lands[mapId] = land;
        }

        return land;
    }

    /// <summary>A component that ticks with the run and parks in its pools.</summary>
    public T Tick<T>(T mono)
        where T : BaseMono
    {
        mono.pools = Pools;
        mono.ticker = Ticker;
        mono.tick = true;
        return mono;
    }

    /// <summary>A skill or action hosted on the run's runner.</summary>
    public T Hosted<T>(T skill)
        where T : Skill
    {
        skill.pools = Pools;
        skill.skillMonoPrefab = Runner;
        return skill;
    }
}
