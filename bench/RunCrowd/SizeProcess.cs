using System.Diagnostics;
using System.Globalization;

namespace Stalwen.Bench.RunCrowd;

/// <summary>
/// A crowd size measured in a process of its own: a crowd's frame waits on memory, and in one process a
/// size would be laid out in the holes the sizes before it left, so its figure would depend on them.
/// </summary>
public static class SizeProcess
{
    /// <summary>Given to the bench's own child processes: measure one size and print its lines for the parent.</summary>
    public const string OneSizeFlag = "--one-size";

    /// <summary>This bench again, running <paramref name="topic"/> for one size; its lines, or an error with what it printed.</summary>
    public static string[] Run(string topic, int size, int frames, int cores)
    {
        var host = Environment.ProcessPath ?? throw new InvalidOperationException("The bench cannot find its own program to measure a size apart.");
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
        {
            start.ArgumentList.Add(typeof(SizeProcess).Assembly.Location);
        }

        foreach (var arg in new[] { topic, frames.ToString(CultureInfo.InvariantCulture), size.ToString(CultureInfo.InvariantCulture), cores.ToString(CultureInfo.InvariantCulture), OneSizeFlag })
        {
            start.ArgumentList.Add(arg);
        }

        using var child = Process.Start(start) ?? throw new InvalidOperationException("The bench could not start a process to measure a size.");
        var error = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            throw new InvalidOperationException($"Measuring {size:N0} enemies failed (exit {child.ExitCode}):{Environment.NewLine}{output}{error.Result}");
        }

        return output.Split('\n', StringSplitOptions.TrimEntries);
    }
}
