namespace Stalwen.Services.Backend;

/// <summary>How a board takes a new value from its player.</summary>
public enum BoardDirection
{
    /// <summary>Any value within the board's bounds replaces the player's old one (a season count that starts again at 0).</summary>
    Replace,

    /// <summary>Only a higher value replaces the old one; a lower one leaves the best in place.</summary>
    BestOnly,
}
