/*
 * Checks the time helpers: weekday and day numbers, month limits, conversion of seconds, text
 * formats and the fetch of the server time. The calendar tests put a manual clock with a chosen
 * moment and offset into the static TimeUtils.Clock and then read properties derived from it. The
 * fetch tests swap the static server source for one that answers, fails or throws, and look at the
 * callbacks, the log and the last fetched time. Dispose resets these statics after each test.
 */
using Stalwen.Engine.Platform;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.Framework.Time;

public sealed class TimeUtilsTests : IDisposable
{
    /// <summary>
    /// A manual clock or scripted source left behind would change the results of later tests; the
    /// fetched time is reset because two tests expect it at its minimum.
    /// </summary>
    public void Dispose()
    {
        TimeUtils.Clock = TimeProvider.System;
        TimeUtils.ServerTime = NoServerTimeSource.Instance;
        TimeUtils.ResetLastFetchedTime();
    }

    /// <summary>
    /// The three days are a Sunday, a Monday and a Saturday. .NET numbers Sunday as 0, so it is the
    /// value that has to become 7 while the others keep their number.
    /// </summary>
    [Theory]
    [InlineData(2026, 12, 27, 7)]
    [InlineData(2026, 12, 28, 1)]
    [InlineData(2026, 12, 26, 6)]
    public void The_weekday_runs_from_monday_1_to_sunday_7(int year, int month, int day, int expected)
    {
        TimeUtils.Clock = new ManualClock(new DateTime(year, month, day, 12, 0, 0), TimeSpan.Zero);

        Assert.Equal(expected, TimeUtils.CurrentDayOfWeek);
    }

    /// <summary>
    /// 23:00 UTC at +2 is 01:00 the next day, so the local number is one ahead; 01:00 UTC at -2 is
    /// 23:00 the day before, one behind.
    /// </summary>
    [Theory]
    [InlineData(23, 2, 1)]
    [InlineData(1, -2, -1)]
    [InlineData(12, 0, 0)]
    public void The_local_day_number_leads_or_trails_the_utc_one_across_midnight(int utcHour, int offsetHours, int difference)
    {
        TimeUtils.Clock = new ManualClock(new DateTime(2026, 3, 10, utcHour, 0, 0), TimeSpan.FromHours(offsetHours));

        Assert.Equal(difference, TimeUtils.CurrentDays - TimeUtils.CurrentDaysUtc);
    }

    [Fact]
    public void Seconds_and_day_numbers_count_from_1970_on_their_own_scale()
    {
        // One day and 30 seconds after the epoch is 86,400 + 30 seconds. The local value adds the
        // three hour offset, 10,800 seconds. The first day of 1970 is day 0, hence day 1 here.
        TimeUtils.Clock = new ManualClock(new DateTime(1970, 1, 2, 0, 0, 30), TimeSpan.FromHours(3));

        Assert.Equal(86_430, TimeUtils.CurrentSecondsUtc);
        Assert.Equal(86_430 + 10_800, TimeUtils.CurrentSeconds);
        Assert.Equal(1, TimeUtils.CurrentDaysUtc);
    }

    [Fact]
    public void Month_boundaries_roll_december_into_the_next_year()
    {
        // December is the case where adding one to the month number alone would give month 13; the
        // year has to advance too.
        TimeUtils.Clock = new ManualClock(new DateTime(2026, 12, 26, 10, 0, 0), TimeSpan.Zero);

        Assert.Equal(12, TimeUtils.CurrentMonthUtc);
        Assert.Equal(new DateTimeOffset(2026, 12, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), TimeUtils.SecondsUtcWithFirstDayOfCurrentMonth);
        Assert.Equal(new DateTimeOffset(2027, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), TimeUtils.SecondsUtcWithFirstDayOfNextMonth);
    }

    /// <summary>
    /// The negative rows tell truncation from flooring: -86,400.5 seconds would floor to -2 days
    /// and -10 seconds to -1.
    /// </summary>
    [Theory]
    [InlineData(86_399.9, 0)]
    [InlineData(86_400, 1)]
    [InlineData(-86_400.5, -1)]
    [InlineData(-10, 0)]
    public void Seconds_become_whole_days_truncated_toward_zero(double seconds, long days)
    {
        Assert.Equal(days, TimeUtils.SecondsToDays(seconds));
    }

    [Fact]
    public void The_calendar_ends_are_fixed_numbers()
    {
        // The limits are the first and the last whole second DateTime can hold, in Unix seconds.
        // With nothing fetched, the last fetched time equals the lower limit, and a value far
        // beyond the range is clamped instead of throwing.
        Assert.Equal(-62_135_596_800, TimeUtils.MinTime);
        Assert.Equal(253_402_300_799, TimeUtils.MaxSeconds);
        Assert.Equal(-62_135_596_800, TimeUtils.LastFetchedSeconds);
        Assert.Equal(DateTime.MaxValue, TimeUtils.SecondsToDateTime(1e300));
    }

