using Stalwen.Engine.Mathematics;
using Stalwen.TestKit;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.LimitedEvents.Periphery;

/// <summary>A save store in a temp folder and a clock the test moves, in a zone of its choosing.</summary>
public sealed class DayBed : IDisposable
{
    private readonly TempFolder _saves = new();

    public DayBed(DateTime start, TimeSpan? zone = null)
    {
        Zone = zone ?? TimeSpan.Zero;
        Clock = new ManualClock(new DateTimeOffset(DateTime.SpecifyKind(start, DateTimeKind.Unspecified), Zone).ToUniversalTime(), zone);
        TimeUtils.Clock = Clock;
        GameData.UseFolder(_saves.Path);
    }

    public ManualClock Clock { get; }

    public TimeSpan Zone { get; }

    public RandomSource Random { get; } = new(11);

    /// <summary>Moves the clock to a local date and time (the clock holds UTC moments).</summary>
    public void SetLocal(DateTime local) => Clock.Now = new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Zone).ToUniversalTime();

    public void Dispose()
    {
        GameData.Clear();
        GameData.UseFolder(null);
        TimeUtils.Clock = TimeProvider.System;
        _saves.Dispose();
    }
}
