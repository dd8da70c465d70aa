using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Ground;

namespace Tarnwick.Modes.Spin.Chapters;

/// <summary>A day's chapter of the endless spin run: its map, timeline, swords, experience curve and the debuff of the day.</summary>
public class SpinEndlessChapter : RecordedChapter, IExpConfig, ISpinMap
{
    public EndlessGround? ground;
    public GameObject? spawner;
    public CameraConfig? cameraConfig;
    public GameObject? islandUI;
    public string title = string.Empty;
    public SpinChapterDebuff? debuff;
    public string debuffDescription = string.Empty;
    public EnemySpawnTimeConfigSpinChapter[] spawnConfigs = [];
    public SwordSpawnConfig[] swordConfigs = [];
    public float baseExp;
    public ExpIncrement[] expIncs = [];
    public GameObject? beginBonus;
    public DifficultyConfig difficultyConfig = new();
    public float bossMultiplier = 1f;

    /// <summary>The most foes of the timeline and the surges living at once; 0 for no cap.</summary>
    public int enemyCap;

    /// <summary>Swarms of ringless foes that grow the crowd with the run's clock, in order of time.</summary>
    public List<EndlessSurge> surges = [];

    public bool HasDebuff => debuff != null;

    public EnemySpawnTimeConfigSpinChapter[] SpawnConfigs => spawnConfigs;

    public SwordSpawnConfig[] SwordConfigs => swordConfigs;

    public DifficultyConfig Difficulty => difficultyConfig;

    public float BossMultiplier => bossMultiplier;

    public float GetExp(int level) => level == 0 ? 0f : ExpCurve.Cost(baseExp, expIncs, level);

    public void ApplyDebuff() => debuff?.Apply();
}
