namespace Tarnwick.LimitedEvents.Passes;

/// <summary>Marks the information button of the pass screens; it has no behaviour of its own.</summary>
public class InfoButtonSeason : Tarnwick.Core.BaseMono
{
}
