using Stalwen.Content.Equipment;
using Stalwen.Content.Scenes.GameScene.Builders;
using Stalwen.Content.Scenes.GameScene.Builders.BossFights;
using Stalwen.Content.Scenes.GameScene.Builders.HeroClasses;
using Stalwen.Content.Scenes.GameScene.Builders.LevelUpPool;
using Stalwen.Content.Scenes.GameScene.Builders.MainChapters;
using Stalwen.Content.Scenes.GameScene.Builders.ModeArenas;
using Stalwen.Content.Validation;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Heroes.Stats;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.LimitedEvents.SpinEndless.Data;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Modes.Spin.Skills;
using Tarnwick.Modes.WorldBossMode;
using Tarnwick.Modes.WorldBossMode.Fight;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Ground;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Host;
using Tarnwick.Skills.Ultimate;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// The run's templates and assets made from the content tables, one builder per family over a shared
/// <see cref="RunBuildContext"/>: pickups, enemies, bosses, the hero classes with their skills and
/// allies, the level-up pool, the chapters, the hero's loadout, and each special mode's arena. The
/// tables are validated first; a broken table stops the build with its message.
/// </summary>
public sealed class RunContent
{
    public const string TrialChapterId = "trial_chapter";

    /// <summary>How many of the gem and the coin the run parks when it is built.</summary>
    public const int FieldPickups = RunPickups.FieldPickups;

    /// <summary>How many hit flashes, squashes and pickup jumps the run parks when it is built.</summary>
    public const int FieldHits = RunPickups.FieldHits;

    private static bool _tablesSound;

    private readonly RunBuildContext _context;
    private readonly RunPickups _pickups;
    private readonly RunEnemies _enemies;
    private readonly RunBosses _bosses;
    private readonly HeroClassBuilder _heroClasses;
    private readonly ChapterBuilder _chapters;
    private readonly GauntletBuilder _gauntlet;
    private readonly HeroLoadout _loadout;
    private readonly EndlessBuilder _endless;
    private readonly SpinBuilder _spin;
    private readonly SpinScreensBuilder _spinScreens;
    private readonly WorldBossBuilder _worldBoss;

    // The order is the templates' order of making: each family reads only what the ones before it handed over.
    private RunContent(RunBuildContext context)
    {
        _context = context;
        _pickups = new RunPickups(context);
        _enemies = new RunEnemies(context);
        _bosses = new RunBosses(context, new BossMoveBuilder(context, _enemies, _pickups));
        var signatures = new SignatureSet(context, _pickups);
        Skills = SkillBoard.Skills(context.Run);
        AutoPlay = SkillBoard.AutoPlay(context.Run);
        _heroClasses = new HeroClassBuilder(context, Skills, AutoPlay, signatures);
        foreach (var hero in HeroTable.All)
        {
            Classes[hero.Id] = _heroClasses.Build(hero);
        }

        PoolGroups = SkillPoolBuilder.Build(context, _pickups, Classes, Skills);
        foreach (var hero in HeroTable.All)
        {
            Classes[hero.Id].firstRunOffers = FirstRunOffers.For(hero.Id, PoolGroups[hero.Id]);
        }
        _chapters = new ChapterBuilder(context, _enemies, _bosses, _pickups, new BossArenas(context), Skills);

        // The chapters are built after the classes; the first chapter's head start reads them.
        _heroClasses.WireChapters(Chapters);

        // A chapter's new skills stay off every board until the hero choice has announced them.
        Skills.chapterOnboardings = ChapterOnboardings.ForRun(Chapters.chapters, PoolGroups);
        _gauntlet = new GauntletBuilder(context, _bosses, _pickups);
        _loadout = new HeroLoadout(context, AutoPlay, Classes, Chapters);

        // The scene builds these once the hero is chosen (see BuildEndless, BuildSpin, BuildWorldBoss).
        _endless = new EndlessBuilder(context, _enemies, _bosses, _pickups);
        _spin = new SpinBuilder(context, Classes, Chapters, _enemies, _pickups, AutoPlay);
        _spinScreens = new SpinScreensBuilder(context, _spin, Classes);
        _worldBoss = new WorldBossBuilder(context, Classes, PoolGroups);
    }

    public Pools Pools => _context.Pools;

    /// <summary>The world the run is built for, whose seeded source its reward tables draw from.</summary>
    public World World => _context.World;

    public Ticker Ticker => _context.Ticker;

    public RunAssets Run => _context.Run;

    public SkillMono Runner => _context.Runner;

    /// <inheritdoc cref="RunBuildContext.Meadow"/>
    public EndlessGround Meadow => _context.Meadow;

    /// <inheritdoc cref="RunBuildContext.GroundOf"/>
    public EndlessGround GroundOf(string mapId) => _context.GroundOf(mapId);

    /// <summary>Hero levels, stages, artifacts and runes, the same tables home shows them from.</summary>
    public HeroProgress Progress => _context.Progress;

    /// <summary>Raised when the hero's ultimate starts and ends; the staff strikes harder in between.</summary>
    public Event UltimateBegin => _context.UltimateBegin;

    public Event UltimateEnd => _context.UltimateEnd;

    public Dictionary<string, Class> Classes { get; } = [];

    public SkillManager Skills { get; }

