namespace Tarnwick.Home.Widgets;

/// <summary>Whether both tutorial phases and every further tutorial are finished; a missing flag counts as finished.</summary>
public static class TutorialGate
{
    public static bool AllDone(BooleanVariable? phase1, BooleanVariable? phase2, IEnumerable<BooleanVariable?> others) =>
        phase1 is not { Value: false } && phase2 is not { Value: false } && others.All(static flag => flag is not { Value: false });
}
