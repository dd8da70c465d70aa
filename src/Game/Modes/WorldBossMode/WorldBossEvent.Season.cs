using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.WorldBossMode;

public partial class WorldBossEvent
{
    public const float SeasonMailLifetime = 2_592_000f;
    public const string SeasonMailTitle = "Redezazi Didi Rewards";

    public const string SeasonMailText = "Dear Hero,<br>You have reached Rank <color=red>{rank}</color> at Redezazi Didi. Here is your reward with <color=red>{blood}</color> <sprite=0/> Titan Blood(s).";

    /// <summary>The season is over: its rank reward, then the next season's state.</summary>
    public void ResetEvent()
    {
        GetEndSeasonRewards();
        ResetData();
    }

    /// <summary>
    /// Pays the season's rank on the board it was played on: the tier's titan blood at once and its
    /// reward by mail, numbered by the season counter. A player without a rank or without damage
    /// gets nothing. The rank is cleared right after, so running the season's end again pays nothing.
    /// </summary>
    public bool GetEndSeasonRewards()
    {
        var rank = CurrentRank;
        if (rank <= 0 || BracketOfBoard(LeaderboardId)?.TierOf(rank) is not { } tier || TotalDamage <= 0)
        {
            return false;
        }

        var messageId = SeasonMailId(TotalAchivedVersion);
        Earn(tier.titanBlood, "world_boss_rank_reward");
        var sent = (mailBox ?? throw new InvalidOperationException("The world boss was given no mailbox for its season mail.")).Send(
            messageId,
            SeasonMailTitle,
            SeasonMailText,
            [("rank", rank.ToString(CultureInfo.InvariantCulture)), ("blood", Convert.ToString(tier.titanBlood, CultureInfo.InvariantCulture) ?? string.Empty)],
            MailRewards.From(tier.rankReward),
            SeasonMailLifetime);
        if (!sent)
        {
            Tarnlog.LogError(this, $"The season mail {messageId} was not taken");
        }

        return true;
    }

    /// <summary>A new season: checkpoints open again, the step and the bracket follow the account level of now, no damage, no rank.</summary>
    public void ResetData()
    {
        for (var i = 0; i < checkPoints; i++)
        {
            SetCheckPointClaimable(i, false);
        }

        // Worked out in single precision, as the step has always been.
        CheckPointDamage = checkPointCoeff * AccountLevel / (float)Math.Max(1, checkPoints);
        if (BracketOfLevel(AccountLevel) is { } bracket)
        {
            LeaderboardId = bracket.leaderboardId;
        }

        TotalDamage = 0;
        CurrentRank = 0;
        NotifyChanged();
    }

    /// <summary>"WORLDBOSS_REWARD_SEASON_{season}_VER2".</summary>
    public static string SeasonMailId(int season) =>
        "WORLDBOSS_REWARD_SEASON_" + season.ToString(CultureInfo.InvariantCulture) + "_VER2";
}
