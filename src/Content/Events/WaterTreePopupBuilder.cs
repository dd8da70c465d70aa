/*
 * Assembles the tree popup in code and fills the fields of WaterTreePopup with the widgets it
 * makes. Build lays out the shared parts, then two control groups in the same place: UserControls
 * for the player's own tree and FriendControls for a visited one, with the second switched off at
 * the start. UserControls also makes the golden can panel, which a toggle pill is given to open.
 * Buttons call methods of the popup or the panel, while the numbers come from the counters held by
 * WaterTreeContent.Event.
 */
using System.Globalization;
using Tarnwick.Home.Widgets;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.WaterTree;
using Tarnwick.LimitedEvents.WaterTree.Screens;

namespace Stalwen.Content.Events;

/// <summary>The water tree popup: counters on top, the tree on its background, the growth bar with its four chests, and the player's and the visit's controls below.</summary>
internal static class WaterTreePopupBuilder
{
    /// <summary>The visits label's English text; each language translates it once.</summary>
    public const string VisitsTerm = "Chances today: {count}";

    public static WaterTreePopup Build(Transform stack, WaterTreeContent content, HomeSceneAssets home, FlowAssets assets)
    {
        var data = content.Event;
        WaterTreePopup popup = null!;
        // The popup is handed over through the callback, so the lines below rely on that callback
        // having run by the time this call returns.
        EventScreenParts.Popup<WaterTreePopup>(stack, assets, p => popup = p, WaterTreeScreens.PopupName);
        popup.waterTreeEventData = data;
        popup.notEnoughWaterDropEvent = home.ShowNotEnoughResource;
        var go = popup.GameObject;
        var sheet = EventScreenArt.Window(popup.animatedGroup!, "WATER TREE", new Vector2(530f, 930f), popup.Close);
        popup.eventEndsTimeTxt = EventScreenArt.Caption(sheet, "Timer", string.Empty, 18f, new Vector2(360f, 24f), new Vector2(0f, 410f), EventArt.Snow);
        popup.waterDropTxt = EventScreenParts.Counter(sheet, "Drops", "currency.water-drop", new Vector2(-170f, 370f));
        // The corner radius of 25 is half the height of 50, which gives the box fully rounded
        // ends.
        var cans = EventScreenArt.Box(sheet, "Cans", new Vector2(150f, 50f), new Vector2(0f, 370f), EventArt.Row, 25f);
        popup.canIcon = EventScreenArt.Picture(cans.Transform, "Icon", "event.water-can", 40f, new Vector2(-48f, 0f));
        popup.goldenWaterCanTxt = EventScreenArt.Caption(cans.Transform, "Count", "x0", 24f, new Vector2(90f, 40f), new Vector2(20f, 0f));
        // The counter borrows its icon from the tree art: the last skeleton of the first tree set,
        // its first slot and first attachment. Each of those lists needs at least one element, or
        // the indexing throws while the popup is being built.
        popup.plantedTreeTxt = EventScreenParts.Counter(sheet, "Planted", GardenArt.Trees[0].skeletonDataAssets[^1].Slots[0].Attachments[0].Picture, new Vector2(170f, 370f));

        popup.background = EventScreenArt.Icon(sheet, "Background", GardenArt.Backgrounds[0], 470f, new Vector2(0f, 90f));
        // Replaces the single size of 470 passed to Icon with a rectangle 470 wide and 400 high.
        popup.background.GameObject.GetComponent<RectTransform>()!.SizeDelta = new Vector2(470f, 400f);
        popup.background.CornerRadius = 20f;
        var server = EventScreenArt.Box(sheet, "Server", new Vector2(200f, 40f), new Vector2(125f, 265f), new Color(0f, 0f, 0f, 0.35f), 20f);
        popup.serverPlantedTreeTxt = EventScreenArt.Caption(server.Transform, "Count", "x0", 18f, new Vector2(190f, 36f), Vector2.Zero);
        EventScreenArt.Caption(sheet, "ServerLabel", "server trees", 14f, new Vector2(200f, 20f), new Vector2(125f, 235f), EventArt.Snow);
        // A radius of 165 on a 330 square makes a round glow. It is centred close to the tree, is
        // created before it and starts hidden.
        popup.treeUpgradeFx = EventScreenArt.Box(sheet, "UpgradeFx", new Vector2(330f, 330f), new Vector2(0f, 80f), new Color(1f, 0.95f, 0.6f, 0.25f), 165f).GameObject;
        popup.treeUpgradeFx.SetActive(false);
        popup.tree = EventScreenParts.Skeleton(sheet, "Tree", GardenArt.Trees[0].skeletonDataAssets[0], new Vector2(320f, 320f), new Vector2(0f, 70f));
        popup.wateringTree = EventScreenParts.Skeleton(sheet, "WateringCan", GardenArt.WateringCan, new Vector2(120f, 120f), new Vector2(130f, 190f));
        // The watering can is placed up and to the right of the tree's centre and stays hidden
        // until something switches it on.
        popup.wateringTree.GameObject.SetActive(false);

        // Both control groups use the same rectangle, so no more than one should be active at a
        // time. The player's group is left on and the friend's is switched off below, which makes
        // the player's own tree the opening view.
        popup.userUIGO = UiFactory.CreateRect(sheet, "User", new Vector2(530f, 400f), new Vector2(0f, -250f)).GameObject;
        UserControls(popup, popup.userUIGO.Transform, content, home, assets);
        popup.helpFriendUIGO = UiFactory.CreateRect(sheet, "HelpFriend", new Vector2(530f, 400f), new Vector2(0f, -250f)).GameObject;
        FriendControls(popup, popup.helpFriendUIGO.Transform);
        popup.helpFriendUIGO.SetActive(false);

        // The mask covers the whole 530 by 930 window. Its alpha of 0.01 leaves it practically
        // invisible, while RaycastTarget lets it catch presses meant for the controls, so leaving
        // it active would block the popup. It is created after the control groups for that reason
        // and starts switched off.
        var mask = EventScreenArt.Box(sheet, "Mask", new Vector2(530f, 930f), Vector2.Zero, new Color(0f, 0f, 0f, 0.01f), 28f);
        mask.RaycastTarget = true;
        popup.mask = mask.GameObject;
        popup.mask.SetActive(false);
        var loading = EventScreenArt.Box(sheet, "Loading", new Vector2(220f, 60f), new Vector2(0f, 90f), new Color(0f, 0f, 0f, 0.6f), 20f);
        EventScreenArt.Caption(loading.Transform, "Text", "Finding a tree...", 20f, new Vector2(210f, 50f), Vector2.Zero);
        popup.loadingGo = loading.GameObject;
        popup.loadingGo.SetActive(false);

        // These calls read the two counter texts, so they have to come after the texts are
        // assigned. The golden can event is also given to the can panel and the ladder rows, and
        // the drop event to the mission popup, which ties their flying icons to these counters.
        EventScreenParts.FlyTarget(go, content.FlyGoldenCan, popup.goldenWaterCanTxt, "event.golden-can", assets);
        EventScreenParts.FlyTarget(go, content.FlyDrop, popup.waterDropTxt, "currency.water-drop", assets);
        return popup;
    }

