namespace Tarnwick.LimitedEvents.BoardGame.Data;

/// <summary>The kind of a board position, for the board's designer; the rules read the component placed on it.</summary>
public enum NoelCellType
{
    Reward = 0,
    Start = 1,
    GingerPie = 2,
    BuffStar = 3,
    StarBank = 4,
    Reverse = 5,
    CollectCells = 6,
}
