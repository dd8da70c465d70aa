/*
 * Checks the summary text AutoPlayRun builds from a hand-made result, without starting a game. One
 * table of mode and entry pairs feeds the theory, and a second test compares that table with the
 * modes Playthrough declares.
 */
using Tarnwick.Playthroughs;
using Tarnwick.RunScene;

namespace Stalwen.App.Tests.Lifecycle;

/// <summary>The one summary line of a headless auto-play names what was played: the mode, then its chapter, level or map.</summary>
public sealed class AutoPlaySummaryTests
{
    public static TheoryData<string, string> Kinds => new()
    {
        { "road", "chapter_1" },
        { "gauntlet", "level_1" },
        { "endless", "endless_map_1" },
        { "worldboss", "world_boss_map" },
        { "spin", "spin_1_normal" },
        { "spinendless", "spin_endless_day_2" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_auto_play_names_its_mode_before_what_it_played(string mode, string entry)
    {
        var run = new RunReport(entry, "knight", RunOutcome.Victory, 60f, 61f, 5, 3);
        var line = AutoPlayRun.Summary(new PlaythroughResult(run, true, 100, 1, 2) { Mode = mode });

        // For the first row the line must begin "autoplay: victory road chapter_1 as knight,".
        Assert.StartsWith($"autoplay: victory {mode} {entry} as knight,", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_mode_the_command_line_takes_has_a_case_here() =>
        Assert.Equal(Playthrough.Modes.Order(), Kinds.Select(k => (string)k[0]).Order());
}
