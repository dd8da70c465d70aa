/*
 * Wires the shared idle state in IdleContent to the home scene in two passes. Start works on state
 * that lasts between visits, so its two guards decide what is made again, while Build adds new
 * components to the stack it is given and has no guard, so it must run once per stack. Build gives
 * each popup its data first and then passes it to a look method, which draws the controls and
 * binds them to the popup's own handlers. The look methods share Sheet for the frame, Items for
 * the reward cells and Dot for the notice mark.
 */
using Stalwen.Engine.UI.Layout;
using Tarnwick.Framework.Offlines;
using Tarnwick.Home.Fight;
using Tarnwick.Home.Idle;
using Tarnwick.Home.Spin;
using Tarnwick.Home.Tutorials;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The rewards for time away on the home screen: the idle button with its arrows and the wheel button
/// in the fight tab's edge columns, the idle, quick-claim, offline and wheel popups on the stack. The
/// idle launcher and the offline check are made on the first home visit and outlive the scene.
/// </summary>
internal static class HomeSceneIdle
{
    /// <summary>
    /// Once per start: the idle pile and the offline gold of the time away, read before anything moves
    /// the last-active time, then every save stamps it; both wait for a game server asked for its time.
    /// </summary>
    public static void Start(IdleContent idle, HomeSceneAssets home, FlowAssets flow)
    {
        // Comparing with true covers both cases: no launcher yet gives null and a destroyed one
        // gives false, and either leads to a new launcher.
        if (idle.Launcher?.GameObject.IsAlive() != true)
        {
            var afk = Launchers.Start<AfkLauncher>(
                "AfkLauncher",
                flow.Ticker,
                launcher =>
                {
                    launcher.afkReward = idle.Afk;
                    // Flags are told apart by index alone: HomeSceneMissions gives 1 to the daily
                    // launcher and 7 to the mission launcher, so a new launcher needs an index
                    // that is not taken.
                    launcher.afkLauncherInitialized = home.LauncherFlags[0];
                    launcher.timeInitializedEvent = home.TimeInitializedEvent;
                },
                go =>
                {
                    var online = go.AddComponent<OnlineTimeUpdate>();
                    online.onlineTime = idle.OnlineTime;
                    online.Initialize();
                });
            afk.InitAfkReward();
            // Stored last, so if starting or initialising throws, the guard above lets the next
            // call try again.
            idle.Launcher = afk;
        }

        if (!idle.StartChecked)
        {
            // Set before the check is started, so a second visit cannot start another check or
            // install a second stamp while the first still waits. It is separate from the launcher
            // guard: replacing a dead launcher does not repeat the offline check.
            idle.StartChecked = true;

            // The stamp that moves the last-active time at each save waits with the check, or a save
            // would take the time away first.
            idle.Offline.CheckLaunchingBonus(() => LastActiveStamp.Install(home.LastTimeActive, flow.World));
        }
    }

    public static void Build(Transform stack, HomePopupController controller, TabPopup tabPopup, IdleContent idle, HomeSceneAssets home, FlowAssets flow)
    {
        var check = stack.GameObject.AddComponent<OfflineRewardCheck>();
        check.offlineReward = idle.Offline;
        // The events belong to the longer-lived idle content but the handlers to this visit's
        // controller, so both are registered against this visit's stack object.
        Listeners.On(stack.GameObject, idle.ShowRewardPopup, controller.ShowRewardPopup);
        Listeners.On(stack.GameObject, idle.ShowOfflinePopup, controller.ShowOfflinePopup);

        var afk = StackPopups.Add<AfkPopup>(stack, HomePopupNames.AfkPopup, flow);
        // Must be set before AfkLook, which copies this reference to the quick-claim button; in
        // the other order that button would get the field's earlier value.
        afk.afkRewardConfig = idle.Afk;
        AfkLook(afk);
        var fast = StackPopups.Add<FastAfkPopup>(stack, HomePopupNames.FastAfkPopup, flow);
        fast.afkRewardConfig = idle.Afk;
        fast.currency = home.Gem;
        fast.adsShowRewardedEvent = flow.AdsShowRewardedEvent;
        fast.analyticsSpendResourceEvent = home.AnalyticsSpendResource;
        FastLook(fast);
        var offline = StackPopups.Add<OfflinePopup>(stack, HomePopupNames.OfflinePopup, flow);
        offline.offlineReward = idle.Offline;
        offline.gold = home.Gold;
        offline.adsShowRewardedEvent = flow.AdsShowRewardedEvent;
        offline.flyCoinEvent = home.FlyCoin;
        // A new event object at each Build, unlike the neighbouring events, which come from home
        // and flow. A listener has to take it from this popup.
        offline.claimOffLineEvent = AssetNames.Named(new ShortDoubleEvent(), "claim_offline");
        OfflineLook(offline);
        var spin = StackPopups.Add<SpinPopup>(stack, HomePopupNames.SpinPopup, flow);
        spin.id = "home_spin_popup";
        spin.homeSpinData = idle.Spin;
        spin.rewardCollection = home.Rewards;
        spin.adsShowRewardedEvent = flow.AdsShowRewardedEvent;
        // The spread gives the popup a collection of its own, so changing it there leaves the
        // offsets in IdleRules alone.
        spin.itemIndexArrows = [.. IdleRules.PointerOffsets];
        HomeSceneWheel.Look(spin);

        // The search includes inactive objects, so the fight tab is found while another tab is
        // showing. Without a tab controller or fight tab the popups above still exist and just the
        // edge buttons are left out.
        if (tabPopup.tabController?.GetComponentInChildren<FightTab>(true) is { } fight)
        {
            Buttons(fight, controller, idle, home);
        }
    }

