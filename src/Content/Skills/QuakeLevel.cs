namespace Stalwen.Content.Skills;

/// <summary>Earthquake: a slam of <paramref name="Radius"/> under the nearest enemy, stunning for <paramref name="Stun"/> and leaving mud.</summary>
public sealed record QuakeLevel(float Cooldown, float DamageMult, float Radius, float Stun, float MudDuration) : ISkillLevelRow;
