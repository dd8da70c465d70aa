namespace Stalwen.Content.Heroes;

/// <summary>
/// The numbers of hero progress: level costs, stage ranks and piece counts, the talent growth per
/// level and stage, the level buffs every hero shares, and which heroes are not owned at the start.
/// </summary>
public static class HeroProgressTable
{
    public const double GoldCostBase = 1000;
    /// <summary>
    /// Each hero level costs this much more gold than the one before: level 10 costs 1,900, level 20
    /// 4,300 and level 30 9,300, about what one to three runs of the chapters of those levels pay.
    /// </summary>
    public const double GoldCostFactor = 1.08;
    public const int ElitePieces = 20;
    public const int MasterPieces = 40;

    /// <summary>Talent growth per hero level: the stage talent multiplies attack and HP by 1 + this × (level − 1).</summary>
    public const float TalentGrowthPerLevel = 0.08f;

    /// <summary>The stage multipliers of the talent, relative to the base stage.</summary>
    public const float EliteMultiplier = 1.35f;
    public const float MasterMultiplier = 1.7f;

    /// <summary>Collected from jigsaw pieces; the auto-played road's heroes stay owned from the start.</summary>
    public static readonly string[] NotOwnedAtStart = ["charmer"];

    /// <summary>Base, elite and master rank of each hero.</summary>
    public static (ClassRankType Base, ClassRankType Elite, ClassRankType Master) Ranks(string heroId) => heroId switch
    {
        "knight" or "archer" or "ninja" => (ClassRankType.C, ClassRankType.B, ClassRankType.A),
        "inventor" or "wizard" or "druid" => (ClassRankType.B, ClassRankType.A, ClassRankType.APlus),

        // The two heroes sold in offers are of rank S from the start, so the rank S item bonuses have heroes to count.
        "lancer" or "berserker" => (ClassRankType.S, ClassRankType.SPlus, ClassRankType.SS),
        _ => (ClassRankType.A, ClassRankType.S, ClassRankType.SS),
    };

    /// <summary>The level buffs: from this level on, every hero gets the bonus (a percentage).</summary>
    public static readonly (int Level, LevelBuffStat Stat, float Percent)[] LevelBuffs =
    [
        (5, LevelBuffStat.Hp, 0.02f),
        (10, LevelBuffStat.Attack, 0.02f),
        (20, LevelBuffStat.Hp, 0.04f),
        (30, LevelBuffStat.Attack, 0.05f),
    ];

    /// <summary>The stats the level buffs raise.</summary>
    public enum LevelBuffStat
    {
        Attack,
        Hp,
    }
}
