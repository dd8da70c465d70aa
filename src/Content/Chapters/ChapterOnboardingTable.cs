namespace Stalwen.Content.Chapters;

/// <summary>
/// The pool skills each chapter after the first brings in. Until the hero choice has announced a
/// chapter's skills (the first time the player picks a hero with that chapter open), runs never offer
/// them, so a new player learns the fifteen plain skills of the first chapter before the rest arrive:
/// fire, axes and bouncing bolts with the embers of chapter 2, then one skill or three at a time
/// (the announcement shows one skill with its evolution, or three), the blade and spirit skills last.
/// A duo whose half comes with a chapter arrives with that chapter or a later one: chapter 3 brings
/// the two duos of chapter 2's axe and bolts beside its great axe.
/// </summary>
public static class ChapterOnboardingTable
{
    public static readonly (string Chapter, string[] Skills)[] All =
    [
        ("chapter_2", [SpearTable.BurningGround, SteelTable.AxeId, MissileTable.BouncingBolts]),
        ("chapter_3", [EarthAndFrostTable.GreatAxe, DuoTable.BlazingAxes, DuoTable.Thunderstorm]),
        ("chapter_4", [SteelTable.SpearVolleyId, ThrownAndWindTable.GlaiveId, ThrownAndWindTable.TornadoId]),
        ("chapter_5", [DragonAndSpiritTable.WarDrum]),
        ("chapter_6", [EarthAndFrostTable.Tempest, SteelTable.BladeRingId, DragonAndSpiritTable.GhostSword]),
        ("chapter_7", [DragonAndSpiritTable.EnergyBeam]),
        ("chapter_8", [SteelTable.BladeDanceId]),
        ("chapter_9", [EdgeTable.SpinningEdgeId]),
        ("chapter_10", [EdgeTable.WeaponMasterId]),
    ];

    /// <summary>How many skills one announcement can show: one with its evolution, or three side by side.</summary>
    public static readonly int[] ShownCounts = [1, 3];
}
