using Stalwen.Content.Bosses;
using Stalwen.Content.Chapters;
using Stalwen.Content.Drops;
using Stalwen.Content.Enemies;
using Stalwen.Content.Heroes;
using Stalwen.Content.Validation;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Objects;
using Tarnwick.Core;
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
    private EndlessGround? _meadow;

    private readonly Dictionary<DropItemType, DropItem> _pickups = [];

    /// <summary>The pickup template of a drop type, as the drop tables and barrels use it.</summary>
    public DropItem PickupOf(DropItemType type) => _pickups[type];
    private readonly Dictionary<string, EnemyDrop> _drops = [];
    private readonly Dictionary<string, (GameObject Template, EnemyStat Stat)> _enemies = [];
    private readonly Dictionary<string, (GameObject Template, EnemyStat Stat)> _bosses = [];

    private RunContent(Pools pools, Ticker ticker, RunAssets run)
    {
        Pools = pools;
        Ticker = ticker;
        Run = run;
        var runner = GameObject.CreateTemplate("SkillRunner");
        Runner = runner.AddComponent<SkillMono>();
        Runner.tick = true;
        Runner.ticker = ticker;
        Progress = HeroProgress.Build(run.Gold, new Tarnwick.Variables.IntegerVariable { id = "adventure_level", isSavable = true, initializeValue = 1 }, run.Mode);
    }

    public Pools Pools { get; }

    /// <summary>
    /// The meadow every chapter, the trial and the arenas are played on. One scene plays one run, and
    /// the meadow is the same for all of them (its scatter has its own fixed seed), so they share one
    /// template rather than each building its ninety tufts and rocks.
    /// </summary>
    public EndlessGround Meadow => _meadow ??= RunStage.Meadow(Ticker, Run.Hero);

    public Ticker Ticker { get; }

    public RunAssets Run { get; }

    public SkillMono Runner { get; }

    public Dictionary<string, Class> Classes { get; } = [];

    /// <summary>Hero levels, stages, artifacts and runes, the same tables home shows them from.</summary>
    public HeroProgress Progress { get; }

    public SkillManager Skills { get; private set; } = null!;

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

        var content = new RunContent(pools, ticker, run);
        content.BuildPickups();
        foreach (var row in DropTables.All)
        {
            content._drops[row.Id] = content.BuildDrop(row);
        }

        foreach (var kind in EnemyKinds.All)
        {
            content._enemies[kind.Id] = content.BuildEnemy(kind);
        }

        foreach (var kind in BossKinds.All)
        {
            content._bosses[kind.Id] = content.BuildBoss(kind);
        }

        content.BuildSkillBoard();
        foreach (var hero in HeroTable.All)
        {
            content.Classes[hero.Id] = content.BuildClass(hero);
        }

        content.BuildSkillPools();

        content.BuildChapters();
        content.WireUltimateChapters();
        content.BuildGauntlet();
        content.BuildLateParts();
        return content;
    }

    private EnemyDrop BuildDrop(DropRow row)
    {
        var drop = new EnemyDrop { id = "drop_" + row.Id, dropType = row.Type, pools = Pools };
        drop.drops = [.. row.Items.Select(i => new EnemyDropConfig { prefab = _pickups[i.Item], count = i.Count, weight = i.Weight })];
        return drop;
    }
}
