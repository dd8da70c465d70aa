using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Framework.UI.FlyCoin;
using Tarnwick.Framework.UI.Pictures;

namespace Stalwen.Content.Events;

/// <summary>Parts the gacha egg and water tree screens share: popups on the home stack, counters, badges, home buttons and fly targets.</summary>
internal static class EventScreenParts
{
    /// <summary>The spot of the running main event's button on home (one main event runs at a time).</summary>

    public static T Popup<T>(Transform stack, FlowAssets assets, Action<T> configure, string? name = null)
        where T : BasePopup, new()
    {
        var popup = StackedPopup.AddWithoutGroup<T>(stack, name ?? typeof(T).Name, assets.Ticker);
        popup.pools = assets.Pools;
        StackedPopup.AddAnimatedGroup(popup);
        configure(popup);
        return popup;
    }

    /// <summary>A home button face under <paramref name="homeScreen"/>: a rounded box with the event's picture, its countdown and badge.</summary>
    public static T HomeButton<T>(Transform homeScreen, string name, string pictureId, Color color, Tarnwick.LimitedEvents.BoardGame.Screens.EventHomeRelay relay, string popupName, FlowAssets assets)
        where T : CycleEventButton, new()
    {
        var host = Stalwen.Content.Scenes.Home.HomeFightLayout.Slot(homeScreen, Stalwen.Content.Scenes.Home.FightSlot.LimitedEvent, name, new Vector2(110f, 110f));
        var button = host.GameObject.AddComponent<T>();
        button.ticker = assets.Ticker;
        var face = EventScreenArt.Box(host.Transform, "Face", new Vector2(92f, 92f), new Vector2(0f, 8f), color, 22f);
        face.OutlineColor = EventArt.Gold;
        face.OutlineWidth = 3f;
        face.RaycastTarget = true;
        EventScreenArt.Picture(face.Transform, "Picture", pictureId, 56f, new Vector2(0f, 8f));
        var press = face.GameObject.AddComponent<Button>();
        press.TargetGraphic = face;
        var opener = host.GameObject.AddComponent<EventPopupOpener>();
        opener.relay = relay;
        opener.popupName = popupName;
        press.OnClick.AddListener(opener.Open);
        button.timer = EventScreenArt.Caption(face.Transform, "Timer", string.Empty, 15f, new Vector2(110f, 22f), new Vector2(0f, -52f), EventArt.Snow);
        button.noti = Dot(face.Transform, new Vector2(40f, 40f));
        button.face = face.GameObject;
        return button;
    }

    /// <summary>A counter showing the catalogue's picture <paramref name="pictureId"/> beside its count.</summary>
    public static Text Counter(Transform sheet, string name, string pictureId, Vector2 position, float width = 150f)
    {
        var back = EventScreenArt.Box(sheet, name, new Vector2(width, 50f), position, EventArt.Row, 25f);
        EventScreenArt.Picture(back.Transform, "Icon", pictureId, 40f, new Vector2(-(width / 2f) + 27f, 0f));
        return CounterCount(back.Transform, width);
    }

    /// <summary>A counter showing the event's own drawing <paramref name="icon"/> (a tree of the garden) beside its count.</summary>
    public static Text Counter(Transform sheet, string name, Stalwen.Engine.Assets.IAsset icon, Vector2 position, float width = 150f)
    {
        var back = EventScreenArt.Box(sheet, name, new Vector2(width, 50f), position, EventArt.Row, 25f);
        EventScreenArt.Icon(back.Transform, "Icon", icon, 40f, new Vector2(-(width / 2f) + 27f, 0f));
        return CounterCount(back.Transform, width);
    }

    /// <summary>A pill that shows or hides <paramref name="panel"/>; a component answers it, so copies of the screen keep working.</summary>
    public static Button TogglePill(Transform parent, string name, string label, Vector2 size, Vector2 position, Color color, GameObject panel)
    {
        var toggle = parent.GameObject.AddComponent<PanelToggle>();
        toggle.panel = panel;
        return EventScreenArt.Pill(parent, name, label, size, position, color, toggle.Toggle);
    }

    public static GameObject Dot(Transform parent, Vector2 position) =>
        EventScreenArt.Box(parent, "Noti", new Vector2(18f, 18f), position, new Color(0.95f, 0.2f, 0.2f), 9f).GameObject;

