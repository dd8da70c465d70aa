using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>The gacha egg event's home button: shown while the event is on, with its countdown and badge.</summary>
public class GachaEggButton : CycleEventButton
{
    public GachaEggEventData? gachaEggData;

    protected override ICycleEventEntry? Entry => gachaEggData;
}
