using Stalwen.Services.Notifications;
using Stalwen.Services.Settings;
using Tarnwick.Home.Reminders;
using Tarnwick.Online.Notifications;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The reminder notifications, made at the first home visit and kept for the whole run of the game:
/// the console over the device's local notifications, the scheduler that reads the idle storage and
/// the special modes each time the game loses focus, is paused or quits, and the desktop's showing
/// of them, all behind the settings' notification switch. Which console and scheduler the scene
/// carries is the <see cref="SettingKeys.NotificationScheduler"/> setting: the game's own console by
/// structure index (the default) or the one by channel id.
/// </summary>
internal static class HomeSceneReminders
{
    public const string ChannelScheduler = "channel";

    private static readonly string Key = "home_reminders";

    public static void Ensure(HomeSceneAssets home, FlowAssets flow, IdleContent idle)
    {
        var world = flow.World;
        if (world.Assets.TryGet<Made>(Key, out var made) && made.Lifecycle.GameObject.IsAlive())
        {
            return;
        }

        var go = new GameObject("Notifications");
        go.SetActive(false);
        var platform = Platform(flow);
        var byChannel = flow.Services?.Settings?.GetString(SettingKeys.NotificationScheduler) == ChannelScheduler;
        var console = byChannel ? go.AddComponent<ChannelNotificationConsole>() : go.AddComponent<MobileNotificationConsole>();
        console.ticker = flow.Ticker;
        console.notifications = platform;
        console.structures = ReminderTexts.Structures();
        ReminderScheduler scheduler;
        if (console is ChannelNotificationConsole channels)
        {
            var byChannelId = go.AddComponent<NotificationManager>();
            byChannelId.notificationConsole = channels;
            scheduler = byChannelId;
        }
        else
        {
            var byIndex = go.AddComponent<MobileNotificationManager>();
            byIndex.notificationConsole = console;
            scheduler = byIndex;
        }

        scheduler.ticker = flow.Ticker;
        scheduler.notifications = platform;
        scheduler.afkData = idle.Afk;
        scheduler.gauntletData = HomeSceneModes.GauntletOf(world, home, flow);
        scheduler.endlessData = HomeSceneEndless.DataOf(world, home, flow);
        scheduler.infernalData = HomeSceneWorldBoss.DataOf(world, home, flow);
        scheduler.androidVersion = flow.Remote.GameVersion;
        scheduler.applicationVersion = RemoteSettings.ThisVersion;
        scheduler.analyticsNotiSend = flow.Reports.NotificationSend;
        scheduler.analyticsNotiReceive = flow.Reports.NotificationReceive;
        scheduler.analyticsNotiOpen = flow.Reports.NotificationOpen;
        var lifecycle = go.AddComponent<ReminderLifecycle>();
        lifecycle.ticker = flow.Ticker;
        lifecycle.console = console;
        lifecycle.scheduler = scheduler;
        lifecycle.desktop = platform;
        console.Initialize();
        scheduler.Initialize();
        lifecycle.Initialize();
        go.SetActive(true);

        // Analytics started with the first scene, before this first home visit: what was delivered
        // while the game was away is reported now, once per app start, and the rest is cancelled.
        lifecycle.OnGameStarted();
        if (made == null)
        {
            world.Assets.Register(Key, new Made(lifecycle));
        }
        else
        {
            made.Lifecycle = lifecycle;
        }
    }

    /// <summary>
    /// The desktop's notifications the host handed over (the window shows them), or records alone;
    /// either way behind the settings' switch.
    /// </summary>
    private static DesktopNotifications? Platform(FlowAssets flow)
    {
        if (flow.Services?.Notifications is not { } notifications)
        {
            return null;
        }

        var platform = notifications as DesktopNotifications ?? new DesktopNotifications(notifications, null);
        var on = NotificationSwitch.Create();
        platform.Allowed = () => on.Value;
        return platform;
    }

    private sealed class Made(ReminderLifecycle lifecycle) : Stalwen.Engine.Assets.Asset
    {
        public ReminderLifecycle Lifecycle { get; set; } = lifecycle;
    }
}
