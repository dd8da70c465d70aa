namespace Stalwen.Content.Skills;

/// <summary>
/// Thrown returning or bouncing weapons: a fan of <paramref name="Count"/> at the nearest enemy, or
/// (<paramref name="Stream"/> set, the evolution) a stream of <paramref name="Count"/> re-aimed one by one.
/// </summary>
public sealed record ThrownLevel(float Cooldown, int Count, float DamageMult, float Speed, float AliveTime, bool Stream = false) : ISkillLevelRow;
