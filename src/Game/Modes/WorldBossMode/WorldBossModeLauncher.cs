using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.WorldBossMode;

/// <summary>
/// Keeps the world-boss state going for the whole run of the app: once the time is known it runs the
/// daily check, once while <see cref="initialized"/> is false; the home stack opens the world-boss
/// screen once it says ready.
/// </summary>
public class WorldBossModeLauncher : TimeKnownModeLauncher
{
    public WorldBossEvent? data;
    public BooleanVariable? initialized;

    protected override void OnTimeKnown()
    {
        if (initialized is { Value: true })
        {
            return;
        }

        data?.Initialize();
        if (initialized != null)
        {
            initialized.Value = true;
        }
    }
}
