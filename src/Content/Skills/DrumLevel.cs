namespace Stalwen.Content.Skills;

/// <summary>
/// A dragon drum: after its beat it heals <paramref name="HealShare"/> of maximum health and hits for a
/// share of each foe's maximum health, capped at <paramref name="DamageCap"/> times the hero's damage;
/// while the hero's health is full, <paramref name="FullHpDamage"/> multiplies the hero's damage.
/// </summary>
public sealed record DrumLevel(float Cooldown, float DamageMult, float HpShare, float DamageCap, float HealShare, float FullHpDamage) : ISkillLevelRow;
