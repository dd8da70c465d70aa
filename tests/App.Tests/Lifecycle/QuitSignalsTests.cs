/*
 * Tests quitting on a signal at two levels. The first test drives QuitSignals directly with
 * made-up signal contexts; the second starts the real game, sends it SIGTERM and checks its exit
 * code and output.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Stalwen.Engine.Loop;

namespace Stalwen.App.Tests.Lifecycle;

/// <summary>A signal to end quits the game as the player's quit does: on the main thread, between frames, with the quit save.</summary>
public sealed class QuitSignalsTests
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(90);

    [Fact]
    public void The_first_signal_is_held_for_the_main_loop_and_a_second_goes_through()
    {
        var signals = new QuitSignals();
        var world = new World(1);
        var first = new PosixSignalContext(PosixSignal.SIGTERM);
        var second = new PosixSignalContext(PosixSignal.SIGTERM);

        // Each state is captured between the calls and asserted afterwards, so the order here
        // matters: Receive alone must leave the world running, and only QuitIfAsked may quit it.
        var before = signals.QuitIfAsked(world);
        signals.Receive(first);
        var untouched = world.IsQuitting;
        var quit = signals.QuitIfAsked(world);
        signals.Receive(second);

        Assert.False(before);
        // Cancel set to true suppresses the signal's default action; the second signal leaves it
        // false, so the system may end the process.
        Assert.True(first.Cancel);
        Assert.False(untouched);
        Assert.True(quit);
        Assert.True(world.IsQuitting);
        Assert.False(second.Cancel);
    }

    [Fact]
    public async Task SIGTERM_ends_a_headless_game_through_its_quit_and_exit_0()
    {
        Assert.False(OperatingSystem.IsWindows(), "SIGTERM is a signal of Linux and macOS");
        var data = Directory.CreateTempSubdirectory("stalwen-sigterm-");
        try
        {
            var lines = new List<string>();
            // Continuations run asynchronously so that the test does not resume on the thread
            // delivering the game's output.
            var listening = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            // The frame count is far too high to finish within Bound, so the signal has to be what
            // ends the game.
            using var game = new Process
            {
                StartInfo = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Stalwen.dll"), "--headless", "--frames", "2000000000", "--data", data.FullName])
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                },
            };
            void Heard(object? sender, DataReceivedEventArgs e)
            {
                // A null Data marks the end of a stream, not a line.
                if (e.Data is null)
                {
                    return;
                }

                // Output and error lines can arrive on different threads, and both handlers share
                // this list.
                lock (lines)
                {
                    lines.Add(e.Data);
                }

                if (e.Data.Contains(QuitSignals.ListeningLine, StringComparison.Ordinal))
                {
                    listening.TrySetResult();
                }
            }

            // Subscribed before reading begins so the listening line cannot be missed.
            game.OutputDataReceived += Heard;
            game.ErrorDataReceived += Heard;
            game.Start();
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            try
            {
                // The signal is sent only once the game reports that it is listening; sooner, the
                // default action could kill it.
                await listening.Task.WaitAsync(Bound);
                using (var kill = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
                {
                    await kill.WaitForExitAsync().WaitAsync(Bound);
                }

                // With asynchronous reads this also waits for both streams to end, so the lines
                // are complete before they are checked.
                await game.WaitForExitAsync().WaitAsync(Bound);
            }
            finally
            {
                // Reached with the game still running when a wait times out or fails; killing it
                // keeps it from outliving the test.
                if (!game.HasExited)
                {
                    game.Kill();
                }
            }

            string[] output;
            lock (lines)
            {
                output = [.. lines];
            }

            // Zero shows an orderly quit; a process killed by SIGTERM would report 143 (128 + 15).
            Assert.Equal(0, game.ExitCode);
            Assert.Contains(output, l => l.Contains("SIGTERM received", StringComparison.Ordinal));
            Assert.Contains(output, l => l.StartsWith("headless: ", StringComparison.Ordinal));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
