/*
 * Plays runs on the RunFixture chapter and checks what they leave behind: a full pass to the win,
 * a stop and resume, and the clock around the hero's death. Each test starts a run through the
 * fixture, moves time with the rig, and reads the shared variables, collections and spawner; the
 * win test also uses event logs. Checks depend on the time already run, so changing one rig.Run
 * shifts those that follow it in the same test.
 */
using System.Numerics;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Fences;
using Tarnwick.Run.Spawner;

namespace Stalwen.Game.Tests.Run.Spawner;

public sealed class ChapterRunTests : IDisposable
{
    private readonly RunFixture _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_chapter_plays_from_its_timeline_to_the_win_with_warnings_barrels_and_the_clock_still_during_the_boss()
    {
        var rig = _run.Board.Rig;
        // The logs are attached before StartRun, so raises made during the setup are counted as
        // well.
        var waves = EventLog.On(_run.WaveIncoming, _run.Clock);
        var bosses = EventLog.On(_run.BossIncoming, _run.Clock);
        var saves = EventLog.On(_run.SaveSessionEvent, _run.Clock);
        var wins = EventLog.On(_run.Win, _run.Clock);
        var (spawner, hero) = _run.StartRun(resume: false);

        rig.Run(9.5f);
        Assert.Equal(6, spawner.LivingEnemies);
        Assert.Equal(2, spawner.BarrelCount);
        Assert.Equal(2, spawner.BarrelsStanding);
        // The slime's 100 HP and 10 damage times the chapter's multipliers of 2 and 3 give 200 and
        // 30.
        Assert.All(_run.Enemies.OfType<Enemy>(), e => Assert.Equal((200f, 30f), (e.MaxHp, e.PhysicDamage)));

        rig.Run(1f);
        Assert.True(spawner.LivingEnemies > 6, "the wave's ring came in");
        // 10.5 s have now run. The warning was raised at 5 s, five seconds ahead of the wave step
        // at 10 s.
        var (wave, waveAt) = (Assert.Single(waves.Times), 5f);
        Assert.InRange(wave, waveAt, waveAt + RunFixture.Frame);

        rig.Run(10.5f);
        // At 21 s the flocks of the 20 s step are out. HP tells them apart: 0.7 of the usual 200
        // is 140, and 0.7 of the usual 30 damage is 21.
        var flock = _run.Enemies.OfType<Enemy>().Where(e => MathF.Abs(e.MaxHp - 140f) < 1e-3f).ToList();
        Assert.NotEmpty(flock);
        Assert.All(flock, e => Assert.Equal(21f, e.PhysicDamage, 3));
        Assert.Single(waves.Times);

        rig.Run(9.6f);
        // 30.6 s have run. The boss warning also came five seconds ahead of its step, and passing
        // 30 s has cleared the field of ordinary enemies and barrels.
        Assert.InRange(Assert.Single(bosses.Times), 25f, 25f + RunFixture.Frame);
        Assert.True(spawner.IsBossFighting);
        Assert.All(_run.Enemies, e => Assert.False(e.Alive));
        Assert.Equal(0, spawner.BarrelsStanding);
        var fence = FindOut<Fence>();
        var dropper = FindOut<FenceDropper>();
        Assert.True(dropper.CanDrop);

        rig.Run(2.5f);
        Assert.Empty(_run.Enemies);
        var boss = _run.LivingBoss();
        Assert.NotNull(boss);
        Assert.False(_run.BossSign.ActiveSelf);
        // The golem's 1000 HP times 2 and 20 damage times 3.
        Assert.Equal((2000f, 60f), (boss.MaxHp, boss.PhysicDamage));
        Assert.Equal(new Vector3(0f, 0f, 2f), boss.Transform.Position);
        Assert.True(hero.IsInBossFight);
        Assert.Same(fence, boss.Fence);
        var stopped = _run.Clock.Value;
        rig.Run(10f);
        Assert.Equal(stopped, _run.Clock.Value);
        Assert.Empty(wins.Times);

        boss.DoDie();
        rig.Steps(4);
        Assert.False(spawner.IsBossFighting);
        Assert.False(hero.IsInBossFight);
        Assert.False(fence.GameObject.ActiveInHierarchy);
        Assert.False(dropper.CanDrop);
        Assert.Equal("none", _run.BossTimeText.Value);
        Assert.True(spawner.Won);
        Assert.Single(wins.Times);
        Assert.Equal(4, saves.Count);

        Assert.Equal(["win_reward"], _run.WinReward.Sources);
        // Gold scales with progress: 500 × 0.25 with only the first chapter unlocked and account level 0.
        Assert.Equal([(RewardType.Diamond, 30.0), (RewardType.Gold, 125.0)], _run.Rewards.Select(r => (r.Type, (double)r.Value)));
        Assert.Equal((30.0, 125.0), ((double)_run.Gem.Value, (double)_run.Coin.Value));
        Assert.True(_run.Chapter.Won);
        Assert.True(_run.Chapter.WonLastPlay);
        // The clock stood still from about 30 s, so 120 is not the time on the clock; it equals
        // the second of the chapter's last chest.
        Assert.Equal(120f, _run.Chapter.PlayTime);
        Assert.Equal(1, _run.StageCurrent.Value);
        Assert.Equal(0f, _run.Record.LastPlayedTime);
        Assert.Equal("none", _run.Record.lastPlayedChapterId!.Value);
        Assert.False(_run.Record.IsLive);
        Assert.Empty(rig.Log.Errors);
    }

