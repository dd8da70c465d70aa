using Stalwen.Engine.Objects;
using Tarnwick.Core;

namespace Tarnwick.Shop;

/// <summary>The home button of the growth popup; its dot shows while either ladder has a claim.</summary>
public class PathButton : BaseMono
{
    public GameObject? noti;
    public GrowthPathData? growthPathData;
    public NoblePathData? noblePathData;
    public GrowthFundData? growthFundData;
    public int daysShowNewNoti = 2;

    public override void ListenEvents()
    {
        base.ListenEvents();
        Follow(true);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        Follow(false);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh() => noti?.SetActive(growthPathData?.ShouldShowNoti == true || noblePathData?.ShouldShowNoti == true || growthFundData?.ShouldShowNoti == true);

    private void Follow(bool on)
    {
        foreach (var data in new LiveEvents.Timed.EventInGameData?[] { growthPathData, noblePathData, growthFundData })
        {
            if (data != null)
            {
                data.OnChangedEvent -= Refresh;
                if (on)
                {
                    data.OnChangedEvent += Refresh;
                }
            }
        }
    }
}
