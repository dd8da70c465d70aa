using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Stalwen.Server;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Bench.ServerLoad;

/// <summary>
/// The game server as players meet it: its own program (copied beside the bench by the project
/// reference), in a process of its own with its own garbage collector and thread pool, on 127.0.0.1
/// and a free port. Its output is read and kept, so a full pipe never stalls it.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan StartBound = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly List<string> _errors = [];
    private int _lines;
    private int _disposed;

    private ServerProcess(Process process, Uri address)
    {
        _process = process;
        Address = address;
        _process.OutputDataReceived += (_, e) => Keep(e.Data);
        _process.ErrorDataReceived += (_, e) => Keep(e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();

        // A bench that dies of a fault of its own must not leave the server running behind it.
        AppDomain.CurrentDomain.UnhandledException += (_, _) => Dispose();
    }

    public Uri Address { get; }

    public int ProcessId => _process.Id;

    /// <summary>How many lines the server wrote, and the first that tell of a failure.</summary>
    public (int Lines, IReadOnlyList<string> Errors) Output
    {
        get
        {
            lock (_errors)
            {
                return (_lines, [.. _errors]);
            }
        }
    }

    /// <summary>
    /// Starts the server beside the bench, or <paramref name="program"/> (another build of it, to set
    /// the two side by side); with <paramref name="cores"/> (a taskset list such as "0-3") it runs on those cores only.
    /// </summary>
    public static async Task<ServerProcess> StartAsync(string database, string folder, string? program = null, string? cores = null)
    {
        program ??= Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Stalwen.Server.exe" : "Stalwen.Server");
        var address = new Uri($"http://127.0.0.1:{FreePort()}");
        var start = new ProcessStartInfo(cores is null ? program : "taskset")
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (cores is not null)
        {
            // taskset runs the program in its own place, so the process is the server's own.
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add(cores);
            start.ArgumentList.Add(program);
        }

        start.ArgumentList.Add($"--{GameServer.UrlKey}={address}");
        start.ArgumentList.Add($"--{GameServer.DatabaseKey}={database}");
        var server = new ServerProcess(Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start."), address);
        try
        {
            await server.WaitUntilAnsweringAsync();
        }
        catch
        {
            server.Dispose();
            throw;
        }

        return server;
    }

    /// <summary>Stops the server as an operator would (SIGTERM, then a kill if it lingers).</summary>
    public async Task StopAsync()
    {
        if (_process.HasExited)
        {
            return;
        }

        using var term = Process.Start("kill", ["-TERM", _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        using var bound = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        try
        {
            await _process.WaitForExitAsync(bound.Token);
        }
        catch (OperationCanceledException)
        {
            _process.Kill(entireProcessTree: true);
            await _process.WaitForExitAsync();
        }
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1)
        {
            return;
        }

        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    private async Task WaitUntilAnsweringAsync()
    {
        using var http = new HttpClient { BaseAddress = Address, Timeout = TimeSpan.FromSeconds(2) };
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < StartBound)
        {
            if (_process.HasExited)
            {
                throw new InvalidOperationException($"The server stopped at start (exit {_process.ExitCode}): {string.Join(" | ", Output.Errors)}");
            }

            try
            {
                using var answer = await http.GetAsync(BackendWire.Time);
                if (answer.StatusCode == HttpStatusCode.OK)
                {
                    return;
                }
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
            {
                // Not listening yet.
            }

            await Task.Delay(100);
        }

        throw new TimeoutException($"The server did not answer within {StartBound.TotalSeconds} s.");
    }

    private void Keep(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (_errors)
        {
            _lines++;
            if (_errors.Count < 10 && (line.Contains("fail", StringComparison.OrdinalIgnoreCase) || line.Contains("error", StringComparison.OrdinalIgnoreCase)))
            {
                _errors.Add(line.Length > 300 ? line[..300] : line);
            }
        }
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
