namespace Tarnwick.LiveEvents.Mail;

/// <summary>One mail of the inbox: its id, content, device state and, for remote mail, its remote JSON text.</summary>
public class InboxMessage
{
    /// <summary>The remote text of game-made mail.</summary>
    public const string GameMadeText = "null";

    public string messageId = string.Empty;
    public MessageInfo? messageInfo;
    public MessageMetadata? metadata;
    public string configValueInfo = GameMadeText;

    public InboxMessage()
    {
    }

    public InboxMessage(string messageId, MessageInfo? messageInfo, MessageMetadata? metadata, string configValueInfo)
    {
        this.messageId = messageId;
        this.messageInfo = messageInfo;
        this.metadata = metadata;
        this.configValueInfo = configValueInfo;
    }

    public bool IsGameMade => configValueInfo == GameMadeText;

    public bool HasAttachments => messageInfo is { attachment.Count: > 0 };
}
