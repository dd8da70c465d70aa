namespace Tarnwick.Home.DailyRewards;

/// <summary>The home button of the login calendar, with its dot while a day can be claimed.</summary>
public class DailyRewardButton : BaseMono
{
    public DailyReward? dailyReward;
    public GameObject? noti;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (dailyReward != null)
        {
            dailyReward.OnChangedEvent -= OnChanged;
            dailyReward.OnChangedEvent += OnChanged;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (dailyReward != null)
        {
            dailyReward.OnChangedEvent -= OnChanged;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnChanged();
    }

    public void OnChanged() => noti?.SetActive(dailyReward?.Claimable ?? false);

    public void CheckUpdateRestore() => OnChanged();
}
