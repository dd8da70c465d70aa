using Tarnwick.LiveEvents.Mail;

namespace Tarnwick.Modes.Common;

/// <summary>Where the special modes send their season mail; false when the mail was not taken (no mailbox, or its id is known).</summary>
public interface IModeMailbox
{
    bool Send(string messageId, string title, string content, List<MessageReward> attachments, float lifetimeSeconds);
}
