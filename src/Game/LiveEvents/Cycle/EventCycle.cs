namespace Tarnwick.LiveEvents.Cycle;

/// <summary>The four main events in cycle order: gacha egg, board game, water tree, endless spin.</summary>
public enum CycleWeek
{
    GachaEgg = 0,
    BoardGame = 1,
    WaterTree = 2,
    SpinEndless = 3,
}

/// <summary>The active event of the cycle and its first UTC day.</summary>
public readonly record struct CycleSlot(CycleWeek Week, long StartDay);

/// <summary>
/// The four-week cycle, the same for every player: the week comes from seven-day blocks counted from
/// the start date, the start day from the events' configured lengths.
/// </summary>
public static class EventCycle
{
    public static readonly DateTime FallbackStart = new(2025, 6, 2);

    /// <summary>"year-month-day"; anything else, or a date that does not exist, gives 2 June 2025.</summary>
    public static DateTime ParseStart(string? text)
    {
        var parts = (text ?? string.Empty).Split('-');
        if (parts.Length != 3
            || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var year)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var month)
            || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var day)
            || year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month))
        {
            return FallbackStart;
        }

        return new DateTime(year, month, day);
    }

    /// <summary>The active slot on <paramref name="todayUtc"/>, or null before the start date.</summary>
    /// <param name="lengths">The lengths in days of the gacha egg, board-game, water tree and endless spin events.</param>
    /// <param name="currentDayUtc">Today's UTC day number.</param>
    public static CycleSlot? Compute(DateTime start, DateTime todayUtc, (int Gacha, int Board, int Water, int Spin) lengths, long currentDayUtc)
    {
        var today = todayUtc.Date;
        if (today < start.Date)
        {
            return null;
        }

        var days = (long)(today - start.Date).TotalDays;
        var week = (CycleWeek)((days / 7) % 4);
        long total = (long)lengths.Gacha + lengths.Board + lengths.Water + lengths.Spin;
        var pos = total == 0 ? days : days % total;
        var offset = week switch
        {
            CycleWeek.GachaEgg => pos,
            CycleWeek.BoardGame => pos - lengths.Gacha,
            CycleWeek.WaterTree => pos - lengths.Gacha - lengths.Board,
            _ => pos - lengths.Gacha - lengths.Board - lengths.Water,
        };
        return new CycleSlot(week, currentDayUtc - offset);
    }
}
