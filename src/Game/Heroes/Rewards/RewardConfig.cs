using Tarnwick.Heroes.AccountLevel;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Run.Chapters;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Tarnwick.Heroes.Rewards;

/// <summary>
/// A reward table: sure entries granted every time and weighted entries for random draws. Every
/// feature resolves it into <see cref="RewardData"/> against the player's live pools, takes the
/// result with a reason and a placement, and shows it. The table keeps nothing between calls.
/// </summary>
public partial class RewardConfig : BaseSO
{
    public const float CLASS_DIAMOND_GET_BACK = 2700;
    public const float CLASS_PIECE_DIAMOND_GET_BACK = 100;
    public const float ARTIFACT_DIAMOND_GET_BACK = 50;

    public SkillManager? skillManager;
    public Artifacts? artifacts;
    public AdventureData? adventureData;
    public ShortDoubleVariable? diamond;
    public ShortDoubleVariable? gold;
    public ShortDoubleVariable? energy;
    public DoubleVariable? removeAdsEndTime;
    public IntegerVariable? adventureLevel;
    public ShortDoubleVariable? switchStone;

    /// <summary>The chests a chest reward is a key of, by the reward's kind: the shop's own chests.</summary>
    public IReadOnlyDictionary<RewardType, ChestData> chests = new Dictionary<RewardType, ChestData>();

    /// <summary>The current run's hero; none outside a run.</summary>
    public IRewardHeroVariable? player;
    public ClassManager? classManager;
    public InventoryManager? inventoryManager;
    public IChapterProgress? chapters;
    public DictionaryEvent? analyticsEarnResourceEvent;
    public RewardWeight[] rewards = [];
    public RewardWeight[] rewardWeights = [];

    /// <summary>The table's draws: the world's seeded source, handed in by the builder.</summary>
    public RandomSource? random;

    public IRewardHero? RunHero => player?.Value;

    /// <summary>The source of the table's draws; a table that draws must have been given one.</summary>
    protected RandomSource Random => random ?? throw new InvalidOperationException($"The reward table '{id}' was given no random source to draw with.");

    /// <summary>Drops the first sure entry.</summary>
    public void RemoveFirstReward() => rewards = rewards.Length <= 1 ? [] : rewards[1..];

    /// <summary>The next level of every configured skill group, for the icons of the lucky spin.</summary>
    public Skill?[] GetAvailableSkills() => skillManager?.GetAvailableSkills() ?? [];

    public ChestData? ChestOf(RewardType type) => chests.GetValueOrDefault(type);

    /// <summary>
    /// v × (C × 0.8 + 1 + A × 0.6) × 0.25, with C the last unlocked chapter and A the account level,
    /// to the nearest whole coin (a half up): the factor leaves fractions the balance would keep but
    /// never show.
    /// </summary>
    public ShortDouble GetGoldReward(ShortDouble value)
    {
        var m = (LastChapter * 0.8f) + 1f + (AccountLevel * 0.6f);
        return Math.Round((value * m * 0.25f).Value, MidpointRounding.AwayFromZero);
    }

    /// <summary>Which gold icon size (0 to 2) an amount shows.</summary>
    public int GetGoldRewardIdSprite(ShortDouble value)
    {
        var factor = (LastChapter + AccountLevel + 1) * 0.0001f;
        var size = (value * factor).AsInt;
        return Math.Clamp(size, 0, 2);
    }

    /// <summary>The scaled gold given instead of a grant that cannot be honoured.</summary>
    public ShortDouble GetFallbackGoldReward(RewardType type) => type switch
    {
        RewardType.Skill or RewardType.Food => GetGoldReward(1350),
        RewardType.Artifact => GetGoldReward(100),
        _ => GetGoldReward(300),
    };

    private int LastChapter => chapters?.LastUnlockedChapter ?? 0;

    private int AccountLevel => adventureLevel?.Value ?? 0;
}
