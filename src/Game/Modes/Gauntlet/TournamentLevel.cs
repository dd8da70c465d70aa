using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Ground;

namespace Tarnwick.Modes.Gauntlet;

/// <summary>
/// One boss of the gauntlet's chain: the arena and its timed boss step, and the HP its boss has
/// left from earlier fights, kept in the save store under the level's id.
/// </summary>
public class TournamentLevel : BaseSO, IExpConfig, ITournamentBossHp
{
    public const string WinAction = "tournament_win";

    public TournamentSpawner? spawner;
    public string title = string.Empty;

    /// <summary>The level's boss as the gauntlet screen pictures it.</summary>
    public Stalwen.Engine.Animation.Skeletons.SkeletonData? bossLook;
    public GameObject? ui;
    public EndlessGround? ground;
    public CameraConfig? cameraConfig;
    public EnemySpawnTimeConfig[] spawnTimeConfig = [];
    public float baseExp;
    public ExpIncrement[] expIncs = [];
    public GameObject? beginBonus;
    public RewardConfig? winReward;

    private string? _hpKey;

    /// <summary>Raised when the level's boss is killed; the gauntlet then moves to the next level.</summary>
    public event Action? OnWonEvent;

    /// <summary>Position in the chain, 0-based.</summary>
    public int Index { get; set; }

    /// <summary>The following level; none for the last.</summary>
    public TournamentLevel? Next { get; set; }

    /// <summary>The boss's full HP: the stat of the first entry of the first step's first rule.</summary>
    public float MaxBossHp =>
        spawnTimeConfig is [{ spawnConfigs: [{ enemies: [{ stat: { } stat }, ..] }, ..] }, ..] ? stat.maxHp : 0f;

    public float CurrentBossHp
    {
        get => GameData.Get(HpKey, MaxBossHp);
        set => GameData.Set(HpKey, value);
    }

    public bool Won
    {
        get => GameData.Get(id + "_tournament_level_won", false);
        set => GameData.Set(id + "_tournament_level_won", value);
    }

    // Read every frame of a boss fight, so the key is made once.
    private string HpKey => _hpKey ??= id + "_tournament_current_hp";

    public float GetExp(int level) => ExpCurve.Cost(baseExp, expIncs, level);

    /// <summary>Grants the level's fight reward and returns it.</summary>
    public RewardData[] TakeRewards()
    {
        if (winReward == null)
        {
            return [];
        }

        var rewards = winReward.GetSureReward(TypeUsing.None);
        winReward.Take(rewards, TypeUsing.None, WinAction, "reward");
        return rewards;
    }

    public void RaiseWon() => OnWonEvent?.Invoke();
}
