/*
 * Defines five steel skills as static data, each with six rows ordered from the first level to the
 * evolution. An entry takes its id from a constant, its behaviour from a template and its numbers
 * from the level record that belongs to that template. All gathers the entries for code that walks
 * the whole group. Static fields are initialised in textual order, so All must come after the
 * entries, and a new skill reaches users of All only when it is added there too.
 */
namespace Stalwen.Content.Skills;

/// <summary>The steel skills of the pool: the sword rain, the spear volley, the axe and the two blade skills (levels 1 to 5, then the evolution).</summary>
public static class SteelTable
{
    /// <summary>
    /// The entries take their ids from these constants, so changing a text here changes the id the
    /// entry carries as well.
    /// </summary>
    public const string SwordRainId = "sword_rain";
    public const string SpearVolleyId = "spear_volley";
    public const string AxeId = "whirling_axe";
    public const string BladeDanceId = "blade_dance";
    public const string BladeRingId = "blade_ring";

    /// <summary>
    /// The last row jumps further than the steps before it: 12 swords at 2.1 make 25.2 times the
    /// attack per volley if all of them hit once, against 8 at 1.75, or 14, on the row above.
    /// </summary>
    public static readonly SkillEntry SwordRain = new(SwordRainId, "Sword Rain", SkillTemplates.SwordRain, SkillType.ActivePhysic,
    [
        new SwordRainLevel(3.2f, 4, 1.2f, 1.8f, 1.2f),
        new SwordRainLevel(3.0f, 5, 1.3f, 2.0f, 1.3f),
        new SwordRainLevel(2.8f, 6, 1.45f, 2.2f, 1.4f),
        new SwordRainLevel(2.6f, 7, 1.6f, 2.4f, 1.5f),
        new SwordRainLevel(2.4f, 8, 1.75f, 2.6f, 1.6f),
        new SwordRainLevel(2.1f, 12, 2.1f, 3.0f, 1.9f),
    ], EvolvesWith: PassiveTable.Might)
    { Description = "Swords fall from the sky on the nearest enemy and burst where they land." };

    /// <summary>
    /// The first five rows leave the optional arguments at their defaults, so Rage is false and the
    /// flame and ring values are 0. The sixth sets them together: a 0.35 flame chance, and 10
    /// spears in a ring every 4 seconds.
    /// </summary>
    public static readonly SkillEntry SpearVolley = new(SpearVolleyId, "Spear Volley", SkillTemplates.SpearVolley, SkillType.ActivePhysic,
    [
        new SpearVolleyLevel(2.6f, 2, 1.6f, 3.5f, 1f),
        new SpearVolleyLevel(2.45f, 3, 1.75f, 3.5f, 1f),
        new SpearVolleyLevel(2.3f, 3, 2.0f, 4f, 1.1f),
        new SpearVolleyLevel(2.15f, 4, 2.2f, 4f, 1.1f),
        new SpearVolleyLevel(2.0f, 5, 2.45f, 4.5f, 1.2f),
        new SpearVolleyLevel(1.8f, 6, 2.9f, 5f, 1.3f, Rage: true, FlameChance: 0.35f, FlameDamage: 0.9f, FlameDuration: 2.5f, RageInterval: 4f, RageSpears: 10),
    ], EvolvesWith: PassiveTable.Haste)
    { Description = "Thrusts spears at the nearest enemies, one after another." };

    /// <summary>
    /// The boomerang values are named arguments because they appear on the evolution row alone; the
    /// rows before it keep the record's defaults.
    /// </summary>
    public static readonly SkillEntry Axe = new(AxeId, "Whirling Axe", SkillTemplates.Axe, SkillType.ActivePhysic,
    [
        new AxeLevel(1.9f, 1, 1.8f, 0.25f, 1.6f),
        new AxeLevel(1.8f, 2, 1.9f, 0.25f, 1.6f),
        new AxeLevel(1.7f, 2, 2.15f, 0.22f, 1.75f),
        new AxeLevel(1.6f, 3, 2.3f, 0.22f, 1.75f),
        new AxeLevel(1.5f, 3, 2.55f, 0.2f, 1.9f),
        new AxeLevel(1.35f, 4, 3.0f, 0.2f, 2.1f, Boomerangs: true, BoomerangEvery: 2, BoomerangDamage: 2.2f, BoomerangSpeed: 11f, BoomerangTime: 0.6f, Curve: 2.5f),
    ], EvolvesWith: PassiveTable.BloodRage)
    { Description = "Axe swings the way you walk; in a blood rage they burn red." };

    public static readonly SkillEntry BladeDance = new(BladeDanceId, "Blade Dance", SkillTemplates.BladeDance, SkillType.ActivePhysic,
    [
        new BladeDanceLevel(2.2f, 2, 1.5f, 9f, 0.45f),
        new BladeDanceLevel(2.1f, 3, 1.6f, 9f, 0.45f),
        new BladeDanceLevel(2.0f, 3, 1.8f, 9.5f, 0.5f),
        new BladeDanceLevel(1.9f, 4, 1.95f, 9.5f, 0.5f),
        new BladeDanceLevel(1.8f, 5, 2.15f, 10f, 0.5f),
        new BladeDanceLevel(1.6f, 6, 2.6f, 11f, 0.55f, WithRing: true),
    ], EvolvesWith: PassiveTable.Reach)
    { Description = "Blades rest around you and strike out at the nearest enemies." };

    /// <summary>
    /// This evolution has no switch of its own: the sixth row fills the same five values as the
    /// others, only with stronger numbers.
    /// </summary>
    public static readonly SkillEntry BladeRing = new(BladeRingId, "Blade Ring", SkillTemplates.BladeRing, SkillType.ActivePhysic,
    [
        new BladeRingLevel(4.2f, 3, 0.9f, 6f, 2.5f),
        new BladeRingLevel(4.0f, 4, 1.0f, 6f, 2.5f),
        new BladeRingLevel(3.8f, 4, 1.15f, 6.5f, 3f),
        new BladeRingLevel(3.6f, 5, 1.25f, 6.5f, 3f),
        new BladeRingLevel(3.4f, 6, 1.4f, 7f, 3.5f),
        new BladeRingLevel(3.0f, 8, 1.7f, 7.5f, 4f),
    ], EvolvesWith: PassiveTable.KeenEye)
    { Description = "Drops a ring of blades ahead of you that sweeps the ground." };

    public static readonly SkillEntry[] All = [SwordRain, SpearVolley, Axe, BladeDance, BladeRing];
}
