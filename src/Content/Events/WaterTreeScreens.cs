/*
 * Puts the water tree event on the home stack by building its popups and home button around one
 * shared WaterTreeContent. Build takes that content from the world's BoardGameContent, binds the
 * hero inventory to it, creates the tree popup through WaterTreePopupBuilder and then the mission,
 * ladder and discount popups. The home button comes last and is given the tree popup's name.
 * CheckPointItem makes the rows of the ladder popup on demand.
 */
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Screens;
using Tarnwick.LimitedEvents.WaterTree;
using Tarnwick.LimitedEvents.WaterTree.Screens;

namespace Stalwen.Content.Events;

/// <summary>The water tree event on the home stack: its home button, the tree popup and the ladder, mission and daily-gift popups it opens.</summary>
internal static class WaterTreeScreens
{
    /// <summary>
    /// The popup is registered under this name and the home button is given the same one, so both
    /// sides must keep using the constant.
    /// </summary>
    public const string PopupName = nameof(WaterTreePopup);

    public static void Build(Transform stack, Transform homeScreen, EventHomeRelay relay, HomeSceneAssets home, FlowAssets assets, Equipment.HeroEquipment equipment)
    {
        var events = BoardGameContent.For(assets.World);
        var content = events.Garden;
        // Runs before any popup is built, so the reward tables already hold the inventory when the
        // popups receive them.
        content.Bind(equipment);
        WaterTreePopupBuilder.Build(stack, content, home, assets);
        EventScreenParts.Popup<WaterTreeMissionPopup>(stack, assets, p =>
        {
            // The popup gets the event's own mission list, and FlyDrop is the event that the tree
            // popup's drop counter is a target of.
            p.missions = content.Event.waterDropMissions;
            p.flyEvent = content.FlyDrop;
            p.title = "WATER MISSIONS";
        });
        EventScreenParts.Popup<WaterTreeCheckPointPopup>(stack, assets, p =>
        {
            p.waterTreeEventData = content.Event;
            var sheet = EventScreenArt.Window(p.animatedGroup!, "PLANTED TREES", new Vector2(520f, 860f), p.Close);
            p.title = EventScreenArt.Caption(sheet, "Ladder", string.Empty, 20f, new Vector2(300f, 26f), new Vector2(0f, 385f), EventArt.Gold);
            p.container = UiFactory.CreateRect(sheet, "Container", new Vector2(480f, 760f), new Vector2(0f, -20f));
            // A factory rather than a finished object: each call builds a new row under the parent
            // it is given.
            p.itemPrefab = parent => CheckPointItem(parent, content, events);
        });
        EventScreenParts.Popup<WaterTreeDiscountPopup>(stack, assets, p =>
        {
            p.waterTreeEventData = content.Event;
            p.iapShowEvent = Shop.ShopContent.For(assets.World).IapShow;
            p.showChooseItemPopupEvent = events.ShowChooseItem;
            // Stays null when the assets carry no services.
            p.attribution = assets.Services?.Attribution;
        });

        var button = EventScreenParts.HomeButton<WaterTreeButton>(homeScreen, nameof(WaterTreeButton), "currency.water-drop", new Color(0.25f, 0.6f, 0.45f), relay, PopupName, assets);
        button.waterTreeEventData = content.Event;
    }

    /// <summary>Puts the water tree week on today (a cheat and the screen harness): the cycle's start becomes fourteen days ago.</summary>
    public static void PutWeekOnToday(BoardGameContent content) => GachaEggScreens.PutWeekOn(content, 2);

    /// <summary>
    /// Builds one ladder row and returns it with its widgets wired but no rung data set. The claim
    /// button, the "DONE" text and the "..." text share one place at x 170, and none is hidden
    /// here, so choosing which of them shows is left to the row component.
    /// </summary>
    private static UIWaterTreeCheckPoint CheckPointItem(Transform parent, WaterTreeContent content, BoardGameContent events)
    {
        var back = EventScreenArt.Box(parent, "CheckPoint", new Vector2(470f, 120f), Vector2.Zero, EventArt.Row, 18f);
        var item = back.GameObject.AddComponent<UIWaterTreeCheckPoint>();
        EventScreenParts.TappableTile(item, back.Transform, 92f, new Vector2(-175f, 0f), item.OnClick);
        item.label = EventScreenArt.Caption(back.Transform, "Label", string.Empty, 18f, new Vector2(250f, 30f), new Vector2(0f, 30f));
        item.progressBar = EventScreenParts.Bar(back.Transform, "Fill", new Vector2(230f, 22f), new Vector2(-10f, -15f), EventArt.Leaf);
        item.progressText = EventScreenArt.Caption(back.Transform, "Progress", "0/0", 16f, new Vector2(230f, 22f), new Vector2(-10f, -15f), EventArt.Snow);
        item.claimButton = EventScreenArt.Pill(back.Transform, "Claim", "CLAIM", new Vector2(100f, 50f), new Vector2(170f, 0f), EventArt.Claim, item.Claim);
        item.check = EventScreenArt.Caption(back.Transform, "Check", "DONE", 22f, new Vector2(100f, 50f), new Vector2(170f, 0f), EventArt.Claim).GameObject;
        item.incomplete = EventScreenArt.Caption(back.Transform, "Incomplete", "...", 22f, new Vector2(100f, 50f), new Vector2(170f, 0f), EventArt.Gray).GameObject;
        item.flyGoldenWaterCanEvent = content.FlyGoldenCan;
        item.showChooseItemPopupEvent = events.ShowChooseItem;
        return item;
    }
}
