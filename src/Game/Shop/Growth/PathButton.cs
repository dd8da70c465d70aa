using Tarnwick.Framework.Events.Changes;

namespace Tarnwick.Shop.Growth;

/// <summary>The home button of the growth popup; its dot shows while either ladder has a claim.</summary>
public class PathButton : RefreshOnChangeMono
{
    public GameObject? noti;
    public GrowthPathData? growthPathData;
    public NoblePathData? noblePathData;
    public GrowthFundData? growthFundData;
    public int daysShowNewNoti = 2;

    protected override IChangeNotifier?[] ChangeSources() => [growthPathData, noblePathData, growthFundData];

    public override void Refresh() => noti?.SetActive(growthPathData?.ShouldShowNoti == true || noblePathData?.ShouldShowNoti == true || growthFundData?.ShouldShowNoti == true);
}
