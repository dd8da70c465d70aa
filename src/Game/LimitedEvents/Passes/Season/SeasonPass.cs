namespace Tarnwick.LimitedEvents.Passes.Season;

/// <summary>The level list of one season of the season pass.</summary>
public class SeasonPass : BaseSO
{
    public SeasonPassLevelData[] seasonPassLevels = [];
}
