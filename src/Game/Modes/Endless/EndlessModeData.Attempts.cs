/*
 * Exposes the saved attempt count, read-only, through IPlayAttempts.
 */
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Endless;

public partial class EndlessModeData : IPlayAttempts
{
    /// <summary>
    /// Reachable only through the interface; 0 until a count is saved.
    /// </summary>
    int IPlayAttempts.PlayAttempts => AttamptCount;
}
