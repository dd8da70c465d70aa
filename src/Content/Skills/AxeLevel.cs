namespace Stalwen.Content.Skills;

/// <summary>
/// <paramref name="Count"/> standing axe swings <paramref name="Interval"/> apart. The evolution
/// (<paramref name="Boomerangs"/> set) throws two boomerangs on every <paramref name="BoomerangEvery"/>-th use.
/// </summary>
public sealed record AxeLevel(float Cooldown, int Count, float DamageMult, float Interval, float Size, bool Boomerangs = false, int BoomerangEvery = 1, float BoomerangDamage = 0f, float BoomerangSpeed = 0f, float BoomerangTime = 0f, float Curve = 0f) : ISkillLevelRow;
