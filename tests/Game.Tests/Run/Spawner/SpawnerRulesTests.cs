/*
 * Exercises the chapter spawner through a run fixture: how a saved run resumes, how timeline steps
 * become enemies, bosses and barrels, which caps refuse a spawn, and what a win pays. Tests
 * arrange the fixture's chapter, record and mode first, then call StartRun, which hands back the
 * spawner and hero. After that they either call the spawner directly or advance simulated time
 * through the board's rig, and read results from the fixture's variables, pools and enemy list.
 * Changes made to the chapter before StartRun shape the setup, while caps and steps set on the
 * spawner afterwards apply to later spawns.
 */
using System.Numerics;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Spawner;

namespace Stalwen.Game.Tests.Run.Spawner;

public sealed class SpawnerRulesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so each case may overwrite the
    /// chapter and record without affecting the next.
    /// </summary>
    private readonly RunFixture _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The expected boss time is the first boss step later than the saved time: 250 gives 300, 120
    /// gives 140, and 400 has none left, hence -1. The queue follows a different rule. At 250 with
    /// one boss killed, the unbeaten boss at 200 stays although its time has passed, and a second
    /// kill removes it. The wave at 240 stays in both rows, so being slightly overdue does not drop
    /// a step.
    /// </summary>
    [Theory]
    [InlineData(250f, 1, new[] { 200f, 240f, 260f, 300f }, 300f)]
    [InlineData(250f, 2, new[] { 240f, 260f, 300f }, 300f)]
    [InlineData(120f, 0, new[] { 50f, 100f, 140f, 200f, 240f, 260f, 300f }, 140f)]
    [InlineData(400f, 3, new[] { 300f }, -1f)]
    public void A_resumed_queue_drops_old_steps_and_beaten_bosses_and_keeps_the_rest(float saved, int killed, float[] kept, float bossTime)
    {
        _run.Chapter.spawnConfigs =
        [
            At(50f, EnemySpawnType.Wave), At(100f, EnemySpawnType.Boss), At(140f, EnemySpawnType.Random), At(200f, EnemySpawnType.Boss),
            At(240f, EnemySpawnType.Wave), At(260f, EnemySpawnType.Wave), At(300f, EnemySpawnType.Boss),
        ];
        // Only the third row expects 140, and it needs a boss there. Index 2 is the 140-second
        // step, a Random one in the other rows.
        if (bossTime == 140f)
        {
            _run.Chapter.spawnConfigs[2] = At(140f, EnemySpawnType.Boss);
        }

        // Both values must be in the record before StartRun, because resuming reads them to trim
        // the queue and set the clock.
        _run.Record.lastPlayedTime!.Value = saved;
        _run.Record.bossKilled!.Value = killed;
        var (spawner, _) = _run.StartRun(resume: true);

        Assert.Equal(kept, spawner.Queue.Select(s => s.time));
        Assert.Equal(saved, _run.Clock.Value);
        Assert.Equal(bossTime, _run.BossTime.Value);
        // The text variable has to agree with the number: -1 reads as "none" and 300 as "300".
        // Invariant formatting keeps the expectation independent of the machine's culture.
        Assert.Equal(bossTime < 0f ? "none" : bossTime.ToString(System.Globalization.CultureInfo.InvariantCulture), _run.BossTimeText.Value);
    }

    [Fact]
    public void A_timeline_without_a_boss_step_shows_no_boss_time()
    {
        _run.Chapter.spawnConfigs = [At(0f, EnemySpawnType.Random)];
        _run.StartRun(resume: false);
        Assert.Equal(("none", ChapterSpawner.NoBossTime), (_run.BossTimeText.Value, _run.BossTime.Value));
    }

    /// <summary>
    /// One barrel stands at the start, plus one for each full interval up to the last step: 30 / 8
    /// is 3.75, so 3 + 1 = 4. A zero interval or a zero-length timeline leaves just the starting
    /// one, and 10,000 seconds at one per second is held to MaxBarrelsAhead.
    /// </summary>
    [Theory]
    [InlineData(8f, 30f, 4)]
    [InlineData(8f, 0f, 1)]
    [InlineData(0f, 30f, 1)]
    [InlineData(1f, 10_000f, ChapterSpawner.MaxBarrelsAhead)]
    public void A_chapter_stands_a_barrel_at_the_start_and_one_every_interval_until_its_last_step(float interval, float lastStep, int barrels)
    {
        _run.Spawner.spawnBarrelInterval = interval;
        // The earlier step at half the time shows that the last step sets the length: counting to
        // 15 seconds would give 2 barrels in the first row, not 4.
        var chapter = new Chapter { spawnConfigs = [new EnemySpawnTimeConfig { time = lastStep / 2f }, new EnemySpawnTimeConfig { time = lastStep }] };

        Assert.Equal(barrels, _run.Spawner.BarrelsAhead(chapter));
    }

    /// <summary>The chapter's barrels are made when it is set up: the run's timed barrels take them instead of making one.</summary>
    [Fact]
    public void Setting_up_a_chapter_makes_its_barrels_ahead_and_a_timed_barrel_makes_none()
    {
        var (spawner, _) = _run.StartRun(resume: false);
        var pools = _run.Board.Rig.Pools;
        var ahead = spawner.BarrelsAhead(_run.Chapter);
        // Taken before any timed barrel spawns, so that object identity can later tell barrels
        // made at setup from ones made on demand.
        var made = pools.Container!.Children.Select(t => t.GameObject).ToHashSet();
        Assert.Equal(ahead, pools.AheadCount(_run.Barrel.GameObject));

        Assert.All(Enumerable.Range(0, ahead), _ => Assert.True(spawner.SpawnBarrel()));

        Assert.Equal(0, pools.AheadCount(_run.Barrel.GameObject));
        // An empty reserve alone would not prove reuse. Matching the live barrels against the set
        // shows that the very objects made at setup are now on the field.
        Assert.Equal(ahead, _run.Enemies.list.OfType<Tarnwick.Run.Barrels.Barrel>().Count(b => made.Contains(b.GameObject)));
    }

    /// <summary>
    /// Spares made ahead for a crowd's mix: a spawn that finds none of its kind parked (the killed ones
    /// still sliding) takes one, makes nothing and, the field being no larger than before, allocates nothing.
    /// </summary>
    [Fact]
    public void A_spawn_of_a_kind_with_none_parked_takes_a_spare_made_ahead_and_allocates_nothing()
    {
        // An empty timeline keeps scheduled steps from adding enemies that would disturb the
        // counts and the allocation measurement.
        _run.Chapter.spawnConfigs = [];
        var (spawner, _) = _run.StartRun(resume: false);
        var pools = _run.Board.Rig.Pools;
        var entry = new EnemySpawnProbability { template = _run.Enemy.GameObject, stat = _run.Slime, probability = 1f };
        var far = new Vector3(0f, 0f, 20f);
        // ToArray forces the eight spawns to happen here, once. The lazy Select would otherwise
        // spawn again at each enumeration.
        var crowd = Enumerable.Range(0, 8).Select(_ => spawner.Spawn(entry, far, true, false)!).ToArray();
        _run.Board.Rig.Steps(1);

        // Two of the crowd leave for good, and two spares stand in for the enemies the next spawns would make.
        pools.Despawn(crowd[0].GameObject, destroy: true);
        // Destroying rather than parking leaves no enemy of this kind to reuse, and takes the
        // crowd from eight to six. The two later spawns only bring it back to eight, a size
        // already reached.
        pools.Despawn(crowd[1].GameObject, destroy: true);
        _run.Board.Rig.Steps(1);
        spawner.ReserveSpares([entry], 2);
        // This first spawn uses one spare outside the measurement, so one-time costs on that path
        // are not charged to the spawn measured below.
        Assert.NotNull(spawner.Spawn(entry, far, true, false));
        _run.Board.Rig.Steps(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Only the spawn stands between the two readings. The null check waits until afterwards so
        // that its own allocations are not counted.
        var spawned = spawner.Spawn(entry, far, true, false);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.NotNull(spawned);
        Assert.Equal(0L, allocated);
        Assert.Equal(0, pools.AheadCount(_run.Enemy.GameObject));
    }

    [Fact]
    public void Spawns_respect_the_step_cap_the_hard_cap_and_the_screen_edge()
    {
        _run.Chapter.spawnConfigs = [];
        var (spawner, _) = _run.StartRun(resume: false);
        spawner.enemyLimit = 5;
        // The step cap of 3 sits below the hard cap of 5, so each can be reached in turn. Passing
        // true as the third argument to Spawn skips the step cap but not the hard one.
        spawner.ExecuteTimeConfig(new EnemySpawnTimeConfig { max = 3 });
        var entry = new EnemySpawnProbability { template = _run.Enemy.GameObject, stat = _run.Slime, probability = 1f };
        var far = new Vector3(0f, 0f, 12f);

        // Just inside the edge, 11.9 is refused, while 12 is accepted below.
        Assert.Null(spawner.Spawn(entry, new Vector3(0f, 0f, 11.9f), true, false));
        Assert.All(Enumerable.Range(0, 3), _ => Assert.NotNull(spawner.Spawn(entry, far, false, false)));
        Assert.Null(spawner.Spawn(entry, far, false, false));
        Assert.All(Enumerable.Range(0, 3), _ => Assert.NotNull(spawner.Spawn(entry, far, true, false)));
        // The hard cap refuses once the count exceeds it, not once it is equal: with a limit of 5
        // the sixth enemy still enters and the seventh does not.
        Assert.Null(spawner.Spawn(entry, far, true, false));
        Assert.Equal(6, spawner.LivingEnemies);
    }

    [Fact]
    public void A_chapter_raises_the_hard_cap_and_a_horde_pours_its_burst_at_a_tick_at_its_own_hp_and_damage()
    {
        _run.Chapter.spawnConfigs = [];
        _run.Chapter.enemyLimit = 40;
        var (spawner, _) = _run.StartRun(resume: false);
        // Set low on purpose: the chapter's 40 has to win over the spawner's own 5.
        spawner.enemyLimit = 5;
        var entry = new EnemySpawnProbability { template = _run.Enemy.GameObject, stat = _run.Slime, probability = 1f };
        var horde = new EnemySpawnConfig { spawnType = EnemySpawnType.Random, enemies = [entry], burst = 12, hpFactor = 0.5f, damageFactor = 0.25f };
        spawner.ExecuteTimeConfig(new EnemySpawnTimeConfig { max = 1000, spawnConfigs = [horde] });

        Assert.Equal(40, spawner.EnemyLimit);
        // Long enough for one tick, so exactly one burst of 12 is on the field.
        _run.Board.Rig.Run(0.05f);
        Assert.Equal(12, spawner.LivingEnemies);
        var enemies = _run.Enemies.OfType<Tarnwick.Run.Enemies.Enemy>().ToList();
        var difficulty = _run.Chapter.difficultyConfig;
        // The expected 50 and 2.5 already include the horde's factors of 0.5 and 0.25; the
        // chapter's difficulty multiplies on top.
        Assert.All(enemies, e => Assert.Equal((50f * difficulty.mulHP, 2.5f * difficulty.mulATK), (e.MaxHp, e.PhysicDamage)));

        // Ticks go on pouring until the chapter's cap, not the spawner's, refuses them.
        _run.Board.Rig.Run(3f);
        // Bursts bring 12, 24, then 36, and the next is cut short at 41, because a spawn is
        // refused only when more than 40 are alive. The step's max of 1000 stays out of the way.
        Assert.Equal(41, spawner.LivingEnemies);
    }

    [Fact]
    public void A_point_put_exactly_on_the_screen_edge_ahead_of_the_hero_is_accepted()
    {
        var (spawner, hero) = _run.StartRun(resume: false);
        // Uneven coordinates bring in float rounding, so a point computed to lie on the edge could
        // land a hair inside it. One refusal among the 200 tries fails the test.
        hero.Transform.Position = new Vector3(3.3f, 0f, -7.1f);
        spawner.ExecuteTimeConfig(new EnemySpawnTimeConfig { max = 1000 });
        var entry = new EnemySpawnProbability { template = _run.Enemy.GameObject, stat = _run.Slime, probability = 1f };
        var accepted = Enumerable.Range(0, 200).Count(_ => spawner.Spawn(entry, spawner.GetRandomPosOutside(), false, false) != null);
        Assert.Equal(200, accepted);
    }

    [Theory]
    [InlineData(GameMode.Normal, true, true)]
    [InlineData(GameMode.Normal, false, false)]
    [InlineData(GameMode.Challenge, true, false)]
    [InlineData(GameMode.TrialHero, true, false)]
    public void The_record_is_written_only_in_normal_runs_after_the_tutorial(GameMode mode, bool tutorialDone, bool written)
    {
        _run.Mode.WriteMode(mode);
        _run.TutorialDone.Value = tutorialDone;
        _run.StartRun(resume: false);
        _run.Board.Rig.Run(10.5f);
        Assert.Equal(written, _run.Record.IsLive);
    }

    [Fact]
    public void A_normal_chapter_won_again_pays_the_replay_reward_and_changes_no_progress()
    {
        _run.Chapter.Won = true;
        _run.Chapter.PlayTime = 42f;
        _run.StageCurrent.Value = 9;
        var clears = 0;
        var (spawner, _) = _run.StartRun(resume: false);
        // Counts chapter-clear events; a replayed win must raise none.
        _run.ClearChapter.AddListener(new Counter(() => clears++));
        spawner.OnWin();
        // The second call must pay nothing more, which the single entry in the reward sources
        // confirms.
        spawner.OnWin();

        Assert.Equal(["chapter_again_reward"], _run.AgainReward.Sources);
        Assert.Empty(_run.WinReward.Sources);
        Assert.Equal((42f, 9, 0), (_run.Chapter.PlayTime, _run.StageCurrent.Value, clears));
        Assert.Equal([(RewardType.Diamond, 5.0), (RewardType.Gold, 25.0)], _run.Rewards.Select(r => (r.Type, (double)r.Value)));
    }

    [Theory]
    [InlineData(GameMode.Challenge, false, 1)]
    [InlineData(GameMode.Challenge, true, 0)]
    [InlineData(GameMode.TrialHero, false, 1)]
    [InlineData(GameMode.TrialHero, true, 0)]
    public void A_challenge_or_trial_chapter_pays_its_first_win_only_and_the_record_is_cleared_either_way(GameMode mode, bool wonBefore, int grants)
    {
        _run.Mode.WriteMode(mode);
        _run.Chapter.Won = wonBefore;
        // A non-zero time is planted so that a record left untouched would fail the last check.
        _run.Record.lastPlayedTime!.Value = 77f;
        var (spawner, _) = _run.StartRun(resume: false);
        spawner.OnWin();

        Assert.Equal(grants, _run.WinReward.Sources.Count);
        // One grant holds two rewards, so a first win yields two and a repeated win none.
        Assert.Equal(grants * 2, _run.Rewards.Count);
        Assert.True(_run.Chapter.Won);
        Assert.Equal(0f, _run.Record.LastPlayedTime);
    }

    [Fact]
    public void A_boss_step_without_a_boss_to_spawn_is_logged_and_lets_the_clock_run_again()
    {
        // The boss step lists no enemies, so there is nothing to spawn when the clock reaches 1
        // second.
        _run.Chapter.spawnConfigs = [new EnemySpawnTimeConfig { time = 1f, spawnConfigs = [new EnemySpawnConfig { spawnType = EnemySpawnType.Boss }] }, At(9f, EnemySpawnType.Random)];
        var (spawner, _) = _run.StartRun(resume: false);
        _run.Board.Rig.Run(4f);
        Assert.False(spawner.IsBossFighting);
        Assert.Contains(_run.Board.Rig.Log.Errors, e => e.Contains("no boss", StringComparison.Ordinal));
        _run.Board.Rig.Run(1f);
        // After five seconds of running, the clock need only have passed 1.5. That leaves room for
        // a hold at the boss step but not for a clock stuck at 1.
        Assert.True(_run.Clock.Value > 1.5f);
    }

    /// <summary>
    /// Builds a step with a single certain enemy. Boss steps use the boss template and other types
    /// the ordinary enemy, both with the same stat.
    /// </summary>
    private EnemySpawnTimeConfig At(float time, EnemySpawnType type) => new()
    {
        time = time,
        max = 10,
        spawnConfigs = [new EnemySpawnConfig { spawnType = type, enemies = [new EnemySpawnProbability { template = type == EnemySpawnType.Boss ? _run.Boss.GameObject : _run.Enemy.GameObject, stat = _run.Slime, probability = 1f }] }],
    };

    private sealed class Counter(Action raised) : Tarnwick.Framework.Events.IEventListener<Tarnwick.Framework.DataType.ShortDouble>
    {
        public void OnEventRaised(Tarnwick.Framework.DataType.ShortDouble value) => raised();
    }
}
