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

    // A mail keeps its text as written, so it is written in the player's language of the moment it is sent.
    public bool Send(string messageId, string title, string template, (string Name, string Value)[] values, List<MessageReward> attachments, float lifetimeSeconds)
    {
        var localizer = Stalwen.Engine.Localization.Localizer.For(world);
        var shown = values.Select(v => new KeyValuePair<string, string>(v.Name, localizer.ShowNumber(localizer.Show(v.Value)))).ToArray();
        return Send(messageId, localizer.Show(title), Stalwen.Engine.Localization.TextTemplate.Fill(localizer.Show(template), shown), attachments, lifetimeSeconds);
    }
}