    private static void Buttons(FightTab fight, HomePopupController controller, IdleContent idle, HomeSceneAssets home)
    {
        // In the edge columns, shown once the same tutorials as the buttons above them are done.
        var afk = HomeSceneMissions.EdgeButton(fight.Transform, FightSlot.Idle, "Idle", "IDLE", new Color(0.95f, 0.6f, 0.25f), controller.ShowAfkPopup).AddComponent<HomeAfkButton>();
        afk.afkReward = idle.Afk;
        afk.noti = Dot(afk.Transform);
        Arrows(afk.GameObject);
        // The list is rebuilt with its old entries first, because HomeSceneMissions appends to the
        // same one; a plain assignment would drop its buttons. The parent is added, not the
        // button, so the whole slot is shown or hidden.
        fight.buttonShowAfterRoutine1 = [.. fight.buttonShowAfterRoutine1, afk.Transform.Parent!.GameObject];

        var wheel = HomeSceneMissions.EdgeButton(fight.Transform, FightSlot.Wheel, "LuckyWheel", "WHEEL", new Color(0.35f, 0.65f, 0.95f), controller.ShowSpinPopup);
        var spin = wheel.AddComponent<HomeSpinButton>();
        spin.homeSpinData = idle.Spin;
        spin.noti = Dot(wheel.Transform);
        var unlock = wheel.AddComponent<ButtonUnlockByTutorial>();
        unlock.isDoneTutorialRoutine = home.IsDoneTutorialRoutine;
        // EdgeButton puts the Button on the child "Face", not on the object it returns, so it has
        // to be searched for below the wheel.
        unlock.mainButton = wheel.GetComponentInChildren<Button>(true);
        unlock.chapters = home.Chapters;
        // Same size, offset and corner radius as the face in EdgeButton, so the shade covers it
        // exactly. Change the two together.
        var locked = HomeArt.Panelled(wheel.Transform, "Lock", new Vector2(72f, 72f), new Vector2(0f, 10f), new Color(0f, 0f, 0f, 0.55f), 20f);
        Stalwen.Content.Art.Ui.UiPictures.Place(locked.Transform, "Mark", "ui.lock", 44f, Vector2.Zero);
        unlock.lockButton = locked.GameObject;
        fight.buttonShowAfterRoutine2 = [.. fight.buttonShowAfterRoutine2, wheel.Transform.Parent!.GameObject];
    }

    /// <summary>Arrows rising into the idle button, one every 1.4 s.</summary>
    private static void Arrows(GameObject button)
    {
        var spawn = UiFactory.CreateRect(button.Transform, "ArrowSpawn", new Vector2(10f, 10f), new Vector2(0f, -30f));
        var target = UiFactory.CreateRect(button.Transform, "ArrowTarget", new Vector2(10f, 10f), new Vector2(0f, 30f));
        var arrow = HomeArt.Caption(button.Transform, "Arrow", "^", 26f, new Vector2(30f, 30f), Vector2.Zero, HomeArt.Gold);
        // Hidden because it is just the template handed to AfkAnimation; left active, a still
        // arrow would sit in the middle of the button.
        arrow.GameObject.SetActive(false);
        var animation = button.AddComponent<AfkAnimation>();
        animation.arrowPrefab = arrow.GameObject;
        animation.spawn = spawn.Transform;
        animation.target = target.Transform;
    }

