using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.WaterTree;

/// <summary>The water tree event's home button: shown while the event is on, with its countdown and badge.</summary>
public class WaterTreeButton : CycleEventButton
{
    public WaterTreeEventData? waterTreeEventData;

    protected override ICycleEventEntry? Entry => waterTreeEventData;
}
