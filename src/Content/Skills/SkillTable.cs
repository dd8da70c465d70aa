namespace Stalwen.Content.Skills;

/// <summary>The level-up pool's skill levels.</summary>
public static class SkillTable
{
    public const string SwordSlash = "sword_slash";
    public const string SpreadSword = "sword_spread";
    public const string ArcherArrow = "archer_arrow";
    public const string NinjaKunai = "ninja_kunai";
    public const string InventorTurret = "inventor_turret";

    /// <summary>The signature skills a hero class may name.</summary>
    public static readonly string[] Signatures = [SwordSlash, SpreadSword, ArcherArrow, NinjaKunai, InventorTurret, SignatureTable.WizardMissile, SignatureTable.DruidBird, SignatureTable.HerculesHand, SignatureTable.BoulderFall, SignatureTable.BlackHole, SignatureTable.SnakeRicochet, AllyTable.GolemSummon, AllyTable.WukongBand];

    /// <summary>Sword slash, levels 1 to 6 (the sixth is its evolution): more slashes, faster, harder.</summary>
    public static readonly SlashLevel[] Slash =
    [
        new(1.2f, 1, 1, 1.6f, 9f, 0.28f, 1.3f),
        new(1.1f, 1, 2, 1.7f, 9f, 0.28f, 1.35f),
        new(1.0f, 2, 2, 1.8f, 9f, 0.3f, 1.4f),
        new(0.9f, 2, 3, 2.0f, 10f, 0.3f, 1.45f),
        new(0.8f, 3, 3, 2.2f, 10f, 0.32f, 1.5f),
        new(0.7f, 3, 5, 2.6f, 11f, 0.34f, 1.7f),
    ];

    /// <summary>
    /// Berserker's cleaving sword: the sword slash's waves, and every few seconds one wide slash round
    /// its front that cuts whatever stands within 60 degrees of it; seconds between wide slashes per level.
    /// </summary>
    public static readonly float[] SpreadCooldowns = [10f, 9.5f, 9f, 8f, 7f, 5f];

    /// <summary>Radius of the wide slash, before the hero's area.</summary>
    public const float SpreadRadius = 3.2f;

    /// <summary>
    /// Archer's arrows: a fan at the nearest enemy; each arrow pierces two enemies. Two arrows from the
    /// first level: the level-up pool is wide, and a single arrow a second cannot hold the first crowds.
    /// </summary>
    public static readonly ShotLevel[] Arrow =
    [
        new(0.9f, 2, 1.8f, 16f, 1.2f),
        new(0.85f, 2, 2.0f, 16f, 1.2f),
        new(0.8f, 3, 2.1f, 17f, 1.2f),
        new(0.75f, 3, 2.3f, 17f, 1.3f),
        new(0.7f, 4, 2.5f, 18f, 1.3f),
        new(0.6f, 5, 2.9f, 20f, 1.4f),
    ];

    /// <summary>Ninja's kunai: quick volleys of parallel blades.</summary>
    public static readonly ShotLevel[] Kunai =
    [
        new(0.6f, 2, 1.6f, 18f, 1f),
        new(0.55f, 2, 1.8f, 18f, 1f),
        new(0.5f, 3, 2.0f, 19f, 1f),
        new(0.45f, 3, 2.2f, 19f, 1.1f),
        new(0.4f, 4, 2.4f, 20f, 1.1f),
        new(0.35f, 5, 2.8f, 22f, 1.2f),
    ];
}
