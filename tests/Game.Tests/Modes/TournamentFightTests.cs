/*
 * Plays gauntlet boss fights in simulated time and checks how a kill, a time-out, barrels and step
 * rules affect the fight and the saved season. A test first edits the level or tournament data and
 * attaches its event logs, then calls Start, then moves time on with Rig.Run for seconds or
 * Rig.Steps for frames. Results are read from the returned spawner, from the run's rewards and
 * gems, and from the tournament data that outlasts the fight. The one GauntletFight field is
 * shared by the helper and the tests and is released in Dispose.
 */
using Stalwen.Game.Tests.Run.Spawner;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Modes;

public sealed class TournamentFightTests : IDisposable
{
    private readonly GauntletFight _fight = new();

    public void Dispose() => _fight.Dispose();

    /// <summary>
    /// Throws when no boss lives, so a missing boss fails here and not later as a null reference.
    /// Keep the result in a local, since a removed boss can no longer be looked up this way.
    /// </summary>
    private Tarnwick.Bosses.Core.Boss Boss() => _fight.Run.LivingBoss() ?? throw new InvalidOperationException("no boss");

    [Fact]
    public void The_boss_comes_back_with_the_hp_it_kept_and_a_time_out_saves_what_it_lost_grants_the_reward_and_counts_no_kill()
    {
        // Must be set before Start, because the boss takes its health from here: 400 left of a
        // maximum of 1000.
        _fight.First.CurrentBossHp = 400f;
        var wins = EventLog.On(_fight.Run.Win, _fight.Run.Clock);
        var warnings = EventLog.On(_fight.Run.BossIncoming, _fight.Run.Clock);
        var (spawner, _) = _fight.Start();

        _fight.Run.Board.Rig.Run(GauntletFight.BossStepAt + 2.2f);
        var boss = Boss();
        Assert.Equal((1000f, 400f), (boss.MaxHp, boss.Hp));
        Assert.InRange(warnings.Times[0], 1f - RunFixture.Frame, 1f + RunFixture.Frame);
        Assert.True(spawner.IsBossFighting);

        boss.Hp = 300f;
        // Two frames let the fight notice the lost health: 400 - 300 adds 100 to the damage total.
        _fight.Run.Board.Rig.Steps(2);
        Assert.Equal((300f, 100.0), (_fight.First.CurrentBossHp, _fight.Data.TotalDamageCaught));

        // A full Limit on top of the time already played is sure to pass the end of the fight.
        _fight.Run.Board.Rig.Run(GauntletFight.Limit);
        Assert.True(spawner.Stopped);
        Assert.Single(wins.Times);
        Assert.InRange(wins.Times[0], GauntletFight.Limit, GauntletFight.Limit + RunFixture.Frame);
        Assert.Equal(10.0, (double)_fight.Run.Rewards[0].Value);
        Assert.Equal(10.0, (double)_fight.Run.Gem.Value);
        Assert.Equal((0, false, "level_1", 300f), (_fight.Data.CurrentBossKilled, _fight.First.Won, _fight.Data.CurrentLevel!.id, _fight.First.CurrentBossHp));
        Assert.False(boss.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_kill_grants_the_reward_once_counts_the_kill_and_moves_the_season_to_the_next_level()
    {
        var wins = EventLog.On(_fight.Run.Win, _fight.Run.Clock);
        var (spawner, _) = _fight.Start();
        _fight.Run.Board.Rig.Run(GauntletFight.BossStepAt + 2.2f);
        var boss = Boss();
        boss.Hp = 1f;
        _fight.Run.Board.Rig.Steps(1);
        boss.DoDie();
        _fight.Run.Board.Rig.Steps(4);

        Assert.True(spawner.Won);
        Assert.Single(wins.Times);
        Assert.Equal((1, true, "level_2"), (_fight.Data.CurrentBossKilled, _fight.First.Won, _fight.Data.CurrentLevel!.id));
        // The boss began at 1000 and was set to 1, so 999 is counted; DoDie itself adds no damage.
        Assert.Equal(999.0, _fight.Data.TotalDamageCaught);
        Assert.Equal(10.0, (double)_fight.Run.Gem.Value);

        // Runs past the time limit after the win, to show that the time-out does not pay a second
        // time.
        _fight.Run.Board.Rig.Run(GauntletFight.Limit);
        Assert.Single(wins.Times);
        Assert.Equal(10.0, (double)_fight.Run.Gem.Value);
    }

    [Fact]
    public void A_time_out_before_the_boss_step_grants_the_reward_with_no_boss_to_remove()
    {
        _fight.Data.maxTimeCombat = 3f;
        var (spawner, _) = _fight.Start();
        _fight.Run.Board.Rig.Run(4f);
        Assert.True(spawner.Stopped);
        Assert.Null(spawner.Boss);
        Assert.Equal(10.0, (double)_fight.Run.Gem.Value);
        // The boss step is still waiting in the queue, as the fight ended at 3 seconds.
        Assert.Single(spawner.Queue);
    }

    [Fact]
    public void The_first_barrel_comes_at_once_and_orbs_stop_while_the_field_holds_more_pickups_than_the_limit()
    {
        var (spawner, _) = _fight.Start();
        _fight.Run.Board.Rig.Steps(1);
        Assert.Equal((1, 1), (spawner.BarrelCount, spawner.BarrelsStanding));

        _fight.Run.Board.Rig.Run(5.5f);
        Assert.Equal(3, _fight.Drops.Count);
        Assert.Equal(2, spawner.BarrelCount);
    }

    [Fact]
    public void A_step_rule_that_is_not_a_boss_is_skipped_and_the_fight_goes_on_to_its_boss()
    {
        var step = _fight.First.spawnTimeConfig[0];
        // The wave rule goes in front of the boss rule, so the spawner has to get past it before
        // it reaches the boss.
        step.spawnConfigs = [new EnemySpawnConfig { spawnType = EnemySpawnType.Wave, enemies = [new EnemySpawnProbability { template = _fight.Run.Enemy.GameObject, stat = _fight.Run.Slime, probability = 1f }] }, .. step.spawnConfigs];
        _fight.Start();
        _fight.Run.Board.Rig.Run(GauntletFight.BossStepAt + 2.2f);
        Assert.NotNull(_fight.Run.LivingBoss());
        Assert.DoesNotContain(_fight.Run.Enemies, e => e is Enemy { Alive: true });
        Assert.Contains(_fight.Run.Board.Rig.Log.Errors, e => e.Contains("Wave rule", StringComparison.Ordinal));
    }
}
