using Tarnwick.Framework.UI.Badges;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Common;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Modes.Gauntlet;

/// <summary>
/// The boss gauntlet's state: fights left today, the chain of boss levels with their saved HP, the
/// season score (bosses killed), the rank that follows from it and the board position, the season's
/// start and end, and the three daily fight rewards. Everything lives in the save store under the
/// asset's id; the rank-up flag and the previous rank live in memory only.
/// </summary>
public partial class TournamentData : BaseSO, INotiable
{
    public const string DefaultLevelId = "level_1";
    public const string NoVersion = "null";
    public const int NoPosition = 9999;
    public const string RankKey = "tournament_rank";

    public double startTimeEvent;
    public int eventDay = 7;
    public int maxChancePerDay = 3;
    public float maxTimeCombat = 90f;
    public IChapterWon? normalChapterAvailable;
    public TournamentLevel[] levels = [];
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;
    public RewardConfig?[] rewardsByTime = [];
    public List<TournamentRankSO> tournamentRanks = [];
    public TournamentRankSO? highestRank;
    public RewardConfig? loseReward;
    public ITournamentVipBonus? vipManager;
    public IModeMailbox? mailBox;

    private List<TournamentRankSO> _rankList = [];
    private string? _levelKey;
    private readonly Action _onWon;

    public TournamentData() => _onWon = OnWon;

    /// <summary>The normal ranks by the score they begin at, ties in list order.</summary>
    public IReadOnlyList<TournamentRankSO> RankList => _rankList;

    public bool IsRankUp { get; set; }

    public TournamentRankSO? PreviousRank { get; set; }

    public bool Available => normalChapterAvailable is { Won: true };

    public bool ShouldShowNoti => ChancesToDay > 0;

    public int ChancesToDay
    {
        get => GameData.Get(id + "_chances_to_day", maxChancePerDay);
        set => GameData.Set(id + "_chances_to_day", value);
    }

    public int CurrentBossKilled
    {
        get => GameData.Get(id + "_current_boss_killed", 0);
        set => GameData.Set(id + "_current_boss_killed", value);
    }

    public double TotalDamageCaught
    {
        get => GameData.Get(id + "_total_damage_caught", 0.0);
        set => GameData.Set(id + "_total_damage_caught", value);
    }

    public double StartTimeEvent
    {
        get => GameData.Get(id + "_start_time_event", startTimeEvent);
        set => GameData.Set(id + "_start_time_event", value);
    }

    /// <summary>
    /// The board's next reset in whole seconds since 1970 UTC. Kept as a 64-bit whole number so it
    /// neither loses its seconds nor overflows after 2038; an older save's double reads rounded.
    /// </summary>
    public long LeaderBoardResetTime
    {
        get => GameData.Get(id + "_leader_board_reset_time", 0L);
        set => GameData.Set(id + "_leader_board_reset_time", value);
    }

    public string LeaderBoardVersion
    {
        get => GameData.Get(id + "_leader_board_version", NoVersion) ?? NoVersion;
        set => GameData.Set(id + "_leader_board_version", value);
    }

    public bool RecivedOldReward
    {
        get => GameData.Get(id + "_recived_old_reward", false);
        set => GameData.Set(id + "_recived_old_reward", value);
    }

    public int AttamptCount
    {
        get => GameData.Get(id + "_attampt_count", 0);
        set => GameData.Set(id + "_attampt_count", value);
    }

    public int SeasonCount
    {
        get => GameData.Get(id + "_season_count", 0);
        set => GameData.Set(id + "_season_count", value);
    }

    public bool ClaimedFirstTime
    {
        get => GameData.Get(id + "_first_claimed_fight", false);
        set => GameData.Set(id + "_first_claimed_fight", value);
    }

    public bool ClaimedSecondTime
    {
        get => GameData.Get(id + "_second_claimed_fight", false);
        set => GameData.Set(id + "_second_claimed_fight", value);
    }

    public bool ClaimedThirdTime
    {
        get => GameData.Get(id + "_third_claimed_fight", false);
        set => GameData.Set(id + "_third_claimed_fight", value);
    }

    public int VipBonusAttempts
    {
        get => GameData.Get(id + "_vip_bonus_attempts", 0);
        set => GameData.Set(id + "_vip_bonus_attempts", value);
    }

    public int CurrentRankPosition
    {
        get => GameData.Get(id + "_current_rank_position", NoPosition);
        set => UpdateRankPosition(value);
    }

    public TournamentRankSO? CurrentRank => GetRankById(CurrentRankID);

    public double RemainTimeEvent => LeaderBoardResetTime - TimeUtils.CurrentSecondsUtc + 30;

    public bool IsEventEnd => RemainTimeEvent <= 0;

    public TournamentLevel? CurrentLevel
    {
        get
        {
            // Read every frame of a boss fight: a plain loop, so the lookup allocates nothing.
            var stored = GameData.Get(_levelKey ??= id + "_current_level_id", DefaultLevelId);
            foreach (var level in levels)
            {
                if (level.id == stored)
                {
                    return level;
                }
            }

            return levels.Length > 0 ? levels[0] : null;
        }

        set
        {
            if (value != null)
            {
                GameData.Set(_levelKey ??= id + "_current_level_id", value.id);
            }
        }
    }

    private string CurrentRankID
    {
        get => GameData.Get(RankKey, TournamentRankSO.WoodRankId) ?? TournamentRankSO.WoodRankId;
        set => GameData.Set(RankKey, value);
    }

    private long LastTimePlay
    {
        get => GameData.Get(id + "_start_play", 0L);
        set => GameData.Set(id + "_start_play", value);
    }

    public override void Initialize()
    {
        base.Initialize();
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i].Index = i;
            levels[i].Next = i + 1 < levels.Length ? levels[i + 1] : null;
        }

        _rankList = [.. tournamentRanks.OrderBy(r => r.bossKilled)];
    }

    public override void ListenEvents()
    {
        foreach (var level in levels)
        {
            level.OnWonEvent -= _onWon;
            level.OnWonEvent += _onWon;
        }
    }

    public override void StopListenEvents()
    {
        foreach (var level in levels)
        {
            level.OnWonEvent -= _onWon;
        }
    }

    /// <summary>A won level hands the season to the next; the last level stays current.</summary>
    public void OnWon()
    {
        if (CurrentLevel?.Next is { } next)
        {
            CurrentLevel = next;
        }
    }
}
