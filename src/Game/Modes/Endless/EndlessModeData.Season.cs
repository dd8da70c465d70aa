using Stalwen.Engine.Loop;
using Tarnwick.DebugUtils;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.Endless;

public partial class EndlessModeData
{
    public const string DailyRewardAction = "endless_daily";
    public const string BonusAction = "endless_win_bonus";
    public const string SeasonMailTitle = "Zozurod Oru Rewards";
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
    /// Pays the season that ended at a 1-based final position: the tier's bonus at once when it
    /// rolls, its reward by mail numbered by the season count, then the count moves on. Nothing is
    /// paid without a board and version of the ended season. True when the mail was taken.
    /// </summary>
    public bool SendSeasonReward(int finalPosition)
    {
        if (LeaderBoardID == NoBoard || LeaderBoardVersion == NoBoard || GetEndEndlessModeRank(LeaderBoardID, finalPosition) is not { } tier)
        {
            return false;
        }

        if (tier.GetBonusReward(World.Current?.Random ?? Fallback) is { } bonus)
        {
            bonus.Take(bonus.GetSureReward(TypeUsing.None), TypeUsing.None, BonusAction, "reward");
        }

        var messageId = SeasonMailId(SeasonCount);
        var content = "Dear Hero,<br>You have reached Rank " + finalPosition.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + " at the Zozurod Oru. Here is your reward.";
        var sent = (mailBox ?? MailBoxModeMailbox.Instance).Send(messageId, SeasonMailTitle, content, MailRewards.From(tier.rankReward), SeasonMailLifetime);
        if (!sent)
        {
            Tarnlog.LogError(this, $"The season mail {messageId} was not taken");
        }

        SeasonCount++;
        return sent;
    }

    /// <summary>The id of the season mail numbered <paramref name="season"/>: "ENDLESS_REWARD_{season}_VER2".</summary>
    public static string SeasonMailId(int season) =>
        "ENDLESS_REWARD_" + season.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_VER2";
}
