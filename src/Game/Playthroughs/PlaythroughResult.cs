using Tarnwick.RunScene;

namespace Tarnwick.Playthroughs;

/// <summary>What a headless playthrough saw: the run's report (none when it never ended) and the frame costs.</summary>
public sealed record PlaythroughResult(RunReport? Run, bool BackHome, int Frames, double AverageMs, double WorstMs)
{
    /// <summary>What was entered from home: "road" or a special mode's name.</summary>
    public string Mode { get; init; } = "road";

    /// <summary>Why the playthrough stopped at home without a run, or null.</summary>
    public string? Stopped { get; init; }

    /// <summary>Sounds played on the way, and how many different clips they were.</summary>
    public (int Played, int Clips) Sounds { get; init; }

    /// <summary>The run reached its end and the player was back home.</summary>
    public bool Finished => Run != null && BackHome;
}
