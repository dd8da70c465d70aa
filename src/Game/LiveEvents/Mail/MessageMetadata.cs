namespace Tarnwick.LiveEvents.Mail;

/// <summary>A mail's state on this device: its local expiry and the read, claim and delete flags.</summary>
public class MessageMetadata
{
    /// <summary>The sortable local date and time form, "yyyy-MM-ddTHH:mm:ss".</summary>
    public const string DateFormat = "s";

    public string expirationDate = string.Empty;
    public bool isRead;
    public bool hasUnclaimedAttachment;
    public bool isClaimed;
    public bool isDeleted;

    public MessageMetadata()
    {
    }

    /// <summary>Without a date text the mail expires <paramref name="expiration"/> seconds from now on the local clock.</summary>
    public MessageMetadata(float expiration, string? expirationDate = null)
    {
        this.expirationDate = expirationDate ?? FormatDate(TimeUtils.SecondsToDateTime(TimeUtils.CurrentSeconds + expiration));
    }

    public static string FormatDate(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);
}
