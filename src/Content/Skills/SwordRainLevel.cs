namespace Stalwen.Content.Skills;

/// <summary>A volley of <paramref name="Count"/> falling swords within <paramref name="FallRadius"/> of the aim, each exploding in <paramref name="ExplodeRadius"/>.</summary>
public sealed record SwordRainLevel(float Cooldown, int Count, float DamageMult, float FallRadius, float ExplodeRadius) : ISkillLevelRow;
