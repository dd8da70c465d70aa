/*
 * Lays out the pass popups on the home stack and the two pass buttons on the home screen, and
 * wires them to the data kept by PassContent. Build is the entry: it binds the content to this
 * visit's heroes and inventory, makes sure the launcher runs, then creates the popups and last the
 * buttons. The private methods each build one piece and hand its captions, bars and buttons to the
 * component that drives it. A PassHomeRelay made in Build carries the clicks that open popups, so
 * it has to exist before the pieces that take its methods.
 */
using Stalwen.Content.Events;
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.LimitedEvents.Passes;
using Tarnwick.LimitedEvents.Passes.Screens;
using Tarnwick.LimitedEvents.Passes.Season;

namespace Stalwen.Content.Passes;

/// <summary>The two passes on the home stack: their home buttons, the season pass screen, the champion pass screen and its missions, offer and reward overview.</summary>
internal static class PassScreens
{
    /// <summary>The two edges of the fight tab, beside the chapter's chests.</summary>

    public static void Build(Transform stack, Transform homeScreen, HomePopupController controller, HomeSceneAssets home, FlowAssets assets, Equipment.HeroEquipment equipment)
    {
        var content = PassContent.For(assets.World);
        // Bind comes first, so the popups below are made over reward tables that already hold this
        // visit's heroes and inventory. It runs on each build, while EnsureLauncher returns early
        // when a launcher is alive.
        content.Bind(home.Classes, equipment.Inventory);
        content.EnsureLauncher(assets, home.TimeInitializedEvent);
        // Null when home has no chapters.
        content.Season.chapterCondition = home.Chapters.chapters.FirstOrDefault();
        var shop = Shop.ShopContent.For(assets.World);
        // Both home buttons and the champion header take their click handlers from this one relay.
        var relay = stack.GameObject.AddComponent<PassHomeRelay>();
        relay.controller = controller;

        SeasonPopup(stack, content, home, assets, shop);
        ChampionPopup(stack, content, home, assets, relay);
        // The popup is named by the relay's own constant, as the season and champion popups are,
        // so the name used to build it and the name the relay knows cannot drift apart.
        EventScreenParts.Popup<BattlePassPromoPopup>(stack, assets, p =>
        {
            p.seasonPassData = content.Pass;
            p.productFirstHalf = content.FirstHalf;
            p.productLastHalf = content.LastHalf;
            p.productFull = content.Full;
            p.iapShowEvent = shop.IapShow;
        }, PassHomeRelay.PromoPopupName);
        EventScreenParts.Popup<ViewAllSeasonPassRewardPopup>(stack, assets, p =>
        {
            p.seasonPass = content.Pass;
            p.productFirstHalf = content.FirstHalf;
            p.productLastHalf = content.LastHalf;
            p.productFull = content.Full;
            // The choose-item event comes from the board game's content, so a choice chest
            // previewed here and one met there raise the same event.
            p.showChooseItemPopupEvent = BoardGameContent.For(assets.World).ShowChooseItem;
        });
        EventScreenParts.Popup<SeasonPassMissionPopup>(stack, assets, p =>
        {
            // The callback relies on animatedGroup being set before it runs, as the popup's
            // contents hang below it.
            var tabGo = p.animatedGroup!.GameObject.CreateChild("MissionTab");
            tabGo.AddComponent<RectTransform>().SizeDelta = new Vector2(480f, 700f);
            var tab = tabGo.AddComponent<SeasonPassMissionTab>();
            tab.ticker = assets.Ticker;
            // The same group the launcher holds as its dailyReward, so the tab shows the missions
            // that are being ticked.
            tab.missionGroup = content.Missions;
            tab.flyCoinEvent = home.FlyCoin;
            tab.flyGemEvent = home.FlyGem;
            tab.collectionRewardData = home.Rewards;
            tab.showRewardPopupEvent = shop.ShowRewardPopup;
            p.tab = tab;
        });

        // The label "PASS" also decides what HomeButton draws on the face, so it can't be reworded
        // here alone.
        var face = HomeButton(homeScreen, "ChampionPassButton", "PASS", FightSlot.ChampionPass, ChampionPassLook.Premium, relay.ShowBattlePass);
        // HomeButton returns the face, and its parent is the slot that carries the component.
        // SeasonPassButton drives the champion pass here, whatever its name suggests; the season
        // pass uses SeasonPassHomeButton.
        var champion = face.Parent!.GameObject.AddComponent<SeasonPassButton>();
        champion.seasonPassData = content.Pass;
        // The level sits between the "LV" mark and the bar on a face 72 high: the mark is centred
        // at 20, the level at -2 and the bar at -24, its lower edge at -28 and so inside the
        // face's edge at -36.
        champion.txtLevel = EventScreenArt.Caption(face, "Level", "0", 24f, new Vector2(60f, 28f), new Vector2(0f, -2f), EventArt.Gold);
        champion.levelProgress = EventScreenParts.Bar(face, "Progress", new Vector2(54f, 8f), new Vector2(0f, -24f), EventArt.Gold);
        champion.collectButton = EventScreenParts.Dot(face, new Vector2(30f, 30f));
        var seasonFace = HomeButton(homeScreen, "SeasonPassButton", "SEASON", FightSlot.SeasonPass, ChampionPassLook.Free, relay.ShowSeasonPass);
        var season = seasonFace.Parent!.GameObject.AddComponent<SeasonPassHomeButton>();
        season.seasonPassData = content.Season;
        season.noti = EventScreenParts.Dot(seasonFace, new Vector2(30f, 30f));
    }