    /// <summary>
    /// 90,061 seconds are 86,400 + 3,600 + 60 + 1; once days are shown the last second is dropped.
    /// A negative span counts as zero.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3_600, "01:00:00")]
    [InlineData(90_061, "1d:01h:01m")]
    [InlineData(-5, "00:00")]
    public void FormatTimeSpan_shows_minutes_hours_or_days(double seconds, string text)
    {
        Assert.Equal(text, TimeUtils.FormatTimeSpan(seconds));
    }

    [Theory]
    [InlineData(90_061, "01d 01h")]
    [InlineData(59, "00:00:59")]
    public void FormatTimeSpan4_shows_days_and_hours_or_a_clock(double seconds, string text)
    {
        Assert.Equal(text, TimeUtils.FormatTimeSpan4(seconds));
    }

    /// <summary>
    /// 90,000 seconds are one day and one hour. The day is dropped, not carried into the hours, so
    /// the text says 01h and not 25h.
    /// </summary>
    [Theory]
    [InlineData(90_000, "01h:00min")]
    [InlineData(600, "10min")]
    public void FormatTimeSpanExcludeSecond_has_no_day_part(double seconds, string text)
    {
        Assert.Equal(text, TimeUtils.FormatTimeSpanExcludeSecond(seconds));
    }

    [Fact]
    public void With_debug_set_the_gate_passes_and_nothing_is_fetched()
    {
        // This source would fail if asked, so a passed gate without an error, together with zero
        // calls, proves it was bypassed.
        var source = new ScriptedServerTime(success: null);
        TimeUtils.ServerTime = source;
        var passed = false;
        string? error = null;

        TimeUtils.Initialize(null, () => passed = true, e => error = e, debug: true);

        Assert.True(passed);
        Assert.Null(error);
        Assert.Equal(0, source.Calls);
    }

    [Fact]
    public void Without_a_backend_the_fetch_fails_with_its_error_text_and_logs_the_reason()
    {
        using var log = new LogRecorder();
        string? error = null;
        var passed = false;

        // No source is set here, so the one without a backend is in use. The caller receives a
        // general text for the player, while the specific reason goes only to the log.
        TimeUtils.Initialize(null, () => passed = true, e => error = e, debug: false);

        Assert.False(passed);
        Assert.Equal("Not connected to internet! Please connect and retry", error);
        Assert.StartsWith("Error fetching time from WorldTimeAPI: No backend", log.Errors.Single());
        Assert.Equal(TimeUtils.MinTime, TimeUtils.LastFetchedSeconds);
    }

    [Fact]
    public void A_successful_fetch_keeps_the_server_time_in_local_time()
    {
        // The manual clock supplies the +2 offset: ten seconds past the epoch in UTC are stored as
        // 10 + 7,200.
        TimeUtils.Clock = new ManualClock(new DateTime(2026, 1, 1), TimeSpan.FromHours(2));
        TimeUtils.ServerTime = new ScriptedServerTime(new DateTime(1970, 1, 1, 0, 0, 10, DateTimeKind.Utc));
        var passed = false;

        TimeUtils.FetchTimeFromWorldTimeAPI(() => passed = true, null);

        Assert.True(passed);
        Assert.Equal(10 + 7_200, TimeUtils.LastFetchedSeconds);
    }

    /// <summary>
    /// The exception must not escape the fetch. The caller gets the same text as for a reported
    /// failure, and the exception's message ends up in the log.
    /// </summary>
    [Fact]
    public void A_throwing_backend_counts_as_a_failed_fetch()
    {
        using var log = new LogRecorder();
        TimeUtils.ServerTime = new ThrowingServerTime();
        string? error = null;

        TimeUtils.FetchTimeFromWorldTimeAPI(null, e => error = e);

        Assert.Equal(TimeUtils.NotConnectedMessage, error);
        Assert.Contains("socket closed", log.Errors.Single());
    }

    /// <summary>
    /// Calls exactly one of the two callbacks before returning: success with the given time, or the
    /// error when that is null. The count lets a test prove that no fetch took place.
    /// </summary>
    private sealed class ScriptedServerTime(DateTime? success) : IServerTimeSource
    {
        public int Calls { get; private set; }

        public void FetchServerTime(Action<DateTime> onSuccess, Action<string> onError)
        {
            Calls++;
            if (success is { } time)
            {
                onSuccess(time);
            }
            else
            {
                onError("scripted failure");
            }
        }
    }

    private sealed class ThrowingServerTime : IServerTimeSource
    {
        public void FetchServerTime(Action<DateTime> onSuccess, Action<string> onError) => throw new IOException("socket closed");
    }
}
