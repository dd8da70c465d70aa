using Tarnwick.Framework.Events.Changes;

namespace Tarnwick.Home.DailyRewards;

/// <summary>The home button of the login calendar, with its dot while a day can be claimed.</summary>
public class DailyRewardButton : RefreshOnChangeMono
{
    public DailyReward? dailyReward;
    public GameObject? noti;

    protected override IChangeNotifier?[] ChangeSources() => [dailyReward];

    public override void Refresh() => noti?.SetActive(dailyReward?.Claimable ?? false);

    public void CheckUpdateRestore() => Refresh();
}
