/*
 * Checks when local reminders are pending as the game loses focus, pauses, quits and starts again.
 * The constructor puts a manual clock into the static TimeUtils.Clock before a game starts, and
 * StartIntoHome then brings a world to home. The tests send focus and pause changes to that world
 * and read the outcome from the notification service's pending list.
 */
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Home.Reminders;
using Tarnwick.Home.Settings;

namespace Stalwen.Game.Tests.Content;

/// <summary>The reminders as the player meets them: scheduled when the game goes away, cancelled when it starts again, and off with the settings' switch.</summary>
public sealed class ReminderSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    // The special modes' evening reminder is only due before 21:00, so the game's clock stands at 10:00;
    // the notifications keep the system's clock, so that morning is tomorrow's, still ahead of it.
    public ReminderSceneTests() => TimeUtils.Clock = new ManualClock(DateTime.UtcNow.Date.AddDays(1).AddHours(10), TimeSpan.Zero);

    /// <summary>
    /// The clock is static, so it is put back for whatever runs next, after the game that used it
    /// is gone.
    /// </summary>
    public void Dispose()
    {
        _setup.Dispose();
        TimeUtils.Clock = TimeProvider.System;
    }

    /// <summary>
    /// With no scheduler setting the game must carry MobileNotificationManager; the value "channel"
    /// selects NotificationManager.
    /// </summary>
    [Theory]
    [InlineData(null, typeof(MobileNotificationManager))]
    [InlineData("channel", typeof(NotificationManager))]
    public void Reminders_scheduled_when_the_game_went_away_are_cancelled_when_it_starts_again(string? scheduler, Type carried)
    {
        var settings = scheduler == null ? [] : new Dictionary<string, string> { [SettingKeys.NotificationScheduler] = scheduler };
        var world = StartIntoHome(settings, firstTime: true);
        Assert.IsType(carried, GameSceneTestSetup.Find<ReminderScheduler>(world));

        world.Focus(false);
        var scheduled = _setup.Services!.Notifications.Pending();
        Assert.Contains(scheduled, n => n.ChannelId == ReminderIds.NOTI_TOURNAMENT && n.Notification.Group == ReminderIds.NOTI_TOURNAMENT);
        world.Quit();

        // GameData is kept this time, so the start is a return of the same player and the empty
        // list comes from cancelling.
        StartIntoHome(settings, firstTime: false);

        Assert.Empty(_setup.Services!.Notifications.Pending());
    }

    [Fact]
    public void The_settings_reminder_switch_turned_off_leaves_nothing_scheduled_when_the_game_goes_away()
    {
        var world = StartIntoHome([], firstTime: true);
        var settings = GameSceneTestSetup.Find<SettingsPopup>(world);
        settings.Setup();
        var reminders = Assert.Single(settings.Switches, s => s.value?.id == NotificationSwitch.Id);
        Assert.Equal("REMINDERS", reminders.label?.Value);

        // Losing focus and pausing are both tried, since neither may schedule once the switch is
        // off.
        reminders.Toggle();
        world.Focus(false);
        world.Pause(true);

        Assert.Empty(_setup.Services!.Notifications.Pending());
        // The default is true, so false proves the choice was stored and not merely missing.
        Assert.False(GameData.Get(NotificationSwitch.Id, true));

        // Turned on while the game is away. Focus has to come back before it can be lost again,
        // and that loss is what schedules.
        reminders.Toggle();
        world.Pause(false);
        world.Focus(true);
        world.Focus(false);
        Assert.NotEmpty(_setup.Services!.Notifications.Pending());
    }

    /// <summary>
    /// Only a first start resets the data; a later one disposes the running game and goes on from
    /// what is stored.
    /// </summary>
    private World StartIntoHome(Dictionary<string, string> settings, bool firstTime)
    {
        _setup.Services?.Dispose();
        if (firstTime)
        {
            GameData.Clear();
            GameSceneTestSetup.PastTheFirstStart();
        }

        var world = _setup.StartGame(7, ServiceSettings.FromValues(settings));
        _setup.WaitForHome();
        _setup.Frames.Step(30);
        return world;
    }
}
