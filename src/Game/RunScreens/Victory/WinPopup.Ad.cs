using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.Victory;

public partial class WinPopup
{
    public const string SecondGrantAction = "chapter_win_reward";

    /// <summary>The ad button: after a completed ad the run's rewards are granted once more, and only once per screen.</summary>
    public void OnAdsClicked()
    {
        if (_adUsed || Leaving)
        {
            return;
        }

        if (adsShowRewardedEvent == null)
        {
            Tarnwick.Framework.DebugUtils.Tarnlog.LogError(this, "No rewarded-ad event is configured; no second grant");
            return;
        }

        adsShowRewardedEvent.Raise(new AdsShowRewardedData { OnCompleted = GrantSecondTime });
    }

    /// <summary>
    /// Grants the collection a second time into the balances (and saves), then doubles every shown
    /// value. Gold and gems stay held back from the counters like the first grant.
    /// </summary>
    public void GrantSecondTime()
    {
        if (_adUsed || collection == null)
        {
            return;
        }

        _adUsed = true;
        adButton?.SetActive(false);
        CentreWheelWithoutAd();
        var rewards = collection.ToArray();
        var gold = ShownRewards.Sum(rewards, RewardType.Gold);
        var gems = ShownRewards.Sum(rewards, RewardType.Diamond);
        if (winRewardConfig != null)
        {
            winRewardConfig.Take(rewards, TypeUsing.None, SecondGrantAction, "reward");
        }
        else
        {
            Tarnwick.Framework.DebugUtils.Tarnlog.LogError(this, "No win reward table is configured; the second grant pays only gold and gems");
            Payout.Grant(gold, gems, SecondGrantAction);
            gold = 0;
            gems = 0;
        }

        Payout.HoldGranted(gold, gems);
        ResultPayout.Save();
        // The second grant pays the run's experience again; the bar follows.
        Experience.ShowEnd();
        foreach (var reward in rewards)
        {
            if (reward.Type == RewardType.AdventureExp)
            {
                continue;
            }

            reward.Value *= 2;
            var index = IndexOfShown(reward);
            if (index >= 0)
            {
                SetCell(index, reward);
            }
        }
    }

    private int IndexOfShown(RewardData reward)
    {
        for (var i = 0; i < Shown.Count; i++)
        {
            if (ReferenceEquals(Shown[i], reward))
            {
                return i;
            }
        }

        return -1;
    }
}
