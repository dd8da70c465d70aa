/*
 * Feeds damaged run records to the three places that read them: the resume decision itself, a run
 * entered with the resume flag set, and the home screen's offer. Write puts a record into GameData
 * and MainChapters builds the small chapter list the decision is checked against. Rejection shows
 * as the resume flag turned off and the record's keys reset, so the tests read those keys back
 * with defaults that a reset would never leave.
 */
using Stalwen.Content.Scenes.GameScene;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Resume;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content.Resume;

/// <summary>A record cut short or edited by hand never rebuilds a run: the run starts fresh and the record is cleared.</summary>
public sealed class BrokenRecordTests : IDisposable
{
    private const string GoodSkills = "{\"sword_slash\":1}";

    private readonly ResumeWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first row is whole, and each later row spoils one value of it: skills that are cut off,
    /// of the wrong shape or empty, a chapter that is unknown or not the one entered, a time that
    /// is negative or not a number, level 0, endless health.
    /// </summary>
    [Theory]
    [InlineData("chapter_1", 40f, 3, 50f, GoodSkills, true)]
    [InlineData("chapter_1", 40f, 3, 50f, "{\"sword_slash\":", false)]
    [InlineData("chapter_1", 40f, 3, 50f, "[1, 2]", false)]
    [InlineData("chapter_1", 40f, 3, 50f, "{\"sword_slash\":\"two\"}", false)]
    [InlineData("chapter_1", 40f, 3, 50f, "", false)]
    [InlineData("chapter_99", 40f, 3, 50f, GoodSkills, false)]
    [InlineData("chapter_2", 40f, 3, 50f, GoodSkills, false)]
    [InlineData("chapter_1", -12f, 3, 50f, GoodSkills, false)]
    [InlineData("chapter_1", float.NaN, 3, 50f, GoodSkills, false)]
    [InlineData("chapter_1", 40f, 0, 50f, GoodSkills, false)]
    [InlineData("chapter_1", 40f, 3, float.PositiveInfinity, GoodSkills, false)]
    public void Only_a_whole_record_of_the_entered_chapter_resumes_a_run(string chapter, float time, int level, float hp, string skills, bool resumes)
    {
        var run = new RunAssets();
        Write(chapter, time, level, hp, skills);
        // Set before the decision, so a false afterwards can only come from DecideResume rejecting
        // the record.
        run.IsLoadProcess.Value = true;

        RunResumeWiring.DecideResume(run, MainChapters());

        Assert.Equal(resumes, run.IsLoadProcess.Value);
        // A cleared time reads 0, while a missing key would read -1, so the two cannot be
        // confused. The "?" defaults below do the same for text.
        Assert.Equal(resumes ? time : 0f, GameData.Get(RunResumeRecord.TimeKey, -1f));
        Assert.Equal(resumes ? skills : string.Empty, GameData.Get(RunResumeRecord.SkillsKey, "?"));
        // A rejected record ends up naming the entered chapter: one written for chapter_99 must
        // read chapter_1 afterwards.
        Assert.Equal(resumes ? chapter : "chapter_1", GameData.Get(RunResumeRecord.ChapterKey, "?"));
    }

    [Fact]
    public void A_run_entered_to_resume_an_unreadable_record_starts_fresh_at_level_one()
    {
        // The time and level are far from a fresh run's, so any part of the record leaking into
        // the new run would show.
        Write("chapter_1", 95f, 6, 40f, "{\"sword_slash\":");
        GameData.Set("current_chapter", "chapter_1");
        var world = _game.OpenRun(4, w =>
        {
            RunLog.For(w).AutoPlay = true;
            RunResumeHandOver.For(w).IsLoadProcess.Value = true;
        });

        Assert.True(_game.Frames.StepUntil(() => (RunLog.For(world).Current as RunAssets)?.Hero.Value != null, 120));
        _game.Frames.UnscaledSeconds(1f);

        var run = (RunAssets)RunLog.For(world).Current!;
        Assert.False(run.IsLoadProcess.Value);
        // After about one second of play the clock must be near 1; a resumed run would stand at 95
        // or more.
        Assert.InRange(run.Clock.Value, 0.5f, 2f);
        Assert.Equal(1, run.Hero.Value!.Level);
        // Write stored 1 here, so 0 shows that the rejected record was cleared and not just
        // ignored.
        Assert.Equal(0, GameData.Get(RunResumeRecord.BossKilledKey, -1));
        world.Quit();
    }

    [Fact]
    public void Home_does_not_offer_a_record_that_cannot_rebuild_its_run_and_clears_it()
    {
        Write("chapter_1", 95f, 6, 40f, "not json");
        // Saved before the start, so that the game can find the record when home opens.
        GameData.Save();

        _game.Start(1);

        // Only the start-up offer over home: no resume offer on top of it.
        Assert.IsType<Tarnwick.HeroPacks.ThreeDay.StarterPackWukongPopup>(_game.Home.Current);
        Assert.Equal(0f, GameData.Get(RunResumeRecord.TimeKey, -1f));
    }

    /// <summary>
    /// Experience and the boss count are fixed at values the whole record resumes with, so a
    /// rejection comes from one of the arguments.
    /// </summary>
    private static void Write(string chapter, float time, int level, float hp, string skills)
    {
        GameData.Set(RunResumeRecord.ChapterKey, chapter);
        GameData.Set(RunResumeRecord.TimeKey, time);
        GameData.Set(RunResumeRecord.LevelKey, level);
        GameData.Set(RunResumeRecord.HpKey, hp);
        GameData.Set(RunResumeRecord.ExpKey, 2f);
        GameData.Set(RunResumeRecord.BossKilledKey, 1);
        GameData.Set(RunResumeRecord.SkillsKey, skills);
    }

    /// <summary>
    /// Two chapters with the first one entered, which lets the rows tell an unknown chapter
    /// (chapter_99) from a known but different one (chapter_2).
    /// </summary>
    private static Tarnwick.Run.Chapters.Chapters MainChapters()
    {
        var chapters = new Tarnwick.Run.Chapters.Chapters
        {
            id = "main_chapters",
            currentChapterId = new StringVariable { id = "current_chapter", isSavable = true, initializeValue = string.Empty },
            chapters = [new Chapter { id = "chapter_1" }, new Chapter { id = "chapter_2" }],
        };
        chapters.currentChapterId.Value = "chapter_1";
        return chapters;
    }
}
