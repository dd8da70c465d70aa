using Stalwen.Engine.Assets;
using Tarnwick.LiveEvents.Mail;

namespace Stalwen.Content.Scenes.Launcher;

/// <summary>
/// The app's one mailbox, made once per world when the first scene is built: it survives every
/// scene switch, reads the remote mail list each time the remote configuration has been fetched,
/// and is what the modes and the event cycle send to. The remote list and the controller are made
/// once per world too, so the remote configuration fills the list the mailbox reads and home
/// connects the grant of the controller the mailbox pays through.
/// </summary>
internal static class MailboxBuilder
{
    public static MailBoxService Ensure(FlowAssets flow)
    {
        if (MailBoxService.Of(flow.World) is { } running)
        {
            return running;
        }

        var assets = MailAssets.For(flow.World);
        var go = new GameObject("MailBoxService");
        go.SetActive(false);
        var mailbox = go.AddComponent<MailBoxService>();
        mailbox.inboxMessageCollection = assets.Inbox;
        mailbox.mailBoxController = assets.Controller;
        Listeners.On(go, flow.RemoteConfigFetchedEvent, mailbox.FetchMessage);
        go.SetActive(true);
        return mailbox;
    }

    /// <summary>The remote mail list of this world, which the remote configuration fills.</summary>
    public static InboxMessageCollection Inbox(World world) => MailAssets.For(world).Inbox;

    /// <summary>The mailbox's controller of this world, whose reward grant home connects.</summary>
    public static MailBoxController Controller(World world) => MailAssets.For(world).Controller;

    private sealed class MailAssets : Asset
    {
        private const string Key = "mailbox_assets";

        public InboxMessageCollection Inbox { get; } = new() { id = "inbox_message_collection", Name = "inbox_message_collection" };

        public MailBoxController Controller { get; } = new() { id = "mail_box_controller", Name = "mail_box_controller" };

        public static MailAssets For(World world)
        {
            if (!world.Assets.TryGet<MailAssets>(Key, out var made))
            {
                made = new MailAssets();
                world.Assets.Register(Key, made);
            }

            return made;
        }
    }
}