    private static void UserControls(WaterTreePopup popup, Transform group, WaterTreeContent content, HomeSceneAssets home, FlowAssets assets)
    {
        popup.progressFillBar = EventScreenParts.Bar(group, "Growth", new Vector2(400f, 30f), new Vector2(0f, 110f), EventArt.Leaf);
        popup.progressTxt = EventScreenArt.Caption(group, "Percent", "0%", 20f, new Vector2(120f, 30f), new Vector2(0f, 110f));
        // The bar is 400 wide and centred on x 0, so it runs from -200 to 200. Indexes 1 to 4 give
        // x -100, 0, 100 and 200, which puts the chests at 25, 50, 75 and 100 percent of its
        // length.
        popup.waterTreeChest = [.. Enumerable.Range(1, 4).Select(i => Chest(group, i, new Vector2(-200f + (100f * i), 150f)))];

        var water = EventScreenArt.Pill(group, "Water", "WATER", new Vector2(220f, 70f), new Vector2(0f, 45f), EventArt.Water, popup.ClickWatering);
        EventScreenArt.Picture(water.Transform, "Drop", "currency.water-drop", 40f, new Vector2(-82f, 0f));
        // The four pills are 115 wide and 122 apart, at x -183, -61, 61 and 183, which leaves a
        // gap of 7 between them. Each gets a dot near its upper right corner that is stored on the
        // popup, so this method only places the dots.
        var missions = EventScreenArt.Pill(group, "Missions", "MISSIONS", new Vector2(115f, 48f), new Vector2(-183f, -30f), EventArt.Band, popup.OnClickMission);
        popup.getWaterDropNoti = EventScreenParts.Dot(missions.Transform, new Vector2(50f, 18f));
        var mine = EventScreenArt.Pill(group, "MyTrees", "MY TREES", new Vector2(115f, 48f), new Vector2(-61f, -30f), EventArt.Band, popup.OnClickUserWaterTreeCheckPointPopup);
        popup.userPlantedNoti = EventScreenParts.Dot(mine.Transform, new Vector2(50f, 18f));
        var all = EventScreenArt.Pill(group, "Server", "SERVER", new Vector2(115f, 48f), new Vector2(61f, -30f), EventArt.Band, popup.OnClickServerWaterTreeCheckPointPopup);
        popup.serverPlantedNoti = EventScreenParts.Dot(all.Transform, new Vector2(50f, 18f));
        var gifts = EventScreenArt.Pill(group, "Gifts", "GIFTS", new Vector2(115f, 48f), new Vector2(183f, -30f), new Color(0.8f, 0.3f, 0.55f), popup.OnClickDiscountPopup);
        popup.specialPackNoti = EventScreenParts.Dot(gifts.Transform, new Vector2(50f, 18f));

        // The panel is built before its pill because the pill needs the panel's object to toggle.
        var panel = CanPanel(group, content, home, popup);
        var cans = EventScreenParts.TogglePill(group, "GoldenCans", "CANS & VISITS", new Vector2(240f, 48f), new Vector2(0f, -95f), new Color(0.85f, 0.6f, 0.15f), panel.GameObject);
        // This dot is not stored on the popup as the others are: it follows the visit counter by
        // itself.
        CountDot(cans.Transform, new Vector2(112f, 18f), content.Event.viewFriendChances!);
        _ = assets;
    }

