/*
 * Checks what a start reports when the stored flags say the last session was quit during a run.
 * The flags are saved first, the game is started up to its home screen and quit, and then the
 * analytics file is read and its quit events are counted.
 */
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;

namespace Stalwen.Game.Tests.Content;

/// <summary>A start after the game was closed in a run whose end was never reported tells analytics the run was quit, once.</summary>
public sealed class LeftRunReportTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    /// <summary>
    /// Only a quit with no reported end and a saved chapter counts: an end already reported, or an
    /// empty chapter, gives no event.
    /// </summary>
    [Theory]
    [InlineData(false, "chapter_2", 1)]
    [InlineData(true, "chapter_2", 0)]
    [InlineData(false, "", 0)]
    public void The_next_start_reports_a_chapter_run_left_without_its_end(bool endReported, string savedChapter, int reports)
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set("user_quit", true);
        GameData.Set("loged_level_end", endReported);
        GameData.Set(Tarnwick.Run.Resume.RunResumeRecord.ChapterKey, savedChapter);
        GameData.Save();

        var world = _setup.StartGame(3, ServiceSettings.FromValues(new Dictionary<string, string>()));
        _setup.WaitForHome(60 * 20);
        world.Quit();

        var lines = File.ReadAllLines(_setup.Services!.AnalyticsSink.CurrentPath);
        // The number in the event comes from the saved chapter: chapter_2 gives level 2.
        Assert.Equal(reports, lines.Count(l => l.Contains("\"NORMAL_LEVEL_2_QUIT\"", StringComparison.Ordinal)));
        // With true as the fallback, only a stored false passes.
        Assert.False(GameData.Get("user_quit", true), "the flags are cleared, so the next start reports nothing");
    }
}
