/*
 * Walks from the profile to the mailbox, settings, cloud save, name editor and other popups the
 * way a player would. Open takes the whole walk as a list of actions and runs them in order, while
 * Raise limits an action to the popup it was written for. DemoMail and DemoBackup put data in
 * place and therefore stand first in their lists. The local Profile function takes no stage, so it
 * relies on Open having stored the current one.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Home.Cloud;
using Tarnwick.Home.Mail;
using Tarnwick.Home.Profile;
using Tarnwick.Home.Settings;
using Tarnwick.LiveEvents.Mail;

namespace Stalwen.Content.Screens;

/// <summary>The player's identity screens: the profile from the portrait, the mailbox from the profile, the settings from the gear and the cloud save from the settings.</summary>
internal sealed class IdentityScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("profile", "the player's profile on its avatar tab", SceneNames.Home, s => Open<PlayerDetailPopup>(s, Profile));
        // The last tab button of the profile is taken as the frame tab, then the first locked
        // frame is pressed. With every frame unlocked the press is skipped, though the view still
        // counts as shown.
        catalog.Add("profile-frames", "the player's profile on its frame tab, a locked frame highlighted", SceneNames.Home, s => Open<PlayerDetailPopup>(s, Profile,
            () => Raise<PlayerDetailPopup>(s, p => p.tabController?.TabButtons.OfType<PlayerDetailTabButton>().Last().OnClicked()),
            () => Raise<PlayerDetailPopup>(s, p => p.frameTab?.Buttons.FirstOrDefault(b => b.FrameAvatar is { Unlocked: false })?.OnClicked())));
        // The mails are added before the profile opens, so the mailbox finds them when its event
        // is raised.
        catalog.Add("mailbox", "the mailbox list with a few mails", SceneNames.Home, s => Open<MailBoxPopup>(s, () => DemoMail(s), Profile, () => Raise<PlayerDetailPopup>(s, p => p.showMailBoxPopupEvent?.Raise())));
        // Skip(1) presses the second row shown, and with fewer than two rows nothing is pressed
        // and the detail does not open.
        catalog.Add("mail-detail", "a community-link mail, its claim waiting for the link", SceneNames.Home, s => Open<DetailMessagePopup>(s, () => DemoMail(s), Profile,
            () => Raise<PlayerDetailPopup>(s, p => p.showMailBoxPopupEvent?.Raise()), () => Raise<MailBoxPopup>(s, m => m.ShownRows.Skip(1).FirstOrDefault()?.Onclick())));
        catalog.Add("settings", "the settings with the cloud save's entry", SceneNames.Home, s => Open<SettingsPopup>(s, Profile, () => Raise<PlayerDetailPopup>(s, p => p.showSettingsPopupEvent?.Raise())));
        // The walk goes through three popups, profile, settings and cloud save, after the backup
        // data is written.
        catalog.Add("cloud-backup", "the cloud save with the last backup and its cooldown", SceneNames.Home, s => Open<CloudStoragePopup>(s, DemoBackup, Profile,
            () => Raise<PlayerDetailPopup>(s, p => p.showSettingsPopupEvent?.Raise()), () => Raise<SettingsPopup>(s, p => p.OnClickCloudSave())));

        // The name is typed once the editor is on top. The check looks for the editor alone, so it
        // does not confirm the text.
        catalog.Add("rename", "the name editor from the profile, a valid name typed", SceneNames.Home, s => Open<EditUsernamePopup>(s, Profile,
            () => Raise<PlayerDetailPopup>(s, p => p.OnClickEditUsername()), () => Raise<EditUsernamePopup>(s, p => p.Input!.Value = "Warden_7")));
        catalog.Add("gift-code", "the gift code screen from the profile", SceneNames.Home, s => Open<Tarnwick.Home.GiftCodes.GiftCodePopup>(s, Profile,
            () => Raise<PlayerDetailPopup>(s, p => p.OnClickGiftCode())));
        catalog.Add("language", "the language choice from the settings", SceneNames.Home, s => Open<LanguagePopup>(s, Profile,
            () => Raise<PlayerDetailPopup>(s, p => p.showSettingsPopupEvent?.Raise()), () => Raise<SettingsPopup>(s, p => p.ShowLanguagePopup())));
        catalog.Add("rate", "the rate popup from the settings, with its terms link", SceneNames.Home, s => Open<Tarnwick.Home.Links.RatePopup>(s, Profile,
            () => Raise<PlayerDetailPopup>(s, p => p.showSettingsPopupEvent?.Raise()), () => Raise<SettingsPopup>(s, p => p.showRatePopupEvent?.Raise())));
        catalog.Add("update", "the new-version notice", SceneNames.Home, s => Open<Tarnwick.Home.Links.UpdatePopup>(s, () => s.Home?.ShowUpdatePopup()));
        catalog.Add("no-internet", "the offline notice", SceneNames.Home, s => Open<Tarnwick.Home.Connectivity.NoInternetPopup>(s, () => s.Home?.ShowNoInternetPopup()));

        // The stage comes from the holder, so this works inside the steps of Open, which sets it
        // first. Without a stage or a profile button it does nothing.
        void Profile() => ScreenStageHolder.Current?.Find<PlayerDetailsButton>()?.OnClick();
    }

    /// <summary>
    /// Once home is up, runs the steps in order (each opens the next screen on the home stack, which
    /// shows at once) and waits for <typeparamref name="T"/> on top.
    /// </summary>
    private static bool Open<T>(ScreenStage stage, params Action[] steps)
        where T : BasePopup
    {
        // Must be set before the chain runs, since the Profile step reads it.
        ScreenStageHolder.Current = stage;
        if (stage.Home is not { } home)
        {
            return false;
        }

        // The steps run back to back in a single action, so each one depends on the popup before
        // it being on top at once. If T is already on top, none of them is needed.
        return stage.Chain((() => home.Current is not null, Nothing), (() => home.Current is T, () => Array.ForEach(steps, step => step())));
    }

    private static void Raise<T>(ScreenStage stage, Action<T> act)
        where T : BasePopup
    {
        // A step whose popup is not on top is skipped without an error, and the later steps that
        // build on it are then skipped in the same way.
        if (stage.Home?.Current is T popup)
        {
            act(popup);
        }
    }

    private static void DemoMail(ScreenStage stage)
    {
        // The welcome mail's id stands for the whole set: once it is known, none of the three is
        // added again.
        if (MailBoxService.Of(stage.World) is not { } mailbox || mailbox.KnownMessageIds.Contains("DEMO_WELCOME"))
        {
            return;
        }

        // The last argument is a span in seconds: 7 * 86400 is 604800, seven days. The other two
        // mails get three days and two days.
        mailbox.AddNewMessageIngame("DEMO_WELCOME", "Welcome, warden", "The valley thanks you. Here are some gems for the road.", [new MessageReward("Diamond", string.Empty, 100)], 7 * 86400f);
        mailbox.AddNewMessageIngame("DEMO_DISCORD_JOIN", "Join the community", "Open the link to our server, then claim your gift.", [new MessageReward("Gold", string.Empty, 500)], 3 * 86400f);
        mailbox.AddNewMessageIngame("DEMO_NOTES", "Patch notes", "The boss gauntlet has a new season board.", [], 2 * 86400f);
        // The last mail in the inbox is marked as read, so the list shows both read and unread
        // rows.
        mailbox.MarkRead(mailbox.InboxMessages[^1]);
    }

    private static void DemoBackup()
    {
        // These keys describe a connected account with a backup of chapter 1, 24 energy, 2450
        // coins and 135 gems. They are written again on each opening.
        GameData.Set("cloud_connected", true);
        GameData.Set("cloud_main_chapter", 1);
        GameData.Set("cloud_energy", new ShortDouble(24));
        GameData.Set("cloud_coin", new ShortDouble(2450));
        GameData.Set("cloud_gem", new ShortDouble(135));
        // The backup lies 120 seconds in the past, recent enough for the view to show its
        // cooldown.
        GameData.Set("cloud_save_time", TimeUtils.CurrentSeconds - 120);
    }

    private static void Nothing()
    {
    }

    /// <summary>
    /// The stage the profile's opener reaches, set by each opening just before its steps run on the
    /// same thread; one per thread, so screens opened side by side (the tests) never reach another's.
    /// </summary>
    private static class ScreenStageHolder
    {
        /// <summary>
        /// A thread-static field starts as null on each thread, which is why readers must allow for
        /// no stage.
        /// </summary>
        [ThreadStatic]
        private static ScreenStage? _current;

        public static ScreenStage? Current
        {
            get => _current;
            set => _current = value;
        }
    }
}
