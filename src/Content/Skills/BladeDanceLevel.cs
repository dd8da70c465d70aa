namespace Stalwen.Content.Skills;

/// <summary>
/// <paramref name="Count"/> blades resting round the hero that strike out for <paramref name="FlyTime"/>
/// seconds; the evolution (<paramref name="WithRing"/>) also drops the blade ring of its last level.
/// </summary>
public sealed record BladeDanceLevel(float Cooldown, int Count, float DamageMult, float FlySpeed, float FlyTime, bool WithRing = false) : ISkillLevelRow;
