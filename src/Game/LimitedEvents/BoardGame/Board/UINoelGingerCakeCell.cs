/*
 * Adds to the event data's pie total when a move ends here, then raises the icon flight; passing
 * through pays nothing.
 */
using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>The ginger-pie position: stopping on it pays ginger pies.</summary>
public class UINoelGingerCakeCell : BaseMono, ICell
{
    public FlyCoinEvent? flyGingerPieEvent;
    public NoelEventData? data;

    public void OnVisit()
    {
    }

    public void OnStop()
    {
        if (data == null)
        {
            return;
        }

        // Set before the total changes below, so both labels are already in place by then.
        if (data.gingerPies != null)
        {
            data.gingerPies.action = "noel_event_cell";
            data.gingerPies.itemType = "reward";
        }

        // buffStar is also the flip position's star pay, so changing it alters both.
        data.GingerPies += data.buffStar;
        flyGingerPieEvent?.Raise(new FlyCoinData { Position = FlyFrom.Of(this), Count = data.buffStar });
    }
}