    private static void SeasonPopup(Transform stack, PassContent content, HomeSceneAssets home, FlowAssets assets, Shop.ShopContent shop)
    {
        EventScreenParts.Popup<SeasonPassPopup>(stack, assets, p =>
        {
            p.tick = true;
            p.seasonPassData = content.Season;
            // The sheet is 900 high, so its contents must stay between -450 and 450. From the top
            // come season and time at 385, the bar at 345, the column heads at 305, the list from
            // 290 down to -270, the buttons at -340 and the hint at -400.
            var sheet = EventScreenArt.Window(p.animatedGroup!, "SEASON PASS", new Vector2(530f, 900f), p.Close);
            p.txtSeason = EventScreenArt.Caption(sheet, "Season", string.Empty, 24f, new Vector2(200f, 30f), new Vector2(-120f, 385f), EventArt.Gold);
            p.txtTimeRemain = EventScreenArt.Caption(sheet, "Time", string.Empty, 20f, new Vector2(200f, 30f), new Vector2(130f, 385f), EventArt.Snow);
            p.expProgress = EventScreenParts.Bar(sheet, "Exp", new Vector2(460f, 26f), new Vector2(0f, 345f), EventArt.Gold);
            // Has the bar's size and position and is made after it, so the numbers lie on top of
            // the bar.
            p.txtExp = EventScreenArt.Caption(sheet, "ExpText", string.Empty, 17f, new Vector2(460f, 26f), new Vector2(0f, 345f), EventArt.Snow);
            // The three column heads are one string held apart by spaces, so a change of font,
            // size or wording moves them against the columns below.
            EventScreenArt.Caption(sheet, "Tracks", "FREE       STALWEN      PREMIUM", 18f, new Vector2(400f, 26f), new Vector2(45f, 305f), EventArt.Snow);
            p.scrollRect = UiFactory.CreateScrollView(sheet, "Levels", new Vector2(510f, 560f), new Vector2(0f, 10f));
            p.scrollRect.MovementType = Stalwen.Engine.UI.Scrolling.MovementType.Clamped;

            var controllerGo = sheet.GameObject.CreateChild("LevelController");
            controllerGo.AddComponent<RectTransform>();
            // The controller sits on a child of its own and is finished only when popupUnlock is
            // set, after the panel below has been built.
            var levels = controllerGo.AddComponent<SeasonPassLevelController>();
            levels.seasonPassData = content.Season;
            p.levelController = levels;

            // Made after the level list, so that it covers it. It spans -130 to 130 in height and
            // leaves the button row at -340 free.
            var panelBack = EventScreenArt.Box(sheet, "UnlockPanel", new Vector2(420f, 260f), new Vector2(0f, 0f), EventArt.Band, 24f);
            var panel = panelBack.GameObject.AddComponent<PopupUnlockSeasonLevel>();
            // One purchase carries the experience between two neighbouring levels, since level n
            // asks for n times ExpPerLevel.
            panel.expPlus = PassTable.ExpPerLevel;
            panel.seasonExp = content.SeasonExp;
            panel.diamond = home.Gem;
            panel.analyticsSpendResourceEvent = home.AnalyticsSpendResource;
            panel.txtDescript = EventScreenArt.Caption(panelBack.Transform, "Description", "Buy " + PassTable.ExpPerLevel + " season XP", 22f, new Vector2(380f, 40f), new Vector2(0f, 70f));
            // Takes the same place as the description, and the OK button the same place as BUY, so
            // the panel must show only one of each pair at a time.
            panel.txtWarning = EventScreenArt.Caption(panelBack.Transform, "Warning", "Not enough gems", 22f, new Vector2(380f, 40f), new Vector2(0f, 70f), EventArt.Gold);
            var priceGroup = UiFactory.CreateRect(panelBack.Transform, "Price", new Vector2(200f, 40f), new Vector2(0f, 20f));
            EventScreenArt.Picture(priceGroup.Transform, "Gem", "currency.gems", 34f, new Vector2(-50f, 0f));
            panel.txtPrice = EventScreenArt.Caption(priceGroup.Transform, "Text", "x0", 24f, new Vector2(100f, 40f), new Vector2(20f, 0f));
            panel.unlockBtn = EventScreenArt.Pill(panelBack.Transform, "Unlock", "BUY", new Vector2(160f, 56f), new Vector2(0f, -50f), EventArt.Claim, panel.UnlockLevel).GameObject;
            panel.continueBtn = EventScreenArt.Pill(panelBack.Transform, "Continue", "OK", new Vector2(160f, 56f), new Vector2(0f, -50f), EventArt.Gray, panel.Hide).GameObject;
            EventScreenArt.Pill(panelBack.Transform, "Close", "X", new Vector2(44f, 44f), new Vector2(185f, 105f), EventArt.Gray, panel.Hide);
            // The panel starts hidden, once its children are in place; the BUY XP button below
            // calls ShowUnlockPopup for it.
            panelBack.GameObject.SetActive(false);
            levels.popupUnlock = panel;

            p.unlockButton = EventScreenArt.Pill(sheet, "BuyLevel", "BUY XP", new Vector2(150f, 56f), new Vector2(-170f, -340f), EventArt.Band, p.ShowUnlockPopup).GameObject;
            // The row is measured to fit the 530 wide sheet: BUY XP covers -245 to -95, the first
            // purchase -70 to 90 and the second 100 to 260, with the sheet's edge at 265. A wider
            // button would run into its neighbour or over the edge.
            p.purchases =
            [
                Buy(sheet, "Stalwen", content.SeasonStalwen, PackSeasonIAP.Stalwen, new Vector2(10f, -340f), content, shop, assets),
                Buy(sheet, "Premium", content.SeasonPremium, PackSeasonIAP.Premium, new Vector2(180f, -340f), content, shop, assets),
            ];
            EventScreenArt.Caption(sheet, "Hint", "Win chapters to earn season XP", 16f, new Vector2(460f, 24f), new Vector2(0f, -400f), EventArt.Snow);
        }, PassHomeRelay.SeasonPassPopupName);
    }

