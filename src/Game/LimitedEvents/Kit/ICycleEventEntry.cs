namespace Tarnwick.LimitedEvents.Kit;

/// <summary>What a main event's home button reads: whether the event is on, its time left and its badge.</summary>
public interface ICycleEventEntry
{
    bool IsRunning { get; }

    double RemainTime { get; }

    bool ShouldShowNoti { get; }
}
