using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.Gauntlet;

/// <summary>
/// Keeps the gauntlet's state going for the whole run of the app: every level's win reaches the
/// state, and the daily check runs once the time is known, once per app run. The home stack opens
/// the gauntlet screen once <see cref="initialized"/> says ready.
/// </summary>
public class TournamentLauncher : TimeKnownModeLauncher
{
    public TournamentData? tournamentData;
    public BooleanVariable? initialized;

    private bool _checked;

    protected override void ListenState() => tournamentData?.ListenEvents();

    protected override void StopListenState() => tournamentData?.StopListenEvents();

    protected override void OnTimeKnown()
    {
        if (!_checked)
        {
            _checked = true;
            tournamentData?.CheckLaunching();
        }

        if (initialized != null)
        {
            initialized.Value = true;
        }
    }
}
