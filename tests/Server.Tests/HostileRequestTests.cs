/*
 * Sends requests the game itself would not produce to a running server and checks both the answer
 * and what the store holds afterwards. Each test gets its server from HostOf, which also makes a
 * schema when the kind is postgres, and the Host it returns takes both down again. RawClient logs
 * in first and then posts hand-written JSON past the real client's own code. The NUL test uses the
 * real client instead, with CountingHandler beneath it, because it must see whether the client
 * repeats a refused request.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Server.Tests;

/// <summary>
/// Requests no game client would send, made by hand against the running server on every store kind:
/// each is refused with 400 and changes nothing, never a 5xx that a client would try again.
/// </summary>
public sealed class HostileRequestTests
{
    /// <summary>
    /// Gives six rows for each store kind: five bad values for a known board, then a good value (5)
    /// for a board name the server does not know. The last row shows that the name alone is enough
    /// for a refusal.
    /// </summary>
    public static TheoryData<string, string> ScoreBodies
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var kind in ServerKinds())
            {
                foreach (var value in new[] { long.MaxValue.ToString(CultureInfo.InvariantCulture), int.MaxValue.ToString(CultureInfo.InvariantCulture), "-1", "1e12", "7.5" })
                {
                    // With two dollar signs only doubled braces are filled in, so the single ones
                    // stay as JSON. The value goes in without quotes: "1e12" gives "value":1e12, a
                    // JSON number and not a string.
                    data.Add(kind, $$"""{"statistics":[{"statisticName":"{{BoardCatalog.BossKills}}","value":{{value}}}]}""");
                }

                data.Add(kind, """{"statistics":[{"statisticName":"ANY_NAME_AT_ALL","value":5}]}""");
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(ScoreBodies))]
    public async Task A_score_the_game_could_not_produce_is_refused_and_the_board_stays_empty(string kind, string body)
    {
        await using var host = await HostOf(kind);
        using var raw = await RawClient.LoginAsync(host.Server.Address, "cheater");

        var status = await raw.PostAsync(BackendWire.Statistics, body);

        Assert.Equal(HttpStatusCode.BadRequest, status);
        // The store is read directly, so a request that was answered with 400 but still wrote a
        // row would be caught here.
        Assert.Empty(host.Server.Store.ReadPage(BoardCatalog.BossKills, 0, 10));
        Assert.Empty(host.Server.Store.ReadPage("ANY_NAME_AT_ALL", 0, 10));
        Assert.Equal(HttpStatusCode.BadRequest, await raw.GetAsync(BackendWire.Board("ANY_NAME_AT_ALL") + "?start=0&max=10"));
    }

    /// <summary>
    /// The places are labels only; the switch in the test turns each into a call. Its default arm
    /// serves "display name", so a new label without an arm of its own would quietly test the
    /// display name again.
    /// </summary>
    public static TheoryData<string, string> NulCases
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var kind in ServerKinds())
            {
                foreach (var place in new[] { "custom id", "data key", "data value", "display name" })
                {
                    data.Add(kind, place);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(NulCases))]
    public async Task A_NUL_in_what_a_client_writes_answers_400_once_and_the_client_does_not_try_again(string kind, string place)
    {
        await using var host = await HostOf(kind);
        var counting = new CountingHandler();
        var client = host.Server.NewClient(counting);
        Assert.True((await client.LoginWithCustomIdAsync("install-a", true)).IsSuccess);
        // The login above went through the same handler, so the counts start again here; otherwise
        // the login would be counted with the request under test.
        counting.Sent = 0;
        counting.Statuses.Clear();

        // In C# \0 is one NUL character and takes no further digits, so "install\0b" is "install",
        // NUL, "b". Each arm keeps only the error, since the calls return different result types.
        var error = place switch
        {
            "custom id" => (await client.LoginWithCustomIdAsync("install\0b", true)).Error,
            "data key" => (await client.UpdateUserDataAsync(new Dictionary<string, string> { ["Pl\0ayer"] = "{}" }, UserDataPermission.Public)).Error,
            "data value" => (await client.UpdateUserDataAsync(new Dictionary<string, string> { ["Player"] = "{\"a\":\"\0\"}" }, UserDataPermission.Public)).Error,
            _ => (await client.UpdateDisplayNameAsync("Ali\0ce")).Error,
        };

        Assert.Equal(BackendErrorCode.InvalidParams, error?.Code);
        // One pass through the handler is one attempt, so a client that tried again after the 400
        // would show 2 here.
        Assert.Equal(1, counting.Sent);
        Assert.Equal([HttpStatusCode.BadRequest], counting.Statuses);
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public async Task A_name_that_shows_nothing_is_refused_over_the_wire(string kind)
    {
        await using var host = await HostOf(kind);
        using var raw = await RawClient.LoginAsync(host.Server.Address, "blank");

        var status = await raw.PostAsync(BackendWire.DisplayName, """{"displayName":"\u3164\u200B\u3164"}""");

        Assert.Equal(HttpStatusCode.BadRequest, status);
        Assert.Null(host.Server.Store.GetProfile(raw.PlayerId)!.Value.DisplayName);
    }

    [Theory]
    [MemberData(nameof(StoreUnderTest.Kinds), MemberType = typeof(StoreUnderTest))]
    public async Task Copies_of_one_keyed_write_sent_together_are_carried_out_once(string kind)
    {
        await using var host = await HostOf(kind);
        using var raw = await RawClient.LoginAsync(host.Server.Address, "twin");

        // The sixteen bodies ask for different names, Name0 to Name15, under one key. If two of
        // them were carried out, their answers would differ; which copy wins does not matter.
        var names = await Task.WhenAll(Enumerable.Range(0, 16).Select(i => raw.PostForValueAsync(BackendWire.DisplayName, $$"""{"displayName":"Name{{i}}"}""", "the-same-key")));

        Assert.Single(names.Distinct());
        // All answers are equal by now, so the first stands for the rest; the stored name must be
        // the one every copy was told.
        Assert.Equal(names[0], host.Server.Store.GetProfile(raw.PlayerId)!.Value.DisplayName);
    }

    private static IEnumerable<string> ServerKinds() => ((IEnumerable<object[]>)StoreUnderTest.Kinds).Select(row => (string)row[0]);

    /// <summary>
    /// Any kind but "postgres" starts the server without a database setting and leaves nothing to
    /// drop. For "postgres" the server gets a connection string that works inside a fresh schema.
    /// </summary>
    private static async Task<Host> HostOf(string kind)
    {
        if (kind != "postgres")
        {
            return new Host(await RunningServer.StartAsync(), null);
        }

        var (database, drop) = PostgresDatabase.NewSchema();
        return new Host(await RunningServer.StartAsync(database), drop);
    }

    /// <summary>A running server and, for PostgreSQL, the schema it is dropped with.</summary>
    private sealed record Host(RunningServer Server, Action? Drop) : IAsyncDisposable
    {
        public async ValueTask DisposeAsync()
        {
            // The server stops before its schema is dropped, so it does not lose its tables while
            // still running.
            await Server.DisposeAsync();
            Drop?.Invoke();
        }
    }

    /// <summary>Counts what the client sends and the statuses it gets back.</summary>
    private sealed class CountingHandler() : DelegatingHandler(new SocketsHttpHandler())
    {
        public int Sent { get; set; }

        public List<HttpStatusCode> Statuses { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Counted before sending, so an attempt that throws without an answer still counts,
            // while Statuses grows only when a response arrives.
            Sent++;
            var response = await base.SendAsync(request, cancellationToken);
            Statuses.Add(response.StatusCode);
            return response;
        }
    }

    /// <summary>A hand-made client: any body, any header, as a hostile install would send them.</summary>
    private sealed class RawClient : IDisposable
    {
        private readonly HttpClient _http;

        /// <summary>
        /// Private, so a client can only come from LoginAsync and its HttpClient already carries a
        /// session ticket.
        /// </summary>
        private RawClient(HttpClient http, string playerId)
        {
            _http = http;
            PlayerId = playerId;
        }

        public string PlayerId { get; }

        public static async Task<RawClient> LoginAsync(Uri server, string customId)
        {
            var http = new HttpClient { BaseAddress = server, Timeout = RunningServer.Bound };
            using var login = await http.PostAsJsonAsync(BackendWire.Login, new LoginRequest("stalwen", customId, true, "VN"), BackendWire.Json);
            var answer = (await login.Content.ReadFromJsonAsync<WireAnswer<LoginAnswer>>(BackendWire.Json))!.Value!;
            // As a default header the ticket goes out with every later request from this client,
            // so the other methods need not add it.
            http.DefaultRequestHeaders.Add(BackendWire.SessionHeader, answer.SessionTicket);
            return new RawClient(http, answer.PlayerId);
        }

        public async Task<HttpStatusCode> PostAsync(string path, string json)
        {
            using var response = await _http.PostAsync(path, new StringContent(json, Encoding.UTF8, "application/json"));
            return response.StatusCode;
        }

        public async Task<HttpStatusCode> GetAsync(string path)
        {
            using var response = await _http.GetAsync(path);
            return response.StatusCode;
        }

        /// <summary>
        /// The key is set on this one request and not on the client, so calls can run side by side
        /// with keys of their own. An answer without a "value" property throws, which makes a
        /// refused copy fail the test.
        /// </summary>
        public async Task<string?> PostForValueAsync(string path, string json, string key)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(json, Encoding.UTF8, "application/json") };
            request.Headers.Add(BackendWire.IdempotencyHeader, key);
            using var response = await _http.SendAsync(request);
            using var answer = JsonDocument.Parse(await response.Content.ReadAsStringAsync());
            return answer.RootElement.GetProperty("value").GetString();
        }

        public void Dispose() => _http.Dispose();
    }
}
