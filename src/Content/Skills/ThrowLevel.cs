namespace Stalwen.Content.Skills;

/// <summary>A fan of thrown missiles (seeking darts, circling blades); <paramref name="Explosion"/> 0 for none.</summary>
public sealed record ThrowLevel(float Cooldown, int Count, float DamageMult, float Speed, float AliveTime, float Explosion) : ISkillLevelRow;
