using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>The flip position: passing it pays stars and turns the board over to the next map.</summary>
public class UINoelFlipCell : BaseMono, ICell
{
    public NoelEventData? data;
    public FlyCoinEvent? flyStarEvent;

    /// <summary>Heard by the board view's flip.</summary>
    public Event? flipEvent;

    public void OnVisit()
    {
        flipEvent?.Raise();
        if (data == null)
        {
            return;
        }

        data.Stars += data.buffStar;
        flyStarEvent?.Raise(new FlyCoinData { Position = FlyFrom.Of(this), Count = data.buffStar });
    }

    public void OnStop()
    {
    }
}
