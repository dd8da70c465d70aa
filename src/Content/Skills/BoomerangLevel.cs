namespace Stalwen.Content.Skills;

/// <summary>Boomerangs out and back; <paramref name="Curve"/> is how far each loop bulges sideways.</summary>
public sealed record BoomerangLevel(float Cooldown, int Count, float DamageMult, float Speed, float AliveTime, float Curve, float Size) : ISkillLevelRow;
