using Tarnwick.LiveEvents.Mail;

namespace Tarnwick.Modes.Common;

/// <summary>The app's one mailbox in <paramref name="world"/>, as the modes send to it; it refuses an id it already knows.</summary>
public sealed class MailBoxModeMailbox(World world) : IModeMailbox
{
    public bool Send(string messageId, string title, string content, List<MessageReward> attachments, float lifetimeSeconds)
    {
        if (MailBoxService.Of(world) is not { } box)
        {
            Tarnlog.LogError("Mail", messageId, "was not sent: no mailbox is running");
            return false;
        }

        return box.AddNewMessageIngame(messageId, title, content, attachments, lifetimeSeconds);
    }
}
