/*
 * Lets the game play itself and reports how that went. Run hands the world, a frame limit, the
 * mode and the starting skills to Playthrough.Run, then quits the world, so the caller gets it
 * back already ended. Summary turns the result into the single console line.
 */
using Tarnwick.RunScene;

namespace Stalwen.App;

/// <summary>The headless playthrough of <c>--autoplay</c>: plays, prints one summary line, exits 0 when the run reached its end.</summary>
internal static class AutoPlayRun
{
    /// <summary>Frames the playthrough may take at most: an hour of game time.</summary>
    public const int DefaultFrameBudget = 60 * 60 * 60;

    public static int Run(World world, AppOptions options)
    {
        // Zero frames, which is also what a left out --frames gives, means the default budget of
        // 216,000 frames.
        var budget = options.Frames > 0 ? options.Frames : DefaultFrameBudget;
        var result = Playthrough.Run(world, budget, options.Mode, options.StartSkills);
        world.Quit();
        Console.WriteLine(Summary(result));
        // Finished alone decides the exit code; a run that prints "defeat" can still exit 0.
        return result.Finished ? 0 : 1;
    }

    public static string Summary(PlaythroughResult result)
    {
        if (result.Stopped != null)
        {
            return string.Create(CultureInfo.InvariantCulture, $"autoplay: stopped at home, {result.Stopped}, frames {result.Frames}");
        }

        var run = result.Run;
        var outcome = run == null ? "unfinished" : run.Outcome == RunOutcome.Victory ? "victory" : "defeat";
        // Without a run record the line keeps its shape: "-" for names and lists, 0 for figures.
        return string.Create(
            CultureInfo.InvariantCulture,
            $"autoplay: {outcome} {result.Mode} {run?.ChapterId ?? "-"} as {run?.HeroId ?? "-"}, run time {run?.GameSeconds ?? 0f:0.0} s, kills {run?.Kills ?? 0}, hero level {run?.HeroLevel ?? 0}, ultimate damage {run?.UltimateDamage ?? 0d:0} in {run?.UltimateUses ?? 0} {((run?.UltimateUses ?? 0) == 1 ? "use" : "uses")}, skills {(run is { Skills.Count: > 0 } ? string.Join(" / ", run.Skills) : "-")}, boss moves {(run is { BossMoves.Count: > 0 } ? string.Join(" / ", run.BossMoves) : "-")}, frames {result.Frames}, sounds {result.Sounds.Played} of {result.Sounds.Clips} clips, simulation {result.AverageMs:0.000} ms average, {result.WorstMs:0.000} ms worst per frame{(result.BackHome ? string.Empty : ", not back home")}");
    }
}