    private static void AfkLook(AfkPopup popup)
    {
        var panel = Sheet(popup, "IDLE REWARDS", new Vector2(480f, 620f));
        popup.coinBar = HomeArt.Caption(panel, "GoldRate", "0/h", 24f, new Vector2(200f, 36f), new Vector2(-100f, 200f), HomeArt.Gold);
        popup.expBar = HomeArt.Caption(panel, "ExpRate", "0/h", 24f, new Vector2(200f, 36f), new Vector2(100f, 200f), HomeArt.Green);
        HomeArt.Caption(panel, "GoldLabel", "GOLD", 16f, new Vector2(200f, 24f), new Vector2(-100f, 228f), HomeArt.Muted);
        HomeArt.Caption(panel, "ExpLabel", "EXPERIENCE", 16f, new Vector2(200f, 24f), new Vector2(100f, 228f), HomeArt.Muted);
        popup.timer = HomeArt.Caption(panel, "Timer", "00:00:00", 34f, new Vector2(300f, 44f), new Vector2(0f, 140f));
        popup.maxAfkTime = HomeArt.Caption(panel, "MaxTime", string.Empty, 18f, new Vector2(400f, 28f), new Vector2(0f, 100f), HomeArt.Muted);
        popup.items = Items(panel, 6, new Vector2(0f, -10f));
        popup.timeCountClaimable = HomeArt.Caption(panel, "ClaimableIn", string.Empty, 18f, new Vector2(300f, 28f), new Vector2(0f, -150f), HomeArt.Muted);
        // The two lower buttons share the row at -220: CLAIM spans 0 to 200 and QUICK -200 to -20,
        // which leaves a gap of 20.
        popup.claimButton = HomeSceneShopArt.Gray(panel, "Claim", "CLAIM", new Vector2(200f, 70f), new Vector2(100f, -220f), HomeArt.Green, popup.OnClaimNormal);
        var quick = HomeSceneShopArt.Button(panel, "QuickClaim", "QUICK", new Vector2(180f, 70f), new Vector2(-110f, -220f), HomeArt.Violet, popup.OnClaimQuick);
        var quickButton = quick.Face.GameObject.AddComponent<QuickAfkButton>();
        quickButton.afkReward = popup.afkRewardConfig;
        popup.quickClaimNoti = Dot(quick.Face.Transform);
        // Popup and quick button hold the same dot, so a change made through one shows for the
        // other.
        quickButton.noti = popup.quickClaimNoti;
        // Placed by hand 30 units in from the panel's top right corner (240, 310), so it must move
        // if the size given to Sheet changes.
        HomeSceneShopArt.Button(panel, "Close", "X", new Vector2(56f, 56f), new Vector2(210f, 280f), HomeArt.PanelLight, popup.Close);
    }

    private static void FastLook(FastAfkPopup popup)
    {
        var panel = Sheet(popup, "QUICK CLAIM", new Vector2(480f, 480f));
        // The question takes two lines (the time bought is the second): it sits wholly above the cells.
        popup.msgText = HomeArt.Caption(panel, "Question", string.Empty, 22f, new Vector2(420f, 64f), new Vector2(0f, 162f));
        // Two rows of cells reach from -95 to 115 around this centre, and the question's lower
        // edge is at 130, so 15 units stay free between them.
        popup.items = Items(panel, 6, new Vector2(0f, 10f));
        popup.adsButton = HomeSceneShopArt.Gray(panel, "Ads", "QUICK CLAIM(3)", new Vector2(200f, 70f), new Vector2(-110f, -160f), HomeArt.Green, popup.OnClickAds);
        popup.diamondButton = HomeSceneShopArt.Gray(panel, "Gems", "50", new Vector2(200f, 70f), new Vector2(110f, -160f), HomeSceneArt.GemBlue, popup.OnClickDiamond);
        HomeSceneShopArt.Button(panel, "Close", "X", new Vector2(56f, 56f), new Vector2(210f, 210f), HomeArt.PanelLight, popup.Close);
    }

