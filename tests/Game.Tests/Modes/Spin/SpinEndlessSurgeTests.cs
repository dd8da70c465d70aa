/*
 * Plays the endless spin spawner frame by frame in an arena and counts the foes it puts out.
 * Spawner() wires the component, sets up a chapter from the given surges and optional trickle, and
 * records how many pooled objects stand before any foe. Out() counts from that baseline, while
 * Living() reads the collection the foes join, so the tests can compare both with the spawner's
 * own LivingEnemies. Time moves only through the arena's Seconds calls.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.ClassSkills.SpinSwords;
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Framework.Variables;
using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Modes.Spin.Spawners;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Modes.Spin;

/// <summary>The endless spin run's cap on the living and its surges of ringless swarmers, in a headless arena where nothing kills (no swords drop, the hero's ring is empty).</summary>
public sealed class SpinEndlessSurgeTests
{
    private readonly RingArena _a = new();
    private readonly FloatVariable _clock = new();
    private readonly Tarnwick.Run.Enemies.Drops.EnemyDrop _drop = new() { id = "gem" };
    private readonly List<Enemy> _seen = [];
    /// <summary>
    /// The foes register here because the constructor puts this collection on their template.
    /// Living() depends on it.
    /// </summary>
    private readonly Tarnwick.Run.Characters.DamageTakerCollection _foes = new() { id = "foes" };
    /// <summary>
    /// Set by Spawner() after the first frame; until then Out() would also count objects that are
    /// not foes.
    /// </summary>
    private int _baseline;

    public SpinEndlessSurgeTests() => _a.EnemyTemplateObject.GetComponent<Enemy>()!.allyCollection = _foes;

    /// <summary>
    /// Swarmers get half the stat's health, so the 100 maxHp below becomes the 50 that the growth
    /// test expects. Their drop share is full, which keeps the drop.
    /// </summary>
    private EndlessSurge Surge(float time, int size, int burst) => new()
    {
        time = time,
        size = size,
        burst = burst,
        hpFactor = 0.5f,
        damageFactor = 0.2f,
        dropShare = 1f,
        enemies = [new EnemySpawnProbability { template = _a.EnemyTemplateObject, stat = Stat, drop = _drop, probability = 1f }],
    };

    private static EnemyStat Stat { get; } = new() { id = "swarmer", maxHp = 100f, physicDamage = 5f, criticalDamage = 1f, moveSpeed = 0f };

    /// <summary>Objects out of the pools beyond those standing after the run's first frame: with no swords and no kills, the foes.</summary>
    private int Out() => _a.Pools.ActiveCount - _baseline;

    [Fact]
    public void The_living_never_pass_the_cap_and_the_timeline_foes_wait_at_it_with_the_swarm()
    {
        // An unlimited random trickle competes with a surge of 25 for a cap of 10, so both sources
        // have to respect the same limit.
        var trickle = new EnemySpawnConfigSpinChapter
        {
            spawnType = EnemySpawnType.Random,
            count = EnemySpawnConfigSpinChapter.Unlimited,
            enemies = [new EnemySpawnProbabilitySpinChapter { templates = [_a.EnemyTemplateObject], stat = Stat, probability = 1f }],
        };
        var spawner = Spawner(cap: 10, [Surge(0f, 25, 4)], trickle);
        var most = 0;
        for (var frame = 0; frame < 6 * 50; frame++)
        {
            _a.Seconds(RingArena.Step);
            most = Math.Max(most, Out());
            // The cap is checked on each frame, since an overshoot that later settles would escape
            // a check at the end. The final assertion on the peak proves that the cap was reached
            // at all.
            Assert.True(Out() <= 10 && spawner.LivingEnemies <= 10, $"{Out()} out, {spawner.LivingEnemies} counted at frame {frame}, above the cap of 10");
        }

        Assert.Equal((10, 10), (most, spawner.LivingEnemies));
    }

    [Fact]
    public void A_surge_waits_for_its_second_fills_to_its_size_with_weaker_ringless_swarmers_and_the_next_grows_it()
    {
        var spawner = Spawner(cap: 100, [Surge(2f, 30, 4), Surge(5f, 50, 10)]);
        _a.Seconds(1.9f);
        Assert.Equal((0, (EndlessSurge?)null), (Out(), spawner.CurrentSurge));

        // This brings the clock to about 4.4 seconds: the first surge has had time to fill to 30
        // and the second, due at 5, has not begun. Two more seconds let the second raise the total
        // to 50, not add 50 to the 30.
        _a.Seconds(2.5f);
        Assert.Equal((30, 30), (Out(), spawner.LivingEnemies));
        Assert.Same(spawner.Chapter!.surges[0], spawner.CurrentSurge);

        _a.Seconds(2f);
        Assert.Equal((50, 50), (Out(), spawner.LivingEnemies));
        var swarm = Living();
        Assert.All(swarm, e => Assert.Equal((50f, (Action?)null, _drop), (e.MaxHp, e.OnDestroySpinSkill, e.Drop)));
    }

    [Fact]
    public void A_surge_held_at_the_cap_and_one_refilling_from_the_pool_allocate_nothing_per_frame()
    {
        var spawner = Spawner(cap: 30, [Surge(0f, 30, 10)]);
        _a.Seconds(2f);
        // A first round runs outside the measurement, so one-time allocations, such as the growth
        // of the _seen list, do not count against the refill measured later.
        KillAndRefill();

        var before = GC.GetAllocatedBytesForCurrentThread();
        _a.Seconds(1f);
        var held = GC.GetAllocatedBytesForCurrentThread() - before;
        // The counter is read again so that the held second and the refill are judged separately.
        // The helper's own work falls inside the second measurement, so it must not allocate
        // either.
        before = GC.GetAllocatedBytesForCurrentThread();
        KillAndRefill();
        var refilled = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((30, 0L, 0L), (spawner.LivingEnemies, held, refilled));
    }

    /// <summary>Ten of the living fall and go back to the pool; the surge brings ten again from it.</summary>
    private void KillAndRefill()
    {
        Living();
        // Walks the gathered list rather than the live collection, which may change as foes die.
        // At least ten must be living, or the index runs past the end.
        for (var i = 0; i < 10; i++)
        {
            _seen[i].DoDie();
        }

        _a.Seconds(4f);
    }

    /// <summary>The foes standing now, gathered into a list kept from call to call.</summary>
    private List<Enemy> Living()
    {
        // Clearing keeps the list's capacity, so repeated calls need no new memory. The same list
        // is returned each time, and a later call overwrites an earlier result.
        _seen.Clear();
        for (var i = 0; i < _foes.Count; i++)
        {
            if (_foes[i] is Enemy { Alive: true } enemy)
            {
                _seen.Add(enemy);
            }
        }

        return _seen;
    }

    private SpinEndlessChapterSpawner Spawner(int cap, List<EndlessSurge> surges, EnemySpawnConfigSpinChapter? trickle = null)
    {
        var ring = _a.HeroRing(new SwordRingSettings(0, 20, 2f, 90f));
        var go = new GameObject("spin_endless_spawner");
        // The object stays inactive while its fields are filled, so the component does not become
        // active half wired. Initialize and Setup follow once it is active.
        go.SetActive(false);
        var s = go.AddComponent<SpinEndlessChapterSpawner>();
        s.pools = _a.Pools;
        s.ticker = _a.Ticker;
        s.tick = true;
        s.player = _a.Run.Hero;
        s.gameTime = _clock;
        s.screenRadius = new FloatVariable { runtimeValue = 8f };
        s.currentCameraConfig = _a.Run.CameraConfig;
        s.swordPickupCollection = _a.Kit.Swords;
        s.bossSwordPickup = _a.BossSword;
        s.heroSpinSkill = ring;
        s.swordAmountLimit = -1;
        go.SetActive(true);
        s.Initialize();
        // A boss step closes the timeline at 100 seconds, far past the eleven or so that the
        // longest surge test plays, so no boss disturbs the counts.
        var late = new EnemySpawnTimeConfigSpinChapter { time = 100f, spawnConfigs = [new EnemySpawnConfigSpinChapter { spawnType = EnemySpawnType.Boss, enemies = [new EnemySpawnProbabilitySpinChapter()] }] };
        EnemySpawnTimeConfigSpinChapter[] steps = trickle == null ? [late] : [new EnemySpawnTimeConfigSpinChapter { time = 0.1f, spawnConfigs = [trickle] }, late];
        s.Setup(new SpinEndlessChapter { id = "spin_endless_test", spawnConfigs = steps, enemyCap = cap, surges = surges }, false);
        // The first frame arms the hero (its ring's host comes out of a pool); foes come later.
        _a.Seconds(RingArena.Step);
        _baseline = _a.Pools.ActiveCount;
        return s;
    }
}
