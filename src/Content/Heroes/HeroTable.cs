/*
 * Holds the fixed list of heroes that progress, skill cards and ultimates are built from, and
 * looks one up by id. The id is the key other tables use: HeroProgressTable picks ranks and
 * starting ownership by it, and UltimateCards finds the ultimate through UltimateTable.OfHero. A
 * new row therefore needs an ultimate there, and its skill ids must be known to
 * HeroSkillCards.Levels, which throws for others.
 */
namespace Stalwen.Content.Heroes;

/// <summary>The hero classes. The sword class is the first hero a new player gets.</summary>
public static class HeroTable
{
    /// <summary>
    /// Numbers follow the record's order: the knight has 150 HP, 12 attack, speed 5, a 5% critical
    /// rate and 1.5 critical damage. Two heroes may share a signature, as knight and lancer do, but
    /// ids must differ because Find returns the first match.
    /// </summary>
    public static readonly HeroDefinition[] All =
    [
        new("knight", "Knight", 150f, 12f, 5f, 0.05f, 1.5f, new Color(0.3f, 0.58f, 0.95f), new Color(0.16f, 0.32f, 0.7f), SkillTable.SwordSlash),
        new("archer", "Archer", 150f, 14f, 5.2f, 0.1f, 1.6f, new Color(0.3f, 0.72f, 0.35f), new Color(0.15f, 0.45f, 0.2f), SkillTable.ArcherArrow),
        new("ninja", "Ninja", 130f, 12f, 5.6f, 0.12f, 1.7f, new Color(0.35f, 0.3f, 0.45f), new Color(0.18f, 0.15f, 0.25f), SkillTable.NinjaKunai),
        new("inventor", "Inventor", 150f, 13f, 5.2f, 0.08f, 1.5f, new Color(0.95f, 0.62f, 0.2f), new Color(0.6f, 0.35f, 0.12f), SkillTable.InventorTurret),
        new("wizard", "Wizard", 130f, 13f, 5.2f, 0.08f, 1.6f, new Color(0.45f, 0.3f, 0.8f), new Color(0.25f, 0.14f, 0.5f), SignatureTable.WizardMissile),
        new("druid", "Druid", 140f, 12f, 5.3f, 0.08f, 1.6f, new Color(0.4f, 0.62f, 0.3f), new Color(0.25f, 0.4f, 0.16f), SignatureTable.DruidBird),
        new("hercules", "Hercules", 170f, 13f, 5f, 0.06f, 1.5f, new Color(0.85f, 0.55f, 0.25f), new Color(0.55f, 0.32f, 0.12f), SignatureTable.HerculesHand, SignatureTable.PalmStrike),
        new("earthshaker", "Earthshaker", 160f, 13f, 5f, 0.06f, 1.5f, new Color(0.55f, 0.5f, 0.45f), new Color(0.35f, 0.3f, 0.27f), SignatureTable.BoulderFall, SignatureTable.IceArmour),
        new("warlock", "Warlock", 130f, 13f, 5.2f, 0.08f, 1.6f, new Color(0.3f, 0.2f, 0.35f), new Color(0.16f, 0.1f, 0.2f), SignatureTable.BlackHole),
        new("charmer", "Charmer", 140f, 13f, 5.3f, 0.08f, 1.6f, new Color(0.8f, 0.65f, 0.25f), new Color(0.55f, 0.4f, 0.12f), SignatureTable.SnakeRicochet),
        new("golemancer", "Golemancer", 160f, 12f, 5f, 0.06f, 1.5f, new Color(0.5f, 0.55f, 0.45f), new Color(0.3f, 0.34f, 0.27f), AllyTable.GolemSummon, AllyTable.Bear),
        new("wukong", "Wukong", 150f, 13f, 5.4f, 0.1f, 1.6f, new Color(0.9f, 0.7f, 0.3f), new Color(0.6f, 0.42f, 0.15f), AllyTable.WukongBand, AllyTable.StaveThrow),
        new("lancer", "Lancer", 150f, 13f, 5.3f, 0.08f, 1.5f, new Color(0.85f, 0.3f, 0.2f), new Color(0.55f, 0.15f, 0.1f), SkillTable.SwordSlash),
        new("berserker", "Berserker", 180f, 14f, 5f, 0.06f, 1.5f, new Color(0.6f, 0.2f, 0.2f), new Color(0.35f, 0.1f, 0.1f), SkillTable.SpreadSword),
        new("drummer", "Drummer", 160f, 12f, 5.1f, 0.07f, 1.5f, new Color(0.25f, 0.55f, 0.5f), new Color(0.12f, 0.32f, 0.3f), SignatureTable.HerculesHand, SignatureTable.DragonDrum),
    ];

    /// <summary>
    /// The match is exact and case-sensitive: "knight" is found, "Knight" gives null.
    /// </summary>
    public static HeroDefinition? Find(string id) => Array.Find(All, h => h.Id == id);
}
