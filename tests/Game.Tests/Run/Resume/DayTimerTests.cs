/*
 * Checks the countdown to the next UTC day against a fixed clock, and that the timer's object
 * lives in the persistent scene.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Skills;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;

namespace Stalwen.Game.Tests.Run.Resume;

public sealed class DayTimerTests : IDisposable
{
    private readonly SkillRig _rig = new();

    public void Dispose()
    {
        // The clock is static, so it has to go back to system time or later tests would keep the
        // fixed date.
        TimeUtils.Clock = TimeProvider.System;
        _rig.Dispose();
    }

    [Fact]
    public void The_timer_counts_to_the_next_utc_day_plus_a_margin_and_outlives_scene_switches()
    {
        TimeUtils.Clock = new ManualClock(new DateTime(2026, 5, 4, 23, 0, 0, DateTimeKind.Utc), TimeSpan.Zero);
        var host = new GameObject("timer");
        var timer = host.AddComponent<Tarnwick.Run.Resume.Timer>();
        timer.remainDateTime = new DoubleVariable { id = "remain" };
        timer.Tick();
        // From 23:00 to midnight is 3,600 s, and the margin adds 30 s.
        Assert.Equal(3600 + 30, timer.remainDateTime.Value, 3);
        Assert.Same(_rig.World.Scenes.PersistentScene, host.Scene);
    }
}
