/*
 * Lets callers that hold an IPlayAttempts read the saved AttamptCount.
 */
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Gauntlet;

public partial class TournamentData : IPlayAttempts
{
    int IPlayAttempts.PlayAttempts => AttamptCount;
}
