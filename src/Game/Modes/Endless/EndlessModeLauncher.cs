using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.Endless;

/// <summary>
/// Keeps the endless state going for the whole run of the app: the daily check runs once the time is
/// known, once while <see cref="endlessModeLauncherInitialized"/> is false; the home stack opens the
/// endless screen once it says ready.
/// </summary>
public class EndlessModeLauncher : TimeKnownModeLauncher
{
    public EndlessModeData? endlessModeData;
    public BooleanVariable? endlessModeLauncherInitialized;

    protected override void ListenState() => endlessModeData?.ListenEvents();

    protected override void StopListenState() => endlessModeData?.StopListenEvents();

    protected override void OnTimeKnown()
    {
        if (endlessModeLauncherInitialized is { Value: true })
        {
            return;
        }

        endlessModeData?.CheckNewDay();
        if (endlessModeLauncherInitialized != null)
        {
            endlessModeLauncherInitialized.Value = true;
        }
    }
}
