using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.BoardGame.Board;
using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Screens;

/// <summary>One rung of the star ladder on the event popup: its reward, the stars it needs, its bar and its claim.</summary>
public class UINoelCheckPoint : LadderCheckPointView<NoelCheckPointConfig>
{
    public FlyCoinEvent? flyGingerPieEvent;

    protected override RewardConfig? RewardTable => CheckPointData?.NoelEventData?.rewardConfig;

    protected override void ShowReward(NoelCheckPointConfig config, ShortDouble count)
    {
        switch (config.type)
        {
            case EventRewardType.ChestChooseItem:
                ShowReward(EventPicture.OwnOr(config.chest?.icon, RewardIcons.IdOf(EventRewardType.ChestChooseItem)), count, true);
                break;
            case EventRewardType.GingerPie:
                ShowReward(RewardIcons.For(EventRewardType.GingerPie), count, true);
                break;
            default:
                ShowTableReward(config, count);
                break;
        }
    }

    protected override void ClaimReached(NoelCheckPointConfig config)
    {
        // The ginger pies are paid at once; their flight is only a show.
        if (config.type == EventRewardType.GingerPie)
        {
            flyGingerPieEvent?.Raise(new FlyCoinData { Position = FlyFrom.Of(this), Count = Math.Min(10, (int)(config.rewardWeight?.count.Value ?? 0)) });
        }

        if (config.Claim())
        {
            check?.SetActive(true);
        }
    }
}
