namespace Tarnwick.Framework.Utils;

/// <summary>
/// The game's wall clock: seconds and day numbers on two scales side by side, local (the device's
/// local date and time read as if it were UTC) and true UTC, the countdown texts, and the server-time
/// gate that time-gated claims pass first (TimeUtils.ServerTime.cs). Time comes from <see cref="Clock"/>, so tests can set it.
/// </summary>
public static partial class TimeUtils
{
    public const long TicksPerSecond = 10_000_000;
    public const long TicksPerDay = 864_000_000_000;
    public const long TicksPerHour = 36_000_000_000;
    public const string NotConnectedMessage = "Not connected to internet! Please connect and retry";

    public static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    public static readonly DateTime EpochUtc = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // One clock for the process; one per async flow under a test host, so tests on clocks of their own
    // run side by side.
    private static readonly FlowLocal<ClockState> States = new();

    private static ClockState State => States.GetOrCreate(static () => new ClockState());

    /// <summary>Where the current time and the local time zone come from.</summary>
    public static TimeProvider Clock
    {
        get => State.Clock;
        set => State.Clock = value;
    }

    /// <summary>Where the server time comes from; until a backend is set, every fetch fails.</summary>
    public static IServerTimeSource ServerTime
    {
        get => State.ServerTime;
        set => State.ServerTime = value;
    }

    public static float TargetTimeScale
    {
        get => State.TargetTimeScale;
        set => State.TargetTimeScale = value;
    }

    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static long CurrentTicks => Now.Ticks - Epoch.Ticks;

    public static long CurrentTicksUtc => Clock.GetUtcNow().UtcDateTime.Ticks - EpochUtc.Ticks;

    public static double CurrentSeconds => (double)CurrentTicks / TicksPerSecond;

    public static double CurrentSecondsUtc => (double)CurrentTicksUtc / TicksPerSecond;

    /// <summary>The local day number: whole days of the local wall clock since 1970.</summary>
    public static long CurrentDays => CurrentTicks / TicksPerDay;

    public static long CurrentDaysUtc => CurrentTicksUtc / TicksPerDay;

