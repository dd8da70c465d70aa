/*
 * Holds the numbers of five attacks as data: each entry joins an id, a title, a template and a
 * skill type to its rows, and names the passive its evolution needs. Rows count by position, so
 * index 0 is level 1 and the last row is the evolution, on which ChapterOnboardings.Card hangs the
 * partner passive. Static initialisers run from top to bottom, so All has to stay below the
 * entries it gathers; above them it would collect nulls.
 */
namespace Stalwen.Content.Skills;

/// <summary>The dragon claws, the war drum, the ghost sword and the energy beam (levels 1 to 5, then the evolution).</summary>
public static class DragonAndSpiritTable
{
    /// <summary>
    /// A card's id is this value plus the row index, so level 1 becomes dragon_claw_0 and the
    /// evolution dragon_claw_5.
    /// </summary>
    public const string DragonClaw = "dragon_claw";
    public const string WarDrum = "war_drum";
    public const string GhostSword = "ghost_sword";
    public const string EnergyBeam = "energy_beam";
    public const string Drones = "drones";

    /// <summary>
    /// Count and spacing together set the width of the row: 2 claws 1.6 apart span 1.6, while the
    /// evolution's 6 claws 1.8 apart span 5 x 1.8 = 9.
    /// </summary>
    public static readonly SkillEntry Claw = new(DragonClaw, "Dragon Claws", SkillTemplates.Claw, SkillType.ActivePhysic,
    [
        new ClawLevel(3.2f, 2, 1.6f, 1.0f, 7f, 1.6f, 0.5f, 1.6f, 0.25f, 0.8f),
        new ClawLevel(3.0f, 3, 1.8f, 1.0f, 7f, 1.6f, 0.6f, 1.6f, 0.25f, 0.8f),
        new ClawLevel(2.8f, 3, 2.1f, 1.1f, 7.5f, 1.7f, 0.7f, 1.7f, 0.25f, 0.9f),
        new ClawLevel(2.6f, 4, 2.4f, 1.1f, 7.5f, 1.7f, 0.8f, 1.7f, 0.3f, 0.9f),
        new ClawLevel(2.4f, 4, 2.8f, 1.2f, 8f, 1.8f, 0.9f, 1.8f, 0.3f, 1f),
        new ClawLevel(2.0f, 6, 3.6f, 1.4f, 8.5f, 1.8f, 1.2f, 2f, 0.35f, 1f),
    ], EvolvesWith: PassiveTable.Might)
    { Description = "A row of dragon claws sweeps at the nearest enemy, biting and slowing." };

    /// <summary>
    /// HpShare and HealShare are fractions and equal in every row. At level 1 a hero dealing 100 is
    /// capped at 400, which a 0.01 share reaches on a foe of 40000 maximum health.
    /// </summary>
    public static readonly SkillEntry Drum = new(WarDrum, "War Drum", SkillTemplates.Drum, SkillType.ActivePhysic,
    [
        new DrumLevel(5f, 1.2f, 0.01f, 4f, 0.01f, 1.05f),
        new DrumLevel(4.7f, 1.4f, 0.012f, 4.5f, 0.012f, 1.06f),
        new DrumLevel(4.4f, 1.6f, 0.014f, 5f, 0.014f, 1.07f),
        new DrumLevel(4.1f, 1.8f, 0.016f, 5.5f, 0.016f, 1.08f),
        new DrumLevel(3.8f, 2.0f, 0.018f, 6f, 0.018f, 1.1f),
        new DrumLevel(3.2f, 2.6f, 0.025f, 8f, 0.025f, 1.15f),
    ], EvolvesWith: PassiveTable.Vitality)
    { Description = "A drum beats at your feet: it heals you and strikes by each foe's own health." };

    /// <summary>
    /// The last two values are the gold and diamond chances; diamonds stay at 0 for two levels and
    /// start at 0.005 on the third.
    /// </summary>
    public static readonly SkillEntry Ghost = new(GhostSword, "Ghost Sword", SkillTemplates.GhostSword, SkillType.ActivePhysic,
    [
        new GhostSwordLevel(2.6f, 2, 1.5f, 1.2f, 6f, 0.45f, 0.02f, 0f),
        new GhostSwordLevel(2.45f, 3, 1.6f, 1.25f, 6f, 0.45f, 0.03f, 0f),
        new GhostSwordLevel(2.3f, 3, 1.85f, 1.3f, 6.5f, 0.45f, 0.04f, 0.005f),
        new GhostSwordLevel(2.15f, 4, 2.1f, 1.35f, 6.5f, 0.5f, 0.05f, 0.005f),
        new GhostSwordLevel(2.0f, 5, 2.35f, 1.4f, 7f, 0.5f, 0.06f, 0.01f),
        new GhostSwordLevel(1.7f, 7, 3.0f, 1.6f, 7.5f, 0.55f, 0.08f, 0.02f),
    ], EvolvesWith: PassiveTable.SpectralEdge)
    { Description = "Spectral slashes cut towards the nearest enemy; what they slay may drop gold." };

    /// <summary>
    /// The evolution switches to a ball through named arguments, so its other values do not
    /// continue the climb: the second falls from 4 to 1 while the third leaps from 2 to 9.
    /// </summary>
    public static readonly SkillEntry Beam = new(EnergyBeam, "Energy Beam", SkillTemplates.Beam, SkillType.ActiveMagic,
    [
        new BeamLevel(6f, 1, 1.3f, 1.2f),
        new BeamLevel(5.7f, 2, 1.4f, 1.3f),
        new BeamLevel(5.4f, 2, 1.6f, 1.5f),
        new BeamLevel(5.1f, 3, 1.8f, 1.6f),
        new BeamLevel(4.8f, 4, 2.0f, 1.8f),
        new BeamLevel(5f, 1, 9f, 0f, Ball: true, BallRadius: 3.5f, InstantKill: 0.05f),
    ], EvolvesWith: PassiveTable.KiFocus)
    { Description = "A ring of beams charges, turns to the nearest enemy and fires." };

    /// <summary>At most this many drones fly at once (one template per place round the hero).</summary>
    public const int MaxDrones = 3;

    /// <summary>
    /// Missiles are per drone, so a volley grows from 1 x 2 = 2 to 3 x 6 = 18. Keep the second
    /// value within MaxDrones.
    /// </summary>
    public static readonly SkillEntry DroneSwarm = new(Drones, "Drones", SkillTemplates.Drones, SkillType.ActiveMagic,
    [
        new DroneLevel(2.6f, 1, 2, 1.2f, 9f, 6f, 1.2f),
        new DroneLevel(2.5f, 1, 3, 1.3f, 9f, 6f, 1.3f),
        new DroneLevel(2.4f, 2, 3, 1.4f, 9.5f, 6.5f, 1.3f),
        new DroneLevel(2.3f, 2, 4, 1.5f, 9.5f, 6.5f, 1.4f),
        new DroneLevel(2.2f, 3, 4, 1.6f, 10f, 7f, 1.5f),
        new DroneLevel(2.0f, 3, 6, 2.0f, 11f, 8f, 1.8f),
    ], EvolvesWith: PassiveTable.KeenEye)
    { Description = "Drones hover round you and rain missiles on the nearest enemy." };

    public static readonly SkillEntry[] All = [Claw, Drum, Ghost, Beam, DroneSwarm];
}
