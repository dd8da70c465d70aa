/*
 * Creates the popup's object tree in code and fills in the fields its screen components work with;
 * the behaviour lives in those components. Build makes the popup, lays out the sheet roughly from
 * top to bottom with a helper for each larger piece, and returns the popup. DrawButton, BuyPanel
 * and Ladder add objects to the sheet, while PreviewSlot and EggTemplate make loose templates for
 * the popup to hold. The pieces share the content's one event data object, and its FlyDraw event
 * ties the buy panel and the rungs to the draw counter. The content must be complete beforehand,
 * as the mission badge takes the mission list here.
 */
using Stalwen.Content.Art.Ui;
using Tarnwick.LimitedEvents.GachaEgg;
using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Offers;

namespace Stalwen.Content.Events;

/// <summary>The gacha egg popup: counters and countdowns on top, the preview of the table of the moment, the nest, the lucky bar, the held draw buttons and the ladder.</summary>
internal static class GachaEggPopupBuilder
{
    public static GachaEggPopup Build(Transform stack, GachaEggContent content, BoardGameContent events, HomeSceneAssets home, FlowAssets assets)
    {
        var data = content.Event;
        GachaEggPopup popup = null!;
        // The component arrives through the callback and the next line already uses it, so the
        // callback has to run before Popup returns; until then null! only quiets the compiler.
        EventScreenParts.Popup<GachaEggPopup>(stack, assets, p => popup = p, GachaEggScreens.PopupName);
        popup.gachaEggData = data;
        var go = popup.GameObject;
        // Positions on the sheet are measured from its middle with y upwards, so 530 by 930 puts
        // the edges at 265 and 465 either way. The timer at y 410 is near the top, and the ladder
        // ends at -450.
        var sheet = EventScreenArt.Window(popup.animatedGroup!, "EGG HUNT", new Vector2(530f, 930f), popup.Close);
        popup.txtTimeEvent = EventScreenArt.Caption(sheet, "Timer", string.Empty, 18f, new Vector2(360f, 24f), new Vector2(0f, 410f), EventArt.Snow);
        popup.txtGachaEggDraw = EventScreenParts.Counter(sheet, "Draws", "event.egg", new Vector2(-150f, 370f));
        popup.txtGachaEggHearts = EventScreenParts.Counter(sheet, "Hearts", "currency.heart", new Vector2(150f, 370f));
        popup.txtResetReward = EventScreenArt.Caption(sheet, "ResetReward", string.Empty, 18f, new Vector2(360f, 24f), new Vector2(0f, 325f), EventArt.Gold);

        popup.rewardContainer = UiFactory.CreateRect(sheet, "Preview", new Vector2(490f, 80f), new Vector2(0f, 265f));
        // The slot is a template and not a child of the preview row: the popup is given the empty
        // row and, apart from it, the thing to fill it with.
        popup.discountItemPrefab = PreviewSlot(events);

        popup.skeletonAnimation = EventScreenParts.Skeleton(sheet, "Nest", GardenArt.EggNest, new Vector2(190f, 190f), new Vector2(0f, 120f));
        // The drop area shares the nest's centre at (0, 120), and DropAt lies 10 above that. Move
        // all of them together, or the drop point no longer matches the nest.
        popup.eggDrop = UiFactory.CreateRect(sheet, "EggDrop", new Vector2(200f, 200f), new Vector2(0f, 120f));
        popup.positionDrop = UiFactory.CreateRect(popup.eggDrop.Transform, "DropAt", new Vector2(10f, 10f), new Vector2(0f, 10f));
        popup.gachaEgg = EggTemplate();

        var lucky = UiFactory.CreateRect(sheet, "LuckyBar", new Vector2(320f, 30f), new Vector2(0f, 5f));
        var bar = lucky.GameObject.AddComponent<GachaEggLuckyBar>();
        bar.gachaEggData = data;
        // Reaches 6 past the fill at each end, (332 - 320) / 2, and 7 above and below, (40 - 26) /
        // 2, which leaves a rim around the bar.
        bar.glowVisual = EventScreenArt.Box(lucky.Transform, "Glow", new Vector2(332f, 40f), Vector2.Zero, new Color(1f, 0.85f, 0.3f, 0.4f), 20f).GameObject;
        bar.progressBar = EventScreenParts.Bar(lucky.Transform, "Fill", new Vector2(320f, 26f), Vector2.Zero, new Color(0.95f, 0.45f, 0.6f));
        // Starting text only, written as a literal; its 10 is the same number as
        // GachaEggTable.MaxLucky.
        bar.progressTxt = EventScreenArt.Caption(lucky.Transform, "Text", "Luck 0/10", 18f, new Vector2(320f, 26f), Vector2.Zero);

        popup.drawButtons = [DrawButton(sheet, data, 1, new Vector2(-120f, -60f), assets), DrawButton(sheet, data, 10, new Vector2(120f, -60f), assets)];

        // Four pills 115 wide share this row at x -183, -61, 61 and 183, a step of 122 that leaves
        // 7 between them. The row already reaches 240.5 of the 265 to the edge, so a fifth needs a
        // new layout.
        var missions = EventScreenArt.Pill(sheet, "Missions", "MISSIONS", new Vector2(115f, 48f), new Vector2(-183f, -125f), EventArt.Band, popup.OnClickMission);
        var missionNoti = missions.GameObject.AddComponent<Tarnwick.LimitedEvents.BoardGame.Screens.UINoelMissionButtonBadge>();
        missionNoti.groups = data.missions;
        missionNoti.noti = EventScreenParts.Dot(missions.Transform, new Vector2(50f, 18f));
        EventScreenArt.Pill(sheet, "Exchange", "HEARTS", new Vector2(115f, 48f), new Vector2(-61f, -125f), EventArt.Band, popup.OnClickExchange);
        EventScreenArt.Pill(sheet, "Discount", "OFFERS", new Vector2(115f, 48f), new Vector2(61f, -125f), new Color(0.8f, 0.3f, 0.55f), popup.OnClickDiscount);
        // Made before the BUY pill, which takes the panel's object as the one to toggle. The open
        // panel spans y -145 to 105, so it lies over both draw buttons but stops short of the
        // ladder, which begins at -150.
        var buy = BuyPanel(sheet, content, home);
        EventScreenParts.TogglePill(sheet, "BuyDraws", "BUY", new Vector2(115f, 48f), new Vector2(183f, -125f), new Color(0.3f, 0.55f, 0.85f), buy.GameObject);

        Ladder(sheet, popup, content, events);
        // The buy panel, the rungs and the mission popup are all given this same FlyDraw event, so
        // one target at the draw counter serves them all.
        EventScreenParts.FlyTarget(go, content.FlyDraw, popup.txtGachaEggDraw, "event.egg", assets);
        return popup;
    }

