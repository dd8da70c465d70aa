/*
 * Runs BackendRules over the store kinds that StoreUnderTest lists, and checks both the answer a
 * client gets and what is left in the store. A typical test opens a fresh store, signs in one
 * player, makes the call in question and then reads the state back. The data properties cross the
 * store kinds with their own cases through Kinds, so a new case runs on each kind. Together starts
 * the threads for the test of simultaneous writes.
 */
using Stalwen.Services.Backend;
using Tarnwick.Modes.Backend;

namespace Stalwen.Server.Tests;

/// <summary>
/// What the backend takes from a client, held to what the game could produce, on every store kind:
/// board bounds and direction, boards only from the game's list, no control characters, names that show.
/// </summary>
public sealed class ClientValueRulesTests
{
    /// <summary>
    /// Shared by the tests of this class, none of which moves it.
    /// </summary>
    private static readonly ManualClock Clock = ManualClock.At(2026, 5, 4);

    /// <summary>
    /// The flag says whether the value is taken. Cases sit on both sides of each bound (0 and -1,
    /// the maximum and one more), and the int extremes would expose arithmetic that overflows.
    /// </summary>
    public static TheoryData<string, int, bool> BossKillValues
    {
        get
        {
            var data = new TheoryData<string, int, bool>();
            foreach (var kind in Kinds())
            {
                data.Add(kind, 0, true);
                data.Add(kind, 37, true);
                data.Add(kind, BoardCatalog.MaxBossKills, true);
                data.Add(kind, -1, false);
                data.Add(kind, int.MinValue, false);
                data.Add(kind, BoardCatalog.MaxBossKills + 1, false);
                data.Add(kind, int.MaxValue, false);
            }

            return data;
        }
    }

    [Fact]
    public void The_board_the_game_posts_to_is_in_the_catalog()
    {
        // The game's client and the server's catalog each hold the board name. If the two drifted
        // apart, the game's own posts would be refused as an unknown board. The list comparison
        // also fails when the catalog gains a board.
        Assert.Equal([BackendController.BoardName], BoardCatalog.Game.Boards.Select(b => b.Name));
    }

    [Theory]
    [MemberData(nameof(BossKillValues))]
    public void The_boss_kill_board_takes_only_counts_a_season_can_reach(string kind, int value, bool taken)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        var me = rules.Login("stalwen", "device-a", true, "VN").Value!.PlayerId;

        var posted = rules.UpdatePlayerStatistics(me, [new StatisticUpdate(BoardCatalog.BossKills, value)]);

