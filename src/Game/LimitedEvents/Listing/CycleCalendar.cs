using Tarnwick.LiveEvents.Cycle;

namespace Tarnwick.LimitedEvents.Listing;

/// <summary>The next week of the four-week cycle: which main event it opens and when, in the cycle's own seven-day blocks.</summary>
public static class CycleCalendar
{
    public const int WeekDays = 7;

    /// <summary>The week that follows the one running at <paramref name="nowUtc"/>, and the seconds until it starts; before the cycle's start, its first week.</summary>
    public static (CycleWeek Week, double SecondsToStart) Next(DateTime start, DateTime nowUtc)
    {
        var first = start.Date;
        if (nowUtc < first)
        {
            return (CycleWeek.GachaEgg, (first - nowUtc).TotalSeconds);
        }

        var block = (long)(nowUtc.Date - first).TotalDays / WeekDays;
        var nextStart = first.AddDays((block + 1) * WeekDays);
        return ((CycleWeek)((block + 1) % 4), (nextStart - nowUtc).TotalSeconds);
    }
}
