using Tarnwick.Framework.Utils;

namespace Stalwen.App;

/// <summary>The headless career of <c>--autoplay --career RUNS</c>: one line a run, then the summary; exits 0 when every run was played.</summary>
internal static class CareerRun
{
    /// <summary>
    /// The career's first morning: a Monday of the event cycle's fourth week (the cycle counts four-week
    /// rounds from its start date), so the endless spin event is on during the career's first week.
    /// </summary>
    public static readonly DateTimeOffset Start = new(2026, 1, 5, 8, 0, 0, TimeSpan.Zero);

    public static int Run(World world, PlayClock clock, AppOptions options)
    {
        var career = new Tarnwick.Playthroughs.Career(world, clock);
        var summary = career.Play(options.CareerRuns, line => Console.WriteLine(line.Text));
        world.Quit();
        Console.WriteLine(summary.Text);
        return summary.Lines.Count == options.CareerRuns ? 0 : 1;
    }
}
