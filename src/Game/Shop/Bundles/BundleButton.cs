using Tarnwick.Framework.Events.Changes;

namespace Tarnwick.Shop.Bundles;

/// <summary>The home button of the daily bundle popup; its dot shows while a running bundle has today's reward.</summary>
public class BundleButton : RefreshOnChangeMono
{
    public GameObject? noti;
    public DailyBundleData? dailyBundleData;

    protected override IChangeNotifier?[] ChangeSources() => [dailyBundleData];

    public override void Refresh() => noti?.SetActive(dailyBundleData?.ShouldShowNoti == true);
}
