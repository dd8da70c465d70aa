namespace Stalwen.Content.Skills;

/// <summary>Fire fan: <paramref name="Count"/> curling fireballs all around, each exploding <paramref name="Explosions"/> times.</summary>
public sealed record FireballLevel(float Cooldown, int Count, float DamageMult, float Speed, float AliveTime, int Explosions, float Interval, float Radius, float Turn) : ISkillLevelRow;
