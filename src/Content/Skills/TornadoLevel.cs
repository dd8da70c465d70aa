namespace Stalwen.Content.Skills;

/// <summary>
/// A ring of <paramref name="Count"/> tornadoes <paramref name="Range"/> from the hero for
/// <paramref name="AliveTime"/> seconds; circling the hero at <paramref name="SpinSpeed"/> degrees a
/// second when <paramref name="Follow"/>, else wandering off.
/// </summary>
public sealed record TornadoLevel(float Cooldown, int Count, float DamageMult, float AliveTime, float Range, float KnockBack, bool Follow, float SpinSpeed) : ISkillLevelRow;
