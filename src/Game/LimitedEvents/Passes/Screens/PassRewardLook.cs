using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Passes.Champion;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>
/// How a pass screen shows one reward entry: its picture, its count and whether it stands for a hero
/// (drawn with the champion's avatar, no count). A kind the screens have no picture for shows the
/// unknown picture and is logged once, so a refresh never stops on it.
/// </summary>
public static class PassRewardLook
{
    public static (IAsset Icon, bool ShowCount) For(RewardWeight? entry, ChampionSeasonPassData? pass)
    {
        if (entry == null)
        {
            return (RewardIcons.Unsupported("missing pass reward"), false);
        }

        if (entry is EventRewardWeight { noelRewardType: not EventRewardType.Normal } counter)
        {
            return (counter.noelRewardType == EventRewardType.ChestChooseItem && entry.data is Tarnwick.Heroes.Chests.ChooseItemChestData chest && chest.icon != null
                ? chest.icon
                : RewardIcons.For(counter.noelRewardType), true);
        }

        return entry.type switch
        {
            RewardType.Class => (pass?.normalChampionAvatar ?? RewardIcons.For(RewardType.ClassPiece), false),
            RewardType.EliteClass => (pass?.eliteChampionAvatar ?? RewardIcons.For(RewardType.ClassPiece), false),
            RewardType.MasterClass => (pass?.masterChampionAvatar ?? RewardIcons.For(RewardType.ClassPiece), false),
            RewardType.ClassPiece => ((entry.data as Tarnwick.Heroes.Classes.Class)?.PieceIcon ?? RewardIcons.For(RewardType.ClassPiece), true),
            RewardType.ChooseItemChestData => ((entry.data as Tarnwick.Heroes.Chests.ChooseItemChestData)?.icon ?? EventArt.GoldChest, entry.count.Value > 1),
            _ => (RewardIcons.For(entry.type), true),
        };
    }

    /// <summary>The first sure entry of a level's track.</summary>
    public static RewardWeight? First(EventRewardConverter? converter) =>
        converter == null ? null : converter.noelRewards.Length > 0 ? converter.noelRewards[0] : converter.rewards.FirstOrDefault();
}