    /// <summary>A red dot on <paramref name="parent"/> shown while <paramref name="count"/> is above zero, from the moment it shows.</summary>
    private static void CountDot(Transform parent, Vector2 position, IntegerVariable count)
    {
        // The badge does not watch the variable. The listener does, and passes each value to
        // OnChangedInteger, so both components are needed on the parent.
        var badge = parent.GameObject.AddComponent<Tarnwick.Home.Widgets.CountBadge>();
        badge.notiGo = EventScreenParts.Dot(parent, position).GetComponent<RectTransform>();
        var listener = parent.GameObject.AddComponent<IntegerVariableListener>();
        listener.@event = count;
        listener.setOnEnable = true;
        listener.response = new IntegerEventResponse();
        listener.response.Add(badge.OnChangedInteger);
    }

    /// <summary>
    /// Both pictures lie on the same spot, so just one should be visible. CloseChest is called
    /// after both fields are filled, to start the chest in its closed state.
    /// </summary>
    private static WaterTreeChest Chest(Transform group, int index, Vector2 position)
    {
        var host = UiFactory.CreateRect(group, "Chest" + index, new Vector2(44f, 44f), position);
        var chest = host.GameObject.AddComponent<WaterTreeChest>();
        chest.closeChest = EventScreenArt.Picture(host.Transform, "Closed", "chest.wood", 44f, Vector2.Zero).GameObject;
        chest.openChest = EventScreenArt.Picture(host.Transform, "Open", "chest.choose-item", 44f, Vector2.Zero).GameObject;
        chest.CloseChest();
        return chest;
    }

