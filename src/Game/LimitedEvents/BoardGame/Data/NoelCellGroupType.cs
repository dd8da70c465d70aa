namespace Tarnwick.LimitedEvents.BoardGame.Data;

/// <summary>How a board position is drawn and paid.</summary>
public enum NoelCellGroupType
{
    /// <summary>An ordinary position: the board makes its cell visual.</summary>
    Square = 0,

    /// <summary>A bridge position: its cell visual is part of the board and the train pays it.</summary>
    Bridge = 1,

    /// <summary>A special position whose behaviour comes from the component placed on it.</summary>
    Fixed = 2,
}
