namespace Tarnwick.Framework.Core;

/// <summary>
/// A group that keeps its members' frame state in rows of its own and runs a member's common tick
/// from its row, without reading the member's object: a crowd's pass is bound by memory, and the
/// rows lie side by side where the members lie apart. A tick list hands it the rows of a run of its
/// members in their turn, so the order of the ticks stays the list's; the member whose common frame
/// does not hold runs its own tick.
/// </summary>
public interface ITickRows
{
    /// <summary>
    /// Runs the common frames of <paramref name="rows"/>, in order, up to the first that does not hold,
    /// for which nothing was changed that the member's own tick would not change in the same way.
    /// Returns how many ran. <paramref name="warm"/>: the list is long enough to ask for the memory
    /// of rows ahead (a short one stays in the caches). It must not throw: the list could not tell
    /// which of the rows had run.
    /// </summary>
    int TickRows(ReadOnlySpan<int> rows, bool warm);
}
