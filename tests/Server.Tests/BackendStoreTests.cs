/*
 * Runs the backend rules over each store kind, so the stores have to agree on accounts, boards,
 * gift codes, sessions and user data. A test opens a store for its kind, builds `BackendRules` on
 * it and works mostly through the rules, going to the store directly to seed codes, ban players or
 * read back what was saved. The gift code tests also redeem from several threads, where a store
 * must neither oversell a code nor turn away a valid player.
 */
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Store;

namespace Stalwen.Server.Tests;

/// <summary>The store's contract, run against every store kind.</summary>
public sealed class BackendStoreTests
{
    /// <summary>
    /// The tests that need more uses replace the text `"receiveRemain":1` in this record. Changing
    /// its spacing would make that replacement silently do nothing.
    /// </summary>
    private const string Record = """{"code":"ONE","receiveRemain":1,"rewardList":[{"rewardTypeStr":"Diamond","rewardId":"","count":50}]}""";

    /// <summary>
    /// Shared by all the tests in the class and only moved forward, never reset, so a test has to
    /// read the time from it and not assume the starting date.
    /// </summary>
    private static readonly ManualClock Clock = ManualClock.At(2026, 5, 4);

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void Login_creates_once_and_then_finds_the_account(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);

        var first = rules.Login("stalwen", "device-a", true, "VN");
        var again = rules.Login("stalwen", "device-a", true, "DE");
        var unknown = rules.Login("stalwen", "device-b", false, "VN");

