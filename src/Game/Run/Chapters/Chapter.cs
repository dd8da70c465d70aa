using Tarnwick.Combat.Stats;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Ground;
using Tarnwick.Run.Spawner;

namespace Tarnwick.Run.Chapters;

/// <summary>
/// One chapter of the main game, the challenge list or the trial: what a run on it needs, and the
/// player's progress on it, which lives in the save store under the chapter's id.
/// </summary>
public partial class Chapter : RecordedChapter, IExpConfig, IChapterInfo, ITrialChapter, IHomeChapter, IChapterWon
{
    public EndlessGround? ground;
    public ChapterSpawner? spawner;
    public GameObject? ui;
    public Vector2 islandRectPosition;
    public Color islandBackgroundColor;
    public bool useOldMaterial;
    public string title = string.Empty;
    public string titleKey = string.Empty;
    public StringFormat? title1;
    public StringFormat? desc;
    public string descKey = string.Empty;
    public bool unlocked;
    public CameraConfig? cameraConfig;
    public int numberOfTrap = 2;
    public EnemySpawnTimeConfig[] spawnConfigs = [];
    public float spawnInterval = 0.1f;

    /// <summary>The most enemies this chapter's run holds at once; 0 keeps the spawner's own limit.</summary>
    public int enemyLimit;
    public float baseExp;
    public ExpIncrement[] expIncs = [];
    public GameObject? beginBonus;
    public IChapterRewards? rewards;
    public DifficultyConfig difficultyConfig = new();
    public bool visionLimited;

    /// <summary>The run look of the boss that ends the chapter, shown on home's chapter banner.</summary>
    public Stalwen.Engine.Animation.Skeletons.SkeletonData? bossLook;

    /// <summary>Position in its list, set when the list initialises.</summary>
    public int Index { get; set; }

    /// <summary>The chapter whose win unlocks this one; none for the first of a list or of a challenge group.</summary>
    public Chapter? Prev { get; set; }

    string IChapterInfo.Id => id;

    string IHomeChapter.Id => id;

    string IHomeChapter.Title => title;

    int IHomeChapter.Attempts => Attampts;

    Color IHomeChapter.IslandColor => islandBackgroundColor;

    GameObject? IHomeChapter.IslandTemplate => ui;

    Vector2 IHomeChapter.IslandPosition => islandRectPosition;

    Stalwen.Engine.Animation.Skeletons.SkeletonData? IHomeChapter.BossLook => bossLook;

    /// <summary>The first entry of the first-win reward: the challenge cards show it as the chapter's main prize.</summary>
    public IChapterPrize? MainRewardWeight => rewards?.MainRewardWeight;

    public bool Unlocked => Prev == null || Prev.Won || unlocked;

    public bool UseOldMaterial => useOldMaterial;

    /// <summary>The best survival time of the last milestone chest: a first win opens every chest.</summary>
    public int LastMilestoneSecond => rewards?.LastMilestoneSecond ?? 0;
}
