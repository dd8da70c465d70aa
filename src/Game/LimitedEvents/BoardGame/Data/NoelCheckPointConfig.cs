using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Data;

/// <summary>One rung of the star ladder: paid once when the stars reach it.</summary>
public class NoelCheckPointConfig : LadderCheckPoint<NoelCheckPointConfig>
{
    public NoelEventData? NoelEventData { get; set; }

    protected override int? Reached => NoelEventData?.Stars;

    protected override void Pay() => NoelEventData!.ClaimCheckPoint(this);
}
