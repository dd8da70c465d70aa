using System.Diagnostics;

namespace Stalwen.App.Tests.Support;

/// <summary>The built game run as a process of its own, as a player's shell starts it.</summary>
internal static class GameProcess
{
    /// <summary>
    /// Runs the game with <paramref name="args"/> (and <paramref name="environment"/> added to its
    /// variables) to its exit: its exit code and everything it wrote. One that runs past
    /// <paramref name="bound"/> is killed, and the wait throws.
    /// </summary>
    public static async Task<(int Code, string Output, string Error)> RunAsync(TimeSpan bound, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Stalwen.dll"), .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        using var game = Process.Start(start)!;
        var error = game.StandardError.ReadToEndAsync();
        var output = game.StandardOutput.ReadToEndAsync();
        try
        {
            await game.WaitForExitAsync().WaitAsync(bound);
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
            }
        }

        return (game.ExitCode, await output, await error);
    }
}
