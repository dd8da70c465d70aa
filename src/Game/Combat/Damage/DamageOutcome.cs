namespace Tarnwick.Combat.Damage;

/// <summary>What the base formula decided, so its caller can show the matching floating text.</summary>
public readonly record struct DamageOutcome(float Damage, bool IsCritical, bool IsInstantKill, bool ShowsText);
