using Stalwen.Engine.Loop;
using Tarnwick.DataStorage;
using Tarnwick.Utils;
using Tarnwick.Variables;

namespace Tarnwick.Offlines;

/// <summary>
/// Keeps the shared last-active time in every save of the store, so a game killed without a pause or
/// quit leaves the time of its last save behind instead of an older one, and its time away is not
/// credited twice. Installed once the start's readers (energy, the wheel, the offline gold) have read
/// the time the last run left.
/// </summary>
public static class LastActiveStamp
{
    private static DoubleVariable? _lastTimeActive;
    private static World? _owner;

    public static void Install(DoubleVariable lastTimeActive, World owner)
    {
        _lastTimeActive = lastTimeActive;
        _owner = owner;
        GameData.Saving -= Stamp;
        GameData.Saving += Stamp;
    }

    public static void Uninstall()
    {
        GameData.Saving -= Stamp;
        _lastTimeActive = null;
        _owner = null;
    }

    private static void Stamp()
    {
        // Only the game that installed it stamps: a finished one (a test's, a tool's) leaves later stores alone.
        if (_lastTimeActive == null || _owner == null || World.Current != _owner || _owner.IsQuitting)
        {
            return;
        }

        _lastTimeActive.Value = TimeUtils.CurrentSeconds;
    }
}
