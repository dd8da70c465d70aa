namespace Stalwen.Content.Skills;

/// <summary>
/// A skill of the level-up pool: its levels in order, built by the named template. An active skill's
/// sixth level is its evolution; <paramref name="EvolvesWith"/> names the passive skill it needs.
/// </summary>
public sealed record SkillEntry(string Id, string Title, string Template, SkillType Type, IReadOnlyList<ISkillLevelRow> Levels, string? EvolvesWith = null)
{
    /// <summary>What the skill does, in a line a player reads on the level-up card.</summary>
    public string Description { get; init; } = string.Empty;

    public bool IsPassive => Type == SkillType.Passive;
}
