using System.Globalization;

namespace Stalwen.Bench.ServerThroughput;

/// <summary>
/// The processor time a process has used, all its threads, from /proc: on a machine that others keep
/// busy, the server's time per request tells more than its requests per second, which follow the
/// cores left free.
/// </summary>
public static class ProcessCpu
{
    private const double TicksPerSecond = 100;

    /// <summary>User and system time in seconds, or NaN where /proc cannot tell.</summary>
    public static double Seconds(int processId)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{processId}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');

            // After the command: state is field 3 of the line, utime 14 and stime 15.
            return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksPerSecond;
        }
        catch (IOException)
        {
            return double.NaN;
        }
    }

    public static double Seconds(IEnumerable<int> processIds) => processIds.Sum(Seconds);
}
