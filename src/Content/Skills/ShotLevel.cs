namespace Stalwen.Content.Skills;

/// <summary>One level of a thrown or shot signature: <paramref name="Count"/> missiles every <paramref name="Cooldown"/> seconds.</summary>
public sealed record ShotLevel(float Cooldown, int Count, float DamageMult, float Speed, float AliveTime);
