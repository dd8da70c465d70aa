using Tarnwick.Home.Missions;

namespace Tarnwick.LimitedEvents.Carnival;

/// <summary>The missions of one carnival day; they count for the badge from that day on.</summary>
public sealed class DayMission
{
    public int day;
    public Mission[] missions = [];
}