    private static OfferRewardItem PreviewSlot(BoardGameContent events)
    {
        var template = GameObject.CreateTemplate("PreviewSlot");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(70f, 70f);
        var tile = EventScreenArt.Tile(template.Transform, "Tile", 70f, Vector2.Zero);
        var slot = template.AddComponent<OfferRewardItem>();
        // The tile owns the icon and the count text; the slot component is only pointed at them.
        slot.icon = tile.Icon;
        slot.txtCount = tile.Count;
        slot.showChooseItemPopupEvent = events.ShowChooseItem;
        return slot;
    }

    private static GachaEgg EggTemplate()
    {
        var template = GameObject.CreateTemplate("GachaEgg");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(110f, 130f);
        var visual = template.AddComponent<Image>();
        // The same picture as the one normal skin, so an egg has a look before any skin is chosen.
        visual.Sprite = UiPictures.Of("event.egg");
        var egg = template.AddComponent<GachaEgg>();
        egg.visual = visual;
        egg.normalSkins = [UiPictures.Of("event.egg")];
        egg.luckySkins = [UiPictures.Of("event.lucky-egg")];
        return egg;
    }

    private static GachaEggDrawButton DrawButton(Transform sheet, GachaEggEventData data, int amount, Vector2 position, FlowAssets assets)
    {
        var face = EventScreenArt.Box(sheet, "Draw" + amount, new Vector2(170f, 70f), position, EventArt.Claim, 35f);
        // The face carries the button component, so the face itself has to catch the press.
        face.RaycastTarget = true;
        var button = face.GameObject.AddComponent<GachaEggDrawButton>();
        button.ticker = assets.Ticker;
        button.gachaEggData = data;
        button.drawAmount = amount;
        button.face = face;
        button.visual = EventScreenArt.Picture(face.Transform, "Egg", "event.egg", 46f, new Vector2(-50f, 0f)).Transform;
        EventScreenArt.Caption(face.Transform, "Label", "x" + amount, 26f, new Vector2(90f, 40f), new Vector2(25f, 0f));
        // Its own rect gives the button one object for the whole bar, apart from the fill. At y
        // -45 it hangs below the face, whose lower edge is at -35.
        var progress = UiFactory.CreateRect(face.Transform, "Progress", new Vector2(150f, 12f), new Vector2(0f, -45f));
        button.progress = progress.GameObject;
        button.progressBar = EventScreenParts.Bar(progress.Transform, "Fill", new Vector2(150f, 12f), Vector2.Zero, EventArt.Gold);
        return button;
    }

