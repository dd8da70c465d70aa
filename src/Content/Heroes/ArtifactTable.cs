using Tarnwick.Heroes.ArtifactCollection;

namespace Stalwen.Content.Heroes;

/// <summary>The artifacts and the base runes of the evolve chain.</summary>
public static class ArtifactTable
{
    /// <summary>Save key of the bought artifact slots; the first slot is free.</summary>
    public const string SlotCountKey = "artifact_slot_count";

    public const int FreeSlots = 1;

    /// <summary>Save key of the unlocked runes.</summary>
    public const string EvolveLevelKey = "evolve_level";

    /// <summary>Chain length: 100 account levels of three runes.</summary>
    public const int RuneCount = 300;

    public const double RuneCostBase = 500;
    public const double RuneCostFactor = 250;

    /// <summary>The cards that reach levels 2, 3 and 4.</summary>
    public static readonly int[] CardCosts = [0, 5, 10, 15];

    /// <summary>The S and SS artifacts the shop sells; every normal one comes from the shop's chests too.</summary>
    public static readonly string[] SoldInShop = ["sun_crown"];

    /// <summary>One artifact: its stat, whether the bonus is a share of the stat, and the bonus at levels 1 to 4.</summary>
    public static readonly ArtifactRow[] All =
    [
        new("iron_ring", "Iron Ring", "A plain ring that steadies the sword arm.", Artifact.ArtifactType.Normal, RuneStat.Attack, true, [0.03f, 0.06f, 0.09f, 0.12f], 1500),
        new("amber_charm", "Amber Charm", "Warm to the touch, it mends small wounds.", Artifact.ArtifactType.Normal, RuneStat.Hp, true, [0.03f, 0.06f, 0.09f, 0.12f], 1500),
        new("swift_boots", "Swift Boots", "Light boots for a long road.", Artifact.ArtifactType.Normal, RuneStat.Speed, true, [0.02f, 0.04f, 0.06f, 0.08f], 1500),
        new("hawk_eye", "Hawk Eye", "A lens that finds the gap in any armour.", Artifact.ArtifactType.S, RuneStat.CritRate, false, [0.01f, 0.02f, 0.03f, 0.05f], 3000, "Found in chapter chests."),
        new("dragon_heart", "Dragon Heart", "Still beating, still burning.", Artifact.ArtifactType.S, RuneStat.Hp, true, [0.05f, 0.1f, 0.15f, 0.2f], 3000, ""),
        new("sun_crown", "Sun Crown", "The crown of the old valley kings.", Artifact.ArtifactType.SS, RuneStat.Attack, true, [0.06f, 0.12f, 0.18f, 0.25f], 5000, "Sold in the shop."),
    ];

    /// <summary>The three base runes, repeated cycle after cycle with the bonus times the cycle.</summary>
    public static readonly (string Id, string Title, RuneStat Stat, float Bonus)[] BaseRunes =
    [
        ("rune_attack", "Rune of Might", RuneStat.Attack, 2f),
        ("rune_hp", "Rune of Life", RuneStat.Hp, 20f),
        ("rune_crit", "Rune of Edge", RuneStat.CritDamage, 0.01f),
    ];

    /// <summary>The stats artifacts and runes raise.</summary>
    public enum RuneStat
    {
        Attack,
        Hp,
        Speed,
        CritRate,
        CritDamage,
    }

    /// <summary>One artifact of the catalogue.</summary>
    public sealed record ArtifactRow(string Id, string Title, string Description, Artifact.ArtifactType Type, RuneStat Stat, bool Share, float[] Bonus, double CostBase, string Guide = "");
}
