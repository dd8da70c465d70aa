using Tarnwick.LiveEvents.Mail;

namespace Tarnwick.Modes.Common;

/// <summary>Where the special modes send their season mail; false when the mail was not taken (no mailbox, or its id is known).</summary>
public interface IModeMailbox
{
    bool Send(string messageId, string title, string content, List<MessageReward> attachments, float lifetimeSeconds);

    /// <summary>
    /// Sends a mail whose text is a template ("Rank {rank}") with its values; a mailbox that speaks the
    /// player's language writes title and text in it, any other the English filled in.
    /// </summary>
    bool Send(string messageId, string title, string template, (string Name, string Value)[] values, List<MessageReward> attachments, float lifetimeSeconds) =>
        Send(messageId, title, Stalwen.Engine.Localization.TextTemplate.Fill(template, [.. values.Select(v => new KeyValuePair<string, string>(v.Name, v.Value))]), attachments, lifetimeSeconds);
}
