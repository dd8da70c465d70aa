namespace Tarnwick.LimitedEvents.Passes.Season;

/// <summary>The three reward tracks of a season pass level.</summary>
public enum SeasonPassTrack
{
    Free = 0,
    Stalwen = 1,
    Premium = 2,
}
