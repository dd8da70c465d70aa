namespace Tarnwick.LiveEvents.Mail;

/// <summary>A mail's content: title, text, attachments and how many seconds it stays valid.</summary>
public class MessageInfo
{
    public string title = string.Empty;
    public string content = string.Empty;
    public List<MessageReward> attachment = [];
    public float expiration;

    public MessageInfo()
    {
    }

    public MessageInfo(string title, string content, List<MessageReward>? attachment, float expiration)
    {
        this.title = title;
        this.content = content;
        this.attachment = attachment ?? [];
        this.expiration = expiration;
    }
}
