/*
 * Checks ScoreRules against each store kind that StoreUnderTest.Kinds yields, so one set of
 * expectations covers them all. Each test builds its own store and a clock moved by hand, then
 * puts BackendRules and ScoreRules over that same pair. Players log in through BackendRules first,
 * because scores are posted under the ids that login returns. The clock decides both who reached a
 * score first and which version of a board a post falls into, so the order of posts and clock
 * steps matters.
 */
using Stalwen.Services.Backend;
using Stalwen.Services.GameServices;

namespace Stalwen.Server.Tests;

/// <summary>The score boards with versions over every store kind: rank order, a season's turn, and what a second score does.</summary>
public sealed class ScoreBoardStoreTests
{
    /// <summary>
    /// The boards differ in what a second score does: "season" takes the new score even when it is
    /// lower, "best" holds on to the highest.
    /// </summary>
    private static readonly ScoreBoardCatalog Boards = new(
    [
        new ScoreBoardRule(new LeaderboardDefinition("season", ResetSchedule.Season, ScorePolicy.Replace, 7), 0, 1000),
        new ScoreBoardRule(new LeaderboardDefinition("best", ResetSchedule.Daily, ScorePolicy.KeepBest), 0, 1000),
    ]);

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void A_season_ranks_by_score_then_by_who_got_there_first_and_stays_readable_after_it_ends(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var clock = ManualClock.At(2026, 5, 4);
        var (rules, scores) = (new BackendRules(under.Store, clock), new ScoreRules(under.Store, clock, Boards));
        var players = new[] { "ann", "bea", "cid" }.Select(name => rules.Login("stalwen", name, true, "VN").Value!.PlayerId).ToArray();
        foreach (var (player, name) in players.Zip(new[] { "Ann", "Bea", "Cid" }))
        {
            rules.UpdateDisplayName(player, name);
        }

        // Ann and Cid both post 40, two minutes apart, with Bea's 90 in between. Without the clock
        // steps the tie would have no earlier and later post to order by.
        scores.Submit(players[0], "season", 40, new Dictionary<string, string> { ["Data"] = "{\"a\":1}" });
        clock.Now += TimeSpan.FromMinutes(1);
        scores.Submit(players[1], "season", 90, null);
        clock.Now += TimeSpan.FromMinutes(1);
        scores.Submit(players[2], "season", 40, null);
        var first = scores.Versions("season").Value!;

        var page = scores.Page("season", 0, 10).Value!;
        Assert.Equal(["Bea", "Ann", "Cid"], page.Results.Select(e => e.PlayerName));
        Assert.Equal([0, 1, 2], page.Results.Select(e => e.Rank));
        Assert.Equal((3, "{\"Data\":\"{\\u0022a\\u0022:1}\"}"), (page.Total, page.Results[1].Metadata));
        Assert.Equal(2, scores.Own(players[2], "season", null).Value!.Rank);
        Assert.Equal(["Cid"], scores.Page("season", 2, 10).Value!.Results.Select(e => e.PlayerName));

        // Seven days on, Ann's 5 lands in a new version where she stands alone, while her 40 stays
        // readable at rank 1 under the old version's id.
        clock.Now += TimeSpan.FromDays(7);
        scores.Submit(players[0], "season", 5, null);
        var next = scores.Versions("season").Value!;

        Assert.NotEqual(first.CurrentVersionId, next.CurrentVersionId);
        Assert.Equal([first.CurrentVersionId], next.Past.Select(v => v.Id));
        Assert.Equal(["Ann"], scores.Page("season", 0, 10).Value!.Results.Select(e => e.PlayerName));
        Assert.Equal((40d, 1), (scores.Own(players[0], "season", first.CurrentVersionId).Value!.Score, scores.Own(players[0], "season", first.CurrentVersionId).Value!.Rank));
        // A null version reads the current one: Bea's 90 belongs to the ended season, so she has
        // no score here.
        Assert.Equal(BackendErrorCode.ScoreNotFound, scores.Own(players[1], "season", null).Error!.Code);
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void A_lower_second_score_stays_below_the_best_on_a_best_only_board_and_replaces_on_a_season_board(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var clock = ManualClock.At(2026, 5, 4);
        var (rules, scores) = (new BackendRules(under.Store, clock), new ScoreRules(under.Store, clock, Boards));
        var me = rules.Login("stalwen", "player", true, "VN").Value!.PlayerId;

        scores.Submit(me, "best", 70, null);
        scores.Submit(me, "season", 70, null);
        var best = scores.Submit(me, "best", 30, new Dictionary<string, string> { ["Data"] = "new" }).Value!;
        var season = scores.Submit(me, "season", 30, null).Value!;

        // The lower post leaves the 70 standing but still brings its own metadata, so the two
        // parts of this entry come from different posts.
        Assert.Equal((70d, "{\"Data\":\"new\"}"), (best.Score, best.Metadata));
        Assert.Equal(30d, season.Score);
    }
}
