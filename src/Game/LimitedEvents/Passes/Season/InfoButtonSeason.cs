namespace Tarnwick.LimitedEvents.Passes.Season;

/// <summary>Marks the information button of the pass screens; it has no behaviour of its own.</summary>
public class InfoButtonSeason : Tarnwick.Framework.Core.BaseMono
{
}
