using Microsoft.AspNetCore.Builder;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;
using Stalwen.Services.Backend.Store;

namespace Stalwen.Server.Tests;

/// <summary>The game server on 127.0.0.1 and a free port, over a database of its own; started and stopped within bounds.</summary>
public sealed class RunningServer : IAsyncDisposable
{
    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(20);

    public static readonly HttpBackendOptions QuickClient = new() { AttemptTimeout = TimeSpan.FromSeconds(2), Attempts = 2, RetryDelay = TimeSpan.FromMilliseconds(20) };

    private readonly TempFolder _folder;
    private readonly List<HttpBackendService> _clients = [];
    private bool _stopped;

    private RunningServer(WebApplication app, TempFolder folder)
    {
        App = app;
        _folder = folder;
    }

    public WebApplication App { get; }

    public Uri Address { get; private set; } = null!;

    public IBackendStore Store => (IBackendStore)App.Services.GetService(typeof(IBackendStore))!;

    /// <summary>Starts a server; <paramref name="url"/> names its address (a free port when not given), as a restarted server takes its old one.</summary>
    public static async Task<RunningServer> StartAsync(string? database = null, Uri? url = null)
    {
        var folder = new TempFolder();
        var app = GameServer.Build([], new Dictionary<string, string?>
        {
            [GameServer.UrlKey] = url?.ToString() ?? "http://127.0.0.1:0",
            [GameServer.DatabaseKey] = database ?? folder.File("server.db"),
        });
        var server = new RunningServer(app, folder);
        await app.StartAsync().WaitAsync(Bound);
        server.Address = GameServer.Address(app);
        return server;
    }

    /// <summary>Another install's client of this server.</summary>
    public HttpBackendService NewClient(HttpMessageHandler? handler = null, HttpBackendOptions? options = null)
    {
        var client = new HttpBackendService(Address, "VN", options ?? QuickClient, handler) { TitleId = "stalwen" };
        _clients.Add(client);
        return client;
    }

    public async Task StopAsync()
    {
        if (!_stopped)
        {
            _stopped = true;
            await App.StopAsync().WaitAsync(Bound);
        }
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        await App.DisposeAsync();
        foreach (var client in _clients)
        {
            client.Dispose();
        }

        _folder.Dispose();
    }
}