        Assert.True(first.Value!.NewlyCreated);
        Assert.Equal(first.Value.PlayerId, again.Value!.PlayerId);
        Assert.False(again.Value.NewlyCreated);
        Assert.Equal(BackendErrorCode.AccountNotFound, unknown.Error!.Code);
        // The second login came from another country, and the profile holds just that latest one.
        Assert.Equal("DE", rules.GetProfile(first.Value.PlayerId).Value!.Locations.Single().CountryCode);
        under.Store.SetBanned(first.Value.PlayerId, true);
        Assert.Equal(BackendErrorCode.AccountBanned, rules.Login("stalwen", "device-a", true, "VN").Error!.Code);
        // The ban also stops a player who is already known by id, not only a new login.
        Assert.Equal(BackendErrorCode.AccountBanned, rules.AsCaller(first.Value.PlayerId, me => rules.UpdateDisplayName(me, "Banned")).Error!.Code);
    }

    /// <summary>
    /// Player `i` posts `i % 4`, so players 3, 7 and 11 tie on 3. They posted in that order, which
    /// puts player 7 at position 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void Boards_rank_by_value_then_by_who_got_there_first(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        var ids = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            var me = rules.Login("stalwen", "device-" + i, true, "VN").Value!.PlayerId;
            ids.Add(me);
            // Gives each score its own time; without it the order within a tie would have nothing
            // to rest on.
            Clock.Advance(TimeSpan.FromSeconds(1));
            rules.UpdatePlayerStatistics(me, [new StatisticUpdate(BoardCatalog.BossKills, i % 4)]);
        }

        var page = rules.GetLeaderboard(BoardCatalog.BossKills, 0, 100).Value!;
        var around = rules.GetLeaderboardAroundPlayer(ids[7], BoardCatalog.BossKills, 1).Value!.Single();
        var window = rules.GetLeaderboardAroundPlayer(ids[7], BoardCatalog.BossKills, 5).Value!;
        var second = rules.GetLeaderboard(BoardCatalog.BossKills, 3, 2).Value!;

        Assert.Equal([3, 3, 3, 2, 2, 2, 1, 1, 1, 0, 0, 0], page.Select(e => e.StatValue));
        Assert.Equal([ids[3], ids[7], ids[11]], page.Take(3).Select(e => e.PlayerId));
        Assert.Equal(Enumerable.Range(0, 12), page.Select(e => e.Position));
        Assert.Equal((ids[7], 1), (around.PlayerId, around.Position));
        // Five rows centred on position 1 would begin at -1, so the window slides to the top and
        // still returns five.
        Assert.Equal([0, 1, 2, 3, 4], window.Select(e => e.Position));
        Assert.Equal(page.Skip(3).Take(2).Select(e => e.PlayerId), second.Select(e => e.PlayerId));
        var newcomer = rules.Login("stalwen", "newcomer", true, "VN").Value!.PlayerId;
        // A player with no score is placed after the twelve ranked ones, at zero-based position
        // 12, instead of being refused.
        Assert.Equal(12, rules.GetLeaderboardAroundPlayer(newcomer, BoardCatalog.BossKills, 1).Value!.Single().Position);
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void A_last_use_redeemed_from_many_accounts_at_once_goes_to_one(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        under.Store.SetTitleInternalData("ONE", Record);
        // `ToList` forces the logins to finish here; left lazy, they would run inside the race and
        // spread the redemptions out.
        var players = Enumerable.Range(0, 6).Select(i => rules.Login("stalwen", "racer-" + i, true, "VN").Value!.PlayerId).ToList();

        var results = players.AsParallel().WithDegreeOfParallelism(6).Select(me => rules.RedeemGiftCode(me, "ONE", null)).ToList();

        // One use for six players leaves one winner. The others must learn that the code is used
        // up and not see a conflict error, and the counter must stop at 0.
        Assert.Single(results, r => r.IsSuccess);
        Assert.All(results.Where(r => !r.IsSuccess), r => Assert.Equal(BackendErrorCode.GiftCodeUsedUp, r.Error!.Code));
        Assert.Contains("\"receiveRemain\":0", under.Store.GetTitleInternalData("ONE"), StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void Fifty_players_redeeming_one_code_at_the_same_moment_are_all_served_while_uses_remain(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        under.Store.SetTitleInternalData("MANY", Record.Replace("\"receiveRemain\":1", "\"receiveRemain\":500", StringComparison.Ordinal));
        var players = Enumerable.Range(0, 50).Select(i => rules.Login("stalwen", "crowd-" + i, true, "VN").Value!.PlayerId).ToList();
        // Holds every thread until all fifty have arrived. The redemptions must therefore really
        // run on fifty threads, or the barrier never opens.
        using var start = new Barrier(players.Count);

        var results = ClientValueRulesTests.Together(players.Count, i =>
        {
            start.SignalAndWait();
            return rules.RedeemGiftCode(players[i], "MANY", "key-" + i);
        });

        Assert.All(results, r => Assert.True(r.IsSuccess, r.Error?.Message));
        // Distinct values show that no player was handed another's answer, and 500 minus 50 leaves
        // 450, so no decrement was lost.
        Assert.Equal(50, results.Select(r => r.Value).Distinct().Count());
        Assert.Contains("\"receiveRemain\":450", under.Store.GetTitleInternalData("MANY"), StringComparison.Ordinal);
    }

    /// <summary>
    /// The key tells a retry from a new attempt. `key-1` again returns the first answer, while
    /// `key-2` from the same player is refused as already redeemed. Only one use is taken, from 5
    /// to 4.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void A_redemption_retried_with_its_key_answers_as_the_first_and_takes_nothing_more(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        under.Store.SetTitleInternalData("MANY", Record.Replace("\"receiveRemain\":1", "\"receiveRemain\":5", StringComparison.Ordinal));
        var me = rules.Login("stalwen", "device-a", true, "VN").Value!.PlayerId;

        var first = rules.RedeemGiftCode(me, "MANY", "key-1");
        var retried = rules.RedeemGiftCode(me, "MANY", "key-1");
        var another = rules.RedeemGiftCode(me, "MANY", "key-2");

        Assert.True(first.IsSuccess);
        Assert.Equal(first.Value, retried.Value);
        Assert.Equal(BackendErrorCode.GiftCodeAlreadyRedeemed, another.Error!.Code);
        Assert.Contains("\"receiveRemain\":4", under.Store.GetTitleInternalData("MANY"), StringComparison.Ordinal);
        Assert.Equal(BackendErrorCode.GiftCodeNotFound, rules.RedeemGiftCode(me, "NOPE", null).Error!.Code);
        // A malformed code is rejected as a bad parameter, whereas the well-formed `NOPE` is
        // looked up and not found.
        Assert.Equal(BackendErrorCode.InvalidParams, rules.RedeemGiftCode(me, "x'; DROP TABLE be_player; --", null).Error!.Code);
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void Sessions_and_data_keep_to_their_player(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        var a = rules.Login("stalwen", "device-a", true, "VN").Value!.PlayerId;
        var b = rules.Login("stalwen", "device-b", true, "VN").Value!.PlayerId;
        var now = Clock.GetUtcNow().ToUnixTimeMilliseconds();
        under.Store.AddSession("hash-a", a, now + 1000);

        rules.UpdateUserData(a, new Dictionary<string, string> { ["Player"] = "{}" }, UserDataPermission.Public);
        rules.UpdateUserData(a, new Dictionary<string, string> { ["Secret"] = "x" }, UserDataPermission.Private);
        // `RunOnce` returns null when it runs the work and the stored answer when the key was
        // already used, so the second call gives `first` and its own work is not kept.
        var first = under.Store.RunOnce(a, "k", 0, () => "first");
        var second = under.Store.RunOnce(a, "k", 0, () => "second");
        // Work that returns null stores nothing, so the key stays unanswered for this player. It
        // also shows that keys belong to a player: `k` is already answered for the other one.
        var refused = under.Store.RunOnce(b, "k", 0, () => null);

        Assert.Equal(new StoredSession(a, now + 1000), under.Store.FindSession("hash-a", now));
        // The session ends at `now + 1000`, so looking it up at `now + 2000` finds nothing.
        Assert.Null(under.Store.FindSession("hash-a", now + 2000));
        Assert.Equal(["Player", "Secret"], rules.GetUserData(a, a).Value!.Keys.Order());
        Assert.Equal(["Player"], rules.GetUserData(b, a).Value!.Keys);
        Assert.Equal((null, "first"), (first, second));
        Assert.Null(refused);
        Assert.Equal("first", under.Store.FindAnswered(a, "k"));
        Assert.Null(under.Store.FindAnswered(b, "k"));
    }

    /// <summary>
    /// Guards against the theories passing without PostgreSQL: if its row dropped out of `Kinds`,
    /// they would simply run for fewer stores.
    /// </summary>
    [PostgresFact]
    public void The_PostgreSQL_store_is_in_the_suite()
    {
        Assert.Contains("postgres", ((IEnumerable<object[]>)StoreUnderTest.Kinds).Select(row => (string)row[0]));
    }
}
