/*
 * Times frames of a running chapter once its crowd has reached the step's cap. For each cap, Run
 * calls Frame twice, with the random rule and with the wave rule, and prints the living count
 * beside the cost. Frame redirects saved data to a temporary folder, wires hero, enemy template,
 * chapter and spawner, steps the world until the crowd is full and only then starts timing. Hero,
 * enemies and spawner meet through the same PlayerVariable and the same two collections.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Players;
using Tarnwick.Run.Spawner;

namespace Stalwen.Bench.Chapters;

/// <summary>A throw-away save store, so that the best times a run records never reach the player's data folder.</summary>
internal sealed class BenchStore : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the folder exists by the time
    /// GameData is pointed at it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("stalwen-bench-").FullName;

    public BenchStore() => GameData.UseFolder(_folder);

    public void Dispose()
    {
        // GameData is released first, so that it no longer points at the folder when that is
        // deleted.
        GameData.UseFolder(null);
        Directory.Delete(_folder, true);
    }
}

/// <summary>Whole frames of a chapter run: the spawner's clock, trickle and wave rings over crowds of chasing enemies at their cap.</summary>
public static class ChapterBench
{
    public static void Run(string[] args)
    {
        Measure.Header("Chapter run: one frame at the step's enemy cap");
        foreach (var cap in new[] { 200, 1_000, 3_000 })
        {
            var (trickle, trickleLiving) = Frame(cap, EnemySpawnType.Random);
            Measure.Row($"cap {cap:N0}, trickle ({trickleLiving:N0} living)", trickle);

            // Rings ignore the step's cap, so the crowd grows by a ring every 2 s: new instances.
            var (wave, waveLiving) = Frame(cap, EnemySpawnType.Wave);
            Measure.Row($"cap {cap:N0}, rings and trickle ({waveLiving:N0} living)", wave);
        }
    }

    private static ((double, double) Cost, int Living) Frame(int cap, EnemySpawnType rule)
    {
        var world = new World(1);
        // Disposed when Frame returns or throws, so the redirection lasts for the whole run and no
        // longer.
        using var store = new BenchStore();
        Stalwen.Engine.Navigation.Navigation.Area = WalkableArea.OpenField(2_000f);
        var ticker = new Ticker();
        var pools = new Pools();
        var heroVariable = new PlayerVariable();
        var enemies = new DamageTakerCollection();
        var heroSide = new DamageTakerCollection();
        var clock = new FloatVariable();

        var heroObject = new GameObject("hero");
        // The hero is wired while inactive, so its fields are already set when it becomes active;
        // the spawner below follows the same order.
        heroObject.SetActive(false);
        var hero = heroObject.AddComponent<Player>();
        hero.player = heroVariable;
        hero.allyCollection = heroSide;
        hero.stat.maxHp.initialValue = 1e9f;
        heroObject.SetActive(true);
        hero.Initialize();
        hero.ResetStats();

        var stat = new EnemyStat { id = "slime", maxHp = 100f, physicDamage = 1f, moveSpeed = 3f };
        var enemyObject = GameObject.CreateTemplate("enemy");
        var enemy = enemyObject.AddComponent<Enemy>();
        enemy.agent = enemyObject.AddComponent<NavAgent>();
        enemy.agent.Avoidance = AvoidanceQuality.None;
        enemy.stat = stat;
        enemy.pools = pools;
        enemy.ticker = ticker;
        enemy.tick = true;
        // The sides mirror each other: enemies list themselves with the collection the spawner
        // also uses, and their opponents are the hero's ally collection.
        enemy.allyCollection = enemies;
        enemy.enemyCollection = heroSide;
        enemy.player = heroVariable;

        var chapter = new Chapter
        {
            id = "bench_chapter",
            cameraConfig = new CameraConfig(),
            spawnInterval = 0.02f,
            spawnConfigs =
            [
                new EnemySpawnTimeConfig
                {
                    time = 0f,
                    max = cap,
                    spawnConfigs = [new EnemySpawnConfig { spawnType = rule, enemies = [new EnemySpawnProbability { template = enemyObject, stat = stat, probability = 1f }] }],
                },
                new EnemySpawnTimeConfig { time = 1e6f, max = cap },
            ],
        };
        var spawnerObject = new GameObject("spawner");
        spawnerObject.SetActive(false);
        var spawner = spawnerObject.AddComponent<ChapterSpawner>();
        spawner.tick = true;
        spawner.ticker = ticker;
        spawner.pools = pools;
        spawner.collection = enemies;
        spawner.player = heroVariable;
        spawner.gameTime = clock;
        spawner.screenRadius = new FloatVariable { runtimeValue = 20f };
        // Twice the cap, 400 for a cap of 200, leaves room for rings that go past the cap.
        spawner.enemyLimit = cap * 2;
        spawner.enemyCountInWave = 40;
        spawner.spawnWaveInterval = 2f;
        spawnerObject.SetActive(true);
        spawner.Initialize();
        spawner.Setup(chapter, false);

        // Fill the crowd to its cap first; the frames measured then keep it there, moving.
        while (spawner.LivingEnemies < cap && clock.Value < 600f)
        {
            world.Step(1f / 60f);
        }

        // Warm-up and timing cover 360 frames, or 6 seconds, so with a ring of 40 every 2 seconds
        // about 120 enemies join in that time.
        var cost = Measure.Time(() => world.Step(1f / 60f), 300, warmup: 60);
        // Read after the timing, so the count is that of the last measured frame.
        return (cost, spawner.LivingEnemies);
    }
}
