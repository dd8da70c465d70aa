using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.Gauntlet;

public partial class TournamentData
{
    public const string DailyRewardAction = "tournament_by_time_reward";
    public const string SeasonMailTitle = "Boss Gauntlet Rewards";

    public const string SeasonMailText = "Dear Hero,<br>You have reached Rank {rank} at the Boss Gauntlet. Here is your reward.";
    public const float SeasonMailLifetime = 2_592_000f;

    /// <summary>The day's fights and claims come back at the first check of a new UTC day; then the levels and ranks are linked.</summary>
    public void CheckLaunching()
    {
        var today = TimeUtils.CurrentDaysUtc;
        if (LastTimePlay < today)
        {
            LastTimePlay = today;
            ResetDaily();
        }

        Initialize();
    }

    /// <summary>Adds only what the VIP bonus grew by since it was last added today.</summary>
    public void CheckVipBonus()
    {
        var bonus = vipManager?.TournamentAttempBonus ?? 0;
        if (VipBonusAttempts < bonus)
        {
            ChancesToDay += bonus - VipBonusAttempts;
            VipBonusAttempts = bonus;
        }
    }

    /// <summary>Daily reward <paramref name="fight"/> may be claimed once more than that many fights of the base allowance were spent today.</summary>
    public bool CanClaim(int fight) => !IsClaimed(fight) && fight < maxChancePerDay - ChancesToDay;

    public bool IsClaimed(int fight) => fight switch
    {
        0 => ClaimedFirstTime,
        1 => ClaimedSecondTime,
        2 => ClaimedThirdTime,
        _ => true,
    };

    /// <summary>
    /// Claims daily reward <paramref name="fight"/>: marks it claimed first, then grants and shows it.
    /// A reward not yet unlocked, or claimed already, is refused, so a stale button pays nothing.
    /// </summary>
    public bool Claim(int fight)
    {
        if (!CanClaim(fight) || fight >= rewardsByTime.Length)
        {
            return false;
        }

        switch (fight)
        {
            case 0: ClaimedFirstTime = true; break;
            case 1: ClaimedSecondTime = true; break;
            default: ClaimedThirdTime = true; break;
        }

        Take(fight);
        return true;
    }

    /// <summary>Grants daily reward <paramref name="fight"/> and raises the reward popup.</summary>
    public void Take(int fight)
    {
        if (rewardsByTime[fight] is not { } config)
        {
            return;
        }

        var rewards = config.GetSureReward(TypeUsing.None);
        config.Take(rewards, TypeUsing.None, DailyRewardAction, "reward");
        rewardCollection?.ClearAndAddRange(rewards);
        showRewardPopupEvent?.Raise();
    }

    public TournamentRankSO? GetRankById(string rankId)
    {
        if (highestRank != null && highestRank.id == rankId)
        {
            return highestRank;
        }

        return tournamentRanks.Find(r => r.id == rankId);
    }

    /// <summary>
    /// The rank of a season score at a 1-based board position: the highest rank for the top three
    /// at or above the last normal threshold, else the last normal rank reached (the first when none is).
    /// </summary>
    public TournamentRankSO? GetCurrentRankByBossKilled(int bossKilled, int index)
    {
        if (_rankList.Count == 0)
        {
            return highestRank;
        }

        if (index <= 3 && highestRank != null && bossKilled >= _rankList[^1].bossKilled)
        {
            return highestRank;
        }

        var result = _rankList[0];
        foreach (var rank in _rankList)
        {
            if (rank.bossKilled > bossKilled)
            {
                break;
            }

            result = rank;
        }

        return result;
    }

    /// <summary>The current rank's season reward once damage was dealt this season, else none.</summary>
    public RewardConfig? GetEndEventReward() => TotalDamageCaught > 0 ? CurrentRank?.reward : null;

    /// <summary>
    /// Starts a new season: the start moves on by whole seasons, every boss is whole again, the
    /// chain starts over and the score and rank go back to the start. The day's fights and claims
    /// come back only on a new UTC day: a season that turns over on a day already played does not
    /// give that day's rewards a second time.
    /// </summary>
    public void ResetTournamentData()
    {
        var step = Math.Max(1, eventDay);
        var now = TimeUtils.CurrentSeconds;
        var start = StartTimeEvent;
        if (!double.IsFinite(start) || start > now)
        {
            start = now;
        }

        while ((long)((now - start) / 86_400.0) >= step)
        {
            start += TimeUtils.DaysToSeconds(step);
        }

        StartTimeEvent = start;
        foreach (var level in levels)
        {
            level.CurrentBossHp = level.MaxBossHp;
            level.Won = false;
        }

        if (levels.Length > 0)
        {
            CurrentLevel = levels[0];
        }

        CheckLaunching();
        TotalDamageCaught = 0;
        CurrentBossKilled = 0;
        CurrentRankPosition = NoPosition;
    }

    /// <summary>
    /// Ends a season found over: mails the rank's reward when the player fought this season and a
    /// board version was seen, counts the mail, and starts the next season. True when a mail went out.
    /// </summary>
    public bool EndSeason() => EndSeason(string.Empty, CurrentRank);

    /// <summary>
    /// Ends the season on <paramref name="boardId"/>, paying the rank the player finished it with
    /// (read from the ended version of the board; none: nothing is paid). The mail's id is made
    /// from the board and the version, so two seasons never share one and a restored save cannot
    /// make a new season's mail take an old one's place. True when the mail was taken.
    /// </summary>
    public bool EndSeason(string boardId, TournamentRankSO? finalRank)
    {
        var sent = false;
        var version = LeaderBoardVersion;
        if (version != NoVersion && TotalDamageCaught > 0 && finalRank?.reward is { } reward)
        {
            var messageId = SeasonMailId(boardId, version);
            sent = (mailBox ?? throw new InvalidOperationException("The gauntlet was given no mailbox for its season mail.")).Send(
                messageId, SeasonMailTitle, SeasonMailText, [("rank", finalRank.rankText ?? string.Empty)], MailRewards.From(reward), SeasonMailLifetime);
            if (!sent)
            {
                Tarnlog.LogError(this, $"The season mail {messageId} was not taken");
            }

            SeasonCount++;
        }

        ResetTournamentData();
        return sent;
    }

    /// <summary>The id of the season mail of a board's version: "BOSSGAUNTLET_REWARD_{board}_{version}".</summary>
    public static string SeasonMailId(string boardId, string versionId) =>
        "BOSSGAUNTLET_REWARD_" + (boardId.Length > 0 ? boardId + "_" : string.Empty) + versionId;

    private void ResetDaily()
    {
        ChancesToDay = maxChancePerDay;
        ClaimedFirstTime = false;
        ClaimedSecondTime = false;
        ClaimedThirdTime = false;
        VipBonusAttempts = 0;
    }

    private void UpdateRankPosition(int position)
    {
        GameData.Set(id + "_current_rank_position", position);
        PreviousRank = CurrentRank;
        var old = CurrentRankID;
        var next = GetCurrentRankByBossKilled(CurrentBossKilled, position)?.id ?? old;
        CurrentRankID = next;
        IsRankUp = old != next && (highestRank == null || old != highestRank.id);
    }
}