    public static Image Bar(Transform parent, string name, Vector2 size, Vector2 position, Color fillColor)
    {
        EventScreenArt.Box(parent, name + "Track", size, position, new Color(0.05f, 0.07f, 0.12f), size.Y / 2f).OutlineWidth = 0f;
        var fill = EventScreenArt.Box(parent, name, size, position, fillColor, size.Y / 2f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        return fill;
    }

    /// <summary>
    /// A ladder rung's reward tile: tapping it claims the rung; a gold glow shows while it can be claimed
    /// and a tick once it has been. The glow stands a little past the tile on every side.
    /// </summary>
    public static void ClaimTile<TConfig>(LadderCheckPointView<TConfig> rung, Transform parent, float size, Vector2 position, float glowCorner, float tickFontSize)
        where TConfig : LadderCheckPoint<TConfig>
    {
        var (back, button) = TappableTile(rung, parent, size, position, rung.Claim);
        rung.button = button;
        rung.effectGlow = EventScreenArt.Box(back.Transform, "Glow", new Vector2(size + 8f, size + 8f), Vector2.Zero, new Color(1f, 0.85f, 0.3f, 0.35f), glowCorner).GameObject;
        rung.check = EventScreenArt.Caption(back.Transform, "Check", "OK", tickFontSize, new Vector2(size, size), Vector2.Zero, EventArt.Claim).GameObject;
    }

    /// <summary>A check-point's reward tile, showing the view's icon and count, that answers a tap with <paramref name="onTap"/>.</summary>
    public static (Image Back, Button Button) TappableTile<TConfig>(CheckPointView<TConfig> view, Transform parent, float size, Vector2 position, Action onTap)
        where TConfig : class
    {
        var tile = EventScreenArt.Tile(parent, "Reward", size, position);
        view.imgIcon = tile.Icon;
        view.txtCount = tile.Count;
        tile.Back.RaycastTarget = true;
        var button = tile.Back.GameObject.AddComponent<Button>();
        button.TargetGraphic = tile.Back;
        button.OnClick.AddListener(onTap);
        return (tile.Back, button);
    }

    /// <summary>Icons flying to <paramref name="counter"/> whenever <paramref name="fly"/> is raised.</summary>
    public static void FlyTarget(GameObject host, FlyCoinEvent fly, Component counter, string pictureId, FlowAssets assets)
    {
        var target = host.AddComponent<FlyCoinTarget>();
        target.rect = counter.GameObject.GetComponent<RectTransform>();
        target.pools = assets.Pools;
        var coin = GameObject.CreateTemplate("Fly " + pictureId);
        coin.AddComponent<RectTransform>().SizeDelta = new Vector2(34f, 34f);
        coin.AddComponent<Image>().PictureId = pictureId;
        target.flyCoinPrefab = coin;
        var listener = host.AddComponent<FlyCoinEventListener>();
        listener.@event = fly;
        listener.response = new FlyCoinEventResponse();
        listener.response.Add(target.FlyCoin);
    }

    /// <summary>A skeleton shown as a picture on a screen.</summary>
    public static UISkeletonPicture Skeleton(Transform parent, string name, Engine.Animation.Skeletons.SkeletonData data, Vector2 size, Vector2 position)
    {
        var image = EventScreenArt.Icon(parent, name, null, size.X, position);
        image.GameObject.GetComponent<RectTransform>()!.SizeDelta = size;
        var picture = image.GameObject.AddComponent<UISkeletonPicture>();
        picture.image = image;
        picture.SetData(data);
        return picture;
    }

    private static Text CounterCount(Transform back, float width) =>
        EventScreenArt.Caption(back, "Count", "x0", 24f, new Vector2(width - 60f, 40f), new Vector2(20f, 0f));

    /// <summary>The buy panel's slider row: count, slider with minus and plus, and the buy pill.</summary>
    public static void BuyControls(GemBuyPanel panel, Transform back, string pictureId)
    {
        panel.icon = EventScreenArt.Picture(back, "Icon", pictureId, 48f, new Vector2(-170f, 30f));
        panel.txtCount = EventScreenArt.Caption(back, "Count", "x1", 26f, new Vector2(100f, 40f), new Vector2(-100f, 30f));
        panel.slider = UiFactory.CreateSlider(back, "Slider", new Vector2(250f, 18f), new Vector2(40f, -15f));
        panel.imgFill = panel.slider.FillRect?.GameObject.GetComponent<Image>();
        EventScreenArt.Pill(back, "Minus", "-", new Vector2(48f, 48f), new Vector2(-130f, -15f), EventArt.Gray, panel.OnMinus);
        EventScreenArt.Pill(back, "Plus", "+", new Vector2(48f, 48f), new Vector2(200f, -15f), EventArt.Gray, panel.OnAdd);
        panel.btnBuy = EventScreenArt.Pill(back, "Buy", "BUY", new Vector2(180f, 56f), new Vector2(0f, -85f), EventArt.Claim, panel.OnClickBuy);
    }
}
