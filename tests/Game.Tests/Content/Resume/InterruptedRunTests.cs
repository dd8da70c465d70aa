/*
 * Follows a run's saved record across game starts on one save: resumed after a kill, declined, or
 * removed by a win. EnterRun goes from home through the hero choice into a run, and
 * PlayUntilSavedAndKill plays on until a record with a level-up exists, then returns its values.
 * The next Start comes without a Quit, which is what makes the run count as killed. Board turns a
 * live run's skills into the shape of the saved record, so the two can be compared directly.
 */
using System.Text.Json;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Fight;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Resume;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Content.Resume;

/// <summary>A run whose game is killed mid-way, and the next start of the game on the same save.</summary>
[RunsLong]
public sealed class InterruptedRunTests : IDisposable
{
    private readonly ResumeWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_killed_run_is_offered_at_the_next_start_and_kept_it_resumes_at_the_saved_clock_level_and_skills()
    {
        var saved = PlayUntilSavedAndKill();

        _game.Start(2);
        var popup = Assert.IsType<GameInProcessPopup>(_game.Home.Current);
        Assert.Contains("chapter 1", popup.announceText!.Value);
        Assert.Contains(TimeUtils.FormatTimeSpan(saved.Time), popup.announceText.Value);
        // Read after the restart and before the run is kept, so the difference below is the cost
        // of resuming alone.
        var energy = Energy();

        popup.KeepProcess();
        var run = _game.WaitForRun();
        _game.Frames.Step(3);

        Assert.Equal(energy - EnergyRulesReplay, Energy());
        // The clock may run on a little during the wait and the three frames, but it must never
        // start below the saved time.
        Assert.InRange(run.Clock.Value, saved.Time, saved.Time + 0.5f);
        var hero = run.Hero.Value!;
        Assert.Equal(saved.Level, hero.Level);
        Assert.Equal(saved.Skills, Board(run));
        // The record must survive the resume; had it been cleared, the time would read 0 and a
        // second kill would lose the run.
        Assert.True(GameData.Get(RunResumeRecord.TimeKey, 0f) >= saved.Time, "the resumed run goes on saving its record");
    }

    [Fact]
    public void Declining_the_offer_clears_the_record_so_the_next_start_offers_nothing()
    {
        PlayUntilSavedAndKill();
        _game.Start(2);
        var popup = Assert.IsType<GameInProcessPopup>(_game.Home.Current);

        popup.NewProcess();

        Assert.Equal(0f, GameData.Get(RunResumeRecord.TimeKey, -1f));
        // Declining cleared the record in GameData; saving stores that before the next start reads
        // it.
        GameData.Save();
        _game.Start(3);
        // Only the start-up offer over home: no resume offer on top of it.
        Assert.IsType<Tarnwick.HeroPacks.ThreeDay.StarterPackWukongPopup>(_game.Home.Current);
    }

    [Fact]
    public void A_won_run_clears_its_record_and_the_next_start_offers_nothing()
    {
        var run = EnterRun();
        Assert.True(_game.Frames.StepUntil(() => GameData.Get(RunResumeRecord.TimeKey, 0f) > 0f, 60 * 90), "the record was written");

        // Raised directly, so the win is handled without the chapter being played to its end.
        run.Win.Raise();

        Assert.Equal(0f, GameData.Get(RunResumeRecord.TimeKey, -1f));
        GameData.Save();
        _game.Start(2);

        // The won chapter opens the challenge chapters and the boss gauntlet; the challenge's highlight
        // greets the next start first (the gauntlet's word waits for a later one); no resume offer does.
        Assert.IsType<Tarnwick.Home.Tutorials.ChallengeTutorialPopup>(_game.Home.Current);
        // The whole stack is searched, because an offer lying under the highlight would not be the
        // current popup.
        Assert.DoesNotContain(_game.Home.Stack, p => p is GameInProcessPopup);
    }

    /// <summary>
    /// The energy taken when a kept run is resumed.
    /// </summary>
    private const double EnergyRulesReplay = 3;

    /// <summary>
    /// Waits for a level above 1 so that the level differs from a fresh run's and a failed resume
    /// cannot pass unnoticed. The values come from the record and not from the hero, who may
    /// already be ahead of it. The limit is 60 * 180, or 10,800 frames.
    /// </summary>
    private (float Time, int Level, Dictionary<string, int> Skills) PlayUntilSavedAndKill()
    {
        EnterRun();
        Assert.True(
            _game.Frames.StepUntil(() => GameData.Get(RunResumeRecord.TimeKey, 0f) > 0f && GameData.Get(RunResumeRecord.LevelKey, 0) > 1, 60 * 180),
            "the record was written after a level-up");
        var time = GameData.Get(RunResumeRecord.TimeKey, 0f);
        var level = GameData.Get(RunResumeRecord.LevelKey, 0);
        var skills = JsonSerializer.Deserialize<Dictionary<string, int>>(GameData.Get(RunResumeRecord.SkillsKey, "{}")!)!;
        Assert.NotEmpty(skills);

        // Killed: nothing more reaches the disk, and the world is dropped without quitting.
        _game.Frames.UnscaledSeconds(2f);
        return (time, level, skills);
    }

    private RunAssets EnterRun()
    {
        _game.Start(1);
        var fight = _game.Find<FightTab>();
        fight.OnClickPlay();
        var choice = Assert.IsType<SelectClassPopup>(_game.Home.Current);
        choice.Buttons.Single(b => b.Hero!.Id == "knight").OnClick();
        return _game.WaitForRun();
    }

    private static double Energy() => (double)new ShortDoubleVariable { id = "energy", isSavable = true, initializeValue = (ShortDouble)30 }.Value;

    /// <summary>
    /// Maps each group's id to the index of its activated level and leaves out groups with none,
    /// across active, passive and combined skills. Should an id occur twice, the later collection
    /// wins.
    /// </summary>
    private static Dictionary<string, int> Board(RunAssets run)
    {
        var board = new Dictionary<string, int>();
        foreach (var collection in new[] { run.ActiveSkills, run.PassiveSkills, run.CombinedSkills })
        {
            foreach (SkillGroup group in collection)
            {
                if (group.GetActivated() is { } level)
                {
                    board[group.id] = level.Index;
                }
            }
        }

        return board;
    }
}
