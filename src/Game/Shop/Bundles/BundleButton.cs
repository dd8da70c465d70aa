using Stalwen.Engine.Objects;
using Tarnwick.Core;

namespace Tarnwick.Shop;

/// <summary>The home button of the daily bundle popup; its dot shows while a running bundle has today's reward.</summary>
public class BundleButton : BaseMono
{
    public GameObject? noti;
    public DailyBundleData? dailyBundleData;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (dailyBundleData != null)
        {
            dailyBundleData.OnChangedEvent -= Refresh;
            dailyBundleData.OnChangedEvent += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (dailyBundleData != null)
        {
            dailyBundleData.OnChangedEvent -= Refresh;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh() => noti?.SetActive(dailyBundleData?.ShouldShowNoti == true);
}
