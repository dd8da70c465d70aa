namespace Tarnwick.Framework.Utils;

/// <summary>
/// Puts a <see cref="SteadyClock"/> behind <see cref="TimeUtils"/> for the life of the game and keeps
/// the moment of each save in the store, so the next start knows when the device clock went back.
/// </summary>
public static class ClockGuard
{
    /// <summary>The moment of the last save, UTC ticks; no feature reads it.</summary>
    public const string LastSavedKey = "clock_last_saved_utc";

    /// <summary>Installs the steady clock over <paramref name="wall"/> (the system clock by default).</summary>
    public static SteadyClock Install(TimeProvider? wall = null, TimeProvider? timer = null)
    {
        var ticks = GameData.Get(LastSavedKey, 0L);
        var floor = ticks > 0 && ticks < DateTime.MaxValue.Ticks ? new DateTimeOffset(ticks, TimeSpan.Zero) : DateTimeOffset.MinValue;
#pragma warning disable RS0030 // the one place the system clock is handed to the steady clock
        var clock = new SteadyClock(wall ?? TimeProvider.System, timer, floor);
#pragma warning restore RS0030
        if (clock.Behind > TimeSpan.Zero)
        {
            Tarnlog.LogErrorFormat("The device clock is {0} behind the last save; time counts on from the last save, and the gap grants nothing", clock.Behind);
        }

        TimeUtils.Clock = clock;
        GameData.Saving -= Stamp;
        GameData.Saving += Stamp;
        return clock;
    }

    /// <summary>Puts the system clock back and stops stamping saves (tests, tools that run several games in one process).</summary>
    public static void Uninstall()
    {
        GameData.Saving -= Stamp;
#pragma warning disable RS0030 // the steady clock's own source, put back
        TimeUtils.Clock = TimeProvider.System;
#pragma warning restore RS0030
    }

    private static void Stamp() => GameData.Set(LastSavedKey, TimeUtils.Clock.GetUtcNow().UtcTicks);
}
