/*
 * Tests leaderboards through signed-in suites that share a manual clock and a database. Scores are
 * submitted to the boards SuiteFixture defines, then read back as pages, own entries or past
 * versions. The clock settles both ties and resets, so tests move it by hand. Two tests use
 * rivals, the generated entries that fill a board; one of them compares two databases and then
 * turns the rivals off. Failures are checked by their Kind.
 */
using System.Text.Json;
using Stalwen.Services.GameServices;
using Stalwen.Services.Settings;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.GameServices;

public sealed class LeaderboardTests : IDisposable
{
    private const string Gauntlet = "Boss_Gauntlet_Rank_1";

    private readonly SuiteFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public async Task Metadata_comes_back_as_json_with_the_player_data_text_inside()
    {
        var suite = await SuiteFixture.SignedIn(_f.Suite);
        var playerData = """{"avatarId":"knight_avatar","frameId":"frame_3","removeAdsEndTime":0.0}""";

        // The metadata is encoded twice: the dictionary becomes a JSON object whose "Data" value
        // is the player data as text. Decoding once must give back that text exactly, down to the
        // "0.0".
        await suite.Leaderboards.AddPlayerScoreAsync(Gauntlet, 12, new Dictionary<string, string> { ["Data"] = playerData });
        var entry = await suite.Leaderboards.GetPlayerScoreAsync(Gauntlet);
        var plain = await suite.Leaderboards.AddPlayerScoreAsync("power-1", 5);

        var decoded = JsonSerializer.Deserialize<Dictionary<string, string>>(entry.Metadata!)!;
        Assert.Equal(playerData, decoded["Data"]);
        // A score sent without metadata reads back as null, not as an empty object.
        Assert.Null(plain.Metadata);
        Assert.Equal(suite.Authentication.PlayerId, entry.PlayerId);
        // A player who has not chosen a name still appears on the board under a default one with
        // four digits.
        Assert.Matches("^Player#[0-9]{4}$", entry.PlayerName);
    }

