/*
 * Checks that EventInGameLauncher starts the event cycle once when the remote config arrives, with
 * or without server time, and that it keeps the timed events up to date. Launcher() wires a real
 * EventManager to four event doubles and one timed probe. The bed's clock stands at 9 June 2025, a
 * week in which the board is the active event, so the tests read _board to learn whether the cycle
 * has run.
 */
using Stalwen.Game.Tests.Online;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.LiveEvents.Cycle;
using Tarnwick.LiveEvents.Timed;
using Tarnwick.Online;

namespace Stalwen.Game.Tests.LiveEvents;

public sealed class EventLauncherTests : IDisposable
{
    private readonly ServiceTestBed _bed = new(new DateTime(2025, 6, 9, 8, 0, 0, DateTimeKind.Utc));
    private readonly TestCycleEvent _board = new("board");
    private readonly BooleanVariable _started = new();
    private readonly PeriodProbe _timed = new();

    public void Dispose() => _bed.Dispose();

    private EventInGameLauncher Launcher() => _bed.Add<EventInGameLauncher>(l =>
    {
        l.eventDataList = [_timed];
        l.mainEventsInitialized = _started;
        l.eventManager = new EventManager
        {
            id = "event_manager",
            gachaEggEventData = new TestCycleEvent("gacha"),
            noelEventData = _board,
            waterTreeEventData = new TestCycleEvent("water"),
            spinEndlessEventData = new TestCycleEvent("spin"),
        };
    });

    [Fact]
    public void Without_server_time_the_cycle_starts_from_the_device_clock_and_says_so()
    {
        var launcher = Launcher();

        // No frame is stepped, so the offline start has to happen within this call.
        launcher.OnRemoteConfigFetched();

        Assert.True(_board.Activated);
        Assert.True(_started.Value);
        Assert.True(_bed.Log.Contains("the event cycle starts offline from the device clock"));
    }

    [Fact]
    public void The_backend_answers_the_server_time_at_start_up_without_a_login()
    {
        // The source is shared through TimeUtils, so it must be in place before the launcher asks
        // for the time.
        TimeUtils.ServerTime = new BackendServerTimeSource(_bed.Services.Backend, _bed.World);
        var launcher = Launcher();

        launcher.OnRemoteConfigFetched();
        // The backend's answer is taken in on the next frame; the cycle is checked only after it.
        _bed.Step();

        Assert.True(_board.Activated);
        Assert.Equal(TimeUtils.CurrentSeconds, TimeUtils.LastFetchedSeconds, precision: 3);
        Assert.DoesNotContain(_bed.Log.Lines, l => l.Line.Contains("device clock", StringComparison.Ordinal));
    }

    [Fact]
    public void The_server_time_connector_installs_the_backend_as_the_source()
    {
        _bed.Add<ServerTimeConnector>(c => c.services = _bed.Directory).Initialize();

        Assert.IsType<BackendServerTimeSource>(TimeUtils.ServerTime);
    }

    [Fact]
    public void A_second_fetched_event_does_not_run_the_cycle_again()
    {
        var launcher = Launcher();
        launcher.OnRemoteConfigFetched();
        var resets = _board.Resets;

        // A marker no real start day would equal. If the cycle ran again it would overwrite the 1
        // with the current week's start.
        _board.StartDayEvent = 1;
        launcher.OnRemoteConfigFetched();

        Assert.Equal(resets, _board.Resets);
        Assert.Equal(1, _board.StartDayEvent);
    }

    [Fact]
    public void Timed_events_check_their_reset_on_initialise_and_refresh_every_frame()
    {
        var launcher = Launcher();

        launcher.Initialize();
        _bed.Step(3);

        // The reset check belongs to Initialize and happens once, while the remaining time is
        // refreshed on each of the three frames.
        Assert.Equal(1, _timed.Resets);
        Assert.Equal(3, _timed.Refreshes);
    }

    /// <summary>
    /// Counts the launcher's calls and does nothing else, so the numbers are exactly how often each
    /// hook ran.
    /// </summary>
    private sealed class PeriodProbe : EventInGameData
    {
        public int Resets { get; private set; }

        public int Refreshes { get; private set; }

        public override bool ShouldShowNoti => false;

        public override void CheckReset() => Resets++;

        public override void UpdateRemainTime() => Refreshes++;
    }
}
