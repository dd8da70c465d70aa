/*
 * Checks the side-event buttons on home and the reminders scheduled when the game loses focus.
 * Each test begins with StartIntoHome, which chooses between a newcomer and an older player
 * through one saved flag. Button looks up a home button by object name to read its state, while
 * Press clicks one and returns the popup that is then current. The reminder test moves the focus
 * back and forth and compares what the notification store holds after each loss.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Reminders;
using Tarnwick.LimitedEvents.Carnival;
using Tarnwick.LimitedEvents.HeroUp;

namespace Stalwen.Game.Tests.Content;

/// <summary>The hero-up pick, the newcomer carnival and the reminders in the running game.</summary>
public sealed class SideEventSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_new_player_s_home_shows_the_carnival_and_hero_up_buttons_and_each_opens_its_screen()
    {
        var world = StartIntoHome(newPlayer: true);

        var carnival = Button<CarnivalButton>(world, "CarnivalButton");
        Assert.True(carnival.Shown);
        // Both phases use the same component, so the object name is what tells them apart.
        Assert.False(Button<CarnivalButton>(world, "CarnivalPhase2Button").Shown);
        Assert.Equal(1, carnival.data!.CurrentDay);
        var heroUp = Button<HeroUpButton>(world, "HeroUpButton");
        Assert.True(heroUp.GameObject.ActiveInHierarchy);
        Assert.Contains(heroUp.classManager!.classes, c => c.id == heroUp.heroUpEvent!.FirstPickClass);
        Assert.False(string.IsNullOrEmpty(heroUp.time!.Value));

        var popup = Assert.IsType<CarnivalPopup>(Press(world, "CarnivalButton"));
        Assert.Equal(carnival.data.dayMissions.Length, popup.Buttons.Count);
        Assert.Contains(popup.MissionItems, i => i.GameObject.ActiveInHierarchy);
        // The carnival is closed and given 30 frames to go before the next press, so that the
        // popup returned there is the hero-up one.
        popup.Close();
        _setup.Frames.Step(30);

        var heroes = Assert.IsType<HeroUpPopup>(Press(world, "HeroUpButton"));
        // Instantiated figures may carry a "(Clone)" suffix, which is cut before comparing. A
        // missing figure gives null and fails the comparison, and the order must be first pick,
        // then second.
        Assert.Equal(["figure-" + heroUp.heroUpEvent!.FirstPickClass, "figure-" + heroUp.heroUpEvent.SecondPickClass], heroes.Figures.Select(f => f?.Name.Replace("(Clone)", string.Empty, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_player_past_the_newcomer_days_sees_no_carnival_button()
    {
        var world = StartIntoHome(newPlayer: false);

        Assert.False(Button<CarnivalButton>(world, "CarnivalButton").Shown);
        Assert.True(Button<HeroUpButton>(world, "HeroUpButton").GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Losing_the_focus_leaves_one_set_of_reminders_in_the_local_notification_store()
    {
        var world = StartIntoHome(newPlayer: false);
        var store = _setup.Services!.Notifications;
        var focus = new ApplicationFocus();

        // A save that never claimed its idle pile has it full already: no reminder of it.
        focus.Follow(world, false);
        var full = store.Pending();
        Assert.DoesNotContain(full, n => n.ChannelId == ReminderIds.NOTI_AFK);
        Assert.Contains(full, n => n.Notification.RepeatInterval == TimeSpan.FromDays(1));

        focus.Follow(world, true);
        var afk = GameSceneTestSetup.Find<MobileNotificationManager>(world).afkData!;
        // Claiming empties the pile, so it now has a time at which it will be full and a reminder
        // becomes due.
        afk.TakeNormal();
        _setup.Frames.Step(2);
        focus.Follow(world, false);
        var first = store.Pending();
        focus.Follow(world, true);
        _setup.Frames.Step(2);
        focus.Follow(world, false);
        var second = store.Pending();

        var reminder = Assert.Single(first, n => n.ChannelId == ReminderIds.NOTI_AFK);
        Assert.Equal(ReminderIds.NOTI_AFK, reminder.Notification.Group);
        // The reminder fires when the pile is full again, counted from the claim. The range allows
        // for time spent between the claim and this check: with a maximum of 480 minutes, anything
        // from 478 to 481 passes.
        Assert.InRange((reminder.Notification.FireTime - Tarnwick.Framework.Utils.TimeUtils.Clock.GetUtcNow()).TotalMinutes, afk.maxAfkMinutes - 2, afk.maxAfkMinutes + 1);
        Assert.All(first.Where(n => n.Notification.Group != null), n => Assert.Equal(n.ChannelId, n.Notification.Group));
        // Compares sorted channel ids with duplicates kept, so a second loss of focus that added
        // to the old reminders instead of replacing them would give a longer list and fail.
        Assert.Equal(first.Select(n => n.ChannelId).Order(), second.Select(n => n.ChannelId).Order());
        Assert.True(GameData.Get(ReminderIds.NOTI_AFK + MobileNotificationManager.FirstTimeDeliverySuffix, false));
    }

    /// <summary>
    /// The newcomer flag is written after Clear, which would otherwise drop it, and saved before
    /// the game starts. The start-up offers are dismissed last, so that they do not stand in the
    /// way of the popups the tests open.
    /// </summary>
    private World StartIntoHome(bool newPlayer)
    {
        _setup.Services?.Dispose();
        GameData.Clear();
        GameSceneTestSetup.PastTheFirstStart();
        if (newPlayer)
        {
            // What the very first start leaves behind: the player counts as a newcomer.
            GameData.Set("newbie", true);
            GameData.Save();
        }

        var world = _setup.StartGame(7, ServiceSettings.FromValues(new Dictionary<string, string>()));
        _setup.WaitForHome();
        _setup.WaitForTheLoadingScreen();
        _setup.DismissTheStartUpOffers();

        return world;
    }

    /// <summary>
    /// Searches inactive objects too, because the tests also ask for buttons that must be hidden.
    /// First throws when no object has the name, and the component must sit on that very object,
    /// not on a child.
    /// </summary>
    private static T Button<T>(World world, string name)
        where T : Stalwen.Engine.Objects.Component
    {
        var host = GameSceneTestSetup.Find<HomePopupController>(world).GameObject.GetComponentsInChildren<RectTransform>(includeInactive: true).First(r => r.GameObject.Name == name);
        return host.GameObject.GetComponent<T>()!;
    }

    /// <summary>
    /// Unlike the lookup above, takes the clickable button from the named object or its children.
    /// It waits 30 frames before reading the current popup, which is null when none is open.
    /// </summary>
    private BasePopup? Press(World world, string name)
    {
        var host = GameSceneTestSetup.Find<HomePopupController>(world).GameObject.GetComponentsInChildren<RectTransform>(includeInactive: true).First(r => r.GameObject.Name == name);
        host.GameObject.GetComponentInChildren<Button>()!.OnClick.Invoke();
        _setup.Frames.Step(30);
        return GameSceneTestSetup.Find<HomePopupController>(world).Current;
    }
}
