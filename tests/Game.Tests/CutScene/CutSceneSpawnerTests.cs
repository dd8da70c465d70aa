/*
 * Drives the intro battle's director frame by frame in a headless world. The constructor loads the
 * intro scene, finds the director and strips the parts that would disturb a test. Each test then
 * puts its own timeline into spawnConfigs, calls Begin, and advances by the battle clock or by
 * seconds. Results are read from event counters, the pending steps and the number of foes spawned.
 */
using Stalwen.Content.Scenes;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Support;
using Tarnwick.CutScene;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Modes.Spin;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.CutScene;

/// <summary>The intro battle's director on the intro scene's own content, with timelines of the test's making.</summary>
public sealed class CutSceneSpawnerTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly World _world = new(11);
    private readonly HeadlessHost _host;
    private readonly CutSceneSpawner _director;
    private readonly EnemySpawnProbabilitySpinChapter _slime;

    public CutSceneSpawnerTests()
    {
        _host = new HeadlessHost(_world);
        GameScenes.Register(_world);
        _world.Scenes.LoadScene(SceneNames.CutScene);
        // The scene needs these frames to load before its root objects can be searched for the
        // director.
        _host.Run(2);
        _director = FindDirector();
        // Taken from the scene's own timeline now, because the tests replace spawnConfigs and
        // still need a real foe to spawn.
        _slime = _director.spawnConfigs[0].spawnConfigs[0].enemies[0];

        // The films are not watched here: the director begins at once, and nothing else begins it again.
        _director.bossPrefab = null;
        _director.swordConfigs = [];
    }

    public void Dispose()
    {
        _world.Quit();
        _setup.Dispose();
    }

    [Fact]
    public void The_boss_warning_comes_once_five_seconds_before_a_boss_step_which_runs_at_its_time()
    {
        var warnings = new Counter();
        _director.bossIncomingEvent!.AddListener(warnings);
        // A boss step at 20 s puts the warning at 15 s. The clock is stopped 0.1 s before and
        // after both moments to pin each down.
        _director.spawnConfigs = [Step(20f, new EnemySpawnConfigSpinChapter { spawnType = EnemySpawnType.Boss })];
        _director.Begin();

        RunUntilClock(14.9f);
        Assert.Equal(0, warnings.Count);
        RunUntilClock(15.1f);
        Assert.Equal(1, warnings.Count);
        RunUntilClock(19.9f);
        Assert.Equal(1, _director.PendingSteps);
        RunUntilClock(20.1f);
        Assert.Equal(0, _director.PendingSteps);
        // Still one: the boss step itself does not raise the warning again.
        Assert.Equal(1, warnings.Count);
    }

    [Fact]
    public void A_trickle_of_three_spawns_one_foe_at_once_then_one_each_interval_and_then_idles()
    {
        // The step at 60 s lies beyond the end of the test and keeps the timeline from running out
        // meanwhile.
        _director.spawnConfigs = [Step(0f, Trickle(3, _slime)), Step(60f, Trickle(1, _slime))];
        _director.Begin();

        _host.Run(2);
        Assert.Equal(1, Spawned());
        // Foes come at 0, 1 and 2 intervals; the extra 0.1 s steps just past each spawn.
        RunUntilClock(_director.spawnRandomInterval + 0.1f);
        Assert.Equal(2, Spawned());
        RunUntilClock((2f * _director.spawnRandomInterval) + 0.1f);
        Assert.Equal(3, Spawned());
        RunUntilClock(20f);
        Assert.Equal(3, Spawned());
    }

    [Fact]
    public void An_entry_of_a_kind_the_intro_does_not_play_is_reported_and_the_steps_later_entries_do_not_start()
    {
        using var log = new LogRecorder();
        _director.spawnConfigs =
        [
            Step(0f, new EnemySpawnConfigSpinChapter { spawnType = EnemySpawnType.Wave, enemies = [_slime] }, Trickle(5, _slime)),
            Step(60f, Trickle(1, _slime)),
        ];
        _director.Begin();

        RunUntilClock(5f);

        Assert.Equal(0, Spawned());
        Assert.Contains(log.Errors, e => e.Contains("plays only Random and Boss entries, not Wave", StringComparison.Ordinal));
    }

    [Fact]
    public void With_fewer_than_six_swords_held_a_sword_drops_three_times_as_often()
    {
        // The only foe is due at 60 s, so the timeline sends none during the 4.1 s watched here.
        _director.spawnConfigs = [Step(60f, Trickle(1, _slime))];
        _director.Begin();
        var swords = _director.swordPickupCollection!;

        RunUntilClock(4.1f);

        // Every 4/3 s: three by 4 s (the collection holds lying and held swords alike).
        Assert.Equal(3, swords.Count);
    }

    [Fact]
    public void A_hero_that_falls_ends_the_battle_after_a_moment_without_the_reward()
    {
        var fell = new Counter();
        _director.heroFellEvent!.AddListener(fell);
        // An unlimited trickle would go on sending foes, so a count that stands still after the
        // fall shows that the battle has ended.
        _director.spawnConfigs = [Step(0f, Trickle(EnemySpawnConfigSpinChapter.Unlimited, _slime)), Step(60f, Trickle(1, _slime))];
        _director.Begin();
        _host.RunSeconds(1f);

        _director.Hero!.DoDie();
        // Stops 0.2 s short of the delay; the 0.4 s that follow carry it past.
        _host.RunSeconds(_director.heroFellDelay - 0.2f);
        Assert.Equal(0, fell.Count);
        _host.RunSeconds(0.4f);
        var spawned = Spawned();
        _host.RunSeconds(3f);

        Assert.Equal(1, fell.Count);
        Assert.Equal(spawned, Spawned());
        Assert.False(_director.won);
        Assert.False(Tarnwick.Heroes.Rewards.RewardConfig.WasGranted(CutSceneSpawner.RewardPlacement));
    }

    /// <summary>
    /// Counts the foes spawned so far as those alive plus those killed, since a foe the hero kills
    /// must not drop out of the count: two alive and one killed make three. The Alive test keeps a
    /// dead foe still in the collection from counting twice.
    /// </summary>
    private int Spawned()
    {
        var alive = 0;
        foreach (var taker in _director.collection!)
        {
            if (taker is Enemy { Alive: true })
            {
                alive++;
            }
        }

        // The kill counter is reached through the template; without one, kills count as 0.
        var template = _slime.templates[0].GetComponent<Enemy>()!;
        return alive + (template.killCount?.Value ?? 0);
    }

    /// <summary>
    /// Runs to a reading of the battle clock, not for a span of time. The frame limit allows five
    /// seconds more than the reading at 60 frames a second, so 20 s may take 1500 frames before the
    /// test fails.
    /// </summary>
    private void RunUntilClock(float seconds) =>
        Assert.True(_host.RunUntil(() => _director.gameTime!.Value >= seconds, (int)((seconds + 5f) * 60f)), $"the battle clock reached {seconds} s");

    private static EnemySpawnTimeConfigSpinChapter Step(float time, params EnemySpawnConfigSpinChapter[] entries) =>
        new() { time = time, max = 40, spawnConfigs = entries };

    private static EnemySpawnConfigSpinChapter Trickle(int count, EnemySpawnProbabilitySpinChapter foe) =>
        new() { spawnType = EnemySpawnType.Random, enemies = [foe], count = count };

    /// <summary>
    /// Searches inactive objects too, and throws if no root holds a director, so a broken scene
    /// fails in the constructor with a clear message.
    /// </summary>
    private CutSceneSpawner FindDirector()
    {
        foreach (var root in _world.Scenes.ActiveScene.RootObjects)
        {
            if (root.GetComponentInChildren<CutSceneSpawner>(includeInactive: true) is { } found)
            {
                return found;
            }
        }

        throw new InvalidOperationException("The intro scene has no battle director.");
    }

    private sealed class Counter : IEventListener
    {
        public int Count { get; private set; }

        public void OnEventRaised() => Count++;
    }
}
