namespace Stalwen.Content.Skills;

/// <summary>
/// A duo skill: the one level a hero may take once both halves of its recipe, two active skills of the
/// level-up pool, are at their last level. <paramref name="Template"/> names the pool template whose
/// kind of hit it fires; its look and sound are the duo's own.
/// </summary>
public sealed record DuoSkillEntry(string Id, string Title, string First, string Second, string Template, ISkillLevelRow Level)
{
    /// <summary>What the duo does, in a line a player reads on the level-up card.</summary>
    public string Description { get; init; } = string.Empty;

    /// <summary>Both halves, in recipe order.</summary>
    public IReadOnlyList<string> Halves => [First, Second];
}
