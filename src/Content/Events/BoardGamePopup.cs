/*
 * Builds the popup's window, counters, buttons and side panels, and ties them to the shared events
 * and variables of BoardGameContent. A number travels from the die or the magic dice panel through
 * content.Roll to the map's DoMove, and a flip cell reaches the map through a flip event made here
 * for this popup. Ladder, MagicPanel and BuyPanel each build one section, and the two panels start
 * hidden in the same place.
 */
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Board;
using Tarnwick.LimitedEvents.BoardGame.Screens;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Events;

/// <summary>The board-game event's main popup: counters on top, the star ladder, the board, and the die with its panels below.</summary>
internal static class BoardGamePopup
{
    public static NoelPopup Build(Transform stack, BoardGameContent content, FlowAssets assets)
    {
        var data = content.Event;
        var popup = StackedPopup.AddWithoutGroup<NoelPopup>(stack, BoardGameScreens.PopupName, assets.Ticker);
        var go = popup.GameObject;
        popup.pools = assets.Pools;
        popup.noelData = data;
        // The animated group is added after pools and noelData are set, and the window is then
        // built inside the group rather than on the popup itself.
        var group = StackedPopup.AddAnimatedGroup(popup);
        var sheet = EventScreenArt.Window(group.Transform, "WINTER BOARD", new Vector2(530f, 930f), popup.Close);
        popup.txtTimer = EventScreenArt.Caption(sheet, "Timer", string.Empty, 18f, new Vector2(300f, 24f), new Vector2(0f, 410f), EventArt.Snow);

        popup.txtCountDices = EventScreenParts.Counter(sheet, "Dices", "currency.dice", new Vector2(-170f, 370f));
        popup.txtCountMagicDices = EventScreenParts.Counter(sheet, "MagicDices", "currency.magic-dice", new Vector2(0f, 370f));
        popup.txtCountStar = EventScreenParts.Counter(sheet, "Stars", "event.star", new Vector2(170f, 370f));

        Ladder(sheet, popup, content);

        // The flip event has to exist before the board, because the board's cells store it, while
        // the listener has to wait for the map the board returns.
        var flip = AssetNames.Named(new Event(), "noel_flip");
        var map = BoardGameBoard.Build(sheet, new Vector2(0f, -20f), content, assets, flip);
        popup.map = map;
        Listeners.On(go, flip, map.Flip);
        // Listens on the popup's own object, so the die and the magic dice panel need no reference
        // to the map.
        var roll = go.AddComponent<IntegerEventListener>();
        roll.@event = content.Roll;
        roll.response = new IntegerEventResponse();
        roll.response.Add(map.DoMove);

        var dieFace = EventScreenArt.Box(sheet, "Die", new Vector2(96f, 96f), new Vector2(0f, -315f), EventArt.Snow, 20f);
        dieFace.OutlineColor = EventArt.Gold;
        dieFace.OutlineWidth = 4f;
        var roller = dieFace.GameObject.AddComponent<DiceRoller>();
        roller.noelData = data;
        roller.isRolling = content.IsRolling;
        roller.rollEvent = content.Roll;
        // Missions that count dice watch this same event, so the die has to use it for them to
        // advance.
        roller.diceEvent = content.DiceSpent;
        roller.face = EventScreenArt.Caption(dieFace.Transform, "Face", "?", 48f, new Vector2(90f, 90f), Vector2.Zero, new Color(0.15f, 0.15f, 0.2f));
        EventScreenArt.Pill(sheet, "Roll", "ROLL", new Vector2(130f, 56f), new Vector2(0f, -395f), EventArt.Claim, roller.Roll);

        // The panels lie over the lower part of the board: 250 high and centred at -120, they
        // reach down to -245, clear of the die, whose top is at -267.
        popup.magicDicePopup = MagicPanel(sheet, content, assets);
        popup.buyDicePopup = BuyPanel(sheet, content, assets);
        EventScreenArt.Pill(sheet, "Magic", "MAGIC", new Vector2(160f, 52f), new Vector2(-175f, -300f), new Color(0.85f, 0.6f, 0.15f), popup.ToggleMagicDice);
        EventScreenArt.Pill(sheet, "BuyDice", "BUY DICE", new Vector2(160f, 52f), new Vector2(175f, -300f), new Color(0.3f, 0.55f, 0.85f), popup.ToggleBuyDice);

        var missions = EventScreenArt.Pill(sheet, "Missions", "MISSIONS", new Vector2(160f, 52f), new Vector2(-175f, -365f), EventArt.Band, popup.OnClickMission);
        var missionNoti = missions.GameObject.AddComponent<UINoelMissionButtonBadge>();
        missionNoti.groups = data.missions;
        missionNoti.noti = Dot(missions.Transform);
        var exchange = EventScreenArt.Pill(sheet, "Exchange", "SHOP", new Vector2(160f, 52f), new Vector2(175f, -365f), EventArt.Band, popup.OnClickExchange);
        var exchangeNoti = exchange.GameObject.AddComponent<UINoelExchangeButtonBadge>();
        exchangeNoti.data = data;
        exchangeNoti.noti = Dot(exchange.Transform);
        EventScreenArt.Pill(sheet, "Discount", "OFFERS", new Vector2(160f, 52f), new Vector2(-175f, -425f), new Color(0.8f, 0.3f, 0.55f), popup.ShowDiscountPopup);

        // Ties each fly event to the place its pictures head for. Hats and pies have no counter in
        // this popup, so both go to the shop button.
        Target(go, content.FlyStar, popup.txtCountStar!, "event.star", assets);
        Target(go, content.FlyDice, popup.txtCountDices!, "currency.dice", assets);
        Target(go, content.FlySantaHat, exchange.GameObject.GetComponent<RectTransform>()!, "event.santa-hat", assets);
        Target(go, content.FlyGingerPie, exchange.GameObject.GetComponent<RectTransform>()!, "event.ginger-pie", assets);
        return popup;
    }

