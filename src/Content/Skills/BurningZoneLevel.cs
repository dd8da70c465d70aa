namespace Stalwen.Content.Skills;

/// <summary>A burning zone at the hero's feet; <paramref name="Damage"/> per half-second burn, a factor of (attack + 1).</summary>
public sealed record BurningZoneLevel(float Cooldown, float Damage, float Duration, float Size) : ISkillLevelRow;