    private static void OfflineLook(OfflinePopup popup)
    {
        var panel = Sheet(popup, "WELCOME BACK", new Vector2(460f, 420f));
        HomeArt.Caption(panel, "Line", "Your heroes kept the gold coming\nwhile you were away", 20f, new Vector2(420f, 60f), new Vector2(0f, 110f), HomeArt.Muted);
        // Label takes position before size, the reverse of Caption above; swapping them still
        // compiles.
        var bonus = HomeSceneShopArt.Label(panel, "Bonus", "0", 44f, new Vector2(0f, 20f), new Vector2(400f, 60f), HomeArt.Gold);
        // Cleared first so that the coin is the sole inline sprite, at index 0, whatever Label put
        // there.
        bonus.InlineSprites.Clear();
        bonus.InlineSprites.Add(HomeSceneShopArt.CoinInline);
        bonus.Bold = true;
        popup.bonusText = bonus;
        // COLLECT is bound to Close and has no claim handler of its own, so anything that must
        // happen on collecting has to hang on closing.
        HomeSceneShopArt.Button(panel, "Collect", "COLLECT", new Vector2(180f, 66f), new Vector2(-105f, -120f), HomeArt.PanelLight, popup.Close);
        HomeSceneShopArt.Button(panel, "Double", "x2 AD", new Vector2(180f, 66f), new Vector2(105f, -120f), HomeArt.Green, popup.OnClickAds);
    }

    /// <summary>
    /// Draws the dimmed backdrop, panel and title band in that order, so later ones lie on top, and
    /// returns the panel, whose centre is the origin for the caller's positions. The popup's
    /// animatedGroup must already exist. The band's centre is 4 below the top edge: for a height of
    /// 620 it is at 306 and spans 276 to 336, so it juts 26 above the panel.
    /// </summary>
    internal static Transform Sheet(BasePopup popup, string title, Vector2 size)
    {
        var root = popup.animatedGroup!;
        HomeArt.Dim(root).Rect.Stretch();
        var panel = HomeArt.Panelled(root, "Panel", size, Vector2.Zero, HomeArt.Panel, 36f);
        HomeArt.Panelled(panel.Transform, "TitleBand", new Vector2(340f, 60f), new Vector2(0f, (size.Y / 2f) - 4f), HomeArt.Gold, 30f);
        HomeArt.Caption(panel.Transform, "Title", title, 28f, new Vector2(340f, 60f), new Vector2(0f, (size.Y / 2f) - 4f), new Color(0.25f, 0.15f, 0.05f));
        return panel.Transform;
    }

    private static List<AfkRewardItem> Items(Transform panel, int count, Vector2 centre)
    {
        var row = UiFactory.CreateRect(panel, "Items", new Vector2(440f, 220f), centre);
        var grid = row.GameObject.AddComponent<GridLayoutGroup>();
        // Four cells fit a row of 440 (4 x 96 + 3 x 10 = 414) and a fifth would need 520, so six
        // shown cells wrap as four and two.
        grid.CellSize = new Vector2(96f, 100f);
        grid.Spacing = new Vector2(10f, 10f);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        var items = new List<AfkRewardItem>();
        for (var i = 0; i < count; i++)
        {
            var cell = HomeArt.Panelled(row.Transform, "Item" + i, new Vector2(96f, 100f), Vector2.Zero, HomeArt.PanelLight, 16f);
            var item = cell.GameObject.AddComponent<AfkRewardItem>();
            item.icon = UiFactory.CreatePicture(cell.Transform, "Icon", "currency.gold", new Vector2(56f, 56f), new Vector2(0f, 12f));
            item.textExpIcon = HomeArt.Caption(cell.Transform, "ExpMark", "EXP", 12f, new Vector2(40f, 16f), new Vector2(30f, 40f), HomeArt.Green).GameObject;
            item.countText = HomeArt.Caption(cell.Transform, "Count", "0", 20f, new Vector2(90f, 26f), new Vector2(0f, -34f));
            // Cells start hidden and the returned list holds them all, so count is the largest
            // number of rewards the popup can show through it.
            cell.GameObject.SetActive(false);
            items.Add(item);
        }

        return items;
    }

    /// <summary>
    /// The offset is measured from the parent's centre. On an edge button, whose face has its top
    /// right corner at (36, 46), the dot sits on that corner; on the 70-high QUICK button it
    /// straddles the top edge at 35. The dot is returned active, so hiding it is up to its holder.
    /// </summary>
    internal static GameObject Dot(Transform button) =>
        HomeArt.Panelled(button, "Noti", new Vector2(22f, 22f), new Vector2(32f, 42f), new Color(0.95f, 0.2f, 0.2f), 11f).GameObject;
}
