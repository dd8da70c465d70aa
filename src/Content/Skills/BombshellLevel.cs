namespace Stalwen.Content.Skills;

/// <summary>Bombshells lobbed onto marked points near the nearest foes.</summary>
public sealed record BombshellLevel(float Cooldown, int Count, float DamageMult, float Speed, float Radius, float Spread) : ISkillLevelRow;
