using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.WaterTree.Data;

namespace Tarnwick.LimitedEvents.WaterTree.Screens;

/// <summary>The water tree event's home button: shown while the event is on, with its countdown and badge.</summary>
public class WaterTreeButton : CycleEventButton
{
    public WaterTreeEventData? waterTreeEventData;

    protected override ICycleEventEntry? Entry => waterTreeEventData;
}