    /// <summary>
    /// Builds one purchase slot: a buy button and, in the same place, the caption for a track that
    /// is already open. The name serves as object name and, in capitals, as label. The product and
    /// the pack must mean the same track, because the product's delivery sets the season's flag
    /// while the component is told its track by the pack.
    /// </summary>
    private static ProcessPurchasedSeason Buy(Transform sheet, string name, Tarnwick.Shop.Catalogue.ProductData product, PackSeasonIAP pack, Vector2 position, PassContent content, Shop.ShopContent shop, FlowAssets assets)
    {
        var host = UiFactory.CreateRect(sheet, name, new Vector2(160f, 60f), position);
        var buy = host.GameObject.AddComponent<ProcessPurchasedSeason>();
        buy.product = product;
        buy.packSeason = pack;
        buy.seasonPassData = content.Season;
        buy.purchaseProductEvent = shop.PurchaseProduct;
        // Null when the game runs without services.
        buy.attribution = assets.Services?.Attribution;
        var buyPill = EventScreenArt.Pill(host.Transform, "Buy", name.ToUpperInvariant() + " " + product.PriceString, new Vector2(160f, 56f), Vector2.Zero, EventArt.Claim, buy.OnPurchaseClicked);
        // Repeats the label as a template with the price as a named value, so the words and the
        // price can be handled apart. The text given to Pill above must match it.
        EventScreenArt.SetLabelTemplate(buyPill, name.ToUpperInvariant() + " {price}", ("price", product.PriceString));
        buy.buttonBuy = buyPill.GameObject;
        // Same size and position as the buy button; the component gets both objects so that one
        // can stand in for the other.
        buy.txtPackSeason = EventScreenArt.Caption(host.Transform, "Bought", name.ToUpperInvariant() + " OPEN", 18f, new Vector2(160f, 56f), Vector2.Zero, EventArt.Claim).GameObject;
        return buy;
    }

