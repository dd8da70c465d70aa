namespace Tarnwick.RunScene;

/// <summary>How a run ended.</summary>
public enum RunOutcome
{
    Victory,
    Defeat,
}

/// <summary>A finished run, as the headless playthrough reports it.</summary>
/// <param name="GameSeconds">Run clock at the end (it stands still during boss fights).</param>
/// <param name="SceneSeconds">Game time spent in the run scene, boss fights included.</param>
/// <param name="UltimateDamage">Damage the hero's ultimate dealt in the run.</param>
public sealed record RunReport(string ChapterId, string HeroId, RunOutcome Outcome, float GameSeconds, float SceneSeconds, int Kills, int HeroLevel, double UltimateDamage = 0d)
{
    /// <summary>The skills on the hero's board at the end, each as its id and its 1-based level.</summary>
    public IReadOnlyList<string> Skills { get; init; } = [];

    /// <summary>Uses of the hero's ultimate in the run; with <see cref="UltimateDamage"/> what one use dealt.</summary>
    public int UltimateUses { get; init; }

    /// <summary>The attacks the run's bosses used, each as its name and its number of uses, in the order of first use.</summary>
    public IReadOnlyList<string> BossMoves { get; init; } = [];

    /// <summary>The combined (duo) skills the hero held at the end, by id.</summary>
    public IReadOnlyList<string> CombinedSkills { get; init; } = [];
}
