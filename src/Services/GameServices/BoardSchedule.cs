namespace Stalwen.Services.GameServices;

/// <summary>Which version of a board a moment belongs to. Versions follow from the clock, so every process agrees on them.</summary>
public static class BoardSchedule
{
    /// <summary>Seasons count from a Monday, so a weekly season turns over at the start of a week.</summary>
    public static readonly DateTimeOffset SeasonAnchor = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static (string Id, DateTimeOffset Start, DateTimeOffset? NextReset) VersionAt(LeaderboardDefinition board, DateTimeOffset now)
    {
        switch (board.Schedule)
        {
            case ResetSchedule.Daily:
                var day = new DateTimeOffset(now.UtcDateTime.Date, TimeSpan.Zero);
                return ("day-" + day.ToString("yyyyMMdd", CultureInfo.InvariantCulture), day, day.AddDays(1));
            case ResetSchedule.Season:
                var length = Math.Max(1, board.SeasonDays);
                var index = (long)Math.Floor((now - SeasonAnchor).TotalDays / length);
                var start = SeasonAnchor.AddDays(index * (double)length);
                return ("season-" + index.ToString(CultureInfo.InvariantCulture), start, start.AddDays(length));
            default:
                return ("all-time", DateTimeOffset.UnixEpoch, null);
        }
    }
}
