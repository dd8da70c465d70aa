using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Rewards;

/// <summary>How a home feature shows what a claim gave: the rewards in the reward popup, or a hero it unlocked in the unlock popup.</summary>
public static class RewardShow
{
    /// <summary>The rewards into the shared collection, then the reward popup's request.</summary>
    public static void InPopup(RewardData[] rewards, RewardDataCollection? collection, Event? showRewardPopupEvent)
    {
        collection?.Clear();
        collection?.AddRange(rewards);
        showRewardPopupEvent?.Raise();
    }

    /// <summary>A claim led by a hero shows that hero's unlock; any other shows its rewards.</summary>
    public static void HeroOrPopup(RewardData[] rewards, ClassVariable? upgradeClass, Event? showUnlockHeroPopupEvent, RewardDataCollection? collection, Event? showRewardPopupEvent)
    {
        if (rewards.Length > 0 && rewards[0].Type == RewardType.Class && rewards[0].Class is { } hero)
        {
            if (upgradeClass != null)
            {
                upgradeClass.Value = hero;
            }

            showUnlockHeroPopupEvent?.Raise();
            return;
        }

        InPopup(rewards, collection, showRewardPopupEvent);
    }
}
