/*
 * Starts server processes against a fresh database, signs players in, then loads the servers with
 * a read phase followed by a write phase. Run turns the arguments into options and the outcome
 * into an exit code, while RunAsync owns everything the sitting creates and takes it down in its
 * finally block. Sign-in has to come first, because both phases send the tickets it returns. Each
 * phase runs inside Measured, which needs from it only a success flag and a request count, so the
 * bench's own loops and wrk are interchangeable there.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using Stalwen.Bench.ServerLoad;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Bench.ServerThroughput;

/// <summary>
/// How much the game server serves of its two busiest calls: --players accounts sign in and post a
/// score, then --connections keep-alive connections ask for the board's first ten rows for --seconds
/// without pause, then post scores for as long. With --instances N (PostgreSQL only) N servers share
/// the database and the connections are spread over them. Prints requests per second and latencies
/// per phase; any answer other than 200 fails the run. --client wrk sends the load with the wrk tool,
/// --server another build of the server, --server-cores gives each process cores of its own.
/// </summary>
public static class ServerThroughputBench
{
    public static void Run(string[] args)
    {
        if (ThroughputOptions.Parse(args) is not { } options)
        {
            // Parse has already printed why it refused the settings; 2 sets that case apart from
            // 1, a run in which a request failed.
            Environment.ExitCode = 2;
            return;
        }

        Environment.ExitCode = RunAsync(options).GetAwaiter().GetResult() ? 0 : 1;
    }

    private static async Task<bool> RunAsync(ThroughputOptions options)
    {
        // Holds the SQLite file and the wrk scripts, so deleting this one folder clears both.
        var folder = Path.Combine(Path.GetTempPath(), "stalwen-throughput-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var tag = Guid.NewGuid().ToString("N")[..6].ToUpperInvariant();
        // drop stays null for SQLite, whose database goes with the folder; a PostgreSQL schema has
        // to be dropped separately.
        var (database, drop) = options.Postgres is { } postgres ? ServerLoadBench.FreshSchema(postgres, tag) : (Path.Combine(folder, "server.db"), null);
        // Declared outside the try so that the finally block can dispose the servers already
        // started when a later one fails to start.
        var servers = new List<ServerProcess>();
        try
        {
            var layout = CoreLayout.Of(options);
            for (var i = 0; i < options.Instances; i++)
            {
                servers.Add(await ServerProcess.StartAsync(database, folder, options.Server, layout?.Servers[i]));
            }

            // Looked up even when nothing is pinned, because Measured also needs it to count the
            // database's processor time.
            int? postmaster = options.Postgres is null ? null : PostgresProcesses.Postmaster(database);
            if (layout is not null)
            {
                layout.Pin(Environment.ProcessId, layout.Client);
                // layout.Database is null when no cores are left over and --database-cores was not
                // given; the database then runs unpinned.
                if (postmaster is { } pid && layout.Database is not null)
                {
                    layout.PinDatabase(pid);
                }
            }

            Console.WriteLine($"server-throughput: {options.Instances} server(s) {options.Server ?? "beside the bench"} on {(options.Postgres is null ? "SQLite" : "PostgreSQL")}, {options.Players} players, {options.Connections} connections, {options.Seconds} s a phase, client {(options.Wrk ? $"wrk of {options.ClientThreads} threads" : "HttpClient")}, {Environment.ProcessorCount} cores{layout?.Describe()}");
            // One client per server, in the same order as servers. Each may open as many
            // connections as the whole phase uses, so the loops in PhaseAsync never wait for one
            // another inside the handler.
            var clients = servers.Select(s => new HttpClient(new SocketsHttpHandler
            {
                MaxConnectionsPerServer = options.Connections,
                PooledConnectionIdleTimeout = TimeSpan.FromMinutes(5),
                AllowAutoRedirect = false,
                UseCookies = false,
            })
            { BaseAddress = s.Address, Timeout = TimeSpan.FromSeconds(30) }).ToList();

            var tickets = await SignInAsync(clients, options.Players, tag);
            var ok = true;
            var board = BackendWire.Board(BoardCatalog.BossKills) + "?start=0&max=10";
            var pids = new Tenants(servers.Select(s => s.ProcessId).ToList(), postmaster);
            if (options.Wrk)
            {
                var addresses = servers.Select(s => s.Address).ToList();
                // The mark stands where the score belongs: the wrk script splits the body there
                // and puts in a random value from 0 to 9999, the same range the HttpClient branch
                // draws from.
                var body = JsonSerializer.Serialize(new StatisticsRequest([new StatisticUpdate(BoardCatalog.BossKills, WrkPhase.ValueMark)]), BackendWire.Json);
                // &= does not short-circuit, so the write phase runs and is reported even after a
                // failed read phase.
                ok &= await Measured(pids, () => WrkPhase.RunAsync("board read (10 rows)", addresses, tickets, options, folder, layout?.Client, board, null));
                ok &= await Measured(pids, () => WrkPhase.RunAsync("score write", addresses, tickets, options, folder, layout?.Client, BackendWire.Statistics, body));
            }
            else
            {
                ok &= await Measured(pids, () => PhaseAsync("board read (10 rows)", clients, tickets, options, (_, _) => Get(board)));
                ok &= await Measured(pids, () => PhaseAsync("score write", clients, tickets, options, (ticket, random) => Post(BackendWire.Statistics, ScoreBody(random.Next(0, 10_000)))));
            }

            foreach (var server in servers)
            {
                await server.StopAsync();
            }

            clients.ForEach(c => c.Dispose());
            return ok;
        }
        finally
        {
            // The servers go first, since they use the schema and the folder that the next two
            // steps remove.
            servers.ForEach(s => s.Dispose());
            drop?.Invoke();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Player i signs in through server i modulo the count of servers, but PhaseAsync later sends
    /// any ticket to any server, so a ticket must be valid on all the servers sharing the database.
    /// Unlike in a phase, one bad answer here throws and ends the run.
    /// </summary>
    private static async Task<string[]> SignInAsync(List<HttpClient> clients, int players, string tag)
    {
        var tickets = new string[players];
        await Parallel.ForEachAsync(Enumerable.Range(0, players), new ParallelOptions { MaxDegreeOfParallelism = 32 }, async (i, token) =>
        {
            var http = clients[i % clients.Count];
            // The null ticket leaves out both the session and the idempotency header, as there is
            // no session yet.
            using var login = await http.SendAsync(Post(BackendWire.Login, Json(new LoginRequest(LoadWorld.TitleId, $"tp-{tag}-{i}", true, "VN")))(null), token);
            var answer = await Expect200(login, "login");
            // Each parallel body writes only its own slot, so the array needs no lock, and tickets
            // keep the players' order.
            tickets[i] = answer.GetProperty("value").GetProperty("sessionTicket").GetString()!;
            using var score = await http.SendAsync(Post(BackendWire.Statistics, ScoreBody(i))(tickets[i]), token);
            await Expect200(score, "first score");
        });
        return tickets;
    }

    /// <summary>The servers' processes, and the database's postmaster when it runs here.</summary>
    private sealed record Tenants(List<int> Servers, int? Postmaster);

    /// <summary>
    /// Runs a phase and prints the processor time the servers (and a PostgreSQL's processes) spent on
    /// it, per request and in cores kept busy. A backend that started during the phase counts whole;
    /// one that ended during it is lost, which the servers' warm pools make rare.
    /// </summary>
    private static async Task<bool> Measured(Tenants tenants, Func<Task<(bool Ok, double Requests)>> phase)
    {
        var cpu = ProcessCpu.Seconds(tenants.Servers);
        // Keyed by process id so that each backend's earlier time can be taken from its later one.
        var database = tenants.Postmaster is { } pid ? PostgresProcesses.Family(pid).ToDictionary(p => p, ProcessCpu.Seconds) : null;
        var started = Stopwatch.GetTimestamp();
        var (ok, requests) = await phase();
        var spent = ProcessCpu.Seconds(tenants.Servers) - cpu;
        var elapsed = Stopwatch.GetElapsedTime(started).TotalSeconds;
        // For example, 20 s of processor time over 100,000 requests in 10 s prints 200 us a
        // request and 2.0 cores busy. Math.Max avoids dividing by zero when no request was made.
        var line = string.Create(CultureInfo.InvariantCulture, $"    processor time: servers {spent / Math.Max(1, requests) * 1e6:0} us a request, {spent / elapsed:0.0} cores busy");
        if (database is not null)
        {
            // The family is listed again because backends may have come or gone; those whose time
            // can no longer be read are NaN and would spoil the sum.
            var now = PostgresProcesses.Family(tenants.Postmaster!.Value).Select(p => (Pid: p, Cpu: ProcessCpu.Seconds(p))).Where(p => !double.IsNaN(p.Cpu)).ToList();
            var dbSpent = now.Sum(p => p.Cpu - (database.TryGetValue(p.Pid, out var before) && !double.IsNaN(before) ? before : 0));
            line += string.Create(CultureInfo.InvariantCulture, $"; database {dbSpent / Math.Max(1, requests) * 1e6:0} us a request, {dbSpent / elapsed:0.0} cores busy");
        }

        Console.WriteLine(line);
        return ok;
    }

    /// <summary>One phase: every connection sends its request again as soon as the last is answered.</summary>
    private static async Task<(bool Ok, double Requests)> PhaseAsync(string name, List<HttpClient> clients, string[] tickets, ThroughputOptions options, Func<string, Random, Func<string?, HttpRequestMessage>> request)
    {
        // Each connection fills a list of its own, so recording a latency takes no lock.
        var latencies = new List<long>[options.Connections];
        var failures = 0;
        string? firstFailure = null;
        var started = Stopwatch.GetTimestamp();
        // In Stopwatch ticks, and checked only before a send: a request already under way is
        // finished and counted, which is why the rate uses the measured elapsed time rather than
        // the set seconds.
        var deadline = started + (long)(options.Seconds * (double)Stopwatch.Frequency);
        await Task.WhenAll(Enumerable.Range(0, options.Connections).Select(c => Task.Run(async () =>
        {
            var http = clients[c % clients.Count];
            // Seeded with the connection's number, so each connection draws the same sequence of
            // scores in every run.
            var random = new Random(c);
            var mine = latencies[c] = new List<long>(4096);
            // Starting at c spreads the connections over the players: connection 3 uses tickets 3,
            // 4, 5 and so on, wrapping at the end.
            var i = c;
            while (Stopwatch.GetTimestamp() < deadline)
            {
                var ticket = tickets[i++ % tickets.Length];
                var sent = Stopwatch.GetTimestamp();
                try
                {
                    using var answer = await http.SendAsync(request(ticket, random)(ticket));
                    await answer.Content.ReadAsByteArrayAsync();
                    if (answer.StatusCode != HttpStatusCode.OK)
                    {
                        Interlocked.Increment(ref failures);
                        // Stores the text only while the field is still null, so the first failure
                        // among all connections is the one printed.
                        Interlocked.CompareExchange(ref firstFailure, $"{(int)answer.StatusCode}", null);
                    }
                }
                catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
                {
                    Interlocked.Increment(ref failures);
                    Interlocked.CompareExchange(ref firstFailure, e.Message, null);
                }

                // Failed requests are recorded too, so they count in the rate, the percentiles and
                // the returned total.
                mine.Add(Stopwatch.GetTimestamp() - sent);
            }
        })));
        var elapsed = Stopwatch.GetElapsedTime(started).TotalSeconds;
        var all = latencies.SelectMany(l => l).Order().ToArray();
        // Picks from the sorted ticks by rank and converts to milliseconds: with 200 samples, p50
        // is the element at index 100. With no samples it gives 0.
        double Ms(double q) => all.Length == 0 ? 0 : all[Math.Min(all.Length - 1, (int)(q * all.Length))] * 1000.0 / Stopwatch.Frequency;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {name}: {all.Length / elapsed:0} requests/s over {elapsed:0.0} s, p50 {Ms(0.5):0.00} ms, p99 {Ms(0.99):0.00} ms, failed {failures}{(firstFailure is null ? "" : $" (first: {firstFailure})")}"));
        return (failures == 0, all.Length);
    }

    private static Func<string?, HttpRequestMessage> Get(string path) => ticket => WithTicket(new HttpRequestMessage(HttpMethod.Get, path), ticket);

    /// <summary>
    /// Returns a factory rather than a message, since an HttpRequestMessage can be sent only once;
    /// body is called anew for each message as well.
    /// </summary>
    private static Func<string?, HttpRequestMessage> Post(string path, Func<HttpContent> body) =>
        ticket => WithTicket(new HttpRequestMessage(HttpMethod.Post, path) { Content = body() }, ticket);

    /// <summary>
    /// A POST with a ticket also gets a new idempotency key, so no two writes of the bench share
    /// one.
    /// </summary>
    private static HttpRequestMessage WithTicket(HttpRequestMessage request, string? ticket)
    {
        if (ticket != null)
        {
            request.Headers.TryAddWithoutValidation(BackendWire.SessionHeader, ticket);
            if (request.Method == HttpMethod.Post)
            {
                request.Headers.TryAddWithoutValidation(BackendWire.IdempotencyHeader, Guid.NewGuid().ToString("N"));
            }
        }

        return request;
    }

    private static Func<HttpContent> ScoreBody(int value) => Json(new StatisticsRequest([new StatisticUpdate(BoardCatalog.BossKills, value)]));

    private static Func<HttpContent> Json<T>(T body)
    {
        // Serialised once, outside the returned factory, so each call only wraps the same text in
        // new content.
        var text = JsonSerializer.Serialize(body, BackendWire.Json);
        return () => new StringContent(text, Encoding.UTF8, "application/json");
    }

    private static async Task<JsonElement> Expect200(HttpResponseMessage answer, string what)
    {
        // Read before the status check so that the exception can show what the server said.
        var body = await answer.Content.ReadAsStringAsync();
        if (answer.StatusCode != HttpStatusCode.OK)
        {
            throw new InvalidOperationException($"{what} answered {(int)answer.StatusCode}: {body}");
        }

        // The clone does not depend on the JsonDocument, so the element can be used after this
        // method returns.
        return JsonDocument.Parse(body).RootElement.Clone();
    }
}
