using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Ground;

namespace Tarnwick.Modes.Spin.Chapters;

/// <summary>
/// A spin chapter: an island's normal, hard or elite variant played with the sword ring. Its state
/// lives in the save store under its id, with the same keys a chapter keeps, so home's spin list and
/// the run read one record.
/// </summary>
public class SpinChapter : RecordedChapter, IExpConfig, ISpinMap
{
    public EndlessGround? ground;
    public GameObject? spawner;
    public GameObject? ui;
    public Vector2 islandRectPosition;
    public Color islandBackgroundColor;
    public bool useOldMaterial;
    public string title = string.Empty;
    public string titleKey = string.Empty;
    public string descKey = string.Empty;
    public bool unlocked;
    public CameraConfig? cameraConfig;
    public EnemySpawnTimeConfigSpinChapter[] spawnConfigs = [];
    public SwordSpawnConfig[] swordConfigs = [];
    public float baseExp;
    public ExpIncrement[] expIncs = [];
    public GameObject? beginBonus;
    public RewardConfig? winReward;
    public RewardConfig? defeatReward;
    public RewardConfig? playAgainReward;
    public DifficultyConfig difficultyConfig = new();
    public float bossMultiplier = 1f;

    /// <summary>Position in the list, set when the list initialises.</summary>
    public int Index { get; set; }

    public SpinChapter? Prev { get; set; }

    public bool UseOldMaterial => useOldMaterial;

    public bool Won
    {
        get => GameData.Get(id + "_chapter_won", false);
        set => GameData.Set(id + "_chapter_won", value);
    }

    public bool WonLastPlay
    {
        get => GameData.Get(id + "_chapter_won_last_play", false);
        set => GameData.Set(id + "_chapter_won_last_play", value);
    }

    public bool Unlocked => Prev == null || Prev.Won || unlocked;

    /// <summary>The first sure entry of the first-win reward, whole; 0 when the reward has none (the validator refuses such a chapter).</summary>
    public int GemReward => winReward is { rewards.Length: > 0 } r ? (int)r.rewards[0].count.Value : 0;

    /// <summary>What the next win pays: the play-again reward once won, else the first-win reward.</summary>
    public RewardConfig? RewardConfigs => Won ? playAgainReward : winReward;

    public EnemySpawnTimeConfigSpinChapter[] SpawnConfigs => spawnConfigs;

    public SwordSpawnConfig[] SwordConfigs => swordConfigs;

    public DifficultyConfig Difficulty => difficultyConfig;

    public float BossMultiplier => bossMultiplier;

    public float GetExp(int level) => level == 0 ? 0f : ExpCurve.Cost(baseExp, expIncs, level);

    /// <summary>The first-win reward granted; adventure experience counts twice in a challenge.</summary>
    public RewardData[] TakeRewards(bool isChallenge)
    {
        if (winReward == null)
        {
            return [];
        }

        var rewards = winReward.GetSureReward(TypeUsing.None);
        if (isChallenge)
        {
            foreach (var reward in rewards)
            {
                if (reward.Type == RewardType.AdventureExp)
                {
                    reward.Value *= 2;
                }
            }
        }

        winReward.Take(rewards, TypeUsing.None, "win_reward", "reward");
        return rewards;
    }

    public RewardData[] GetDefeatReward() => Grant(defeatReward, "defeat_reward");

    public RewardData[] TakeRewardAgain() => Grant(playAgainReward, "chapter_again_reward");

    private static RewardData[] Grant(RewardConfig? config, string action)
    {
        if (config == null)
        {
            return [];
        }

        var rewards = config.GetSureReward(TypeUsing.None);
        config.Take(rewards, TypeUsing.None, action, "reward");
        return rewards;
    }
}
