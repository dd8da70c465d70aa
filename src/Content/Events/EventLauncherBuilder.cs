using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.LiveEvents.Cycle;
using Tarnwick.LiveEvents.Mail;

namespace Stalwen.Content.Events;

/// <summary>
/// The launcher of the limited events, made once in the first scene and kept for the whole run:
/// it initialises and ticks the events and offers, and starts the cycle when the remote
/// configuration has been fetched. A mailbox runs before it, since the cycle's first start may mail
/// a compensation.
/// </summary>
internal static class EventLauncherBuilder
{
    public static EventInGameLauncher Ensure(FlowAssets assets)
    {
        var content = BoardGameContent.For(assets.World);
        if (content.Launcher?.GameObject.IsAlive() == true)
        {
            return content.Launcher;
        }

        EnsureMailbox(assets);

        // The discount products join the store's catalogue before the first scene starts the store.
        var catalogue = Shop.ShopContent.For(assets.World).Catalogue;
        foreach (var product in content.Products)
        {
            if (!catalogue.Contains(product))
            {
                catalogue.Add(product);
            }
        }

        var go = new GameObject("EventInGameLauncher");
        go.SetActive(false);
        var launcher = go.AddComponent<EventInGameLauncher>();
        launcher.ticker = assets.Ticker;
        launcher.pools = assets.Pools;
        launcher.eventDataList = [content.Discount, content.GachaEgg.Discount];

        // The water tree links its ladders here too, so the home badge can count them before its screen first opens.
        launcher.initializedAssets = [content.Event, content.GachaEgg.Event, content.Garden.Event, content.Spin.Event, content.Spin.Fund];
        launcher.mainEventsInitialized = content.MainEventsInitialized;
        launcher.eventManager = content.Manager;
        Listeners.On(go, assets.RemoteConfigFetchedEvent, launcher.OnRemoteConfigFetched);
        launcher.Initialize();
        content.Event.ListenEvents();
        content.GachaEgg.Event.ListenEvents();
        content.Garden.Event.ListenEvents();
        content.Spin.Fund.ListenEvents();
        go.SetActive(true);
        content.Launcher = launcher;
        return launcher;
    }

    private static void EnsureMailbox(FlowAssets assets) => Scenes.Launcher.MailboxBuilder.Ensure(assets);
}
