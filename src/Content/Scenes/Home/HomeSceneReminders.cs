using Tarnwick.Home.Reminders;
using Tarnwick.Online.Notifications;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The reminder notifications, made at the first home visit and kept for the whole run of the game:
/// the console over the device's local notifications and the scheduler that reads the idle storage
/// and the special modes each time the game loses focus or is paused.
/// </summary>
internal static class HomeSceneReminders
{
    private static readonly string Key = "home_reminders";

    public static void Ensure(HomeSceneAssets home, FlowAssets flow, IdleContent idle)
    {
        var world = flow.World;
        if (world.Assets.TryGet<Made>(Key, out var made) && made.Manager.GameObject.IsAlive())
        {
            return;
        }

        var go = new GameObject("Notifications");
        go.SetActive(false);
        var console = go.AddComponent<MobileNotificationConsole>();
        console.ticker = flow.Ticker;
        console.notifications = flow.Services?.Notifications;
        console.structures = ReminderTexts.Structures();
        var manager = go.AddComponent<MobileNotificationManager>();
        manager.ticker = flow.Ticker;
        manager.notificationConsole = console;
        manager.notifications = flow.Services?.Notifications;
        manager.afkData = idle.Afk;
        manager.gauntletData = HomeSceneModes.GauntletOf(world, home, flow);
        manager.endlessData = HomeSceneEndless.DataOf(world, home, flow);
        manager.infernalData = HomeSceneWorldBoss.DataOf(world, home, flow);
        manager.androidVersion = flow.Remote.GameVersion;
        manager.applicationVersion = RemoteSettings.ThisVersion;
        manager.analyticsNotiSend = flow.Reports.NotificationSend;
        manager.analyticsNotiReceive = flow.Reports.NotificationReceive;
        manager.analyticsNotiOpen = flow.Reports.NotificationOpen;
        console.Initialize();
        manager.Initialize();
        go.SetActive(true);

        // Analytics started with the first scene, before this first home visit: what was delivered
        // while the game was away is reported now, once per app start.
        manager.AnalyticInitialized();
        if (made == null)
        {
            world.Assets.Register(Key, new Made(manager));
        }
        else
        {
            made.Manager = manager;
        }
    }

    private sealed class Made(MobileNotificationManager manager) : Stalwen.Engine.Assets.Asset
    {
        public MobileNotificationManager Manager { get; set; } = manager;
    }
}