        Assert.Equal(taken, posted.IsSuccess);
        // Reads the store itself rather than asking the rules, so a value that was refused but
        // written all the same would show up.
        Assert.Equal(taken ? [value] : [], under.Store.ReadPage(BoardCatalog.BossKills, 0, 10).Select(e => e.StatValue));
        if (!taken)
        {
            Assert.Equal(BackendErrorCode.InvalidParams, posted.Error!.Code);
        }
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void A_best_only_board_keeps_the_best_and_a_replacing_board_the_last(string kind)
    {
        using var under = new StoreUnderTest(kind);
        // Both boards share one range, so the direction is the only thing that can make them
        // differ.
        var boards = new BoardCatalog([new BoardRule("BEST", 0, 1000, BoardDirection.BestOnly), new BoardRule("LAST", 0, 1000, BoardDirection.Replace)]);
        var rules = new BackendRules(under.Store, Clock, boards);
        var me = rules.Login("stalwen", "device-a", true, "VN").Value!.PlayerId;

        var seen = new List<(int Best, int Last)>();
        // 30 and 0 are worse than the best so far and part the two boards; 70 is a new best, where
        // they agree again.
        foreach (var value in new[] { 50, 30, 70, 0 })
        {
            // A value that does not beat the best still succeeds; the board just keeps what it
            // had.
            Assert.True(rules.UpdatePlayerStatistics(me, [new StatisticUpdate("BEST", value), new StatisticUpdate("LAST", value)]).IsSuccess);
            seen.Add((rules.GetLeaderboard("BEST", 0, 1).Value!.Single().StatValue, rules.GetLeaderboard("LAST", 0, 1).Value!.Single().StatValue));
        }

        Assert.Equal([(50, 50), (50, 30), (70, 70), (70, 0)], seen);
        Assert.Equal(BackendErrorCode.InvalidParams, rules.UpdatePlayerStatistics(me, [new StatisticUpdate("BEST", 1001)]).Error!.Code);
        // Both values are within range, so it is naming the same board twice in one call that is
        // refused.
        Assert.Equal(BackendErrorCode.InvalidParams, rules.UpdatePlayerStatistics(me, [new StatisticUpdate("LAST", 1), new StatisticUpdate("LAST", 900)]).Error!.Code);
        // Still the 0 from the loop: neither 1 nor 900 was written by the refused call.
        Assert.Equal(0, rules.GetLeaderboard("LAST", 0, 1).Value!.Single().StatValue);
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void A_board_the_game_does_not_have_is_neither_made_nor_read(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        var me = rules.Login("stalwen", "device-a", true, "VN").Value!.PlayerId;

        var posted = rules.UpdatePlayerStatistics(me, [new StatisticUpdate("MY_OWN_BOARD", 5)]);
        // The valid entry comes first, so rules that wrote entries as they went would leave a 5 on
        // the boss board. The call must be refused as a whole.
        var mixed = rules.UpdatePlayerStatistics(me, [new StatisticUpdate(BoardCatalog.BossKills, 5), new StatisticUpdate("MY_OWN_BOARD", 5)]);

        Assert.Equal(BackendErrorCode.InvalidParams, posted.Error!.Code);
        Assert.Equal(BackendErrorCode.InvalidParams, mixed.Error!.Code);
        Assert.Empty(under.Store.ReadPage("MY_OWN_BOARD", 0, 10));
        Assert.Empty(under.Store.ReadPage(BoardCatalog.BossKills, 0, 10));
        // The store gives an empty page for an unknown board, whereas the rules answer with an
        // error.
        Assert.Equal(BackendErrorCode.InvalidParams, rules.GetLeaderboard("MY_OWN_BOARD", 0, 10).Error!.Code);
        Assert.Equal(BackendErrorCode.InvalidParams, rules.GetLeaderboardAroundPlayer(me, "MY_OWN_BOARD", 1).Error!.Code);
    }

    /// <summary>
    /// Each row names the place the text is sent to and the text itself. The cases include U+009B,
    /// a control character outside ASCII, and {D800}, which the test swaps for half a surrogate
    /// pair.
    /// </summary>
    public static TheoryData<string, string, string> ControlCharacters
    {
        get
        {
            var data = new TheoryData<string, string, string>();
            foreach (var kind in Kinds())
            {
                foreach (var (place, text) in new[]
                {
                    ("custom id", "dev\0ice"), ("data key", "Pla\0yer"), ("data value", "{\"a\":\"\0\"}"), ("data value", "\u0001"),
                    ("data value", "\u009B[2J"), ("data value", "half {D800} pair"), ("title-data key", "motd\0"), ("request key", "key\0"),
                    ("request key", "key\n"), ("display name", "Ali\0ce"),
                })
                {
                    data.Add(kind, place, text);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(ControlCharacters))]
    public void A_control_character_anywhere_a_client_writes_is_invalid_input_and_never_reaches_the_database(string kind, string place, string text)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        var me = rules.Login("stalwen", "device-a", true, "VN").Value!.PlayerId;

        // Theory data cannot carry half a surrogate pair through the runner, so the case names it.
        text = text.Replace("{D800}", "\uD800", StringComparison.Ordinal);
        // The last arm takes the display name, and with it any place that has no arm of its own; a
        // new place in the data needs a new arm here.
        var answer = place switch
        {
            "custom id" => rules.Login("stalwen", text, true, "VN").Error,
            "data key" => rules.UpdateUserData(me, new Dictionary<string, string> { [text] = "{}" }, UserDataPermission.Public).Error,
            "data value" => rules.UpdateUserData(me, new Dictionary<string, string> { ["Player"] = text }, UserDataPermission.Public).Error,
            "title-data key" => rules.GetTitleData([text]).Error,
            "request key" => rules.Once(me, text, () => rules.UpdateDisplayName(me, "Alice"), n => n, n => n).Error,
            _ => rules.UpdateDisplayName(me, text).Error,
        };

        // The null-conditional access turns a missing error into a failed comparison instead of an
        // exception.
        Assert.Equal(BackendErrorCode.InvalidParams, answer?.Code);
        Assert.Empty(rules.GetUserData(me, me).Value!);
        // In the request-key cases the work would have set the name to Alice, so a missing name
        // shows that it left nothing behind.
        Assert.Null(rules.GetProfile(me).Value!.DisplayName);
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void Json_white_space_in_a_value_is_kept(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        var me = rules.Login("stalwen", "device-a", true, "VN").Value!.PlayerId;

        // Tab, line feed and carriage return are control characters too, but JSON allows them
        // between tokens, so a data value may hold them. In a request key a line feed is refused,
        // as the cases above have it.
        Assert.True(rules.UpdateUserData(me, new Dictionary<string, string> { ["Player"] = "{\n\t\"a\": 1\r\n}" }, UserDataPermission.Public).IsSuccess);
        Assert.Equal("{\n\t\"a\": 1\r\n}", rules.GetUserData(me, me).Value!["Player"].Value);
    }

    public static TheoryData<string, string, bool> Names
    {
        get
        {
            var data = new TheoryData<string, string, bool>();
            foreach (var kind in Kinds())
            {
                foreach (var (name, shows) in new[]
                {
                    ("   ", false), ("\u200B\u200B\u200B", false), ("\uFEFF\u200D\u200C\u2060", false), ("\u3164\u3164\u3164", false),
                    ("\u2800\u2800\u2800", false), ("\u115F\u1160\uFFA0", false), ("\u0301\u0308\u20DD", false), ("\uFE0F\uFE0F\uFE0F", false),
                    ("\u00A0\u2003\u3000", false), ("Bob", true), ("___", true), ("a\u200Bb", true), ("\U0001F600\U0001F600", true), ("Zoë", true),
                })
                {
                    data.Add(kind, name, shows);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_display_name_must_show_on_the_board(string kind, string name, bool shows)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        var me = rules.Login("stalwen", "device-a", true, "VN").Value!.PlayerId;

        var answer = rules.UpdateDisplayName(me, name);

        Assert.Equal(shows, answer.IsSuccess);
        // An accepted name is kept exactly as sent, invisible characters included. A refused one
        // leaves the new player without a name.
        Assert.Equal(shows ? name : null, rules.GetProfile(me).Value!.DisplayName);
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void Copies_of_one_keyed_write_arriving_together_do_the_work_once_and_all_get_its_answer(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        var me = rules.Login("stalwen", "device-a", true, "VN").Value!.PlayerId;
        var runs = 0;
        // Must match the number of threads given to Together. With fewer threads the barrier would
        // never open and the wait would run out.
        using var start = new Barrier(16);

        var answers = Together(16, i =>
        {
            // Lines the threads up so that their calls to Once overlap.
            start.SignalAndWait();
            return rules.Once(me, "one-key", () =>
            {
                // Counted atomically, so that the count would still be right if several copies did
                // run at the same time.
                Interlocked.Increment(ref runs);
                return rules.UpdateDisplayName(me, "Name" + i);
            }, n => n, n => n);
        });

        Assert.Equal(1, runs);
        Assert.All(answers, a => Assert.True(a.IsSuccess, a.Error?.Message));
        // Which of Name0 to Name15 wins is left open; the rule is that all sixteen callers get the
        // same one and that the profile holds it.
        Assert.Single(answers.Select(a => a.Value).Distinct());
        Assert.Equal(answers[0].Value, rules.GetProfile(me).Value!.DisplayName);
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public void A_keyed_write_that_is_refused_keeps_nothing_so_the_key_can_be_tried_again(string kind)
    {
        using var under = new StoreUnderTest(kind);
        var rules = new BackendRules(under.Store, Clock);
        var me = rules.Login("stalwen", "device-a", true, "VN").Value!.PlayerId;

        // The name x is refused, so its answer must not be stored under the key. If it were, the
        // next call would get the refusal back without doing its work.
        var refused = rules.Once(me, "k", () => rules.UpdateDisplayName(me, "x"), n => n, n => n);
        var later = rules.Once(me, "k", () => rules.UpdateDisplayName(me, "Alice"), n => n, n => n);

        Assert.Equal(BackendErrorCode.InvalidParams, refused.Error!.Code);
        Assert.Equal("Alice", later.Value);
        Assert.Equal("Alice", under.Store.FindAnswered(me, "k"));
    }

    /// <summary>Runs <paramref name="work"/> on <paramref name="count"/> threads of their own and waits for all.</summary>
    internal static List<T> Together<T>(int count, Func<int, T> work)
    {
        // LongRunning asks for a thread outside the pool. The work may block on a barrier, and a
        // pool that adds threads slowly could use up the time limit.
        var tasks = Enumerable.Range(0, count).Select(i => Task.Factory.StartNew(() => work(i), TaskCreationOptions.LongRunning)).ToArray();
        // WaitAll rethrows what a thread threw, so false means only that time ran out. The results
        // come back in index order.
        Assert.True(Task.WaitAll(tasks, RunningServer.Bound), "the threads did not finish in time");
        return [.. tasks.Select(t => t.Result)];
    }

    /// <summary>
    /// Reads the theory data as plain rows, whose first column is the name of the store kind.
    /// </summary>
    private static IEnumerable<string> Kinds() => ((IEnumerable<object[]>)StoreUnderTest.Kinds).Select(row => (string)row[0]);
}
