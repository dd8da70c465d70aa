namespace Stalwen.Content.Skills;

/// <summary><paramref name="Count"/> weapons sweeping the field from the hero's left to its right on each cooldown.</summary>
public sealed record WeaponMasterLevel(float Cooldown, int Count, float DamageMult, float KnockBack) : ISkillLevelRow;
