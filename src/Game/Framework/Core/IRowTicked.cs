namespace Tarnwick.Framework.Core;

/// <summary>
/// An entity whose common tick a group runs from a row (<see cref="ITickRows"/>). The list reads both
/// when the entity subscribes its tick, so the entity must hold its row by then and keep it while it
/// is subscribed.
/// </summary>
public interface IRowTicked
{
    /// <summary>The group holding the entity's row; none while the entity has no row.</summary>
    ITickRows? TickRows { get; }

    int TickRow { get; }
}
