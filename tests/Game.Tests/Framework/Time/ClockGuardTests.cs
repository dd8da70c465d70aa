/*
 * Checks that game time follows a running timer instead of the device clock once the guard is
 * installed. The wall clock and the timer are moved separately by hand, so each test can show
 * which of the two counts. One test saves and installs again with a new timer to play a second
 * session, and another lets a server time replace the device's. Clock, server source and save
 * folder are static state, so they are set up and reset around each test.
 */
using Stalwen.Engine.Platform;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.Framework.Time;

/// <summary>The device clock moved by the player: within a session and between two.</summary>
public sealed class ClockGuardTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly TempFolder _folder = new();
    private readonly LogRecorder _log = new();
    private readonly ManualClock _wall = new(Start);
    private readonly ManualTimer _timer = new();

    public ClockGuardTests() => GameData.UseFolder(_folder.Path);

    /// <summary>
    /// The guard, the time source and the data folder would otherwise leak into later tests.
    /// GameData leaves the temporary folder before that folder is disposed.
    /// </summary>
    public void Dispose()
    {
        ClockGuard.Uninstall();
        TimeUtils.ServerTime = NoServerTimeSource.Instance;
        TimeUtils.ResetLastFetchedTime();
        GameData.UseFolder(null);
        _log.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(24 * 3600)]
    [InlineData(-24 * 3600)]
    [InlineData(365 * 24 * 3600)]
    public void Moving_the_device_clock_during_a_session_moves_no_time_of_the_game(int shiftSeconds)
    {
        ClockGuard.Install(_wall, _timer);
        var before = TimeUtils.CurrentSecondsUtc;

        _wall.Advance(TimeSpan.FromSeconds(shiftSeconds));
        _timer.Advance(TimeSpan.FromSeconds(90));

        Assert.Equal(90, TimeUtils.CurrentSecondsUtc - before, 3);
    }

    [Fact]
    public void A_clock_set_back_between_sessions_grants_nothing_for_the_gap_and_is_logged()
    {
        ClockGuard.Install(_wall, _timer);
        // Two hours on the timer bring game time to 14:00 at the save. The wall clock is then put
        // at 12:00 the day before, 26 hours behind, and the new session must begin at the saved
        // time instead.
        _timer.Advance(TimeSpan.FromHours(2));
        Assert.True(GameData.Save());
        var lastSave = TimeUtils.CurrentSecondsUtc;

        // Next start: the player set the clock a day back.
        GameData.UseFolder(_folder.Path);
        _wall.Utc = Start.AddDays(-1);
        ClockGuard.Install(_wall, new ManualTimer());

        Assert.Equal(lastSave, TimeUtils.CurrentSecondsUtc, 3);
        Assert.Contains(_log.Errors, l => l.Contains("behind the last save", StringComparison.Ordinal));
    }

    [Fact]
    public void The_server_time_wins_once_the_backend_answers()
    {
        ClockGuard.Install(_wall, _timer);
        // The server says 11:30, half an hour behind the device. Three days on the wall clock
        // change nothing and ten seconds on the timer count, so the result is 11:30:10.
        var server = Start.AddMinutes(-30);
        TimeUtils.ServerTime = new FixedServerTime(server);

        TimeUtils.FetchTimeFromWorldTimeAPI(null, null);
        _wall.Advance(TimeSpan.FromDays(3));
        _timer.Advance(TimeSpan.FromSeconds(10));

        Assert.Equal(server.AddSeconds(10), TimeUtils.Clock.GetUtcNow().UtcDateTime);
    }

    /// <summary>
    /// Answers inside the call itself, so the fetch is complete when it returns and the test needs
    /// no waiting.
    /// </summary>
    private sealed class FixedServerTime(DateTime utc) : IServerTimeSource
    {
        public void FetchServerTime(Action<DateTime> onSuccess, Action<string> onError) => onSuccess(utc);
    }
}
