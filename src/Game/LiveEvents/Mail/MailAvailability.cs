namespace Tarnwick.LiveEvents.Mail;

/// <summary>Mail expiry on the local clock at minute precision: a mail stays through its expiry minute.</summary>
public static class MailAvailability
{
    public static bool IsAvailable(MessageMetadata? metadata, DateTime localNow) =>
        metadata is { isDeleted: false } && IsUnexpired(metadata.expirationDate, localNow);

    /// <summary>An empty or unreadable expiry counts as expired.</summary>
    public static bool IsUnexpired(string? expirationDate, DateTime localNow)
    {
        if (string.IsNullOrEmpty(expirationDate)
            || !DateTime.TryParse(expirationDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var expiry))
        {
            return false;
        }

        return TruncateToMinute(expiry) >= TruncateToMinute(localNow);
    }

    private static DateTime TruncateToMinute(DateTime date) => new(date.Ticks - (date.Ticks % TimeSpan.TicksPerMinute), DateTimeKind.Unspecified);
}
