/*
 * Builds the events page from one table of lines, each joining a title, a picture, a listing, a
 * popup name and the data behind it. The constructor fills the table from content kept for the
 * world, Page turns line i into row i, and BindOpeners later gives row i the opener that suits
 * line i's popup name. Page therefore has to run before BindOpeners, which walks the rows and
 * would find none. The two dot methods read only the table, so they work whether or not the rows
 * exist yet.
 */
using Stalwen.Content.Events;
using Stalwen.Content.Passes;
using Tarnwick.LimitedEvents.BoardGame.Screens;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Listing;
using Tarnwick.LimitedEvents.Passes;
using Tarnwick.LiveEvents.Cycle;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The events tab: a page listing the cycle's main events (the running week's and the next one's),
/// the carnival phases, the hero-up pick and the two passes, each with its time and dot and opening
/// the event's own screen, and the tab button's dot. The rows are built with the tab; their presses
/// are bound once the event screens' relays stand on the home stack.
/// </summary>
internal sealed class HomeSceneEvents
{
    /// <summary>
    /// The badge, the dot and the scroll view are all placed from this width, so changing it moves
    /// them together; the captions have fixed sizes and offsets and would not follow.
    /// </summary>
    private const float RowWidth = 500f;
    private const float RowHeight = 92f;
    /// <summary>
    /// Distance between the centres of neighbouring rows. With a height of 92 it leaves a gap of
    /// 10, so raise it along with RowHeight or the rows will touch.
    /// </summary>
    private const float RowStep = 102f;

    private readonly FlowAssets _flow;
    /// <summary>
    /// Shares its index with _rows: BindOpeners looks up _lines[i] for _rows[i], so the order must
    /// not change after construction.
    /// </summary>
    private readonly Line[] _lines;
    /// <summary>
    /// Empty until Page runs. Page appends without clearing, so it should run once per instance to
    /// keep the indexes in step with _lines.
    /// </summary>
    private readonly List<EventListingRow> _rows = [];

    public HomeSceneEvents(FlowAssets flow)
    {
        _flow = flow;
        var board = BoardGameContent.For(flow.World);
        var side = SideEventsContent.For(flow.World);
        var passes = PassContent.For(flow.World);
        var manager = board.Manager;
        // The order here is the order on the page. The four cycle events pass their dot as a
        // lambda, so ShouldShowNoti is read whenever the listing asks and not frozen at
        // construction. The popup name also picks the opener in BindOpeners, and the last value is
        // the data that Changes tries to use as a notifier.
        _lines =
        [
            new("WINTER BOARD", "currency.dice", EventArt.Band, new CycleEventListing(board.Event, () => board.Event.ShouldShowNoti, CycleWeek.BoardGame, manager), BoardGameScreens.PopupName, board.Event),
            new("EGG HUNT", "event.egg", new Color(0.85f, 0.45f, 0.6f), new CycleEventListing(board.GachaEgg.Event, () => board.GachaEgg.Event.ShouldShowNoti, CycleWeek.GachaEgg, manager), GachaEggScreens.PopupName, board.GachaEgg.Event),
            new("WATER TREE", "currency.water-drop", new Color(0.25f, 0.6f, 0.45f), new CycleEventListing(board.Garden.Event, () => board.Garden.Event.ShouldShowNoti, CycleWeek.WaterTree, manager), WaterTreeScreens.PopupName, board.Garden.Event),
            new("ENDLESS BLADES", "event.broken-blade", EventArt.Dusk, new CycleEventListing(board.Spin.Event, () => board.Spin.Event.ShouldShowNoti, CycleWeek.SpinEndless, manager), SpinEndlessScreens.PopupName, board.Spin.Event),
            new("CARNIVAL", "event.carnival", SideEventScreens.CarnivalColor, new CarnivalListing(side.Carnival, flow.Newbie), SideEventScreens.CarnivalPopupName, side.Carnival),
            new("CARNIVAL II", "event.carnival-2", SideEventScreens.CarnivalColor, new CarnivalListing(side.CarnivalPhase2, flow.Newbie), SideEventScreens.CarnivalPhase2PopupName, side.CarnivalPhase2),
            new("HERO UP", "event.hero-up", new Color(0.95f, 0.55f, 0.2f), new HeroUpListing(side.HeroUp), SideEventScreens.HeroUpPopupName, side.HeroUp),
            new("SEASON PASS", "offer.pass", Tarnwick.LimitedEvents.Passes.Screens.ChampionPassLook.Free, new SeasonPassListing(passes.Season), PassHomeRelay.SeasonPassPopupName, passes.Season),
            new("CHAMPION PASS", "event.champion-pass", Tarnwick.LimitedEvents.Passes.Screens.ChampionPassLook.Premium, new ChampionPassListing(passes.Pass), PassHomeRelay.BattlePassPopupName, passes.Pass),
        ];
    }

