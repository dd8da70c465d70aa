/*
 * Adapts the shared ladder rung to this event by choosing the picture for its reward, opening item
 * details before the rung is reached, and following a successful claim with a tick and a flight of
 * draws.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Board;
using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>One rung of the draw ladder: its reward, the draws it needs, its bar and its claim; an item not yet reached shows its details.</summary>
public class UIGachaEggCheckPoint : LadderCheckPointView<GachaEggCheckPointConfig>
{
    public FlyCoinEvent? flyGachaEggDrawEvent;
    public Event? showEquipmentInfoPopupEvent;
    public EquipmentVariable? chosingEquipment;

    protected override RewardConfig? RewardTable => CheckPointData?.GachaEggEventData?.rewardConfig;

    protected override void ShowReward(GachaEggCheckPointConfig config, ShortDouble count)
    {
        switch (config.type)
        {
            case EventRewardType.ChestChooseItem:
                // The chest's own icon is preferred, with the general chest picture as the
                // fallback.
                ShowReward(EventPicture.OwnOr(config.chest?.icon, RewardIcons.IdOf(EventRewardType.ChestChooseItem)), count, true);
                break;
            case EventRewardType.GachaEggDraw:
            case EventRewardType.GachaEggHeart:
                ShowReward(RewardIcons.For(config.type), count, true);
                break;
            // Matches only when the reward's data really is a class rank, whose icon is then used;
            // any other normal reward falls to the default.
            case EventRewardType.Normal when config.rewardWeight is { type: RewardType.ClassPiece, data: ClassRank rank }:
                ShowReward(EventPicture.OwnOr(rank.icon, RewardPictureIds.Of(RewardType.ClassPiece)), count, true);
                break;
            default:
                ShowTableReward(config, count);
                break;
        }
    }

    protected override void ShowNotReached(GachaEggCheckPointConfig config)
    {
        // Only equipment has details to open here; tapping any other unreached reward does
        // nothing.
        if (config.rewardWeight is { type: RewardType.Equipment, data: Equipment item } && chosingEquipment != null)
        {
            // The item is stored before the event is raised, so a listener that reads the variable
            // finds the new choice.
            chosingEquipment.Value = item;
            showEquipmentInfoPopupEvent?.Raise();
        }
    }

    protected override void ClaimReached(GachaEggCheckPointConfig config)
    {
        // Draws are paid at once; their flight to the counter is only a show.
        var draws = config.type == EventRewardType.GachaEggDraw ? (int)Math.Clamp(config.rewardWeight?.count.Value ?? 0, 0, 10) : 0;
        // A refused claim leaves the rung unticked and sends nothing flying.
        if (config.Claim())
        {
            check?.SetActive(true);
            if (draws > 0)
            {
                // The flight is capped at 10, so a rung of 25 draws sends 10; the cap does not
                // touch what Claim pays.
                flyGachaEggDrawEvent?.Raise(new FlyCoinData { Position = FlyFrom.Of(this), Count = draws });
            }
        }
    }
}
