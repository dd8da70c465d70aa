/*
 * Checks that two processes can use one database file at the same time. The test opens the
 * database, posts a score of 7 and keeps the file open while a child process posts 11 to the same
 * board. Both scores must then show in the child's output and in a new query made here, which
 * proves the sharing in both directions.
 */
using System.Diagnostics;
using Stalwen.Services.Backend;
using Stalwen.Services.Connectivity;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Storage;

public sealed class SecondProcessTests
{
    [Fact]
    public async Task Another_process_reads_and_writes_the_database_this_one_holds_open()
    {
        using var folder = new TempFolder();
        using var database = ServiceDatabase.Open(folder.Path);
        var backend = new LocalBackendService(database, TimeProvider.System, new LocalConnectivity(), "DE") { TitleId = "shared-title" };
        await backend.LoginWithCustomIdAsync("host", true);
        await backend.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, 7)]);

        var (exitCode, output) = await RunPeer(folder.Path, 11);
        var seenHere = await backend.GetLeaderboardAsync(BoardCatalog.BossKills, 0, 10);

        Assert.Equal(0, exitCode);
        // Highest first: the child sees its own 11 and the 7 written here before it started.
        Assert.Equal("11,7", output);
        Assert.Equal([11, 7], seenHere.Value!.Select(e => e.StatValue));
    }

    private static async Task<(int ExitCode, string Output)> RunPeer(string folder, int value)
    {
        var peer = Path.Combine(AppContext.BaseDirectory, "Stalwen.Services.PeerProcess.dll");
        // Reuses the dotnet program running the tests, so the child gets the same installation;
        // under another test host it falls back to the dotnet found on the path.
        var host = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(peer);
        start.ArgumentList.Add(folder);
        start.ArgumentList.Add(value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var process = Process.Start(start)!;
        // Read to the end before waiting for the exit: a child that filled the output pipe with
        // nobody reading would block and never finish.
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));
        return (process.ExitCode, output.Trim());
    }
}