    /// <summary>
    /// Sets up the strip and one rung template; the popup gets both, as checkPointContainer and
    /// checkPointPrefab, and no actual rung is created here.
    /// </summary>
    private static void Ladder(Transform sheet, NoelPopup popup, BoardGameContent content)
    {
        var view = EventScreenArt.Box(sheet, "Ladder", new Vector2(490f, 110f), new Vector2(0f, 275f), EventArt.Row, 18f);
        // Clips the rungs to the 490 by 110 strip, since three rungs of 240 would already outrun
        // it.
        view.GameObject.AddComponent<RectMask>();
        // A rung 240 wide centred at -125 spans -245 to -5, so it starts flush with the view's
        // left edge.
        var container = UiFactory.CreateRect(view.Transform, "CheckPoints", new Vector2(10f, 100f), new Vector2(-125f, 0f));
        container.Pivot = new Vector2(0.5f, 0.5f);
        popup.checkPointContainer = container;
        var template = GameObject.CreateTemplate("NoelCheckPoint");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(240f, 100f);
        var rung = template.AddComponent<UINoelCheckPoint>();
        EventScreenParts.ClaimTile(rung, template.Transform, 76f, new Vector2(-70f, 4f), 18f, 26f);
        EventScreenArt.Picture(template.Transform, "StarIcon", "event.star", 28f, new Vector2(20f, 22f));
        rung.txtRequired = EventScreenArt.Caption(template.Transform, "Required", "0", 22f, new Vector2(70f, 30f), new Vector2(65f, 22f), EventArt.Gold);
        EventScreenArt.Box(template.Transform, "Track", new Vector2(120f, 16f), new Vector2(55f, -18f), EventArt.Sheet, 8f);
        // Lies exactly over the track; as a horizontally filled image it can cover just the
        // reached part of it.
        var fill = EventScreenArt.Box(template.Transform, "Fill", new Vector2(120f, 16f), new Vector2(55f, -18f), EventArt.Gold, 8f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        rung.imgProgress = fill;
        rung.rewardCollection = content.Event.rewardCollection;
        rung.showChooseRewardItemPopup = content.ShowChooseItem;
        rung.flyGingerPieEvent = content.FlyGingerPie;
        popup.checkPointPrefab = rung;
    }

    /// <summary>
    /// Lets the player pick the number, which goes out through the same Roll event as the die. The
    /// panel is made inactive at the end and waits for the popup's ToggleMagicDice.
    /// </summary>
    private static MagicDicePopup MagicPanel(Transform sheet, BoardGameContent content, FlowAssets assets)
    {
        var back = EventScreenArt.Box(sheet, "MagicDicePanel", new Vector2(470f, 250f), new Vector2(0f, -120f), EventArt.Sheet, 22f);
        back.OutlineColor = EventArt.Gold;
        back.OutlineWidth = 3f;
        // Lets the panel take presses itself, so they do not reach the board underneath.
        back.RaycastTarget = true;
        var panel = back.GameObject.AddComponent<MagicDicePopup>();
        panel.noelData = content.Event;
        panel.rollEvent = content.Roll;
        panel.isRolling = content.IsRolling;
        panel.adsShowRewardedEvent = assets.AdsShowRewardedEvent;
        EventScreenArt.Caption(back.Transform, "Title", "CHOOSE YOUR NUMBER", 22f, new Vector2(400f, 30f), new Vector2(0f, 95f), EventArt.Gold);
        panel.txtCount = EventScreenArt.Caption(back.Transform, "Count", "x0", 22f, new Vector2(100f, 30f), new Vector2(-170f, 95f));
        for (var face = 1; face <= 6; face++)
        {
            var n = face;
            // Six pills of 60 at steps of 70 run from -175 for face 1 to 175 for face 6.
            var pill = UiFactory.CreateButton(back.Transform, "Face" + n, n.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(60f, 60f), new Vector2(-175f + ((n - 1) * 70f), 30f), EventArt.Snow);
            ((Image)pill.TargetGraphic!).CornerRadius = 14f;
            pill.GameObject.GetComponentInChildren<Text>(true)!.Color = new Color(0.15f, 0.15f, 0.2f);
            // The component keeps the number beside its button, so Press needs no argument and
            // each pill picks its own face.
            var pick = pill.GameObject.AddComponent<MagicDiceFace>();
            pick.panel = panel;
            pick.number = n;
            pill.OnClick.AddListener(pick.Press);
        }

        panel.txtMessage = EventScreenArt.Caption(back.Transform, "Ads", "Ads: 0/0", 20f, new Vector2(200f, 30f), new Vector2(-90f, -50f), EventArt.Snow);
        panel.btnAds = EventScreenArt.Pill(back.Transform, "Watch", "WATCH AD", new Vector2(150f, 50f), new Vector2(120f, -50f), EventArt.Claim, panel.OnClickAds).GameObject;
        back.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Same size and place as the magic dice panel, but set inactive before its component is added
    /// rather than at the end.
    /// </summary>
    private static BuyDicePopup BuyPanel(Transform sheet, BoardGameContent content, FlowAssets assets)
    {
        var back = EventScreenArt.Box(sheet, "BuyDicePanel", new Vector2(470f, 250f), new Vector2(0f, -120f), EventArt.Sheet, 22f);
        back.OutlineColor = EventArt.Gold;
        back.OutlineWidth = 3f;
        back.RaycastTarget = true;
        back.GameObject.SetActive(false);
        var panel = back.GameObject.AddComponent<BuyDicePopup>();
        panel.noelData = content.Event;
        // The gem balance comes from the home assets of the same world, so buying works on home's
        // own gem object and not on a counter of the event.
        panel.gem = Scenes.Home.HomeSceneAssets.For(assets.World).Gem;
        panel.buyDiceEvent = content.DiceBought;
        panel.flyEvent = content.FlyDice;
        panel.txtMessage = EventScreenArt.Caption(back.Transform, "Message", string.Empty, 20f, new Vector2(420f, 30f), new Vector2(0f, 95f), EventArt.Snow);
        var icon = EventScreenArt.Picture(back.Transform, "DiceIcon", "currency.dice", 48f, new Vector2(-170f, 40f));
        panel.icon = icon;
        panel.txtCount = EventScreenArt.Caption(back.Transform, "Count", "x1", 26f, new Vector2(100f, 40f), new Vector2(-100f, 40f));
        // The slider spans -85 to 165, which keeps it clear of the minus button ending at -106 and
        // the plus button starting at 176.
        panel.slider = UiFactory.CreateSlider(back.Transform, "Slider", new Vector2(250f, 18f), new Vector2(40f, -5f));
        panel.imgFill = panel.slider.FillRect?.GameObject.GetComponent<Image>();
        EventScreenArt.Pill(back.Transform, "Minus", "-", new Vector2(48f, 48f), new Vector2(-130f, -5f), EventArt.Gray, panel.OnMinus);
        EventScreenArt.Pill(back.Transform, "Plus", "+", new Vector2(48f, 48f), new Vector2(200f, -5f), EventArt.Gray, panel.OnAdd);
        panel.btnBuy = EventScreenArt.Pill(back.Transform, "Buy", "BUY", new Vector2(180f, 56f), new Vector2(0f, -80f), EventArt.Claim, panel.OnClickBuy);
        return panel;
    }

    private static void Target(GameObject host, FlyCoinEvent fly, Component counter, string pictureId, FlowAssets assets) =>
        EventScreenParts.FlyTarget(host, fly, counter, pictureId, assets);

    /// <summary>
    /// Puts a dot on the button's upper right corner; 18 wide with a radius of 9, it is a circle.
    /// It is returned as an object so that the badge can show or hide it.
    /// </summary>
    private static GameObject Dot(Transform button) =>
        EventScreenArt.Box(button, "Noti", new Vector2(18f, 18f), new Vector2(68f, 20f), new Color(0.95f, 0.2f, 0.2f), 9f).GameObject;
}
