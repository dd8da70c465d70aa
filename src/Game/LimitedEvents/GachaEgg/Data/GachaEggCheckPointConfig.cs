using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg.Data;

/// <summary>One rung of the draw ladder: paid once when the draws made reach it.</summary>
public class GachaEggCheckPointConfig : LadderCheckPoint<GachaEggCheckPointConfig>
{
    public GachaEggEventData? GachaEggEventData { get; set; }

    protected override int? Reached => GachaEggEventData?.DrawCount;

    protected override void Pay() => GachaEggEventData!.ClaimCheckPoint(this);
}
