namespace Tarnwick.LimitedEvents.WaterTree.Data;

/// <summary>What a water tree rung counts: the player's own planted trees, or the server-wide count.</summary>
public enum WaterTreeCheckPointType
{
    User = 0,
    Server = 1,
}