    [Fact]
    public async Task Ranks_follow_score_then_who_got_there_first_and_pages_agree()
    {
        var scores = new[] { 50.0, 70, 50, 10, 90, 70 };
        var players = new List<LocalGameServicesSuite>();
        foreach (var score in scores)
        {
            var suite = await SuiteFixture.SignedIn(_f.NewSuite());
            await suite.Leaderboards.AddPlayerScoreAsync("power-1", score);
            players.Add(suite);
            // Each player submits a second after the one before, so equal scores have a clear
            // first.
            _f.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        var page = await players[0].Leaderboards.GetScoresAsync("power-1", 0, 100);
        var ranks = await Task.WhenAll(players.Select(async p => (await p.Leaderboards.GetPlayerScoreAsync("power-1")).Rank));

        Assert.Equal(new[] { 90.0, 70, 70, 50, 50, 10 }, page.Results.Select(e => e.Score));
        // Ranks in order of submission: the 90 takes 0, the earlier 70 takes 1 and the later one
        // 2, the two 50s take 3 and 4, and the 10 takes 5.
        Assert.Equal(new[] { 3, 1, 4, 5, 0, 2 }, ranks);
        Assert.All(page.Results, e => Assert.Equal(e.Rank, page.Results.ToList().IndexOf(e)));
        // Offset 2 and limit 2 select ranks 2 and 3, the later 70 and the earlier 50. Total still
        // counts the whole board of six, not the page.
        var second = await players[0].Leaderboards.GetScoresAsync("power-1", 2, 2);
        Assert.Equal(page.Results.Skip(2).Take(2).Select(e => e.PlayerId), second.Results.Select(e => e.PlayerId));
        Assert.Equal(6, second.Total);
    }

    /// <summary>
    /// The same two scores end differently by policy: "power-1" has none stated and takes the later
    /// 10, while "Spin_Highest" is defined with KeepBest and holds on to 30.
    /// </summary>
    [Theory]
    [InlineData("power-1", new[] { 30.0, 10 }, 10)]
    [InlineData("Spin_Highest", new[] { 30.0, 10 }, 30)]
    public async Task A_second_score_replaces_or_keeps_the_best_by_board(string board, double[] submitted, double kept)
    {
        var suite = await SuiteFixture.SignedIn(_f.Suite);
        foreach (var score in submitted)
        {
            await suite.Leaderboards.AddPlayerScoreAsync(board, score);
        }

        Assert.Equal(kept, (await suite.Leaderboards.GetPlayerScoreAsync(board)).Score);
    }

    [Fact]
    public async Task A_season_reset_mints_a_new_version_and_the_old_one_stays_readable()
    {
        var suite = await SuiteFixture.SignedIn(_f.Suite);
        await suite.Leaderboards.AddPlayerScoreAsync(Gauntlet, 40);
        // Read before the clock moves, since both the reset time and the version id are needed to
        // look back afterwards.
        var before = await suite.Leaderboards.GetVersionsAsync(Gauntlet);

        // Landing exactly on the reset time must already open the new version.
        _f.Clock.Now = before.NextReset!.Value;
        var after = await suite.Leaderboards.GetVersionsAsync(Gauntlet);
        // The score of 40 belongs to the old version, so the new one has no entry for this player.
        var missing = await Assert.ThrowsAsync<GameServicesException>(() => suite.Leaderboards.GetPlayerScoreAsync(Gauntlet));
        var past = await suite.Leaderboards.GetPlayerVersionScoreAsync(Gauntlet, before.CurrentVersionId);

        Assert.Equal(DayOfWeek.Monday, before.NextReset.Value.DayOfWeek);
        Assert.Equal(TimeSpan.Zero, before.NextReset.Value.TimeOfDay);
        Assert.NotEqual(before.CurrentVersionId, after.CurrentVersionId);
        // The closed season moves into Past under the id it had while current, which is how its
        // scores stay reachable.
        Assert.Equal(before.CurrentVersionId, Assert.Single(after.Past).Id);
        Assert.Equal(before.NextReset.Value.AddDays(7), after.NextReset);
        Assert.Equal(GameServicesErrorKind.NotFound, missing.Kind);
        Assert.Equal(0, past.Rank);
        Assert.Equal(40, past.Score);
    }

    [Fact]
    public async Task Daily_boards_reset_at_utc_midnight_and_never_boards_do_not_reset()
    {
        var suite = await SuiteFixture.SignedIn(_f.Suite);

        var daily = await suite.Leaderboards.GetVersionsAsync("Spin_Highest");
        var never = await suite.Leaderboards.GetVersionsAsync("power-1");

        // The fixture's clock starts on 6 May 2026 at 10:00, so the next midnight is the start of
        // 7 May.
        Assert.Equal(new DateTimeOffset(2026, 5, 7, 0, 0, 0, TimeSpan.Zero), daily.NextReset);
        Assert.Null(never.NextReset);
    }

    [Fact]
    public async Task Unknown_boards_and_versions_fail_with_not_found()
    {
        var suite = await SuiteFixture.SignedIn(_f.Suite);
        // With a score on the board, NotFound for "season-0" can only be due to the version id.
        await suite.Leaderboards.AddPlayerScoreAsync(Gauntlet, 1);

        var board = await Assert.ThrowsAsync<GameServicesException>(() => suite.Leaderboards.GetScoresAsync("nope", 0, 10));
        var version = await Assert.ThrowsAsync<GameServicesException>(() => suite.Leaderboards.GetPlayerVersionScoreAsync(Gauntlet, "season-0"));

        Assert.Equal(GameServicesErrorKind.NotFound, board.Kind);
        Assert.Equal(GameServicesErrorKind.NotFound, version.Kind);
    }

    [Fact]
    public async Task Rivals_are_the_same_on_every_machine_and_a_setting_turns_them_off()
    {
        var withRivals = TestSettings.With((SettingKeys.RivalCount, "20"));
        // Each fixture has its own database and stands for another machine, so matching rivals
        // can't come from shared storage.
        using var a = new SuiteFixture(withRivals);
        using var b = new SuiteFixture(withRivals);
        var first = await SuiteFixture.SignedIn(a.Suite);
        var second = await SuiteFixture.SignedIn(b.Suite);
        await first.Leaderboards.AddPlayerScoreAsync("power-1", 500);

        var pageA = await first.Leaderboards.GetScoresAsync("power-1", 0, 100);
        var pageB = await second.Leaderboards.GetScoresAsync("power-1", 0, 100);
        var mine = await first.Leaderboards.GetPlayerScoreAsync("power-1");

        // Twenty rivals and the one player who submitted.
        Assert.Equal(21, pageA.Total);
        // The second player never submitted, so page B holds rivals only. Page A has to match it
        // in order, name and score once the first player's entry is left out.
        Assert.Equal(pageB.Results.Select(e => (e.PlayerName, e.Score)), pageA.Results.Where(e => e.PlayerId != mine.PlayerId).Select(e => (e.PlayerName, e.Score)));
        Assert.All(pageB.Results, e => Assert.Matches("^[A-Za-z]+#[0-9]{4}$", e.PlayerName));
        // A rank that counts from zero equals the number of entries with a higher score.
        Assert.Equal(pageA.Results.Count(e => e.Score > 500), mine.Rank);

        // Built by hand because a.NewSuite() would pass on the settings with rivals. The board has
        // to be defined again for this suite.
        var off = new LocalGameServicesSuite(a.Database, a.Clock, a.Network, TestSettings.NoRivals);
        off.DefineBoard(new LeaderboardDefinition("power-1", ResetSchedule.Never));
        await off.InitializeAsync("production");
        // SignedIn is avoided here because it clears the token; this call resumes the first player
        // from the shared database.
        await off.Authentication.SignInAnonymouslyAsync();
        var alone = await off.Leaderboards.GetScoresAsync("power-1", 0, 100);
        Assert.Equal(mine.PlayerId, Assert.Single(alone.Results).PlayerId);
        // With the rivals gone, the same stored score moves up to rank 0.
        Assert.Equal(0, (await off.Leaderboards.GetPlayerScoreAsync("power-1")).Rank);
    }

    [Fact]
    public async Task Oversized_metadata_and_bad_pages_are_refused()
    {
        var suite = await SuiteFixture.SignedIn(_f.Suite);
        // The text alone fills the limit, and the JSON around it takes the whole over.
        var huge = new Dictionary<string, string> { ["Data"] = new string('x', LocalLeaderboardService.MaxMetadataLength) };

        var metadata = await Assert.ThrowsAsync<GameServicesException>(() => suite.Leaderboards.AddPlayerScoreAsync(Gauntlet, 1, huge));
        var page = await Assert.ThrowsAsync<GameServicesException>(() => suite.Leaderboards.GetScoresAsync(Gauntlet, -1, 10));
        // NaN has no place in an ordering, so it is refused before it can reach the ranking.
        var score = await Assert.ThrowsAsync<GameServicesException>(() => suite.Leaderboards.AddPlayerScoreAsync(Gauntlet, double.NaN));

        Assert.All(new[] { metadata, page, score }, e => Assert.Equal(GameServicesErrorKind.Validation, e.Kind));
    }
}
