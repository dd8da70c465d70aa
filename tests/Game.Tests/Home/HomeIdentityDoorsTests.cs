/*
 * Drives the running game as a returning player, through screens that lead to one another. The
 * first test goes from portrait to profile to mailbox to a message and its reward, unwinds the
 * stack to the tabs and then takes the gear to settings and cloud save. The second backs up a
 * balance, changes it and restores it. Both step frames while a popup or task finishes, and read
 * gems from the stored game data.
 */
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Home.Cloud;
using Tarnwick.Home.Mail;
using Tarnwick.Home.Profile;
using Tarnwick.Home.Settings;
using Tarnwick.LiveEvents.Mail;

namespace Stalwen.Game.Tests.Home;

/// <summary>In the running game the portrait opens the profile, its mail button the mailbox, and the header's gear the settings and from there the cloud save.</summary>
public sealed class HomeIdentityDoorsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_portrait_the_mail_button_and_the_gear_open_their_screens()
    {
        var world = _setup.StartReturningPlayer(5);
        var home = _setup.WaitForTheHomeStack();
        var mailbox = GameSceneTestSetup.Find<MailBoxService>(world);
        // The message must be in the mailbox before the portrait is looked at, because the gift
        // mark and the profile's mail badge are both expected to show it.
        mailbox.AddNewMessageIngame("SEASON_END_1", "Season reward", "Well fought", [new MessageReward("Diamond", string.Empty, 30)], 86400);

        var portrait = GameSceneTestSetup.Find<PlayerDetailsButton>(world);
        Assert.True(portrait.giftNoti!.ActiveSelf);
        portrait.OnClick();
        var profile = Assert.IsType<PlayerDetailPopup>(home.Current);
        Assert.True(profile.MailBadgeShown);

        profile.showMailBoxPopupEvent!.Raise();
        var list = Assert.IsType<MailBoxPopup>(home.Current);
        // Two frames let the list build its rows. Single then fails unless the one message added
        // above is the whole list.
        _setup.Frames.Step(2);
        list.ShownRows.Single().Onclick();
        var detail = Assert.IsType<DetailMessagePopup>(home.Current);
        // The Diamond reward is paid into the stored gem value. The balance is read just before
        // Claim and has to be exactly 30 higher right after it.
        var gems = Tarnwick.Framework.DataStorage.GameData.Get<Tarnwick.Framework.DataType.ShortDouble>("gem").Value;
        detail.Claim();
        Assert.Equal(gems + 30, Tarnwick.Framework.DataStorage.GameData.Get<Tarnwick.Framework.DataType.ShortDouble>("gem").Value);
        Assert.True(_setup.Frames.StepUntil(() => home.Current is not DetailMessagePopup, 120));

        // Closes from the top down, with 30 frames for each popup to leave, until the tab popup is
        // back. It also ends if the stack's current entry is not a BasePopup.
        while (home.Current is not Tarnwick.Home.Tabs.TabPopup && home.Current is BasePopup top)
        {
            top.Close();
            _setup.Frames.Step(30);
        }

        // Closing the profile ends the badge shown before the mailbox was first looked at.
        Assert.False(mailbox.FirstShowNoti);
        // The gear is found by name under the portrait's own parent, so the two must stay siblings
        // in the header.
        var gear = portrait.Transform.Parent!.Find("Gear");
        gear!.GameObject.GetComponent<RippleButton>()!.m_OnClick.Invoke();
        var settings = Assert.IsType<SettingsPopup>(home.Current);
        settings.OnClickCloudSave();
        Assert.IsType<CloudStoragePopup>(home.Current);
    }

    [Fact]
    public void A_restore_from_the_cloud_screen_brings_the_backup_back_and_starts_play_in_the_run_scene()
    {
        var world = _setup.StartReturningPlayer(6);
        // Signing in comes first, so that the backup runs with a signed-in player.
        _setup.WaitForSignIn();
        var cloud = GameSceneTestSetup.Find<CloudStoragePopup>(world).cloudData!;
        var dialog = GameSceneTestSetup.Find<ConfirmActionPopup>(world);
        Tarnwick.Framework.DataStorage.GameData.Set("gem", new Tarnwick.Framework.DataType.ShortDouble(321));

        var backup = cloud.BackupData();
        Assert.True(_setup.Frames.StepUntil(() => backup.IsCompleted && dialog.HeaderShown == "BACKUP SUCCESS", 120));
        // The balance goes 321, backup, 5, restore. Overwriting it with 5 means that the final 321
        // can come from the backup and not from a value left in place.
        Tarnwick.Framework.DataStorage.GameData.Set("gem", new Tarnwick.Framework.DataType.ShortDouble(5));

        var restore = cloud.RestoreData();
        Assert.True(_setup.Frames.StepUntil(() => restore.IsCompleted && world.Scenes.ActiveScene.Name == SceneNames.Game, 60 * 10), "play restarted in the run scene");
        Assert.Equal(321, Tarnwick.Framework.DataStorage.GameData.Get<Tarnwick.Framework.DataType.ShortDouble>("gem").Value);
    }
}
