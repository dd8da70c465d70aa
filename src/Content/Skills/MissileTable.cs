/*
 * Describes five projectile skills, each as five levels and an evolution, with the passive that
 * unlocks the last row. The template decides how a projectile moves, which is why the darts and
 * the circling blades can share ThrowLevel and still behave differently. The ids are also read by
 * DuoTable for its recipes and by FirstRunOfferTable for a new player's first offers, while All
 * hands on the entries themselves.
 */
namespace Stalwen.Content.Skills;

/// <summary>The guided missiles of the pool: seeking darts, circling blades, boomerangs, bombshells and bouncing bolts.</summary>
public static class MissileTable
{
    public const string SeekerDarts = "seeker_darts";
    public const string CirclingBlades = "circling_blades";
    /// <summary>
    /// The constants are plural where the entry below takes the singular name, as a class cannot
    /// hold two members of one name; the id string itself stays singular.
    /// </summary>
    public const string Boomerangs = "boomerang";
    public const string Bombshells = "bombshell";
    public const string BouncingBolts = "bouncing_bolt";

    /// <summary>
    /// The sixth value stays 0 for five levels and becomes 1.3 only at the evolution. The Thunder
    /// Darts duo uses the same template and row type, and goes further with 7 darts against 6.
    /// </summary>
    public static readonly SkillEntry Seekers = new(SeekerDarts, "Seeker Darts", SkillTemplates.Homing, SkillType.ActivePhysic,
    [
        new ThrowLevel(1.36f, 2, 1.45f, 10f, 2.5f, 0f),
        new ThrowLevel(1.27f, 3, 1.59f, 10f, 2.5f, 0f),
        new ThrowLevel(1.19f, 3, 1.89f, 11f, 2.5f, 0f),
        new ThrowLevel(1.02f, 4, 2.03f, 11f, 2.5f, 0f),
        new ThrowLevel(0.85f, 4, 2.32f, 12f, 2.5f, 0f),
        new ThrowLevel(0.77f, 6, 2.75f, 13f, 2.5f, 1.3f),
    ], EvolvesWith: PassiveTable.KeenEye)
    { Description = "Darts that turn in flight and chase the nearest enemy." };

    /// <summary>
    /// Unlike the seekers, the evolution keeps the sixth value at 0 and gains through more blades
    /// and a fifth value of 2.2. Reach, its partner, also serves the frost nova.
    /// </summary>
    public static readonly SkillEntry Circling = new(CirclingBlades, "Circling Blades", SkillTemplates.Circling, SkillType.ActivePhysic,
    [
        new ThrowLevel(1.87f, 2, 1.3f, 8f, 2.0f, 0f),
        new ThrowLevel(1.7f, 3, 1.45f, 8f, 2.0f, 0f),
        new ThrowLevel(1.53f, 3, 1.74f, 8.5f, 2.0f, 0f),
        new ThrowLevel(1.36f, 4, 1.89f, 8.5f, 2.0f, 0f),
        new ThrowLevel(1.19f, 5, 2.17f, 9f, 2.0f, 0f),
        new ThrowLevel(1.02f, 7, 2.61f, 9f, 2.2f, 0f),
    ], EvolvesWith: PassiveTable.Reach)
    { Description = "Blades circle you and cut whatever comes close." };

    /// <summary>
    /// The evolution needs Tailwind, whose projectileSpeed and moveSpeed bonuses are general ones,
    /// not tied to this skill.
    /// </summary>
    public static readonly SkillEntry Boomerang = new(Boomerangs, "Boomerang", SkillTemplates.Boomerang, SkillType.ActivePhysic,
    [
        new BoomerangLevel(1.7f, 1, 1.89f, 10f, 0.7f, 2.5f, 1.0f),
        new BoomerangLevel(1.61f, 2, 2.03f, 10f, 0.7f, 2.5f, 1.0f),
        new BoomerangLevel(1.44f, 2, 2.32f, 11f, 0.7f, 2.8f, 1.15f),
        new BoomerangLevel(1.27f, 3, 2.61f, 11f, 0.7f, 2.8f, 1.15f),
        new BoomerangLevel(1.1f, 3, 3.04f, 12f, 0.75f, 3f, 1.3f),
        new BoomerangLevel(0.94f, 4, 3.77f, 13f, 0.8f, 3.2f, 1.5f),
    ], EvolvesWith: PassiveTable.Tailwind)
    { Description = "A boomerang that flies out and back, hitting twice." };

    /// <summary>
    /// The evolution hangs on Blood Rage, a passive with its own template and timed rows. This
    /// skill is also the first half of the Meteor Fan duo, which takes over the fireball template,
    /// not this one.
    /// </summary>
    public static readonly SkillEntry Bombshell = new(Bombshells, "Bombshell", SkillTemplates.Bombshell, SkillType.ActivePhysic,
    [
        new BombshellLevel(2.38f, 2, 2.9f, 8f, 1.6f, 0.8f),
        new BombshellLevel(2.21f, 3, 3.04f, 8f, 1.7f, 0.8f),
        new BombshellLevel(2.04f, 3, 3.48f, 9f, 1.8f, 0.8f),
        new BombshellLevel(1.87f, 4, 3.77f, 9f, 2.0f, 0.9f),
        new BombshellLevel(1.7f, 5, 4.21f, 10f, 2.2f, 0.9f),
        new BombshellLevel(1.53f, 7, 4.93f, 10f, 2.6f, 1.0f),
    ], EvolvesWith: PassiveTable.BloodRage)
    { Description = "Lobs bombs that blow up where they land." };

    /// <summary>
    /// Bounce Master adds to ricochetBounce, so the bounces a player sees can exceed what the row
    /// gives. The bolt is one half of Thunderstorm, whose other half is chain lightning.
    /// </summary>
    public static readonly SkillEntry Ricochet = new(BouncingBolts, "Bouncing Bolt", SkillTemplates.Ricochet, SkillType.ActivePhysic,
    [
        new RicochetLevel(2.04f, 1, 1.74f, 14f, 0.8f, 2, 6f, 1.2f),
        new RicochetLevel(1.87f, 2, 1.89f, 14f, 0.8f, 2, 6f, 1.2f),
        new RicochetLevel(1.7f, 2, 2.17f, 15f, 0.8f, 3, 6.5f, 1.3f),
        new RicochetLevel(1.53f, 3, 2.32f, 15f, 0.8f, 3, 6.5f, 1.3f),
        new RicochetLevel(1.27f, 3, 2.75f, 16f, 0.8f, 4, 7f, 1.4f),
        new RicochetLevel(1.1f, 4, 3.33f, 17f, 0.9f, 6, 8f, 1.6f),
    ], EvolvesWith: PassiveTable.BounceMaster)
    { Description = "A bolt that bounces from enemy to enemy." };

    /// <summary>
    /// Keep this below the entries: a field read before its own initialiser has run is still null.
    /// </summary>
    public static readonly SkillEntry[] All = [Seekers, Circling, Boomerang, Bombshell, Ricochet];
}
