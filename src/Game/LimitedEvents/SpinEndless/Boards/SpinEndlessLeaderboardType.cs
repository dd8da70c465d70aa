namespace Tarnwick.LimitedEvents.SpinEndless.Boards;

/// <summary>Which of the day's times a board ranks.</summary>
public enum SpinEndlessLeaderboardType
{
    Highest = 0,
    Total = 1,
}