    private static BuyGachaEggDrawPopup BuyPanel(Transform sheet, GachaEggContent content, HomeSceneAssets home)
    {
        var back = EventScreenArt.Box(sheet, "BuyDrawPanel", new Vector2(470f, 250f), new Vector2(0f, -20f), EventArt.Sheet, 22f);
        back.OutlineColor = EventArt.Gold;
        back.OutlineWidth = 3f;
        // Lets the panel catch presses itself, because it overlaps the draw buttons.
        back.RaycastTarget = true;
        // Switched off before the component is added, so the panel starts closed and its fields
        // are set while it is inactive.
        back.GameObject.SetActive(false);
        var panel = back.GameObject.AddComponent<BuyGachaEggDrawPopup>();
        panel.gachaEggData = content.Event;
        panel.gem = home.Gem;
        // Despite the field's name, this is the event that the "buy" mission chain counts; with
        // another one here that chain would miss the purchases.
        panel.buyDiceEvent = content.Bought;
        panel.flyEvent = content.FlyDraw;
        panel.analyticsSpendResourceEvent = home.AnalyticsSpendResource;
        panel.txtMessage = EventScreenArt.Caption(back.Transform, "Message", string.Empty, 20f, new Vector2(420f, 30f), new Vector2(0f, 95f), EventArt.Snow);
        EventScreenParts.BuyControls(panel, back.Transform, "event.egg");
        return panel;
    }

    private static void Ladder(Transform sheet, GachaEggPopup popup, GachaEggContent content, BoardGameContent events)
    {
        var view = EventScreenArt.Box(sheet, "Ladder", new Vector2(490f, 300f), new Vector2(0f, -300f), EventArt.Row, 18f);
        // Clips the rungs to the 300 high window, since a ladder of eight can be longer than that.
        view.GameObject.AddComponent<RectMask>();
        // Hung at y 150, half the window's height, so the rungs start from its top edge.
        var container = UiFactory.CreateRect(view.Transform, "CheckPoints", new Vector2(470f, 10f), new Vector2(0f, 150f));
        popup.checkPointContainer = container;
        var template = GameObject.CreateTemplate("GachaEggCheckPoint");
        // The row is 10 lower than RungHeight and its back 16 lower, so rows placed RungHeight
        // apart keep a gap between them.
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(470f, GachaEggPopup.RungHeight - 10f);
        var rung = template.AddComponent<UIGachaEggCheckPoint>();
        EventScreenArt.Box(template.Transform, "Back", new Vector2(460f, GachaEggPopup.RungHeight - 16f), Vector2.Zero, new Color(0.15f, 0.2f, 0.32f), 16f);
        EventScreenParts.ClaimTile(rung, template.Transform, 96f, new Vector2(-160f, 0f), 20f, 30f);
        EventScreenArt.Picture(template.Transform, "EggIcon", "event.egg", 34f, new Vector2(-40f, 25f));
        rung.txtRequired = EventScreenArt.Caption(template.Transform, "Required", "0", 26f, new Vector2(120f, 34f), new Vector2(40f, 25f), EventArt.Gold);
        rung.imgProgress = EventScreenParts.Bar(template.Transform, "Fill", new Vector2(260f, 18f), new Vector2(60f, -25f), EventArt.Gold);
        rung.rewardCollection = content.Event.rewardCollection;
        rung.showChooseRewardItemPopup = events.ShowChooseItem;
        rung.flyGachaEggDrawEvent = content.FlyDraw;
        // Handed over last, once the template has all the fields a copy will need.
        popup.checkPointPrefab = rung;
    }
}
