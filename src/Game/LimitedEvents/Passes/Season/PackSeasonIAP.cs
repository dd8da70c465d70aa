namespace Tarnwick.LimitedEvents.Passes.Season;

/// <summary>The season pass's two paid tracks, each opened by its own product.</summary>
public enum PackSeasonIAP
{
    Stalwen = 0,
    Premium = 1,
}