    private static void ChampionPopup(Transform stack, PassContent content, HomeSceneAssets home, FlowAssets assets, PassHomeRelay relay)
    {
        EventScreenParts.Popup<BattlePassPopup>(stack, assets, p =>
        {
            p.tick = true;
            p.championSeasonPass = content.Pass;
            p.currency = home.Gem;
            p.showNotificationPopup = home.ShowNotificationPopup;
            p.productFirstHalf = content.FirstHalf;
            p.productLastHalf = content.LastHalf;
            p.productFull = content.Full;
            var root = p.animatedGroup!;
            // Made before the sheet, so it lies behind it and dims the home screen.
            UiFactory.CreateBlocker(root, new Color(0.02f, 0.03f, 0.06f, 0.92f));
            var sheet = EventScreenArt.Box(root, "Sheet", new Vector2(540f, 960f), Vector2.Zero, EventArt.Sheet, 0f).Transform;
            // Starts without a picture; the popup gets the icon itself to fill in, as it does with
            // the preview's icon below.
            p.headerBG = EventScreenArt.Icon(sheet, "HeaderArt", null, 90f, new Vector2(-200f, 410f));
            p.title = EventScreenArt.Caption(sheet, "Title", "CHAMPION PASS", 28f, new Vector2(280f, 44f), new Vector2(0f, 435f), EventArt.Gold);
            EventScreenArt.Pill(sheet, "Home", "HOME", new Vector2(110f, 50f), new Vector2(205f, 435f), EventArt.Gray, p.Close);
            Header(sheet, content, relay, assets);
            // The list is 640 high around -110, so it ends at 210, just under the preview box,
            // whose lower edge is at 220.
            p.scrollRect = UiFactory.CreateScrollView(sheet, "Levels", new Vector2(520f, 640f), new Vector2(0f, -110f));
            p.list = p.scrollRect.GameObject.AddComponent<RecyclingList>();
            // The height comes from the popup's own constant, so the list and the popup reckon a
            // row's position alike. The 500 wide template leaves 10 on each side of the 520 wide
            // view.
            p.list.CellHeight = BattlePassPopup.RowHeight;
            p.list.CellTemplate = ChampionPassLook.RowTemplate(500f);
            var preview = EventScreenArt.Box(sheet, "Preview", new Vector2(500f, 70f), new Vector2(0f, 255f), ChampionPassLook.Premium, 20f);
            // The popup holds the whole box as well as its icon and text, so the preview can be
            // shown or hidden as one.
            p.specialReward = preview.GameObject;
            p.icon = EventScreenArt.Icon(preview.Transform, "Icon", null, 56f, new Vector2(-205f, 0f));
            p.text = EventScreenArt.Caption(preview.Transform, "Text", string.Empty, 20f, new Vector2(400f, 50f), new Vector2(30f, 0f));
        }, PassHomeRelay.BattlePassPopupName);
    }

