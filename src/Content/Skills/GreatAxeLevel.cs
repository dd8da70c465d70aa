namespace Stalwen.Content.Skills;

/// <summary>
/// Great axe: after its warning it spins round the hero at <paramref name="Spin"/> degrees a second for
/// <paramref name="AliveTime"/>; a swing that met a foe heals <paramref name="HealPercent"/> percent of maximum health.
/// </summary>
public sealed record GreatAxeLevel(float Cooldown, float DamageMult, float Spin, float AliveTime, float Area, float KnockBack, float HealPercent) : ISkillLevelRow;
