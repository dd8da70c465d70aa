using Tarnwick.LimitedEvents.GachaEgg;
using Tarnwick.LimitedEvents.GachaEgg.Screens;

namespace Tarnwick.LimitedEvents.WaterTree.Screens;

/// <summary>The water-drop missions, built and ordered like the gacha egg's.</summary>
public class WaterTreeMissionPopup : GachaEggMissionPopup
{
}
