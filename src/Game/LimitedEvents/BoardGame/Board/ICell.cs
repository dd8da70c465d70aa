namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>What stands on a board node: it acts when the hero steps on it and when the hero ends a move there.</summary>
public interface ICell
{
    /// <summary>The hero arrives on the node during a move, the last node of the move included.</summary>
    void OnVisit();

    /// <summary>The hero ends its move on the node.</summary>
    void OnStop();
}