    /// <summary>
    /// Makes the panel for buying golden cans and starting a visit. The box is switched off before
    /// the component is added, so the fields are filled while the panel is hidden, and it is
    /// returned still hidden for the toggle pill. RaycastTarget makes the box itself take presses,
    /// as it overlaps the growth bar and chests.
    /// </summary>
    private static GetGoldenCanPopup CanPanel(Transform group, WaterTreeContent content, HomeSceneAssets home, WaterTreePopup popup)
    {
        var back = EventScreenArt.Box(group, "GoldenCanPanel", new Vector2(470f, 330f), new Vector2(0f, 60f), EventArt.Sheet, 22f);
        back.OutlineColor = EventArt.Gold;
        back.OutlineWidth = 3f;
        back.RaycastTarget = true;
        back.GameObject.SetActive(false);
        var panel = back.GameObject.AddComponent<GetGoldenCanPopup>();
        panel.ticker = FlowAssets.For(home.World).Ticker;
        panel.waterTreeEventData = content.Event;
        panel.gem = home.Gem;
        panel.flyEvent = content.FlyGoldenCan;
        panel.analyticsSpendResourceEvent = home.AnalyticsSpendResource;
        panel.txtViewChances = EventScreenArt.Caption(back.Transform, "Visits", string.Empty, 20f, new Vector2(220f, 28f), new Vector2(-110f, 135f), EventArt.Snow);
        // Needs the label from the line above, since the localised text and its parameters are
        // attached to that label's object.
        panel.viewChancesParams = VisitsToday(panel.txtViewChances, content.Event.viewFriendChances!);
        panel.txtTimeResetViewChance = EventScreenArt.Caption(back.Transform, "VisitsReset", string.Empty, 16f, new Vector2(240f, 24f), new Vector2(-100f, 108f), EventArt.Gold);
        panel.owner = popup;
        panel.btnViewChance = EventScreenArt.Pill(back.Transform, "Visit", "VISIT A TREE", new Vector2(170f, 50f), new Vector2(130f, 122f), EventArt.Claim, panel.OnClickVisit);
        panel.viewNoti = EventScreenParts.Dot(panel.btnViewChance.Transform, new Vector2(78f, 18f));
        // The cost is formatted with at most one decimal and a point in every culture, so 30 shows
        // as "30" and 2.5 would show as "2.5". It is read once, at build time. The "x3" is plain
        // text in the template and has to be changed together with
        // WaterTreeTable.GoldenCanMultiply.
        EventScreenArt.Caption(back.Transform, "BuyLabel", string.Empty, 17f, new Vector2(440f, 26f), new Vector2(0f, 75f), EventArt.Snow)
            .SetTemplate("Golden cans: {count} gems each, x3 growth", ("count", content.Event.gemCostPerGoldenCan.ToString("0.#", CultureInfo.InvariantCulture)));
        EventScreenParts.BuyControls(panel, back.Transform, "event.golden-can");
        return panel;
    }

    /// <summary>The visits label: a localised text whose count comes from today's visits each time it is enabled.</summary>
    private static IntVariableLocaleParams VisitsToday(Text label, IntegerVariable visits)
    {
        // The label is switched off while its components are added and wired, then on again, so
        // that enabling happens with the term, variable and target all in place.
        label.GameObject.SetActive(false);
        var localized = label.GameObject.AddComponent<Stalwen.Engine.Localization.LocalizedText>();
        localized.SetTerm(VisitsTerm);
        var fill = label.GameObject.AddComponent<IntVariableLocaleParams>();
        // Names and variables pair up by position: "count" takes the value of visits, so 2 visits
        // left gives "Chances today: 2" in English. The name must match the placeholder in
        // VisitsTerm.
        fill.valueParams = ["count"];
        fill.variables = [visits];
        fill.paramsManager = localized;
        label.GameObject.SetActive(true);
        return fill;
    }

    /// <summary>
    /// The growth bar and percent text have the same size and position as the player's, so the bar
    /// stays put when the groups are swapped. They are still separate widgets with their own popup
    /// fields, and a change to one layout needs the same change in the other.
    /// </summary>
    private static void FriendControls(WaterTreePopup popup, Transform group)
    {
        popup.friendIDTxt = EventScreenArt.Caption(group, "Owner", string.Empty, 22f, new Vector2(400f, 30f), new Vector2(0f, 160f), EventArt.Gold);
        popup.helpFriendProgressFillBar = EventScreenParts.Bar(group, "Growth", new Vector2(400f, 30f), new Vector2(0f, 110f), EventArt.Leaf);
        popup.helpFriendProgressTxt = EventScreenArt.Caption(group, "Percent", "0%", 20f, new Vector2(120f, 30f), new Vector2(0f, 110f));
        popup.helpFriendButton = EventScreenArt.Pill(group, "Help", "HELP", new Vector2(170f, 64f), new Vector2(-95f, 40f), EventArt.Claim, popup.ClickHelpFriend);
        popup.nextFriendButton = EventScreenArt.Pill(group, "Next", "NEXT TREE", new Vector2(170f, 64f), new Vector2(95f, 40f), EventArt.Band, popup.OnClickNextFriend);
        popup.noteTxt = EventScreenArt.Caption(group, "Note", string.Empty, 15f, new Vector2(470f, 60f), new Vector2(0f, -30f), EventArt.Snow);
        EventScreenArt.Pill(group, "Back", "BACK", new Vector2(140f, 48f), new Vector2(0f, -95f), EventArt.Gray, popup.OnClickBackFromViewFriend);
    }
}
