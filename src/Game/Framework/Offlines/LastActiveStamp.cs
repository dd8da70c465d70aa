namespace Tarnwick.Framework.Offlines;

/// <summary>
/// Keeps the shared last-active time in every save of the store, so a game killed without a pause or
/// quit leaves the time of its last save behind instead of an older one, and its time away is not
/// credited twice. Installed once the start's readers (energy, the wheel, the offline gold) have read
/// the time the last run left.
/// </summary>
public static class LastActiveStamp
{
    // Kept beside the store it stamps: one for the process, one per async flow under a test host.
    private static readonly FlowLocal<Installed> Stamps = new();

    public static void Install(DoubleVariable lastTimeActive, World owner)
    {
        var installed = Stamps.GetOrCreate(static () => new Installed());
        installed.LastTimeActive = lastTimeActive;
        installed.Owner = owner;
        GameData.Saving -= Stamp;
        GameData.Saving += Stamp;
    }

    public static void Uninstall()
    {
        GameData.Saving -= Stamp;
        if (Stamps.Value is { } installed)
        {
            installed.LastTimeActive = null;
            installed.Owner = null;
        }
    }

    private static void Stamp()
    {
        // Only while the game that installed it runs: a finished one (a test's, a tool's) leaves later stores alone.
        if (Stamps.Value is not { LastTimeActive: { } lastTimeActive, Owner: { IsQuitting: false } })
        {
            return;
        }

        lastTimeActive.Value = TimeUtils.CurrentSeconds;
    }

    private sealed class Installed
    {
        public DoubleVariable? LastTimeActive;
        public World? Owner;
    }
}
