namespace Stalwen.Content.Skills;

/// <summary>A ring of <paramref name="Spears"/> spears closing on one foe.</summary>
public sealed record SpearRingLevel(float Cooldown, float DamageMult, int Spears, float Stun) : ISkillLevelRow;
