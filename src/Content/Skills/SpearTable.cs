/*
 * Holds the spear skills as fixed data: each entry joins an id, texts, a template, six level rows
 * and the passive given as EvolvesWith. Nothing runs here except static initialisation, which goes
 * from top to bottom, so All has to stay below the entries it lists or it would hold nulls.
 */
namespace Stalwen.Content.Skills;

/// <summary>The spear skills of the pool: the spear ring that closes on one foe and the burning zone at the hero's feet.</summary>
public static class SpearTable
{
    public const string SpearRingId = "spear_ring";
    public const string BurningGround = "burning_ground";

    /// <summary>
    /// From the third row to the fourth the ring stays at 6 spears and gains through damage (7.54
    /// to 8.7), stun (0.4 to 0.5) and a shorter cooldown.
    /// </summary>
    public static readonly SkillEntry SpearRing = new(SpearRingId, "Spear Ring", SkillTemplates.SpearRing, SkillType.ActivePhysic,
    [
        new SpearRingLevel(2.98f, 5.8f, 4, 0.3f),
        new SpearRingLevel(2.8f, 6.67f, 5, 0.35f),
        new SpearRingLevel(2.55f, 7.54f, 6, 0.4f),
        new SpearRingLevel(2.38f, 8.7f, 6, 0.5f),
        new SpearRingLevel(2.12f, 10.15f, 7, 0.5f),
        new SpearRingLevel(1.87f, 13.05f, 8, 0.7f),
    ], EvolvesWith: PassiveTable.LastStand)
    { Description = "Spears circle the toughest enemy near you and stab it." };

    /// <summary>
    /// The row values are positional numbers, so two swapped ones would still compile and quietly
    /// change the skill.
    /// </summary>
    public static readonly SkillEntry Burning = new(BurningGround, "Burning Ground", SkillTemplates.BurningZone, SkillType.ActivePhysic,
    [
        new BurningZoneLevel(3.4f, 0.72f, 3.0f, 2.4f),
        new BurningZoneLevel(3.23f, 0.8f, 3.2f, 2.5f),
        new BurningZoneLevel(3.06f, 0.94f, 3.5f, 2.7f),
        new BurningZoneLevel(2.89f, 1.09f, 3.8f, 2.8f),
        new BurningZoneLevel(2.72f, 1.23f, 4.0f, 3.0f),
        new BurningZoneLevel(2.55f, 1.59f, 4.5f, 3.4f),
    ], EvolvesWith: PassiveTable.Vigor)
    { Description = "A flaming spear sets the ground ablaze under the enemies." };

    public static readonly SkillEntry[] All = [SpearRing, Burning];
}
