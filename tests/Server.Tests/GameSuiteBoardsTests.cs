/*
 * Tests the score boards on the server from two sides. Install gives each player the game's
 * SeasonBoardClient over a BackendGameServicesSuite, and those tests submit, rename and read as
 * the game would, through a lost session and a stopped server too. The refusal tests use a plain
 * HttpClient instead, send malformed requests to the routes, then read the Store to see that
 * nothing was written. ServerHost picks the store kind and cleans up after it, and
 * ForgetfulHandler spoils one session ticket.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using Stalwen.Engine.Platform;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;
using Stalwen.Services.GameServices;
using Stalwen.Services.Hosting;
using Stalwen.Services.Settings;
using Tarnwick.Online.SeasonBoards;

namespace Stalwen.Server.Tests;

/// <summary>
/// The game's boards kept on the game server: two installs of two accounts, each through the game's own
/// board client over the server-backed suite, meet on every board under their accounts' names with
/// their snapshots; the new routes refuse what no game client would send.
/// </summary>
public sealed class GameSuiteBoardsTests
{
    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public async Task Two_installs_see_each_other_on_every_board_under_their_new_names_with_their_snapshots(string kind)
    {
        await using var host = await ServerHost.StartAsync(kind);
        using var alice = await Install.OnAsync(host.Server, "alice-install");
        using var bob = await Install.OnAsync(host.Server, "bob-install");
        var aliceData = new SeasonPlayerData("mage_avatar", "frame_1", 0, """{"classId":"knight","level":9}""", "VN");
        var bobData = new SeasonPlayerData("archer_avatar", "frame_2", 1e10, """{"classId":"archer","level":17}""", "VN");
        // Both players start under one name, so the different names checked later can come from
        // the renames alone.
        await alice.Boards.SignInAsync("Watchman");
        await bob.Boards.SignInAsync("Watchman");

        var boards = ScoreBoardCatalog.Game.Boards.ToList();
        foreach (var board in boards)
        {
            // Alice has 5 and Bob 7 on each board, so Bob must come first everywhere.
            await alice.Boards.SubmitAsync(board.Id, 5, aliceData);
            await bob.Boards.SubmitAsync(board.Id, 7, bobData);
        }

        // A rename after the scores went up: the rows read the account's name, on every board at once.
        await alice.Suite.Authentication.UpdatePlayerNameAsync("Alice Vale");
        // The suite's names lose their space: "Bob Stone" is read back as "BobStone".
        await bob.Suite.Authentication.UpdatePlayerNameAsync("Bob Stone");

        foreach (var board in boards)
        {
            var seenByAlice = await alice.Boards.GetTopAsync(board.Id);
            var seenByBob = await bob.Boards.GetTopAsync(board.Id);
            Assert.Equal(2, seenByAlice.Count);
            // Exactly one of the two rows must belong to the other player; IsPlayer depends on who
            // is asking.
            var bobRow = Assert.Single(seenByAlice, r => !r.IsPlayer);
            var aliceRow = Assert.Single(seenByBob, r => !r.IsPlayer);
            // Index counts from 1, unlike the Position of the plain leaderboard call, which counts
            // from 0. Bob's 7 gives index 1 and Alice's 5 gives index 2.
            Assert.Equal(("BobStone", 1, 7d, "archer_avatar", "frame_2"), (bobRow.Name, bobRow.Index, bobRow.Score, bobRow.Data.AvatarId, bobRow.Data.FrameId));
            Assert.Equal(("AliceVale", 2, 5d, "mage_avatar", "frame_1"), (aliceRow.Name, aliceRow.Index, aliceRow.Score, aliceRow.Data.AvatarId, aliceRow.Data.FrameId));
            Assert.Contains("\"archer\"", bobRow.Data.PlayerDetail, StringComparison.Ordinal);
            Assert.Contains("\"knight\"", aliceRow.Data.PlayerDetail, StringComparison.Ordinal);
            Assert.Single(seenByAlice, r => r.IsPlayer && r.Name == "AliceVale");

            var season = await alice.Boards.GetSeasonAsync(board.Id);
            // The client's season must match the version the schedule gives for the present
            // moment; the next check reads Alice's score back through that id.
            Assert.Equal(BoardSchedule.VersionAt(board.Board, DateTimeOffset.UtcNow).Id, season.VersionId);
            Assert.Equal(5d, (await alice.Boards.GetVersionRowAsync(board.Id, season.VersionId)).Score);
            Assert.Equal(("BobStone", 1), ((await bob.Boards.GetOwnRowAsync(board.Id)).Name, (await bob.Boards.GetOwnRowAsync(board.Id)).Index));
        }
    }

    [Fact]
    public async Task With_a_game_server_set_the_game_is_given_the_server_backed_suite_and_without_one_the_local_suite()
    {
        await using var server = await RunningServer.StartAsync();
        using var folder = new TempFolder();
        // The backend address is the one difference between the two starts, and it alone decides
        // which suite the game is given.
        using var withServer = LocalServices.Start(folder.Path, ServiceSettings.FromValues(new Dictionary<string, string> { [SettingKeys.BackendUrl] = server.Address.ToString() }));
        using var otherFolder = new TempFolder();
        using var alone = LocalServices.Start(otherFolder.Path, ServiceSettings.FromValues(new Dictionary<string, string>()));

        Assert.IsType<BackendGameServicesSuite>(Tarnwick.Online.ServiceDirectory.From(withServer).GameServices);
        Assert.IsType<LocalGameServicesSuite>(Tarnwick.Online.ServiceDirectory.From(alone).GameServices);
    }

    [Fact]
    public async Task A_server_that_does_not_answer_is_the_network_failure_a_mode_shows_as_offline()
    {
        await using var server = await RunningServer.StartAsync();
        using var install = await Install.OnAsync(server, "lonely-install");
        await install.Boards.SignInAsync("Lonely");
        // Stopped after the sign-in, so the failure comes from reading the board and not from
        // logging in.
        await server.StopAsync();

        // An unreachable server has to throw, since an empty list would look like a board with no
        // scores.
        var failure = await Assert.ThrowsAsync<GameServicesException>(() => install.Boards.GetTopAsync("Endless_Rank_1"));

        Assert.Equal(GameServicesErrorKind.Network, failure.Kind);
        Assert.True(SeasonBoardFetcher.IsUnanswered(failure));
    }

    [Fact]
    public async Task A_session_the_server_no_longer_knows_is_logged_in_again_and_the_call_answers()
    {
        await using var server = await RunningServer.StartAsync();
        var forgetful = new ForgetfulHandler();
        using var install = await Install.OnAsync(server, "returning-install", forgetful);
        await install.Boards.SignInAsync("Returner");
        await install.Boards.SubmitAsync("Endless_Rank_1", 12, SeasonPlayerData.Default);

        // Set just before the read, so its first request carries the bad ticket; the client must
        // log in again and repeat the read without the caller noticing.
        forgetful.ForgetNext = true;
        var rows = await install.Boards.GetTopAsync("Endless_Rank_1");

        // Shows that the bad ticket really was sent. Without this the test could pass with no
        // session ever lost.
        Assert.False(forgetful.ForgetNext);
        Assert.Equal(("Returner", 12d, true), (rows.Single().Name, rows.Single().Score, rows.Single().IsPlayer));
    }

    /// <summary>
    /// Each row holds a store kind, a method and path parted by one space, and a body, which is
    /// empty for GET. The whole set is repeated for each store kind.
    /// </summary>
    public static TheoryData<string, string, string> RefusedRequests
    {
        get
        {
            var day = "spin_endless_highest";
            var season = "World_Boss_Rank_1";
            var data = new TheoryData<string, string, string>();
            foreach (var kind in ((IEnumerable<object[]>)StoreUnderTest.Kinds).Select(row => (string)row[0]))
            {
                data.Add(kind, "POST " + BackendWire.Scores("ANY_BOARD_AT_ALL"), """{"score":1}""");
                // NaN and Infinity are quoted because JSON has no number form for them; unquoted,
                // the body would fail as bad JSON before the score was looked at.
                foreach (var score in new[] { "-1", "86401", "1e300", "\"NaN\"", "\"Infinity\"" })
                {
                    // With two dollar signs, doubled braces insert a value and single ones stay as
                    // text, so "-1" gives {"score":-1}.
                    data.Add(kind, "POST " + BackendWire.Scores(day), $$"""{"score":{{score}}}""");
                }

                // In a raw string the escape stays as typed, so the control character appears when
                // the server parses the JSON. It sits in the value here and in the key on the next
                // row.
                data.Add(kind, "POST " + BackendWire.Scores(day), """{"score":1,"metadata":{"Data":"a\u0000b"}}""");
                data.Add(kind, "POST " + BackendWire.Scores(day), """{"score":1,"metadata":{"Da\u001bta":"x"}}""");
                // The replacement is case-sensitive and hits the one capital X, giving a value of
                // 17 * 1024 = 17408 characters.
                data.Add(kind, "POST " + BackendWire.Scores(day), """{"score":1,"metadata":{"Data":"X"}}""".Replace("X", new string('x', 17 * 1024), StringComparison.Ordinal));
                // Ids a season board must refuse: a number that is missing, malformed, zero-padded
                // or far too high, ids of other schedules, an empty id, and a good id with a null
                // character behind it.
                foreach (var version in new[] { "season-x", "season-01", "season-", "season-999999", "day-20260101", "all-time", "", "season-1\u0000" })
                {
                    data.Add(kind, "GET " + BackendWire.OwnScore(season) + "?version=" + Uri.EscapeDataString(version), string.Empty);
                }

                // The same for a day board: a date cut short, one with month 13 and day 99, one
                // far in the future, and a season's id.
                foreach (var version in new[] { "day-2026", "day-20261399", "day-29991231", "season-3" })
                {
                    // Escaping keeps the null character sendable and spaces out of the path, which
                    // the test relies on when it splits the request.
                    data.Add(kind, "GET " + BackendWire.OwnScore(day) + "?version=" + Uri.EscapeDataString(version), string.Empty);
                }

                // A negative offset, a page of no rows and a page of 101 rows are all refused.
                foreach (var page in new[] { "offset=-1&limit=10", "offset=0&limit=0", "offset=0&limit=101" })
                {
                    data.Add(kind, "GET " + BackendWire.Scores(day) + "?" + page, string.Empty);
                }

                data.Add(kind, "GET " + BackendWire.ScoreVersions("ANY_BOARD_AT_ALL"), string.Empty);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(RefusedRequests))]
    public async Task A_request_no_game_client_sends_is_refused_and_the_boards_stay_empty(string kind, string request, string body)
    {
        await using var host = await ServerHost.StartAsync(kind);
        using var http = new HttpClient { BaseAddress = host.Server.Address, Timeout = RunningServer.Bound };
        // Logs in by hand, because the game's client would not send the requests under test.
        using var login = await http.PostAsJsonAsync(BackendWire.Login, new LoginRequest("stalwen", "cheater", true, "VN"), BackendWire.Json);
        // With a valid ticket on each request, a refusal must be about the content. Without it the
        // answer would be Unauthorized, not BadRequest.
        http.DefaultRequestHeaders.Add(BackendWire.SessionHeader, (await login.Content.ReadFromJsonAsync<WireAnswer<LoginAnswer>>(BackendWire.Json))!.Value!.SessionTicket);
        // Splitting on the space works because the method and the path contain none themselves.
        var (method, path) = (request.Split(' ')[0], request.Split(' ')[1]);

        using var response = method == "POST"
            ? await http.PostAsync(path, new StringContent(body, Encoding.UTF8, "application/json"))
            : await http.GetAsync(path);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        foreach (var board in ScoreBoardCatalog.Game.Boards)
        {
            // Looks at the current version of each board, not just the one addressed, so a refused
            // score that landed elsewhere would be found too.
            Assert.Equal(0, host.Server.Store.ReadScores(board.Id, BoardSchedule.VersionAt(board.Board, DateTimeOffset.UtcNow).Id, 0, 10).Total);
        }
    }

    [Fact]
    public async Task The_score_routes_answer_no_one_without_a_session()
    {
        await using var server = await RunningServer.StartAsync();
        using var http = new HttpClient { BaseAddress = server.Address, Timeout = RunningServer.Bound };

        // Both requests are well formed, so the missing session is the one reason left to refuse
        // them.
        using var post = await http.PostAsync(BackendWire.Scores("Endless_Rank_1"), new StringContent("""{"score":1}""", Encoding.UTF8, "application/json"));
        using var page = await http.GetAsync(BackendWire.Scores("Endless_Rank_1") + "?offset=0&limit=10");

        Assert.Equal((HttpStatusCode.Unauthorized, HttpStatusCode.Unauthorized), (post.StatusCode, page.StatusCode));
        Assert.Equal(0, server.Store.ReadScores("Endless_Rank_1", BoardSchedule.VersionAt(ScoreBoardCatalog.Game.Find("Endless_Rank_1")!.Board, DateTimeOffset.UtcNow).Id, 0, 10).Total);
    }

    /// <summary>One install: its own services folder and local suite, the server-backed suite over its own client, and the game's board client.</summary>
    private sealed class Install : IDisposable
    {
        private readonly TempFolder _folder = new();
        private readonly LocalServices _services;

        private Install(RunningServer server, string customId, HttpMessageHandler? handler)
        {
            // Started with no backend address, so this is the plain local suite; the server-backed
            // one is built around it by hand below.
            _services = LocalServices.Start(_folder.Path, ServiceSettings.FromValues(new Dictionary<string, string>()));
            var client = server.NewClient(handler);
            // One client fills both roles, and the custom id decides which account it logs in as,
            // so two ids make two players.
            Suite = new BackendGameServicesSuite(_services.GameServices, client, client) { CustomId = () => customId };
            Boards = new SeasonBoardClient(Suite);
        }

        public BackendGameServicesSuite Suite { get; }

        public SeasonBoardClient Boards { get; }

        /// <summary>
        /// A constructor cannot await, so installs are made here, where the suite is initialized
        /// before anyone uses Boards.
        /// </summary>
        public static async Task<Install> OnAsync(RunningServer server, string customId, HttpMessageHandler? handler = null)
        {
            var install = new Install(server, customId, handler);
            await install.Suite.InitializeAsync("production");
            return install;
        }

        public void Dispose()
        {
            // The services were started on the folder, so they are shut down before it goes.
            _services.Dispose();
            _folder.Dispose();
        }
    }

    /// <summary>Sends the next request with a ticket the server never gave, as after the session ran out.</summary>
    private sealed class ForgetfulHandler() : DelegatingHandler(new SocketsHttpHandler())
    {
        public bool ForgetNext { get; set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Remove returns false when there is no ticket, so a request without one passes
            // untouched and the flag waits for the next that has one. Clearing the flag lets the
            // repeated call go through with its new ticket.
            if (ForgetNext && request.Headers.Remove(BackendWire.SessionHeader))
            {
                ForgetNext = false;
                request.Headers.Add(BackendWire.SessionHeader, "a-ticket-the-server-never-gave");
            }

            return base.SendAsync(request, cancellationToken);
        }
    }

    /// <summary>A running server on a store of the kind asked for; a PostgreSQL schema of its own is dropped with it.</summary>
    private sealed record ServerHost(RunningServer Server, Action? Drop) : IAsyncDisposable
    {
        public static async Task<ServerHost> StartAsync(string kind)
        {
            // Any other kind runs on the server's default store and leaves no schema to drop.
            if (kind != "postgres")
            {
                return new ServerHost(await RunningServer.StartAsync(), null);
            }

            var (database, drop) = PostgresDatabase.NewSchema();
            return new ServerHost(await RunningServer.StartAsync(database), drop);
        }

        public async ValueTask DisposeAsync()
        {
            // The server goes first, so that it is not still using the schema when it is dropped.
            await Server.DisposeAsync();
            Drop?.Invoke();
        }
    }
}
