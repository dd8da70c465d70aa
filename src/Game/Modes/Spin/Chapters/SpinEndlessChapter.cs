using Stalwen.Engine.Objects;
using Tarnwick.Core;
using Tarnwick.DataStorage;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Ground;

namespace Tarnwick.Modes.Spin.Chapters;

/// <summary>A day's chapter of the endless spin run: its map, timeline, swords, experience curve and the debuff of the day.</summary>
public class SpinEndlessChapter : BaseSO, IExpConfig, ISpinMap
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
    public ExpInc[] expIncs = [];
    public GameObject? beginBonus;
    public DifficultyConfig difficultyConfig = new();
    public float bossMultiplier = 1f;

    public bool HasDebuff => debuff != null;

    public float PlayTime
    {
        get => GameData.Get(id + "_play_time", 0f);
        set => GameData.Set(id + "_play_time", value);
    }

    public int Attampts
    {
        get => GameData.Get(id + "_attampts", 0);
        set => GameData.Set(id + "_attampts", value);
    }

    public string LoseReason
    {
        get => GameData.Get(id + "_lose_reason", SpinChapter.DefaultLoseReason) ?? SpinChapter.DefaultLoseReason;
        set => GameData.Set(id + "_lose_reason", value);
    }

    public EnemySpawnTimeConfigSpinChapter[] SpawnConfigs => spawnConfigs;

    public SwordSpawnConfig[] SwordConfigs => swordConfigs;

    public DifficultyConfig Difficulty => difficultyConfig;

    public float BossMultiplier => bossMultiplier;

    public float GetExp(int level) => level == 0 ? 0f : ExpCurve.Cost(baseExp, expIncs, level);

    public void ApplyDebuff() => debuff?.Apply();

    public void OnChapterTimeChanged(float time)
    {
        if (time > PlayTime)
        {
            PlayTime = time;
        }
    }
}
