namespace Stalwen.Content.Skills;

/// <summary>
/// Frost nova: <paramref name="Amount"/> novas landing <paramref name="Range"/> from the hero and burning for
/// <paramref name="AliveTime"/>; the evolution (<paramref name="Explode"/> set) makes them explode on their beats.
/// </summary>
public sealed record NovaLevel(float Cooldown, int Amount, float DamageMult, float AliveTime, float FallTime, float Range, float Slow, bool Explode = false, float ExplodeRadius = 0f) : ISkillLevelRow;
