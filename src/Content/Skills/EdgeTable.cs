/*
 * Lists three blade skills whose levels are plain constants, paired with the passives that let
 * them evolve. Each entry picks a template by name and supplies the kind of row made for it, so
 * template and row type have to be changed together. All gathers the finished entries and
 * therefore comes last in the class.
 */
namespace Stalwen.Content.Skills;

/// <summary>The skills of the pool that keep blades about the hero: the spinning edges, the weapon master's sweep and the knife ring.</summary>
public static class EdgeTable
{
    public const string SpinningEdgeId = "spinning_edges";
    public const string WeaponMasterId = "weapon_master";
    public const string KnifeRingId = "knife_ring";

    /// <summary>
    /// Only the evolution passes Evolved and the spin-up values; the five rows before it leave them
    /// at their defaults.
    /// </summary>
    public static readonly SkillEntry SpinningEdge = new(SpinningEdgeId, "Spinning Edges", SkillTemplates.SpinningEdge, SkillType.ActivePhysic,
    [
        new SpinningEdgeLevel(2, 0.9f, 180f, 0.3f),
        new SpinningEdgeLevel(3, 1.0f, 190f, 0.3f),
        new SpinningEdgeLevel(3, 1.15f, 200f, 0.35f),
        new SpinningEdgeLevel(4, 1.25f, 210f, 0.35f),
        new SpinningEdgeLevel(5, 1.4f, 220f, 0.4f),
        new SpinningEdgeLevel(6, 1.7f, 230f, 0.45f, Evolved: true, SpinUpInterval: 5f, SpinUpDuration: 2f, SpinUpSpeed: 720f),
    ], EvolvesWith: PassiveTable.Tailwind)
    { Description = "Blades circle you and cut whatever they pass; standing still, they cut deeper." };

    /// <summary>
    /// Level by level the first value falls while the others hold or rise; the evolution makes the
    /// widest jump in the second, from 8 to 12. Its partner Vigor is a health-band passive, not a
    /// plain stat one.
    /// </summary>
    public static readonly SkillEntry WeaponMaster = new(WeaponMasterId, "Weapon Master", SkillTemplates.WeaponMaster, SkillType.ActivePhysic,
    [
        new WeaponMasterLevel(4.0f, 4, 1.3f, 0.4f),
        new WeaponMasterLevel(3.8f, 5, 1.4f, 0.4f),
        new WeaponMasterLevel(3.6f, 6, 1.55f, 0.45f),
        new WeaponMasterLevel(3.4f, 7, 1.7f, 0.45f),
        new WeaponMasterLevel(3.2f, 8, 1.85f, 0.5f),
        new WeaponMasterLevel(2.8f, 12, 2.2f, 0.6f),
    ], EvolvesWith: PassiveTable.Vigor)
    { Description = "A stream of weapons sweeps the field from your left to your right." };

    /// <summary>
    /// KnifeRingLevel has a fixed cooldown of 0, so ReturnTime sets the pace and a lower value is
    /// stronger. With every knife thrown as soon as it is back, level 1 gives 3 / 6 = 0.5 throws a
    /// second and the evolution 8 / 3.5, about 2.3.
    /// </summary>
    public static readonly SkillEntry KnifeRing = new(KnifeRingId, "Knife Ring", SkillTemplates.KnifeRing, SkillType.ActivePhysic,
    [
        new KnifeRingLevel(3, 1.0f, 6f, 1f, 150f),
        new KnifeRingLevel(4, 1.1f, 5.5f, 1f, 150f),
        new KnifeRingLevel(4, 1.25f, 5f, 1.1f, 160f),
        new KnifeRingLevel(5, 1.35f, 4.5f, 1.1f, 160f),
        new KnifeRingLevel(6, 1.5f, 4f, 1.2f, 170f),
        new KnifeRingLevel(8, 1.8f, 3.5f, 1.3f, 190f),
    ], EvolvesWith: PassiveTable.BounceMaster)
    { Description = "Knives circle you; one that strikes flies on through the crowd and comes back later." };

    public static readonly SkillEntry[] All = [SpinningEdge, WeaponMaster, KnifeRing];
}
