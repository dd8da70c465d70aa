namespace Stalwen.Content.Skills;

/// <summary>A ring of <paramref name="Count"/> blades sweeping round a point ahead of the hero for <paramref name="AliveTime"/> seconds.</summary>
public sealed record BladeRingLevel(float Cooldown, int Count, float DamageMult, float SpinSpeed, float AliveTime) : ISkillLevelRow;
