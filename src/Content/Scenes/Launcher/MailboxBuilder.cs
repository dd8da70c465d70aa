using Stalwen.Engine.Assets;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Events;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Telemetry.RemoteConfiguration;
using Event = Tarnwick.Events.Event;

namespace Stalwen.Content.Scenes.Launcher;

/// <summary>
/// The app's one mailbox, on the start-up template: it survives every scene switch, reads the remote
/// mail list each time the remote configuration has been fetched, and is what the modes and the
/// event cycle send to. The remote list and the controller are made once per world, so a second
/// start of the first scene (whose copy of the mailbox gives way to the first) shares them.
/// </summary>
internal static class MailboxBuilder
{
    public static MailBoxService Build(GameObject root, RemoteConfig remoteConfig, Event remoteConfigFetched)
    {
        var assets = MailAssets.For(World.Current!);
        remoteConfig.inboxMessageCollection = assets.Inbox;
        var go = root.CreateChild("MailBoxService");
        var mailbox = go.AddComponent<MailBoxService>();
        mailbox.inboxMessageCollection = assets.Inbox;
        mailbox.mailBoxController = assets.Controller;
        var listener = go.AddComponent<EventListener>();
        listener.@event = remoteConfigFetched;
        listener.response = new EventResponse();
        listener.response.Add(mailbox.FetchMessage);
        return mailbox;
    }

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
