using Tarnwick.LimitedEvents.GachaEgg;

namespace Tarnwick.LimitedEvents.WaterTree;

/// <summary>The water-drop missions, built and ordered like the gacha egg's.</summary>
public class WaterTreeMissionPopup : GachaEggMissionPopup
{
}
