/*
 * Builds home's spending popups and the three edge buttons that open them. Build makes sure the
 * shop's VIP launcher runs, puts a RoyalRelay on the popup stack, stores each popup on it and
 * wires each button press to one of its show methods, so control goes from button to relay to
 * popup. Popups and buttons read the data objects made by ShopContent, which has to be filled
 * first. BundlePopup and Cell also serve the run's screens.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Shop.Bundles;
using Tarnwick.Shop.Growth;
using Tarnwick.Shop.TopUp;
using Tarnwick.Shop.Vip;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Shop;

/// <summary>
/// The spending screens on the home stack: the royal privilege popup, the daily bundle popup and the
/// growth popup with the ladders' offer, their entry points and their three home buttons.
/// </summary>
internal static class RoyalScreens
{
    /// <summary>The fight tab's edges: left of the chapter chests, right of them, and between the modes and the challenge buttons.</summary>


    public static void Build(Transform stack, Transform homeScreen, HomePopupController controller, ShopContent shop, HomeSceneAssets home, FlowAssets assets)
    {
        // StartRoyal returns at once while its launcher is alive, so building home again does not
        // start a second one.
        shop.StartRoyal(assets.Ticker);
        // All four popups get this one cell as their reward prefab, so a sprite changed on it
        // changes for each of them.
        var cell = Cell();
        var relay = stack.GameObject.AddComponent<RoyalRelay>();
        relay.controller = controller;
        relay.trackButtonClickEvent = home.TrackButtonClick;
        // Null when the shop has no gem packs; the privilege popup is then built without a product
        // model.
        var model = shop.GemPackProducts.Length > 0 ? shop.GemPackProducts[0] : null;

        relay.royalPrivilegePopup = Popup<RoyalPrivilegePopup>(stack, assets, p =>
        {
            p.vipManager = home.Vip;
            p.dailyTopUp = shop.DailyTopUp;
            p.topupGift = shop.TopUpGift;
            p.productModel = model;
            p.iapRevenue = home.IapRevenue;
            p.diamond = home.Gem;
            p.analyticsSpendResourceEvent = home.AnalyticsSpendResource;
            p.rewardItemPrefab = cell;
        });
        relay.dailyBundlePopup = BundlePopup(stack, shop, assets, cell);
        // Made ahead of the growth popup, whose configure step takes the event. Raising it runs
        // the relay's method for the offer popup, so the growth popup needs no reference to that
        // one.
        var showOffer = Listeners.Bound(stack.GameObject, "show_growth_iap_popup", relay.ShowGrowthIAPPopup);
        relay.growthFundPopup = Popup<GrowthFundPopup>(stack, assets, p =>
        {
            p.growthPathData = shop.GrowthPath;
            p.noblePathData = shop.NoblePath;
            p.growthFundData = shop.GrowthFund;
            p.showPathIAPEvent = showOffer;
            p.rewardItemPrefab = cell;
            p.purchaseProductEvent = shop.PurchaseProduct;
            p.services = assets.Services;
        });
        relay.growthIAPPopup = Popup<GrowthIAPPopup>(stack, assets, p =>
        {
            p.growthProduct = shop.GrowthPath.product;
            p.nobleProduct = shop.NoblePath.product;
            p.iapShowEvent = shop.IapShow;
            p.purchaseProductEvent = shop.PurchaseProduct;
            p.services = assets.Services;
            p.rewardItemPrefab = cell;
            // Growth entries come first, then noble ones, the order totalReward follows too. The
            // two products' tables hold 500 and 1000 gems.
            p.instantReward = [.. RoyalArt.Entries(shop.GrowthPath.product?.rewardConfig), .. RoyalArt.Entries(shop.NoblePath.product?.rewardConfig)];
            p.totalReward = [Total(shop.GrowthPath), Total(shop.NoblePath)];
        });

        var royal = Button<RoyalButton>(homeScreen, "RoyalButton", FightSlot.Royal, "VIP", HomeArt.Gold, relay.ShowRoyalPrivilegePopup, out var royalDot);
        royal.vipManager = home.Vip;
        royal.noti = royalDot;
        var bundles = Button<BundleButton>(homeScreen, "DailyBundleButton", FightSlot.DailyBundle, "BUNDLE", HomeArt.Violet, relay.ShowDailyBundlePopup, out var bundleDot);
        bundles.dailyBundleData = shop.Bundles;
        bundles.noti = bundleDot;
        var path = Button<PathButton>(homeScreen, "PathButton", FightSlot.Growth, "GROW", HomeArt.Green, relay.ShowGrowthFundPopup, out var pathDot);
        path.growthPathData = shop.GrowthPath;
        path.noblePathData = shop.NoblePath;
        path.growthFundData = shop.GrowthFund;
        path.noti = pathDot;
    }

    /// <summary>The daily bundle popup with its member, idle and plain bundle cards; the run scene builds one too.</summary>
    public static DailyBundlePopup BundlePopup(Transform stack, ShopContent shop, FlowAssets assets, RewardItem cell)
    {
        // The cards go by position in dailyRewards: 0 is the member bundle, 1 the idle one, and
        // the rest become plain cards. MakeRoyal lists them in that order, so moving an entry
        // there would put a bundle on the wrong card, and fewer than two entries would throw here.
        var data = shop.Bundles;
        return Popup<DailyBundlePopup>(stack, assets, p =>
        {
            p.dailyBundleData = data;
            var member = Card<VipMemberBundleUI>(p, data.dailyRewards[0], shop, cell, assets);
            member.isRemovedAds = data.isRemovedAds;
            var idle = Card<VipMemberBundleIdleUI>(p, data.dailyRewards[1], shop, cell, assets);
            idle.isPurchasedAutoplay = data.isPurchasedAutoPlay;
            idle.canX3Speed = data.canX3Speed;
            p.vipMemberBundles = [member];
            p.vipMemberBundleIdle = idle;
            p.bundles = [.. data.dailyRewards.Skip(2).Select(b => Card<DailyBundleUI>(p, b, shop, cell, assets))];
            // A missing grant, a grant of another type or one without a table gives an empty list,
            // so the popup gets no free items.
            var gift = (data.adsRewardConfig as RewardTableGrant)?.rewardConfig?.rewards ?? [];
            p.freeItems = [.. gift.Select(r => PromoItems.Create(p.Transform, r.type, r.count.Value))];
        });
    }

    /// <summary>The home reward cell with the shop's chest pictures.</summary>
    public static RewardItem Cell()
    {
        var cell = HomeSceneRewards.Cell();
        cell.chestRareSprite = ShopPictures.RareChest;
        cell.chestGoldSprite = ShopPictures.GoldChest;
        cell.energySprite = Stalwen.Content.Art.Ui.UiPictures.Of("currency.energy");
        return cell;
    }

    /// <summary>
    /// The gems a ladder's paid rewards add up to over its levels, as one reward. Other reward
    /// types are left out: entries of 100 gems, 5 energy and 80 gems give 180, and a ladder with no
    /// gems gives 0.
    /// </summary>
    private static Tarnwick.Heroes.Rewards.RewardWeight Total(PathLadder ladder)
    {
        var gems = ladder.Levels.SelectMany(l => l.vipReward).SelectMany(RoyalArt.Entries).Where(e => e.type == Tarnwick.Heroes.Rewards.RewardType.Diamond).Sum(e => e.count.Value);
        return new Tarnwick.Heroes.Rewards.RewardWeight { type = Tarnwick.Heroes.Rewards.RewardType.Diamond, count = gems };
    }

    private static T Card<T>(DailyBundlePopup popup, DailyRewardBundle bundle, ShopContent shop, RewardItem cell, FlowAssets assets)
        where T : BundleCard, new()
    {
        var rect = UiFactory.CreateRect(popup.Transform, typeof(T).Name, new Vector2(480f, BundleCard.Height), Vector2.Zero);
        var card = rect.GameObject.AddComponent<T>();
        card.ticker = assets.Ticker;
        card.dailyBundleData = shop.Bundles;
        card.rewardBundle = bundle;
        card.purchaseProductEvent = shop.PurchaseProduct;
        card.attribution = assets.Services?.Attribution;
        card.rewardItemPrefab = cell;
        // Runs last because the card's bundle, purchase event and cell have to be in place first;
        // attribution is null when there are no services.
        card.Initialize();
        return card;
    }

    /// <summary>An edge button in its slot: the word's initial on the face, the word under it.</summary>
    private static T Button<T>(Transform homeScreen, string name, FightSlot slot, string word, Color color, Action open, out GameObject dot)
        where T : Tarnwick.Framework.Core.BaseMono, new()
    {
        var host = HomeFightLayout.Slot(homeScreen, slot, name, new Vector2(92f, 100f));
        // Off while it is put together, and on again below once the face, label, press handler and
        // dot exist, so the component does not become active on a half-built button.
        host.GameObject.SetActive(false);
        var button = host.GameObject.AddComponent<T>();
        // The 72-high face raised by 10 reaches down to -26, where the 24-high label centred at
        // -38 begins, so the two meet without overlapping inside the 100-high slot.
        var face = HomeArt.Panelled(host.Transform, "Face", new Vector2(72f, 72f), new Vector2(0f, 10f), color, 20f);
        face.OutlineColor = HomeArt.Gold;
        face.OutlineWidth = 3f;
        face.RaycastTarget = true;
        Stalwen.Content.Art.HomeIcons.Draw(face.Transform, word);
        HomeArt.Caption(host.Transform, "Label", word, 16f, new Vector2(100f, 24f), new Vector2(0f, -38f));
        var press = face.GameObject.AddComponent<Button>();
        press.TargetGraphic = face;
        press.OnClick.AddListener(open);
        dot = RoyalArt.Dot(face.Transform, new Vector2(28f, 28f));
        host.GameObject.SetActive(true);
        return button;
    }

    private static T Popup<T>(Transform stack, FlowAssets assets, Action<T> configure)
        where T : BasePopup, new() => OfferPopup.Create(stack, assets, typeof(T).Name, configure);
}
