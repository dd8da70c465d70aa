namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// What home hands to the next run scene and keeps across scene switches: the mode of the coming run
/// and whether it resumes the saved one. One per world; home and the run read the same variables.
/// </summary>
public sealed class RunResumeHandOver
{
    /// <summary>The <c>GameMode</c> of the coming run; the run just played once back home.</summary>
    public IntegerVariable Mode { get; } = new() { id = "game_mode", Name = "game_mode" };

    /// <summary>The hero a trial run plays (not owned, so never the saved choice); empty for every other run.</summary>
    public StringVariable TrialHero { get; } = new() { id = "trial_hero", Name = "trial_hero", initializeValue = string.Empty };

    /// <summary>The coming run rebuilds the saved one; home clears it at every start.</summary>
    public BooleanVariable IsLoadProcess { get; } = new() { id = "is_load_process", Name = "is_load_process" };

    public static RunResumeHandOver For(World world) => WorldKept.Get(world, "run_resume_hand_over", static _ => new RunResumeHandOver());
}
