namespace Stalwen.Content.Skills;

/// <summary>A rage of <paramref name="Duration"/> seconds every <paramref name="Cooldown"/> seconds with its bonuses.</summary>
public sealed record RageLevel(float Cooldown, float Duration, params StatBonus[] Bonuses) : ISkillLevelRow;
