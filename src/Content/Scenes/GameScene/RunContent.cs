using Stalwen.Content.Bosses;
using Stalwen.Content.Chapters;
using Stalwen.Content.Drops;
using Stalwen.Content.Enemies;
using Stalwen.Content.Heroes;
using Stalwen.Content.Validation;
using Stalwen.Content.Scenes.GameScene.Builders;
using Stalwen.Content.Scenes.GameScene.Builders.BossFights;
using Stalwen.Content.Scenes.GameScene.Builders.Foes;
using Stalwen.Content.Scenes.GameScene.Builders.HeroClasses;
using Stalwen.Content.Scenes.GameScene.Builders.LevelUpPool;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Objects;
using Tarnwick.ClassSkills;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Heroes;
using Tarnwick.ObjectPooling;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Ground;
using Tarnwick.Skills;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// The run's templates and assets made from the content tables: pickups, drop tables, enemies,
/// bosses, the sword hero and its class, the skill board, auto-play and the chapters. The tables are
/// validated first; a broken table stops the build with its message.
/// </summary>
public sealed partial class RunContent
{
    private static bool _tablesSound;

    private readonly RunPickups _pickups;
    private readonly RunEnemies _enemies;
    private readonly RunBosses _bosses;
    private readonly BossArenas _arenas;
    private HeroClassBuilder _heroClasses = null!;

    /// <summary>How many of the gem and the coin the run parks when it is built.</summary>
    public const int FieldPickups = RunPickups.FieldPickups;

    /// <summary>How many hit flashes, squashes and pickup jumps the run parks when it is built.</summary>
    public const int FieldHits = RunPickups.FieldHits;

    private RunContent(RunBuildContext context)
    {
        Context = context;
        _pickups = new RunPickups(context);
        _enemies = new RunEnemies(context);
        _bosses = new RunBosses(context, new BossMoveBuilder(context, _enemies, _pickups));
        _arenas = new BossArenas(context);
    }

    /// <summary>Raised when the hero's ultimate starts and ends; the staff strikes harder in between.</summary>
    public Event UltimateBegin => Context.UltimateBegin;

    public Event UltimateEnd => Context.UltimateEnd;

    /// <summary>Every hero's ultimate built for this run, one per class.</summary>
    public IReadOnlyList<UltimateSkill> Ultimates => _heroClasses.Ultimates;

    /// <summary>The template of a boss kind and its stat, for whoever spawns one by hand (a tool, a test).</summary>
    public (GameObject Template, EnemyStat Stat) BossTemplate(string kind) => _bosses.Of(kind);

    /// <summary>The pickup template of a drop type, as the drop tables and barrels use it.</summary>
    public DropItem PickupOf(DropItemType type) => _pickups.Of(type);

    /// <summary>The template of an enemy kind, for whoever spawns one by hand (a tool, a test).</summary>
    public GameObject EnemyTemplate(string kind) => _enemies.Of(kind).Template;

    private RunBuildContext Context { get; }

    public Pools Pools => Context.Pools;

    /// <summary>
    /// The meadow every chapter, the trial and the arenas are played on. One scene plays one run, and
    /// the meadow is the same for all of them (its scatter has its own fixed seed), so they share one
    /// template rather than each building its ninety tufts and rocks.
    /// </summary>
    public EndlessGround Meadow => Context.Meadow;

    public Ticker Ticker => Context.Ticker;

    public RunAssets Run => Context.Run;

    public SkillMono Runner => Context.Runner;

    public Dictionary<string, Class> Classes { get; } = [];

    /// <summary>Hero levels, stages, artifacts and runes, the same tables home shows them from.</summary>
    public HeroProgress Progress => Context.Progress;

    public SkillManager Skills { get; private set; } = null!;

    /// <summary>Each class's own pool groups, by class id.</summary>
    public Dictionary<string, SkillGroup[]> PoolGroups { get; private set; } = null!;

    public AutoPlayManager AutoPlay { get; private set; } = null!;

    public Tarnwick.Run.Chapters.Chapters Chapters { get; private set; } = null!;

    /// <summary>Validates the tables and builds every template of a run.</summary>
    /// <exception cref="ContentException">A table is broken; the message names every fault.</exception>
    public static RunContent Build(Pools pools, Ticker ticker, RunAssets run)
    {
        // The tables are constants of the build: once found sound, every later scene is built from the same.
        if (!_tablesSound)
        {
            ContentValidator.ThrowIfBroken(ContentValidator.CheckAll());
            _tablesSound = true;
        }

        var content = new RunContent(new RunBuildContext(pools, ticker, run));
        var signatures = new SignatureSet(content.Context, content._pickups);
        content.Skills = SkillBoard.Skills(run);
        content.AutoPlay = SkillBoard.AutoPlay(run);
        content._heroClasses = new HeroClassBuilder(content.Context, content.Skills, content.AutoPlay, signatures);
        foreach (var hero in HeroTable.All)
        {
            content.Classes[hero.Id] = content._heroClasses.Build(hero);
        }

        content.PoolGroups = SkillPoolBuilder.Build(content.Context, content._pickups, content.Classes, content.Skills);

        content.BuildChapters();
        content._heroClasses.WireChapters(content.Chapters);
        content.BuildGauntlet();
        content.BuildLateParts();
        return content;
    }
}