    /// <summary>
    /// Builds the champion pass header: season and time on the left, level and progress beside
    /// them, then the pass state with its buy button, and the links to missions and rewards. Its
    /// info component reads the same pass as the popup but gets its own ticker.
    /// </summary>
    private static void Header(Transform sheet, PassContent content, PassHomeRelay relay, FlowAssets assets)
    {
        var host = UiFactory.CreateRect(sheet, "Header", new Vector2(520f, 130f), new Vector2(0f, 335f));
        var info = host.GameObject.AddComponent<SeasonPassInfoController>();
        info.ticker = assets.Ticker;
        info.seasonPassData = content.Pass;
        // Made first, so the captions and buttons that follow are drawn over it.
        EventScreenArt.Box(host.Transform, "Back", new Vector2(520f, 130f), Vector2.Zero, EventArt.Row, 20f);
        info.txtSeason = EventScreenArt.Caption(host.Transform, "Season", string.Empty, 22f, new Vector2(160f, 30f), new Vector2(-170f, 40f), EventArt.Gold);
        info.txtTimeRemain = EventScreenArt.Caption(host.Transform, "Time", string.Empty, 20f, new Vector2(160f, 30f), new Vector2(-170f, 8f));
        info.txtLevel = EventScreenArt.Caption(host.Transform, "Level", "0", 40f, new Vector2(80f, 50f), new Vector2(-30f, 25f), EventArt.Gold);
        info.levelProgress = EventScreenParts.Bar(host.Transform, "Progress", new Vector2(200f, 20f), new Vector2(-100f, -40f), EventArt.Gold);
        // Lies over the progress bar, with the same size and position.
        info.txtProgress = EventScreenArt.Caption(host.Transform, "ProgressText", "0/0", 16f, new Vector2(200f, 20f), new Vector2(-100f, -40f), EventArt.Snow);
        // The three state captions, FREE, HALF OPEN and PREMIUM, share one position, so only one
        // of them may be visible at a time. They are handed over as objects for that switching.
        info.freeIcon = EventScreenArt.Caption(host.Transform, "Free", "FREE", 18f, new Vector2(110f, 26f), new Vector2(60f, 40f), EventArt.Snow).GameObject;
        info.vipIcon = EventScreenArt.Caption(host.Transform, "Vip", "HALF OPEN", 16f, new Vector2(110f, 26f), new Vector2(60f, 40f), EventArt.Gold).GameObject;
        info.premiumIcon = EventScreenArt.Caption(host.Transform, "Premium", "PREMIUM", 18f, new Vector2(110f, 26f), new Vector2(60f, 40f), EventArt.Claim).GameObject;
        // Opens the offer popup through the relay and buys nothing itself; the three champion
        // products are wired into that popup.
        info.buyPassBtn = EventScreenArt.Pill(host.Transform, "BuyPass", "BUY PASS", new Vector2(130f, 48f), new Vector2(60f, -5f), EventArt.Band, relay.ShowPromo).GameObject;
        EventScreenArt.Pill(host.Transform, "Missions", "MISSIONS", new Vector2(120f, 44f), new Vector2(195f, 30f), EventArt.Claim, relay.ShowMissions);
        // The button's object also carries an InfoButtonSeason, beside the click that opens the
        // reward overview.
        EventScreenArt.Pill(host.Transform, "Rewards", "REWARDS", new Vector2(120f, 44f), new Vector2(195f, -25f), ChampionPassLook.Free, relay.ShowOverview).GameObject.AddComponent<InfoButtonSeason>();
    }

    /// <summary>
    /// Builds a home button inside a slot of the fight tab and returns its face, not the slot; a
    /// caller that needs the slot takes the face's parent. The label is more than text: "PASS"
    /// selects the level mark, and any other label is passed on as the name of the icon to draw.
    /// </summary>
    private static Transform HomeButton(Transform homeScreen, string name, string label, FightSlot slot, Color color, Action onClick)
    {
        var host = HomeFightLayout.Slot(homeScreen, slot, name, new Vector2(92f, 100f));
        // The face covers -26 to 46 in a slot that is 100 high, and the label below covers -50 to
        // -26, so the two meet without overlapping and fill the slot down to its lower edge.
        var face = EventScreenArt.Box(host.Transform, "Face", new Vector2(72f, 72f), new Vector2(0f, 10f), color, 20f);
        face.OutlineColor = EventArt.Gold;
        face.OutlineWidth = 3f;
        // The face is the button's target graphic, so it has to receive the pointer for a press to
        // register.
        face.RaycastTarget = true;
        // The champion pass shows its level on the face; the season pass its picture.
        if (label == "PASS")
        {
            EventScreenArt.Caption(face.Transform, "LevelMark", "LV", 16f, new Vector2(70f, 22f), new Vector2(0f, 20f));
        }
        else
        {
            // The label is the icon's key here, so renaming a button also changes which icon is
            // asked for.
            Stalwen.Content.Art.HomeIcons.Draw(face.Transform, label);
        }
        EventScreenArt.Caption(host.Transform, "Label", label, 16f, new Vector2(100f, 24f), new Vector2(0f, -38f));
        var press = face.GameObject.AddComponent<Button>();
        press.TargetGraphic = face;
        press.OnClick.AddListener(onClick);
        return face.Transform;
    }
}
