using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.WaterTree.Data;

public partial class WaterTreeEventData
{
    public const string AdPlacement = "water_tree_event_daily_ads_reward";

    /// <summary>
    /// One watering: spends the drops (and a golden can when one is held), grows the tree, grants the
    /// rewards of every threshold passed into the reward list (the screen shows them after its
    /// animation) and plants the tree at 100, the points above staying on the next one. Refused, and
    /// 0 returned, without the drops for it.
    /// </summary>
    public int WaterTree()
    {
        var cost = Math.Max(0, waterDropPerWatering);
        if (cost == 0 || WaterDrops < cost)
        {
            return 0;
        }

        var before = CurrentProgressTree;
        var look = StateDay;
        int added;
        using (RewardSaveScope.Begin())
        {
            WaterDrops -= cost;
            if (GoldenWaterCans < 1)
            {
                added = cost;
            }
            else
            {
                GoldenWaterCans -= 1;
                added = cost * Math.Max(1, goldenWaterCanMultiply);
            }

            CurrentProgressTree = before + added;
            var list = new List<RewardData>();
            foreach (var threshold in Thresholds)
            {
                if (before < threshold && threshold <= CurrentProgressTree && TableFor(threshold, look)?.GetSureRewardAndRandom(1, TypeUsing.None) is { } rewards)
                {
                    list.AddRange(rewards);
                }
            }

            if (list.Count > 0)
            {
                rewardConfig?.Take([.. list], TypeUsing.Absolute, "water_tree_event", "reward");
                rewardCollection?.ClearAndAddRange([.. list]);
            }

            if (CurrentProgressTree >= PointsPerTree)
            {
                PlantedTrees += 1;
                CurrentProgressTree -= PointsPerTree;
                plantedTreeEvent?.Raise(1);
            }

            GameData.Save();
        }

        return added;
    }

    /// <summary>Helps another player's tree: a visit spent and the help reward granted (shown by the screen after its animation).</summary>
    public bool HelpFriend()
    {
        if (ViewFriendChances <= 0)
        {
            return false;
        }

        using (RewardSaveScope.Begin())
        {
            ViewFriendChances -= 1;
            if (helpFriendReward != null)
            {
                var rewards = helpFriendReward.GetSureReward(TypeUsing.None);
                rewardConfig?.Take(rewards, TypeUsing.Absolute, "water_tree_event", "reward");
                rewardCollection?.ClearAndAddRange(rewards);
            }

            GameData.Save();
        }

        return true;
    }

    public void ClaimCheckPoint(WaterTreeCheckPointConfig checkPoint)
    {
        if (checkPoint.reward == null)
        {
            return;
        }

        var rewards = checkPoint.reward.GetSureReward(TypeUsing.Absolute);
        rewardConfig?.Take(rewards, TypeUsing.Absolute, "water_tree_check_point_reward", "reward");
        rewardCollection?.ClearAndAddRange(rewards);
        ShowRewardPopup();
    }

    public void ClaimFreeReward()
    {
        if (IsGetFreeReward)
        {
            return;
        }

        using (RewardSaveScope.Begin())
        {
            IsGetFreeReward = true;
            Grant(dailyFreeReward, "water_tree_event_daily_free_reward");
            GameData.Save();
        }

        ShowRewardPopup();
    }

    /// <summary>Asks for the daily ad; only its completion grants, once, and then calls <paramref name="callback"/>.</summary>
    public void ClaimAdsReward(Action? callback)
    {
        if (IsGetAdsReward || adsShowRewardedEvent == null)
        {
            return;
        }

        adsShowRewardedEvent.Raise(new AdsShowRewardedData
        {
            placementType = AdPlacement,
            OnCompleted = () =>
            {
                // A second completion of one request grants nothing more.
                if (IsGetAdsReward)
                {
                    return;
                }

                using (RewardSaveScope.Begin())
                {
                    IsGetAdsReward = true;
                    Grant(dailyAdsReward, AdPlacement);
                    GameData.Save();
                }

                ShowRewardPopup();
                callback?.Invoke();
            },
        });
    }

    /// <summary>
    /// Buys <paramref name="count"/> golden cans for gems. The balance is checked here, whoever
    /// calls: a purchase the gems do not cover takes nothing and gives nothing.
    /// </summary>
    public bool BuyGoldenCans(int count, ShortDoubleVariable? gem)
    {
        var price = GoldenCanPrice(count);
        if (count <= 0 || gem == null || gem.Value < price)
        {
            return false;
        }

        gem.Value -= price;
        GoldenWaterCans += count;
        return true;
    }

    public ShortDouble GoldenCanPrice(int count) => gemCostPerGoldenCan * count;

    public void ShowRewardPopup() => showRewardPopupEvent?.Raise();

    private EventRewardConverter? TableFor(int threshold, int look) => (threshold == PointsPerTree, look == SpecialLook) switch
    {
        (true, true) => specialCompletedTreeReward,
        (true, false) => normalCompletedTreeReward,
        (false, true) => specialTreeCheckPointReward,
        _ => normalTreeCheckPointReward,
    };

    private void Grant(EventRewardConverter? table, string action)
    {
        if (table == null)
        {
            return;
        }

        var rewards = table.GetSureReward(TypeUsing.None);
        rewardConfig?.Take(rewards, TypeUsing.Absolute, action, "reward");
        rewardCollection?.ClearAndAddRange(rewards);
    }
}
