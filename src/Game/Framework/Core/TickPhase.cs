namespace Tarnwick.Framework.Core;

/// <summary>Which of an entity's four tick hooks a tick list calls.</summary>
public enum TickPhase
{
    /// <summary>No hook: the list takes plain callbacks only.</summary>
    None,
    Early,
    Tick,
    Late,
    Fixed,
}
