using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.Endless;

public partial class EndlessModeData
{
    public const string DailyRewardAction = "endless_daily";
    public const string BonusAction = "endless_win_bonus";
    public const string SeasonMailTitle = "Zozurod Oru Rewards";

    public const string SeasonMailText = "Dear Hero,<br>You have reached Rank {rank} at the Zozurod Oru. Here is your reward.";
    public const float SeasonMailLifetime = 2_592_000f;

    /// <summary>
    /// Claims time reward <paramref name="index"/>: marks it first, then grants it into the reward
    /// collection. A reward not yet unlocked, or claimed already, is refused, so a stale button pays nothing.
    /// </summary>
    public bool ClaimTimeReward(int index)
    {
        if (!CanClaimTime(index) || index >= rewardsByTime.Length || rewardsByTime[index] is not { } config)
        {
            return false;
        }

        SetClaimedTime(index, true);
        var rewards = config.GetSureReward(TypeUsing.None);
        config.Take(rewards, TypeUsing.None, DailyRewardAction, "reward");
        rewardCollection?.ClearAndAddRange(rewards);
        return true;
    }

    /// <summary>Starts a season on the bracket's board: the board, the device's season, then the board's version and end.</summary>
    public void StartSeason(string boardId, string versionId, long resetSeconds)
    {
        LeaderBoardID = boardId;
        ResetData();
        LeaderBoardVersion = versionId;
        LeaderBoardResetTime = resetSeconds;
    }

    /// <summary>
    /// Pays the season that ended at a 1-based final position: the tier's reward by a mail whose id
    /// is made from the board and the version, and once that mail is taken the tier's bonus when it
    /// rolls, so a season paid twice pays once; then the count moves on. Nothing is
    /// paid without a board and version of the ended season. True when the mail was taken.
    /// </summary>
    public bool SendSeasonReward(int finalPosition)
    {
        if (LeaderBoardID == NoBoard || LeaderBoardVersion == NoBoard || GetEndEndlessModeRank(LeaderBoardID, finalPosition) is not { } tier)
        {
            return false;
        }

        var messageId = SeasonMailId(LeaderBoardID, LeaderBoardVersion);
        var sent = (mailBox ?? throw new InvalidOperationException("The endless mode was given no mailbox for its season mail.")).Send(
            messageId, SeasonMailTitle, SeasonMailText, [("rank", finalPosition.ToString(System.Globalization.CultureInfo.InvariantCulture))], MailRewards.From(tier.rankReward), SeasonMailLifetime);
        if (!sent)
        {
            // A season already paid (its mail is known): the bonus is not rolled again.
            Tarnlog.LogError(this, $"The season mail {messageId} was not taken");
            return false;
        }

        if (tier.GetBonusReward(Random) is { } bonus)
        {
            bonus.Take(bonus.GetSureReward(TypeUsing.None), TypeUsing.None, BonusAction, "reward");
        }

        SeasonCount++;
        return true;
    }

    /// <summary>The id of the season mail of a board's version: "ENDLESS_REWARD_{board}_{version}".</summary>
    public static string SeasonMailId(string boardId, string versionId) => "ENDLESS_REWARD_" + boardId + "_" + versionId;
}
