namespace Stalwen.Content.Skills;

/// <summary>Tempest: a fan of <paramref name="Amount"/> whirlwinds pushing and stunning what they pass.</summary>
public sealed record TempestLevel(float Cooldown, int Amount, float DamageMult, float Speed, float AliveTime, float KnockBack, float Stun, float Scale) : ISkillLevelRow;
