using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Passes.Champion;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>
/// How a pass screen shows one reward entry: its picture, its count and whether it stands for a hero
/// (drawn with the champion's avatar, no count). A missing entry shows the missing picture and is logged
/// once, so a refresh never stops on it.
/// </summary>
public static class PassRewardLook
{
    public static (EventPicture Icon, bool ShowCount) For(RewardWeight? entry, ChampionSeasonPassData? pass)
    {
        if (entry == null)
        {
            return (RewardIcons.Unsupported("missing pass reward"), false);
        }

        if (entry is EventRewardWeight { noelRewardType: not EventRewardType.Normal } counter)
        {
            return (counter.noelRewardType == EventRewardType.ChestChooseItem && entry.data is Tarnwick.Heroes.Chests.ChooseItemChestData chest
                ? EventPicture.OwnOr(chest.icon, RewardIcons.IdOf(EventRewardType.ChestChooseItem))
                : RewardIcons.For(counter.noelRewardType), true);
        }

        var piece = RewardPictureIds.Of(RewardType.ClassPiece);
        return entry.type switch
        {
            RewardType.Class => (EventPicture.OwnOr(pass?.normalChampionAvatar, piece), false),
            RewardType.EliteClass => (EventPicture.OwnOr(pass?.eliteChampionAvatar, piece), false),
            RewardType.MasterClass => (EventPicture.OwnOr(pass?.masterChampionAvatar, piece), false),
            RewardType.ClassPiece => (EventPicture.OwnOr((entry.data as Tarnwick.Heroes.Classes.Class)?.PieceIcon, piece), true),
            RewardType.ChooseItemChestData => (EventPicture.OwnOr((entry.data as Tarnwick.Heroes.Chests.ChooseItemChestData)?.icon, RewardIcons.IdOf(EventRewardType.ChestChooseItem)), entry.count.Value > 1),
            _ => (RewardIcons.For(entry.type), true),
        };
    }

    /// <summary>The first sure entry of a level's track.</summary>
    public static RewardWeight? First(EventRewardConverter? converter) =>
        converter == null ? null : converter.noelRewards.Length > 0 ? converter.noelRewards[0] : converter.rewards.FirstOrDefault();
}
