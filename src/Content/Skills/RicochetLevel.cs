namespace Stalwen.Content.Skills;

/// <summary>Bolts that bounce from foe to foe up to <paramref name="Bounces"/> times within <paramref name="Reach"/>.</summary>
public sealed record RicochetLevel(float Cooldown, int Count, float DamageMult, float Speed, float AliveTime, int Bounces, float Reach, float Explosion) : ISkillLevelRow;