    [Fact]
    public void A_run_stopped_mid_way_resumes_with_its_clock_queue_hero_and_skills_as_they_were()
    {
        var rig = _run.Board.Rig;
        _run.Record.lastPlayedChapterId!.Value = _run.Chapter.id;
        var (spawner, hero) = _run.StartRun(resume: false);
        // Stats and skills are changed at 15 s so that they are in place for the save at the 20 s
        // step. The 6 s run further down carries the run past that step, to 21 s.
        rig.Run(15f);
        hero.stat.level.Value = 4;
        hero.Hp = 63.5f;
        hero.stat.exp.Value = 12.25f;
        _run.Pick(hero, _run.Board.Axe, 2);
        _run.Pick(hero, _run.Board.Armor);
        rig.Run(6f);
        var savedClock = _run.Record.LastPlayedTime;
        var skills = _run.Board.ActiveLevels();
        Assert.Equal([1], skills["axe"]);
        // The record holds the clock of the last save, about 20 s, and not the 21 s that the run
        // has reached.
        Assert.InRange(savedClock, 20f, 20f + RunFixture.Frame);
        Assert.Equal([30f], spawner.Queue.Select(s => s.time));

        _run.KillApplication();
        Assert.True(_run.Record.IsLive);
        var (resumed, again) = _run.StartRun(resume: true);

        Assert.Equal(savedClock, _run.Clock.Value);
        // Before its first frame the resumed queue still holds all four steps. The frames below
        // drop those that the restored clock has already passed, which leaves the boss at 30 s.
        Assert.Equal([0f, 10f, 20f, 30f], resumed.Queue.Select(s => s.time));
        Assert.Equal(30f, _run.BossTime.Value);
        Assert.Equal((4, 63.5f, 12.25f), (again.Level, again.Hp, again.Exp));
        Assert.Equal(skills, _run.Board.ActiveLevels());

        rig.Steps(3);
        Assert.Equal([30f], resumed.Queue.Select(s => s.time));
        Assert.InRange(_run.Clock.Value, savedClock, savedClock + (4 * RunFixture.Frame));
        Assert.Empty(rig.Log.Errors);
    }

    [Fact]
    public void The_clock_stands_still_while_the_hero_is_dead_and_runs_again_after_a_revive()
    {
        var (_, hero) = _run.StartRun(resume: false);
        _run.Board.Rig.Run(3f);
        hero.Alive = false;
        var at = _run.Clock.Value;
        _run.Board.Rig.Run(4f);
        Assert.Equal(at, _run.Clock.Value);
        hero.Alive = true;
        _run.Board.Rig.Run(1f);
        Assert.InRange(_run.Clock.Value, at + 1f - RunFixture.Frame, at + 1f + RunFixture.Frame);
    }

    /// <summary>
    /// Finds T on an active root object of the current scene and fails unless there is exactly one.
    /// Children are not searched, roots without the component give null and are dropped by OfType,
    /// and inactive roots are skipped.
    /// </summary>
    private static T FindOut<T>()
        where T : class
    {
        var roots = new List<Stalwen.Engine.Objects.GameObject>();
        Stalwen.Engine.Loop.World.Current!.Scenes.ActiveScene.GetRootGameObjects(roots);
        return Assert.Single(roots.Where(r => r.ActiveInHierarchy).Select(r => r.GetComponent<T>()).OfType<T>());
    }
}