    public AutoPlayManager AutoPlay { get; }

    /// <summary>Each class's own pool groups, by class id.</summary>
    public Dictionary<string, SkillGroup[]> PoolGroups { get; }

    /// <summary>Every hero's ultimate built for this run, one per class.</summary>
    public IReadOnlyList<UltimateSkill> Ultimates => _heroClasses.Ultimates;

    public Tarnwick.Run.Chapters.Chapters Chapters => _chapters.Chapters;

    /// <summary>The chapter a trial run of a hero not owned plays.</summary>
    public Chapter TrialChapter => _chapters.TrialChapter;

    /// <inheritdoc cref="HeroLoadout.Equipment"/>
    public HeroEquipment Equipment => _loadout.Equipment;

    /// <inheritdoc cref="HeroLoadout.HeroStats"/>
    public HeroStats HeroStats => _loadout.HeroStats;

    /// <inheritdoc cref="HeroLoadout.HeroManager"/>
    public ClassManager HeroManager => _loadout.HeroManager;

    /// <inheritdoc cref="GauntletBuilder.Gauntlet"/>
    public TournamentData Gauntlet => _gauntlet.Gauntlet;

    /// <inheritdoc cref="EndlessBuilder.Endless"/>
    public EndlessModeData Endless => _endless.Endless;

    /// <inheritdoc cref="WorldBossBuilder.WorldBoss"/>
    public WorldBossEvent WorldBoss => _worldBoss.WorldBoss;

    /// <inheritdoc cref="WorldBossBuilder.WorldBossArena"/>
    public WorldBossMap WorldBossArena => _worldBoss.WorldBossArena;

    /// <inheritdoc cref="WorldBossBuilder.WorldBossHp"/>
    public DoubleVariable WorldBossHp => _worldBoss.WorldBossHp;

    /// <inheritdoc cref="WorldBossBuilder.WorldBossFightDamage"/>
    public FloatVariable WorldBossFightDamage => _worldBoss.WorldBossFightDamage;

    public FloatVariable WorldBossMaxTime => _worldBoss.WorldBossMaxTime;

    /// <inheritdoc cref="SpinBuilder.SpinChapters"/>
    public SpinChapters SpinChapters => _spin.SpinChapters;

    /// <inheritdoc cref="SpinBuilder.SpinEvent"/>
    public SpinEndlessEventData SpinEvent => _spin.SpinEvent;

    public SpinSkillManager SpinSkills => _spin.SpinSkills;

    /// <summary>Validates the tables and builds every template of a run.</summary>
    /// <exception cref="ContentException">A table is broken; the message names every fault.</exception>
    public static RunContent Build(Pools pools, Ticker ticker, RunAssets run, World world)
    {
        // The tables are constants of the build: once found sound, every later scene is built from the same.
        if (!_tablesSound)
        {
            ContentValidator.ThrowIfBroken(ContentValidator.CheckAll());
            _tablesSound = true;
        }

        return new RunContent(new RunBuildContext(pools, ticker, run, world));
    }

    /// <summary>The template of a boss kind and its stat, for whoever spawns one by hand (a tool, a test).</summary>
    public (GameObject Template, EnemyStat Stat) BossTemplate(string kind) => _bosses.Of(kind);

    /// <summary>The template of an enemy kind, for whoever spawns one by hand (a tool, a test).</summary>
    public GameObject EnemyTemplate(string kind) => _enemies.Of(kind).Template;

    /// <summary>The pickup template of a drop type, as the drop tables and barrels use it.</summary>
    public DropItem PickupOf(DropItemType type) => _pickups.Of(type);

    /// <inheritdoc cref="GauntletBuilder.WireScreens"/>
    public void WireGauntletScreens(Tarnwick.RunScreens.Controller.RunScreens? screens) => _gauntlet.WireScreens(screens);

    /// <inheritdoc cref="EndlessBuilder.Build"/>
    public void BuildEndless(EndlessGround ground) => _endless.Build(ground);

    /// <inheritdoc cref="EndlessBuilder.WireScreens"/>
    public void WireEndlessScreens(Tarnwick.RunScreens.Controller.RunScreens? screens, Tarnwick.Run.Launcher.GameLauncher launcher) => _endless.WireScreens(screens, launcher);

    /// <inheritdoc cref="WorldBossBuilder.Build"/>
    public WorldBossRun BuildWorldBoss(string classId, FlowAssets flow, EndlessGround ground) => _worldBoss.Build(classId, flow, ground);

    /// <inheritdoc cref="SpinBuilder.Build"/>
    public void BuildSpin(string heroId) => _spin.Build(heroId);

    /// <inheritdoc cref="SpinScreensBuilder.BuildScreens"/>
    public void BuildSpinScreens(Transform stack, Tarnwick.RunScreens.Controller.GamePopupController controller, FlowAssets flow, BooleanEvent pause, Event closed, Tarnwick.RunScreens.Pause.BackHomePopup backHome) =>
        _spinScreens.BuildScreens(stack, controller, flow, pause, closed, backHome);

    /// <inheritdoc cref="SpinScreensBuilder.WireScreens"/>
    public void WireSpinScreens(Tarnwick.RunScreens.Controller.RunScreens? screens) => _spinScreens.WireScreens(screens);
}