    /// <summary>What each row reads, in the page's order.</summary>
    public IReadOnlyList<IEventListing> Listings => [.. _lines.Select(l => l.Listing)];

    /// <summary>Fills the tab's page: a title, the rows in a scrolling list, and a word when nothing is on.</summary>
    public void Page(Transform page)
    {
        var tab = page.GameObject.AddComponent<EventsTab>();
        tab.ticker = _flow.Ticker;
        tab.featureName = "events";
        var title = UiFactory.CreateText(page, "Title", "EVENTS", 34f, TextAnchor.MiddleCenter, new Vector2(400f, 48f), new Vector2(0f, 292f));
        title.Bold = true;
        title.Color = Palette.Gold;
        var scroll = UiFactory.CreateScrollView(page, "List", new Vector2(RowWidth + 20f, 600f), new Vector2(0f, -40f));
        scroll.GameObject.GetComponent<Image>()!.Color = HomeSceneArmouryTab.PageBackdrop;
        // Nine lines give 9 * 102 + 10 = 928, taller than the 600 of the view, which is what makes
        // the list scroll. Adding a line grows the content by one step without further edits.
        scroll.Content!.SizeDelta = new Vector2(0f, (_lines.Length * RowStep) + 10f);
        for (var i = 0; i < _lines.Length; i++)
        {
            _rows.Add(Row(scroll.Content.Transform, _lines[i], i));
        }

        // An array copy of the finished list, so it has to come after the loop; rows added to
        // _rows later would not reach the tab.
        tab.rows = [.. _rows];
        tab.rowStep = RowStep;
        tab.list = scroll.Content;
        var empty = UiFactory.CreateText(page, "Empty", "No event is running", 22f, TextAnchor.MiddleCenter, new Vector2(440f, 40f), new Vector2(0f, 120f));
        empty.Color = Palette.Parchment;
        tab.empty = empty.GameObject;
    }

    /// <summary>The tab button's dot, lit while any listed event has something to claim.</summary>
    public void TabDot(Transform button)
    {
        var dot = UiFactory.CreateImage(button, "Noti", Tarnwick.Home.Armoury.ArmouryArt.Dot, new Vector2(20f, 20f), new Vector2(34f, 40f));
        dot.CornerRadius = 10f;
        // The dot lies over the button, so it must not catch the press meant for the button below
        // it.
        dot.RaycastTarget = false;
        var noti = button.GameObject.AddComponent<EventsTabButtonNoti>();
        noti.ticker = _flow.Ticker;
        // Takes the listings from the table and not from the rows, so the dot covers both passes
        // too and can be built before the page.
        noti.listings = [.. Listings];
        noti.noti = dot.GameObject;
    }

    /// <summary>
    /// The fight tab button's dot: the missions, the login calendar, the season pass, the idle chest
    /// and the events of this page (the season pass once, as its own source).
    /// </summary>
    public void FightTabDot(Transform button, Tarnwick.Home.Idle.AfkReward afk)
    {
        var dot = UiFactory.CreateImage(button, "Noti", Tarnwick.Home.Armoury.ArmouryArt.Dot, new Vector2(20f, 20f), new Vector2(40f, 52f));
        dot.CornerRadius = 10f;
        dot.RaycastTarget = false;
        var missions = Missions.MissionContent.For(_flow.World);
        var passes = PassContent.For(_flow.World);
        var noti = button.GameObject.AddComponent<Tarnwick.Home.Fight.FightTabButtonNoti>();
        noti.ticker = _flow.Ticker;
        noti.missionGroups = [.. missions.AllGroups];
        noti.dailyReward = missions.Calendar;
        // Found by listing type, not by position, so reordering the table is harmless. First
        // throws if no season pass line is left in the table.
        noti.seasonPassData = new ListedBadge(_lines.First(l => l.Listing is SeasonPassListing).Listing, passes.Season);
        noti.afkReward = afk;
        // The other eight of the nine lines. Leaving the season pass out here keeps it from being
        // counted twice, as it already has its own field above. A line whose data gives no
        // notifier passes null for its changes.
        noti.limitedEvents = [.. _lines.Where(l => l.Listing is not SeasonPassListing).Select(l => new ListedBadge(l.Listing, l.Changes))];
        noti.noti = dot.GameObject;
    }

