using Stalwen.App.Options;

namespace Stalwen.App.Tests.Options;

/// <summary>One command line read as the game reads it, with what it printed.</summary>
internal sealed record CommandLineRead(AppOptions? Options, int ExitCode, string Output, string Error)
{
    /// <summary>Reads a line of arguments split at spaces, as a shell would split this simple kind.</summary>
    public static CommandLineRead Of(string line)
    {
        var args = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var output = new StringWriter();
        using var error = new StringWriter();
        var options = new AppCommandLine().Read(args, output, error, out var exitCode);
        return new CommandLineRead(options, exitCode, output.ToString(), error.ToString());
    }
}
