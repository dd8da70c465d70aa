namespace Stalwen.Content.Skills;

/// <summary>
/// A volley of <paramref name="Count"/> spears thrust over <paramref name="Range"/>. The evolution
/// (<paramref name="Rage"/> set) leaves a burning zone at a spear's tip with <paramref name="FlameChance"/>
/// and fans a ring of <paramref name="RageSpears"/> spears every <paramref name="RageInterval"/> seconds.
/// </summary>
public sealed record SpearVolleyLevel(float Cooldown, int Count, float DamageMult, float Range, float Size, bool Rage = false, float FlameChance = 0f, float FlameDamage = 0f, float FlameDuration = 0f, float RageInterval = 0f, int RageSpears = 0) : ISkillLevelRow;