    /// <summary>Today's local weekday, Monday 1 to Sunday 7.</summary>
    public static int CurrentDayOfWeek => Now.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)Now.DayOfWeek;

    public static int CurrentMonthUtc => Clock.GetUtcNow().UtcDateTime.Month;

    public static double SecondsUtcWithFirstDayOfCurrentMonth
    {
        get
        {
            var now = Clock.GetUtcNow().UtcDateTime;
            return UtcSeconds(new DateTime(now.Year, now.Month, 1, 0, 0, 0, DateTimeKind.Utc));
        }
    }

    public static double SecondsUtcWithFirstDayOfNextMonth
    {
        get
        {
            var now = Clock.GetUtcNow().UtcDateTime;
            return UtcSeconds(new DateTime(now.Year, now.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(1));
        }
    }

    public static double MinTime => DateTimeToSeconds(DateTime.MinValue);

    public static long MaxSeconds => (DateTime.MaxValue.Ticks - EpochUtc.Ticks) / TicksPerSecond;

    /// <summary>The last server time obtained, on the local scale; the smallest date until a fetch succeeds.</summary>
    public static double LastFetchedSeconds => DateTimeToSeconds(State.LastFetchedTime);

    public static double DateTimeToSeconds(DateTime date) => (double)(date.Ticks - Epoch.Ticks) / TicksPerSecond;

    /// <summary>The date this many seconds after 1970; a stamp beyond the calendar gives its first or last day.</summary>
    public static DateTime SecondsToDateTime(double seconds) => new(ClampTicks(Epoch.Ticks + (seconds * TicksPerSecond)), DateTimeKind.Unspecified);

    /// <summary>The moment this many ticks after 1970 UTC, in local time.</summary>
    public static DateTime TicksToDateTime(long ticks)
    {
        var utc = new DateTime(ClampTicks(Epoch.Ticks + (double)ticks), DateTimeKind.Utc);
        return TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.LocalTimeZone);
    }

    public static double TicksToSeconds(long ticks) => (double)ticks / TicksPerSecond;

    public static long SecondsToTicks(double seconds) => (long)(seconds * TicksPerSecond);

    /// <summary>Whole days in the seconds, truncated toward zero.</summary>
    public static long SecondsToDays(double seconds) => SecondsToTicks(seconds) / TicksPerDay;

    public static double DaysToSeconds(double days) => days * 86_400;

    public static double TimespanSeconds(long ticks, long lastTicks) => (double)(ticks - lastTicks) / TicksPerSecond;

    public static double TimespanHours(long ticks, long lastTicks) => (double)(ticks - lastTicks) / TicksPerHour;

    /// <summary>"mm:ss" under an hour, "hh:mm:ss" under a day, else "Dd:hhh:mmm". A span already over shows as zero.</summary>
    public static string FormatTimeSpan(double seconds)
    {
        Span<char> chars = stackalloc char[32];
        return new string(chars[..FormatTimeSpan(seconds, chars)]);
    }

    /// <summary>
    /// <see cref="FormatTimeSpan(double)"/> written into <paramref name="into"/> (32 characters hold any),
    /// for a clock that shows a new second without making a string; returns the characters written.
    /// </summary>
    public static int FormatTimeSpan(double seconds, Span<char> into)
    {
        // Written digit by digit: the runtime's "00" number format makes garbage on some values.
        var span = Span(seconds);
        int at;
        if (span.Days >= 1)
        {
            if (!span.Days.TryFormat(into, out at, default, CultureInfo.InvariantCulture) || into.Length < at + 9)
            {
                throw new ArgumentException("The clock's text does not fit in the room given.", nameof(into));
            }

            into[at++] = 'd';
            into[at++] = ':';
            at = TwoDigits(into, at, span.Hours);
            into[at++] = 'h';
            into[at++] = ':';
            at = TwoDigits(into, at, span.Minutes);
            into[at++] = 'm';
            return at;
        }

        if (into.Length < 8)
        {
            throw new ArgumentException("The clock's text does not fit in the room given.", nameof(into));
        }

        at = 0;
        if (span.Hours >= 1)
        {
            at = TwoDigits(into, at, span.Hours);
            into[at++] = ':';
        }

        at = TwoDigits(into, at, span.Minutes);
        into[at++] = ':';
        return TwoDigits(into, at, span.Seconds);
    }

    // A value of 0 to 99 as two digits at into[at]; returns the place after them.
    private static int TwoDigits(Span<char> into, int at, int value)
    {
        into[at] = (char)('0' + (value / 10));
        into[at + 1] = (char)('0' + (value % 10));
        return at + 2;
    }

    /// <summary>"DDd hhh" from a day on, else "hh:mm:ss".</summary>
    public static string FormatTimeSpan4(double seconds)
    {
        var span = Span(seconds);
        return span.Days > 0
            ? Format("{0:00}d {1:00}h", span.Days, span.Hours)
            : Format("{0:00}:{1:00}:{2:00}", span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>"mmmin" under an hour, else "hhh:mmmin"; there is no day part.</summary>
    public static string FormatTimeSpanExcludeSecond(double seconds)
    {
        var span = Span(seconds);
        return span.Hours < 1
            ? Format("{0:00}min", span.Minutes)
            : Format("{0:00}h:{1:00}min", span.Hours, span.Minutes);
    }

    private static double UtcSeconds(DateTime utc) => (double)(utc.Ticks - EpochUtc.Ticks) / TicksPerSecond;

    private static long ClampTicks(double ticks) =>
        ticks <= DateTime.MinValue.Ticks ? DateTime.MinValue.Ticks
        : ticks >= DateTime.MaxValue.Ticks ? DateTime.MaxValue.Ticks
        : double.IsNaN(ticks) ? Epoch.Ticks
        : (long)ticks;

    private static TimeSpan Span(double seconds) => new(Math.Max(0, SecondsToTicks(seconds)));

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);

    private sealed class ClockState
    {
#pragma warning disable RS0030 // the game's one wall clock: every other reader goes through TimeUtils.Clock
        public TimeProvider Clock = TimeProvider.System;
#pragma warning restore RS0030
        public IServerTimeSource ServerTime = NoServerTimeSource.Instance;
        public float TargetTimeScale = 1f;
        public DateTime LastFetchedTime = DateTime.MinValue;

        /// <summary>Asks of a game server in flight.</summary>
        public int Asking;

        /// <summary>A game server has answered (or failed) once this process: nothing waits any more.</summary>
        public bool Settled;

        public bool ServerAnswered;
        public List<Action> Waiting = [];
        public Action? ServerTimeAdopted;
    }
}
