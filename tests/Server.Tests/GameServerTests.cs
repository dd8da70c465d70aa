/*
 * Drives HttpBackendService against a real server over loopback and checks what each call returns.
 * Most tests start a server, log clients in under custom ids, act through them and compare the
 * results, reaching into the server's Store where a state has no client call here, such as a ban
 * or a gift code. Failures come back as an Error on the result and are not thrown, so the tests
 * read Error.Code. LoseFirstAnswer stands between client and server to test the retry of a write.
 */
using System.Net;
using System.Net.Sockets;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Server.Tests;

/// <summary>The HTTP client against the game server started on 127.0.0.1 and a free port.</summary>
public sealed class GameServerTests
{
    /// <summary>
    /// One use is left, so two redemptions compete for it. The lost-answer test raises the count to
    /// 3.
    /// </summary>
    private const string OneUse = """{"code":"LAST","receiveRemain":1,"rewardList":[{"rewardTypeStr":"Diamond","rewardId":"","count":50}]}""";

    [Fact]
    public async Task Two_installs_log_in_and_see_each_other_on_a_board()
    {
        await using var server = await RunningServer.StartAsync();
        var a = server.NewClient();
        var b = server.NewClient();

        var first = await a.LoginWithCustomIdAsync("install-a", true);
        // A new client with the same custom id must reach the same player, this time with
        // NewlyCreated false.
        var again = await server.NewClient().LoginWithCustomIdAsync("install-a", true);
        await b.LoginWithCustomIdAsync("install-b", true);
        await a.UpdateDisplayNameAsync("Alice");
        await a.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 7)]);
        await b.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 9)]);
        var board = await a.GetLeaderboardAsync(BoardCatalog.BossKills, 0, 10);
        var mine = await a.GetLeaderboardAroundPlayerAsync(BoardCatalog.BossKills, 1);

        Assert.True(first.Value!.NewlyCreated);
        Assert.Equal((first.Value.PlayerId, false), (again.Value!.PlayerId, again.Value.NewlyCreated));
        // Rows are sorted by score from the top, so b with 9 precedes a with 7; b never set a name
        // and shows null. Alice is therefore the row at index 1 in the next check.
        Assert.Equal([(b.PlayerId!, (string?)null, 9), (a.PlayerId!, "Alice", 7)], board.Value!.Select(e => (e.PlayerId, e.DisplayName, e.StatValue)));
        Assert.Equal("VN", board.Value![1].Locations.Single().CountryCode);
        // Position counts from 0: Alice is second of two, so hers is 1, even though this page
        // holds a single row.
        Assert.Equal(1, mine.Value!.Single().Position);
    }

    [Fact]
    public async Task A_player_changes_only_its_own_data_and_reads_only_public_records()
    {
        await using var server = await RunningServer.StartAsync();
        var a = server.NewClient();
        var b = server.NewClient();
        await a.LoginWithCustomIdAsync("install-a", true);
        await b.LoginWithCustomIdAsync("install-b", true);

        // One key is public and one private; b must see the first and get no trace of the second.
        await a.UpdateUserDataAsync(new Dictionary<string, string> { ["Player"] = "{\"avatarId\":\"knight_avatar\"}" }, UserDataPermission.Public);
        await a.UpdateUserDataAsync(new Dictionary<string, string> { ["Notes"] = "mine" }, UserDataPermission.Private);
        var seenByB = await b.GetUserDataAsync(a.PlayerId!);
        // This client never logs in, so the call has no session behind it.
        var anonymous = await server.NewClient().UpdateDisplayNameAsync("Nobody");
        var wrongTitle = await new HttpBackendService(server.Address, "VN", RunningServer.QuickClient) { TitleId = "another" }.LoginWithCustomIdAsync("x", true);

        Assert.Equal(["Player"], seenByB.Value!.Keys);
        Assert.Equal(BackendErrorCode.NotAuthenticated, anonymous.Error!.Code);
        Assert.Equal(BackendErrorCode.InvalidTitleId, wrongTitle.Error!.Code);
        // A control character in a name and a negative start position both come back as
        // InvalidParams.
        Assert.Equal(BackendErrorCode.InvalidParams, (await a.UpdateDisplayNameAsync("a\u0000b")).Error!.Code);
        Assert.Equal(BackendErrorCode.InvalidParams, (await a.GetLeaderboardAsync(BoardCatalog.BossKills, -1, 10)).Error!.Code);
    }

    [Fact]
    public async Task A_banned_account_gets_1002()
    {
        await using var server = await RunningServer.StartAsync();
        var a = server.NewClient();
        await a.LoginWithCustomIdAsync("install-a", true);
        // Set in the store after the login, so the ban has to take hold on a session that is
        // already open.
        server.Store.SetBanned(a.PlayerId!, true);

        var call = await a.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 1)]);

        Assert.Equal(1002, call.Error!.NumericCode);
    }

    [Fact]
    public async Task A_code_with_one_use_left_redeemed_from_two_accounts_grants_once()
    {
        await using var server = await RunningServer.StartAsync();
        server.Store.SetTitleInternalData("LAST", OneUse);
        var a = server.NewClient();
        var b = server.NewClient();
        await a.LoginWithCustomIdAsync("install-a", true);
        await b.LoginWithCustomIdAsync("install-b", true);

        // Both calls are started before either is awaited, so they can overlap on the server.
        // Whichever wins, one must succeed and the other find the code used up.
        var results = await Task.WhenAll(a.RedeemGiftCodeAsync("LAST"), b.RedeemGiftCodeAsync("LAST"));

        Assert.Single(results, r => r.IsSuccess);
        Assert.Contains(results, r => r.Error?.Code == BackendErrorCode.GiftCodeUsedUp);
    }

    [Fact]
    public async Task A_write_whose_answer_is_lost_is_retried_and_carried_out_once()
    {
        await using var server = await RunningServer.StartAsync();
        // With 3 uses the count reveals how often the code was redeemed: one redemption leaves 2,
        // while a retry carried out again would leave 1.
        server.Store.SetTitleInternalData("LAST", OneUse.Replace("\"receiveRemain\":1", "\"receiveRemain\":3", StringComparison.Ordinal));
        var lossy = new LoseFirstAnswer();
        var a = server.NewClient(lossy);
        await a.LoginWithCustomIdAsync("install-a", true);
        // Armed after the login, so that the login is neither dropped nor counted in Sent.
        lossy.Armed = true;

        var redeemed = await a.RedeemGiftCodeAsync("LAST");

        Assert.True(redeemed.IsSuccess, redeemed.Error?.Message);
        // Two sends, the first and its retry, carry one idempotency key between them; the shared
        // key marks them as the same write.
        Assert.Equal(2, lossy.Sent);
        Assert.Single(lossy.Keys.Distinct());
        Assert.Contains("\"receiveRemain\":2", server.Store.GetTitleInternalData("LAST"), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_stopped_server_gives_a_connection_error_and_a_silent_one_a_time_out()
    {
        var server = await RunningServer.StartAsync();
        var client = server.NewClient();
        await client.LoginWithCustomIdAsync("install-a", true);
        await server.StopAsync();
        // The system completes connections to a listening socket even though nothing here accepts
        // them, so the client connects and then waits for an answer that never comes. The stopped
        // server, by contrast, leaves nobody listening.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // A short limit per attempt lets the client give up well before Bound ends the test.
        var quick = RunningServer.QuickClient with { AttemptTimeout = TimeSpan.FromMilliseconds(300) };
        var hung = new HttpBackendService(new Uri($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}"), "VN", quick) { TitleId = "stalwen" };

        var stopped = await client.GetServerTimeAsync().WaitAsync(RunningServer.Bound);
        var timedOut = await hung.LoginWithCustomIdAsync("install-a", true).WaitAsync(RunningServer.Bound);

        Assert.Equal(BackendErrorCode.ConnectionError, stopped.Error!.Code);
        Assert.Equal(BackendErrorCode.ConnectionError, timedOut.Error!.Code);
        // Both failures share one code, so the message is what tells a time-out from a refused
        // connection.
        Assert.Contains("in time", timedOut.Error.Message, StringComparison.Ordinal);
        hung.Dispose();
        await server.DisposeAsync();
    }

    [PostgresFact]
    public async Task Two_servers_on_one_PostgreSQL_share_accounts_sessions_and_boards()
    {
        // Both servers get the same database setting, which is what lets them share state. They
        // are disposed on leaving the try block, so the schema is dropped after both have stopped.
        var (database, drop) = PostgresDatabase.NewSchema();
        try
        {
            await using var first = await RunningServer.StartAsync(database);
            await using var second = await RunningServer.StartAsync(database);
            var a = first.NewClient();
            var b = second.NewClient();
            await a.LoginWithCustomIdAsync("install-a", true);
            await b.LoginWithCustomIdAsync("install-b", true);
            await a.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 3)]);
            await b.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 5)]);

            var fromSecond = await b.GetLeaderboardAsync(BoardCatalog.BossKills, 0, 10);

            // The second server must list a score written through the first, with 5 ranked above
            // 3.
            Assert.Equal([b.PlayerId, a.PlayerId], fromSecond.Value!.Select(e => (string?)e.PlayerId));
        }
        finally
        {
            drop();
        }
    }

    /// <summary>Lets the first armed request reach the server, then drops its answer, as a lost connection would.</summary>
    private sealed class LoseFirstAnswer : DelegatingHandler
    {
        public LoseFirstAnswer()
            : base(new SocketsHttpHandler())
        {
        }

        public bool Armed { get; set; }

        public int Sent { get; private set; }

        public List<string> Keys { get; } = [];

        /// <summary>
        /// The request goes out first and the answer is thrown away afterwards, so the server has
        /// already done the work when the client sees a failure. Failing before the send would
        /// leave nothing to repeat.
        /// </summary>
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var response = await base.SendAsync(request, cancellationToken);
            if (!Armed)
            {
                return response;
            }

            Sent++;
            // GetValues throws when the header is absent, so each request sent while armed must
            // carry a key.
            Keys.Add(request.Headers.GetValues(BackendWire.IdempotencyHeader).Single());
            if (Sent == 1)
            {
                response.Dispose();
                throw new HttpRequestException("The connection dropped before the answer arrived.");
            }

            return response;
        }
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("65")]
    [InlineData("many")]
    public void A_count_of_write_lanes_that_is_no_count_stops_the_start(string lanes)
    {
        // The bad setting has to fail while the server is being built, and the message must name
        // the key so that an operator can find it.
        using var folder = new TempFolder();
        var error = Assert.Throws<InvalidOperationException>(() => GameServer.Build([], new Dictionary<string, string?>
        {
            [GameServer.DatabaseKey] = folder.File("server.db"),
            [GameServer.WriteLanesKey] = lanes,
        }));
        Assert.Contains(GameServer.WriteLanesKey, error.Message, StringComparison.Ordinal);
    }
}