    /// <summary>Binds each row's press to the opener its event's home button uses, on the relays of <paramref name="stack"/>.</summary>
    public void BindOpeners(Transform stack)
    {
        // The relays are looked up once, now, so they must already be on the stack. A missing side
        // event or pass relay leaves its rows with a null opener, while a missing event relay
        // still yields an opener, holding a null relay.
        var events = stack.GameObject.GetComponent<EventHomeRelay>();
        var side = stack.GameObject.GetComponent<SideEventRelay>();
        var passes = stack.GameObject.GetComponent<PassHomeRelay>();
        var home = stack.GameObject.GetComponent<Tarnwick.Home.Popups.HomePopupController>();
        for (var i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            row.say = home == null ? null : home.ShowNotificationPopup;
            var popup = _lines[i].Popup;
            // Side events and passes go straight to a relay method. The default arm takes the
            // rest, the four cycle events: the WINTER BOARD row, for instance, gets an opener
            // carrying BoardGameScreens.PopupName. A new line that isn't opened by EventHomeRelay
            // needs its own arm, or it falls through to that one.
            row.open = popup switch
            {
                SideEventScreens.HeroUpPopupName => side == null ? null : side.ShowHeroUp,
                SideEventScreens.CarnivalPopupName => side == null ? null : side.ShowCarnival,
                SideEventScreens.CarnivalPhase2PopupName => side == null ? null : side.ShowCarnivalPhase2,
                PassHomeRelay.SeasonPassPopupName => passes == null ? null : passes.ShowSeasonPass,
                PassHomeRelay.BattlePassPopupName => passes == null ? null : passes.ShowBattlePass,
                _ => Opener(row, events, popup),
            };
        }
    }

    /// <summary>
    /// The popup name is stored in a component on the row itself, so rows sharing one relay still
    /// open different screens. Each call adds another component, so binding the same row twice
    /// would leave two on it.
    /// </summary>
    private static Action Opener(EventListingRow row, EventHomeRelay? relay, string popup)
    {
        var opener = row.GameObject.AddComponent<EventPopupOpener>();
        opener.relay = relay;
        opener.popupName = popup;
        return opener.Open;
    }

    private static EventListingRow Row(Transform list, Line line, int index)
    {
        // Row centres run down from the top of the list: index 0 sits at -51, index 1 at -153 and
        // index 8 at -867. The last row's lower edge is then at -913, inside the 928 that Page
        // gives the content.
        var face = EventScreenArt.Box(list, line.Title.Replace(' ', '_') + "Row", new Vector2(RowWidth, RowHeight), new Vector2(0f, -(RowStep / 2f) - (index * RowStep)), EventArt.Row, 18f);
        // Both anchors sit at the top centre, so the negative offsets above count down from the
        // list's top edge whatever its height.
        face.Rect.AnchorMin = new Vector2(0.5f, 1f);
        face.Rect.AnchorMax = new Vector2(0.5f, 1f);
        face.OutlineColor = EventArt.Gold;
        face.OutlineWidth = 2f;
        face.RaycastTarget = true;
        // Centre x is -250 + 46 = -204, so the 72 wide badge starts 10 from the row's left edge,
        // matching the 10 left above and below it.
        var badge = EventScreenArt.Box(face.Transform, "Badge", new Vector2(72f, 72f), new Vector2(-(RowWidth / 2f) + 46f, 0f), line.Color, 16f);
        EventScreenArt.Picture(badge.Transform, "Picture", line.PictureId, 50f, Vector2.Zero);
        var title = EventScreenArt.Caption(face.Transform, "Title", line.Title, 24f, new Vector2(300f, 34f), new Vector2(40f, 16f), EventArt.Gold);
        title.Alignment = TextAnchor.MiddleLeft;
        var row = face.GameObject.AddComponent<EventListingRow>();
        row.listing = line.Listing;
        row.timer = EventScreenArt.Caption(face.Transform, "Timer", string.Empty, 18f, new Vector2(300f, 28f), new Vector2(40f, -20f), EventArt.Snow);
        row.timer.Alignment = TextAnchor.MiddleLeft;
        row.noti = EventScreenParts.Dot(face.Transform, new Vector2((RowWidth / 2f) - 14f, (RowHeight / 2f) - 12f));
        var press = face.GameObject.AddComponent<Button>();
        press.TargetGraphic = face;
        // The press is tied to the row's own handler here; what it should open arrives later, when
        // BindOpeners sets row.open.
        press.OnClick.AddListener(row.OnClicked);
        return row;
    }

    /// <summary>A row's look, what it reads, the screen it opens, and the data whose changes it follows.</summary>
    private readonly record struct Line(string Title, string PictureId, Color Color, IEventListing Listing, string Popup, object Data)
    {
        /// <summary>
        /// Null when the line's data doesn't implement the notifier interface, since Data is held
        /// as a plain object and only tested here.
        /// </summary>
        public Tarnwick.Framework.Events.Changes.IChangeNotifier? Changes => Data as Tarnwick.Framework.Events.Changes.IChangeNotifier;
    }
}
