/*
 * Checks which writes the client keeps when the server cannot be reached, and when it sends them.
 * Each test logs in while the server is up, disposes the server, makes a write that ends in
 * ConnectionError and then looks at the outbox. The outbox lives in the install's services
 * database, apart from the server's own database file. To bring the server back, a test starts a
 * new one on the same file and address, so the accounts are still there and the client finds it
 * where it was.
 */
using System.Net;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;
using Stalwen.Services.Storage;

namespace Stalwen.Server.Tests;

/// <summary>The client's outbox against a game server that goes away in the middle of a session and comes back.</summary>
public sealed class OutboxTests
{
    [Fact]
    public async Task A_write_made_while_the_server_is_down_is_delivered_exactly_once_when_it_is_back()
    {
        using var serverFolder = new TempFolder();
        using var installFolder = new TempFolder();
        var database = serverFolder.File("server.db");
        // Shared by the clients before and after the restart, so the counts at the end cover the
        // whole test.
        var answered = new List<string>();
        var first = await RunningServer.StartAsync(database);
        var address = first.Address;

        string playerId;
        // This block is the first run of the game: the client and the services database are closed
        // at its end, so the second run has only what was written to disk.
        using (var services = ServiceDatabase.Open(installFolder.Path))
        {
            using var client = new HttpBackendService(address, "VN", RunningServer.QuickClient, new CountingHandler(answered), new BackendOutbox(services, TimeProvider.System)) { TitleId = "stalwen" };
            Assert.True((await client.LoginWithCustomIdAsync("install-a", true)).IsSuccess);
            playerId = client.PlayerId!;
            Assert.True((await client.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 3)])).IsSuccess);

            await first.DisposeAsync();
            var whileDown = await client.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 8)]);
            var nameWhileDown = await client.UpdateDisplayNameAsync("Alice");

            Assert.Equal(BackendErrorCode.ConnectionError, whileDown.Error!.Code);
            Assert.Equal(BackendErrorCode.ConnectionError, nameWhileDown.Error!.Code);
            // Read through a new outbox, not the client's own, so the two writes must be in the
            // database and not just in the client's memory.
            Assert.Equal(2, new BackendOutbox(services, TimeProvider.System).Pending(playerId).Count);
        }

        // The game is closed and started again: a new client over the same services database.
        await using var back = await RunningServer.StartAsync(database, address);
        using (var services = ServiceDatabase.Open(installFolder.Path))
        {
            var outbox = new BackendOutbox(services, TimeProvider.System);
            using var client = new HttpBackendService(address, "VN", RunningServer.QuickClient, new CountingHandler(answered), outbox) { TitleId = "stalwen" };
            Assert.True((await client.LoginWithCustomIdAsync("install-a", true)).IsSuccess);
            // A second login and an explicit delivery each give the client another chance to send
            // the kept writes. If one went out twice, the counts below would show it.
            await client.LoginWithCustomIdAsync("install-a", true);
            await client.DeliverOutboxAsync();

            Assert.Empty(outbox.Pending(playerId));
        }

        // Two statistics posts: the value 3 sent while the server was up and the kept 8. The
        // attempts made while it was down got no answer and are not in the list.
        Assert.Equal(2, answered.Count(p => p == BackendWire.Statistics));
        Assert.Equal(1, answered.Count(p => p == BackendWire.DisplayName));
        var row = back.Store.ReadPage(BoardCatalog.BossKills, 0, 10).Single();
        // The same player id shows that the second login found the old account, and 8 and "Alice"
        // are the two kept writes.
        Assert.Equal((playerId, "Alice", 8), (row.PlayerId, row.DisplayName, row.StatValue));
    }

    [Fact]
    public async Task Kept_writes_go_out_before_a_new_one_so_the_newest_value_stays()
    {
        using var installFolder = new TempFolder();
        using var serverFolder = new TempFolder();
        var database = serverFolder.File("server.db");
        var first = await RunningServer.StartAsync(database);
        using var services = ServiceDatabase.Open(installFolder.Path);
        var outbox = new BackendOutbox(services, TimeProvider.System);
        using var client = new HttpBackendService(first.Address, "VN", RunningServer.QuickClient, outbox: outbox) { TitleId = "stalwen" };
        await client.LoginWithCustomIdAsync("install-a", true);

        await first.DisposeAsync();
        // Gets no answer, so the value 5 waits in the outbox; the call's own result is not looked
        // at.
        await client.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 5)]);
        await using var back = await RunningServer.StartAsync(database, first.Address);
        var fresh = await client.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 2)]);

        Assert.True(fresh.IsSuccess, fresh.Error?.Message);
        Assert.Empty(outbox.Pending(client.PlayerId!));
        // The new value is lower on purpose: if the kept 5 went out after the 2, or the board kept
        // the highest value, this would read 5.
        Assert.Equal(2, back.Store.ReadPage(BoardCatalog.BossKills, 0, 10).Single().StatValue);
    }

    /// <summary>
    /// Unlike a score or a display name, a redemption that fails with ConnectionError leaves
    /// nothing in the outbox, so the client will not redeem the code later on its own.
    /// </summary>
    [Fact]
    public async Task A_gift_code_redemption_that_got_no_answer_is_not_kept()
    {
        using var installFolder = new TempFolder();
        var server = await RunningServer.StartAsync();
        using var services = ServiceDatabase.Open(installFolder.Path);
        var outbox = new BackendOutbox(services, TimeProvider.System);
        using var client = new HttpBackendService(server.Address, "VN", RunningServer.QuickClient, outbox: outbox) { TitleId = "stalwen" };
        await client.LoginWithCustomIdAsync("install-a", true);

        await server.DisposeAsync();
        var redeemed = await client.RedeemGiftCodeAsync("CODE");

        Assert.Equal(BackendErrorCode.ConnectionError, redeemed.Error!.Code);
        Assert.Empty(outbox.Pending(client.PlayerId!));
    }

    /// <summary>Notes the path of each request the server answered with success; one list for every client of the test.</summary>
    private sealed class CountingHandler(List<string> answered) : DelegatingHandler(new SocketsHttpHandler())
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var response = await base.SendAsync(request, cancellationToken);
            // When the server is down the base call throws, so this line is not reached and the
            // attempt is not noted.
            if (response.StatusCode == HttpStatusCode.OK)
            {
                // The list belongs to the test and not to the handler, and responses may arrive on
                // different threads.
                lock (answered)
                {
                    answered.Add(request.RequestUri!.AbsolutePath);
                }
            }

            return response;
        }
    }
}
