/*
 * Checks which analytics events the mediator raises for a run's start, revive and end, and what
 * their payloads hold. The constructor builds a mediator whose events feed one shared list, so
 * tests can assert the order across different events as well as the contents. Each test sets the
 * mode or current chapter, calls the mediator's handlers in the order a run would, and reads the
 * list. Saved data goes to a temporary folder that lasts for one test.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScene.Analytics;

namespace Stalwen.Game.Tests.RunScene;

/// <summary>The payloads of a run's start, end and revive in each game mode, and of the milestones.</summary>
public sealed class AnalyticsMediatorTests : IDisposable
{
    private readonly TempFolder _saves = new();
    private readonly List<(string Report, Dictionary<string, object> Payload)> _raised = [];
    private readonly AnalyticsMediator _mediator;
    private readonly Chapters _chapters;

    public AnalyticsMediatorTests()
    {
        // Storage is redirected before the mediator and its variables exist, so whatever they read
        // or write goes to the temporary folder.
        GameData.UseFolder(_saves.Path);
        _chapters = Chapters("main", "chapter_1", "chapter_2", "chapter_3");
        _mediator = new AnalyticsMediator
        {
            gameMode = new IntegerVariable(),
            gameTime = new FloatVariable(),
            reasonDeath = new StringVariable(),
            chapters = _chapters,
            challengeChapters = Chapters("challenge", "challenge_3_hard"),
            analyticsLevelStartEvent = Report("start"),
            analyticsLevelCompletedEvent = Report("end"),
            analyticsLevelRestartEvent = Report("restart"),
            PlayChapter2 = Report("PlayChapter2"),
            WinChapter2 = Report("WinChapter2"),
            KillBoss1 = Report("KillBoss1"),
            reachLevelXFirstPlayEvent = Report("reach"),
        };
    }

    public void Dispose()
    {
        // Stored data is cleared while its folder still exists, since the next line removes the
        // folder.
        GameData.Clear();
        _saves.Dispose();
    }

    [Fact]
    public void The_second_chapter_starts_with_its_level_report_then_its_own_and_ends_with_both_whatever_the_result()
    {
        _chapters.currentChapterId!.Value = "chapter_2";
        _mediator.OnLevelStart();
        _mediator.OnLevelLose();

        // The last report is raised although the run was lost: despite its name, WinChapter2 marks
        // the end of the second chapter, not a win.
        Assert.Equal(["start", "PlayChapter2", "end", "WinChapter2"], _raised.Select(r => r.Report));
        Assert.Equal(2, _raised[0].Payload["level"]);
        // Here "index" is the chapter's number, one above its zero-based Index, and "name" carries
        // its id.
        Assert.Equal((2, "chapter_2"), (_raised[1].Payload["index"], _raised[1].Payload["name"]));
        Assert.Equal("fail", _raised[2].Payload["result"]);
    }

    [Fact]
    public void A_revive_shows_on_the_end_report_and_the_next_start_clears_it()
    {
        _mediator.gameTime!.Value = 12.3456f;
        _mediator.OnLevelStart();
        _mediator.OnLevelRestart();
        _mediator.OnLevelWin();
        // This second start must reset the revive flag; without that, the second end report would
        // also say "Yes".
        _mediator.OnLevelStart();
        _mediator.OnLevelWin();

        var ends = _raised.Where(r => r.Report == "end").Select(r => r.Payload).ToList();
        Assert.Equal(["Yes", "No"], ends.Select(e => e["Revive"]));
        // Seconds become whole milliseconds by cutting off, not rounding: 12.3456 s is 12345.6 ms
        // and reports 12345.
        Assert.Equal(12345, ends[0]["play_duration"]);
        Assert.Equal((1, "chapter_1"), (_raised.Single(r => r.Report == "restart").Payload["index"], _raised.Single(r => r.Report == "restart").Payload["name"]));
    }

    /// <summary>
    /// The id is split at underscores: the middle part must be a number and becomes the level, and
    /// the last becomes the mode. The rejected ids have two parts, a middle part that is no number,
    /// and four parts.
    /// </summary>
    [Theory]
    [InlineData("challenge_3_hard", 3, "hard")]
    [InlineData("challenge_3", null, null)]
    [InlineData("challenge_x_hard", null, null)]
    [InlineData("a_3_hard_more", null, null)]
    public void A_challenge_chapter_reports_only_when_its_id_has_three_parts_and_a_level(string id, int? level, string? mode)
    {
        // The helper makes the first id current, so this replacement also selects the chapter
        // under test.
        _mediator.challengeChapters = Chapters("challenge", id);
        _mediator.gameMode!.WriteMode(GameMode.Challenge);

        _mediator.OnLevelStart();
        _mediator.OnLevelWin();

        if (level == null)
        {
            Assert.Empty(_raised);
            return;
        }

        Assert.All(_raised, r => Assert.Equal((level.Value, mode), ((int)r.Payload["level"], (string)r.Payload["mode"])));
        // Assert.All also passes on an empty list, so the count is what proves that both the start
        // and the end were reported.
        Assert.Equal(2, _raised.Count);
    }

    [Fact]
    public void A_world_boss_revive_reports_nothing_and_its_end_carries_no_revive_key()
    {
        _mediator.gameMode!.WriteMode(GameMode.WorldBoss);
        _mediator.OnLevelStart();
        _mediator.OnLevelRestart();
        _mediator.OnLevelWin();

        Assert.Equal(["start", "end"], _raised.Select(r => r.Report));
        Assert.Equal("boss_world", _raised[1].Payload["mode"]);
        // The key must be missing altogether; a value of "No" would fail too.
        Assert.False(_raised[1].Payload.ContainsKey("Revive"));
    }

    [Fact]
    public void Milestones_name_the_main_road_chapter_by_number_and_index()
    {
        _chapters.currentChapterId!.Value = "chapter_3";
        // The mode is set to something other than the main road, to show that milestones read the
        // main chapter list whatever is being played.
        _mediator.gameMode!.WriteMode(GameMode.Tournament);
        _mediator.OnKillBoss1();

        var (report, payload) = Assert.Single(_raised);
        // This payload uses its keys differently from the chapter 2 report: "index" is the number
        // 3, "name" the zero-based index 2, and "id" the chapter's id.
        Assert.Equal(("KillBoss1", 3, 2, "chapter_3"), (report, payload["index"], payload["name"], payload["id"]));
    }

    /// <summary>
    /// Both conditions must hold: level 1 is silent even outside the first chapter, and level 2 is
    /// silent inside it.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void Reaching_a_level_is_reported_beyond_the_first_outside_the_first_chapter(int level, bool firstChapter, bool reported)
    {
        _mediator.isPlayFirstChapter = new BooleanVariable { runtimeValue = firstChapter };
        _mediator.ReachLevelXFirstPlay(level);
        Assert.Equal(reported, _raised.Count == 1);
    }

    private DictionaryEvent Report(string name)
    {
        var report = new DictionaryEvent { id = name };
        // The recorder stores the test's short name beside the payload, which lets one list tell
        // the events apart.
        report.AddListener(new Recorder(name, _raised));
        return report;
    }

    private static Chapters Chapters(string id, params string[] ids)
    {
        var list = new Chapters { id = id, currentChapterId = new StringVariable { runtimeValue = ids[0] } };
        // Index follows the position in the argument list, so "chapter_3" in the main list gets 2.
        list.chapters = [.. ids.Select((c, i) => new Chapter { id = c, Index = i })];
        return list;
    }

    private sealed class Recorder(string name, List<(string, Dictionary<string, object>)> into) : IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => into.Add((name, value));
    }
}
