using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.SpinEndless.Data;

namespace Tarnwick.LimitedEvents.SpinEndless.Screens;

/// <summary>The endless spin event's home button: shown while the event's week runs, with its countdown and badge.</summary>
public class SpinEndlessButton : CycleEventButton
{
    public SpinEndlessEventData? spinEndlessEventData;

    protected override ICycleEventEntry? Entry => spinEndlessEventData;
}
