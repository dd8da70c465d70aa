namespace Tarnwick.LiveEvents.Cycle;

/// <summary>
/// What the four-week cycle reads and writes on each of the four main events: its length in days,
/// its first UTC day, its active flag, its time left and its reset. The events themselves derive from this.
/// </summary>
public abstract class CycleEventData : BaseSO
{
    /// <summary>The event's length in days.</summary>
    public int eventTime = 7;

    /// <summary>UTC day number of the event's first day; 0 when it has not started.</summary>
    public int StartDayEvent
    {
        get => GameData.Get(id + "_start_day_event", 0);
        set => GameData.Set(id + "_start_day_event", value);
    }

    public bool Activated
    {
        get => GameData.Get(id + "_activated", false);
        set => GameData.Set(id + "_activated", value);
    }

    public int EventTime => eventTime;

    /// <summary>Seconds until 00:00 UTC of the day after the event's last day; negative once over.</summary>
    public double RemainTime => TimeUtils.DaysToSeconds((double)StartDayEvent + eventTime) - TimeUtils.CurrentSecondsUtc;

    /// <summary>The event is on: activated by the cycle and its time not run out.</summary>
    public bool IsRunning => Activated && RemainTime > 0;

    /// <summary>Clears the event's progress and currencies and its start day; leaves <see cref="Activated"/> alone.</summary>
    public virtual void ResetEvent() => StartDayEvent = 0;
}
