/*
 * Plays one seeded headless auto-play in a separate game process, then checks the analytics file
 * it wrote. The process gets a fresh temporary data folder, so the events found there come from
 * this run alone. Each line of the file is parsed as its own JSON object, and only those of kind
 * "Event" are kept, as name and parameter pairs.
 */
using System.Text.Json;
using Stalwen.App.Tests.Support;

namespace Stalwen.App.Tests.Analytics;

/// <summary>The analytics file a seeded auto-play leaves in its data folder: the reports the run and home send reach it.</summary>
public sealed class AutoPlayAnalyticsTests
{
    private static readonly TimeSpan Bound = TimeSpan.FromMinutes(4);

    [Fact]
    public async Task A_seeded_road_records_the_line_up_the_first_play_progress_and_the_tabs()
    {
        var data = Directory.CreateTempSubdirectory("stalwen-analytics-");
        try
        {
            var (code, output, _) = await GameProcess.RunAsync(Bound, ["--headless", "--autoplay", "--seed", "3", "--data", data.FullName]);
            // The process output serves as the failure message, as the file checks below mean
            // little after a failed run.
            Assert.True(code == 0, output);
            var events = File.ReadAllLines(Path.Combine(data.FullName, "analytics.jsonl"))
                .Select(l => JsonDocument.Parse(l).RootElement)
                .Where(r => r.GetProperty("kind").GetString() == "Event")
                .Select(r => (Name: r.GetProperty("name").GetString()!, Params: r.GetProperty("params")))
                .ToList();

            // Fails on a second line-up event as well as on a missing one.
            var lineUp = Assert.Single(events, e => e.Name == "battle_info").Params;
            Assert.Equal("knight", lineUp.GetProperty("character_id").GetString());
            Assert.True(lineUp.GetProperty("health").GetDouble() > 0, lineUp.ToString());
            // Compares names in written order, so adding, dropping or moving a parameter breaks
            // this check.
            Assert.Equal(
                ["battle_id", "character_id", "power", "defense", "health", "hero_level", "elite", "glove_id", "ring_id", "charm_id", "helmet_id", "suit_id", "boost_id"],
                lineUp.EnumerateObject().Select(p => p.Name));

            // The first run is a new player's: each coming spawn step and each level reached is reported.
            var progress = events.Where(e => e.Name == "play_first_chapter_x_second").Select(e => e.Params.GetProperty("value").GetDouble()).ToList();
            // Needs at least six reports whose values never fall; equal neighbours pass, because
            // sorting leaves them in place.
            Assert.True(progress.Count > 5 && progress.SequenceEqual(progress.Order()), string.Join(", ", progress));
            Assert.Contains(events, e => e.Name == "reach_level_x_first_play" && e.Params.GetProperty("value").GetInt32() == 2);

            Assert.Contains(events, e => e.Name == "feature_open" && e.Params.GetProperty("feature_name").GetString() == "fight");
            Assert.Contains(events, e => e.Name == "feature_close" && e.Params.GetProperty("feature_name").GetString() == "fight");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
