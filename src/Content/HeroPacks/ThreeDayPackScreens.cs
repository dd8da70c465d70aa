/*
 * Sets up the three-day packs, their follow-up offers and the gold packs on the home stack. Build
 * first gives the pack data its reward and chooser events, then binds one show event per popup to
 * the relay. The popups come next, each linked to its follow-ups through those events, and the
 * home buttons last, opening the same popups. Local and generic helpers carry the settings that
 * popups of one kind share.
 */
using Stalwen.Content.Shop;
using Tarnwick.HeroPacks;
using Tarnwick.HeroPacks.FollowUp;
using Tarnwick.HeroPacks.Starter;
using Tarnwick.HeroPacks.ThreeDay;
using static Stalwen.Content.HeroPacks.HeroPackScreens;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.HeroPacks;

/// <summary>
/// The three-day hero packs, their elite, master and dragon chest offers, and the starter and elite
/// gold packs on the home stack, with their home buttons in the row under the chapter banner.
/// </summary>
internal static class ThreeDayPackScreens
{
    /// <summary>Builds them all; returns the starter pack's show event, which the blessing pack raises too.</summary>
    public static Event Build(Transform stack, Transform homeScreen, HeroPackRelay relay, ShopContent shop, HomeSceneAssets home, FlowAssets assets)
    {
        var packs = shop.HeroPacks;
        // The same chooser event goes to the pack data, the three-day popups and the dragon chest
        // popup, so each item choice opens the same popup.
        var chooser = Events.BoardGameContent.For(assets.World).ShowChooseItem;
        foreach (var pack in packs.Packs)
        {
            pack.showRewardPopupEvent = shop.ShowRewardPopup;
            pack.showChooseRewardItemPopup = chooser;
        }

        // The chest offer is not part of packs.Packs, so the loop above does not reach it. Its
        // chooser is set on the popup further down.
        packs.DragonChest.showRewardPopupEvent = shop.ShowRewardPopup;

        // The events are created before any popup because popups refer to each other's events: the
        // Wukong popup needs the dragon chest's, and the starter popup needs the elite pack's.
        var showDragonKing = Listeners.Bound(stack.GameObject, "show_pack_dragon_king", relay.ShowPackDragonKingPopup);
        var showNezha = Listeners.Bound(stack.GameObject, "show_pack_nezha", relay.ShowPackNezhaPopup);
        var showWukong = Listeners.Bound(stack.GameObject, "show_starter_pack_wukong", relay.ShowStarterPackWukongPopup);
        var showEliteDragonKing = Listeners.Bound(stack.GameObject, "show_elite_pack_dragon_king", relay.ShowElitePackDragonKingPopup);
        var showMasterDragonKing = Listeners.Bound(stack.GameObject, "show_master_pack_dragon_king", relay.ShowMasterPackDragonKingPopup);
        var showEliteNezha = Listeners.Bound(stack.GameObject, "show_elite_pack_nezha", relay.ShowPackEliteNezhaPopup);
        var showMasterNezha = Listeners.Bound(stack.GameObject, "show_master_pack_nezha", relay.ShowPackMasterNezhaPopup);
        var showDragonChest = Listeners.Bound(stack.GameObject, "show_starter_dragon_chest", relay.ShowStarterPackDragonPopup);
        var showStarter = Listeners.Bound(stack.GameObject, "show_starter_pack", relay.ShowStarterPackPopup);
        var showElite = Listeners.Bound(stack.GameObject, "show_elite_pack", relay.ShowElitePackPopup);
        var showElite2 = Listeners.Bound(stack.GameObject, "show_elite2_pack", relay.ShowElite2PackPopup);
        var showNewStarter = Listeners.Bound(stack.GameObject, "show_new_starter_pack", relay.ShowNewStarterPackPopup);

        // Sets what the three hero popups have in common; follow-up offers are added by each
        // caller. The hero is found by id, so the constant passed in must match a class in
        // home.Classes.
        void Pack(ThreeDayPackPopup p, ThreeDayPackData data, string hero)
        {
            p.packData = data;
            p.iapShowEvent = shop.IapShow;
            p.purchaseProductEvent = shop.PurchaseProduct;
            p.services = assets.Services;
            p.hero = home.Classes.GetClassById(hero);
            p.showChooseItemPopupEvent = chooser;
        }

        // A base pack popup holds both the products and the show events of its elite and master
        // offers. The two tuples must keep the same order, or the elite slot would open the master
        // offer.
        Popup<PackDragonKingPopup>(stack, assets, HeroPackRelay.PackDragonKingPopupName, p =>
        {
            Pack(p, packs.DragonKing, ThreeDayPackTable.DragonKingHero);
            (p.eliteProduct, p.masterProduct) = (packs.DragonKing.eliteProduct, packs.DragonKing.masterProduct);
            (p.showElitePackPopupEvent, p.showMasterPackPopupEvent) = (showEliteDragonKing, showMasterDragonKing);
        });
        Popup<PackNezhaPopup>(stack, assets, HeroPackRelay.PackNezhaPopupName, p =>
        {
            Pack(p, packs.Nezha, ThreeDayPackTable.NezhaHero);
            (p.eliteProduct, p.masterProduct) = (packs.Nezha.eliteProduct, packs.Nezha.masterProduct);
            (p.showElitePackPopupEvent, p.showMasterPackPopupEvent) = (showEliteNezha, showMasterNezha);
        });
        // Wukong has no elite or master product; its single follow-up is the dragon chest.
        Popup<StarterPackWukongPopup>(stack, assets, HeroPackRelay.StarterPackWukongPopupName, p =>
        {
            Pack(p, packs.Wukong, ThreeDayPackTable.WukongHero);
            p.showStarterDragonPopupEvent = showDragonChest;
        });

        // Each offer popup gets the data of the base pack it follows as well as its own product,
        // so the pack and the product passed must belong to the same hero.
        Offer<EliteDragonKingPackPopup>(stack, assets, HeroPackRelay.EliteDragonKingPackPopupName, packs.DragonKing, packs.DragonKing.eliteProduct, shop);
        Offer<MasterDragonKingPackPopup>(stack, assets, HeroPackRelay.MasterDragonKingPackPopupName, packs.DragonKing, packs.DragonKing.masterProduct, shop);
        Offer<EliteNezhaPackPopup>(stack, assets, HeroPackRelay.EliteNezhaPackPopupName, packs.Nezha, packs.Nezha.eliteProduct, shop);
        Offer<MasterNezhaPackPopup>(stack, assets, HeroPackRelay.MasterNezhaPackPopupName, packs.Nezha, packs.Nezha.masterProduct, shop);
        Popup<StarterDragonChestPopup>(stack, assets, HeroPackRelay.StarterDragonChestPopupName, p =>
        {
            p.offer = packs.DragonChest;
            p.iapShowEvent = shop.IapShow;
            p.showChooseRewardItemPopup = chooser;
            // Relies on the table putting the choose-one reward first. Entries 1 and 2 are plain
            // gems and gold, for which the table sets no chest data, so reordering the rewards
            // would break this popup.
            p.dragonChestData = packs.DragonChest.rewards[0].chooseItemChestData;
        });

        // The gold packs form a chain by price: the 1.99 starter pack leads to the 4.99 elite
        // pack, and that to the 9.99 second elite pack, where null ends the chain.
        Gold<StarterPackPopup>(stack, assets, HeroPackRelay.StarterPackPopupName, packs.StarterPack, showElite, shop);
        Gold<ElitePackPopup>(stack, assets, HeroPackRelay.ElitePackPopupName, packs.ElitePack, showElite2, shop);
        Gold<Elite2PackPopup>(stack, assets, HeroPackRelay.Elite2PackPopupName, packs.Elite2Pack, null, shop);
        Popup<NewStarterPackPopup>(stack, assets, HeroPackRelay.NewStarterPackPopupName, p =>
        {
            // Must come before NewStarterPackLook.Build, which reads the product for the price and
            // the reward cells.
            p.product = packs.NewStarterPack;
            p.isRemovedAds = assets.IsRemovedAds;
            p.iapShowEvent = shop.IapShow;
            NewStarterPackLook.Build(p);
        });

        // Both arrays are read by position in Buttons, so their order is part of the contract: the
        // dragon chest event has to be fourth in the first, and the second has to follow the
        // starter, elite, second elite order.
        Buttons(homeScreen, packs, assets, [showDragonKing, showNezha, showWukong, showDragonChest], [showStarter, showElite, showElite2], showNewStarter);
        return showStarter;
    }

    /// <summary>
    /// The product is nullable because the elite and master products on the pack data are; it is
    /// passed on without a check.
    /// </summary>
    private static void Offer<T>(Transform stack, FlowAssets assets, string name, HeroPackData data, Tarnwick.Shop.Catalogue.ProductData? product, ShopContent shop)
        where T : HeroPackOfferPopup, new() => Popup<T>(stack, assets, name, p =>
        {
            p.packData = data;
            p.product = product;
            p.iapShowEvent = shop.IapShow;
        });

    /// <summary>
    /// A null next event marks the last pack of the chain.
    /// </summary>
    private static void Gold<T>(Transform stack, FlowAssets assets, string name, Tarnwick.Shop.Catalogue.ProductData product, Event? next, ShopContent shop)
        where T : GoldPackPopup, new() => Popup<T>(stack, assets, name, p =>
        {
            p.productData = product;
            p.nextShowPopupEvent = next;
            p.iapShowEvent = shop.IapShow;
        });

    /// <summary>
    /// The variables face and noti are reused, and each Make call overwrites them. A button's parts
    /// must therefore be assigned before the next button is made, or it would end up with its
    /// neighbour's.
    /// </summary>
    private static void Buttons(Transform homeScreen, HeroPackProducts packs, FlowAssets assets, Event[] three, Event[] chain, Event newStarter)
    {
        // After the blessing pack's button, in the order made here.
        var dragonKing = HeroPackButtons.Make<PackDragonKingButton>(homeScreen, "PackDragonKingButton", "offer.dragon", "DRAGON", new Color(0.85f, 0.3f, 0.25f), FightSlot.HeroPack, assets, b => b.OnClick(), out var face, out var noti, out _);
        (dragonKing.data, dragonKing.showPackDragonKingEvent, dragonKing.face, dragonKing.noti) = (packs.DragonKing, three[0], face, noti);
        var nezha = HeroPackButtons.Make<PackNezhaButton>(homeScreen, "PackNezhaButton", "offer.nezha", "NEZHA", new Color(0.95f, 0.5f, 0.6f), FightSlot.HeroPack, assets, b => b.OnClick(), out face, out noti, out _);
        (nezha.data, nezha.showPackNezhaEvent, nezha.face, nezha.noti) = (packs.Nezha, three[1], face, noti);
        // This button also receives the dragon chest's event and product, so it can lead to the
        // follow-up as well as to the pack itself.
        var wukong = HeroPackButtons.Make<StarterPackWukongButton>(homeScreen, "StarterPackWukongButton", "offer.wukong", "WUKONG", new Color(0.9f, 0.7f, 0.3f), FightSlot.HeroPack, assets, b => b.OnClick(), out face, out noti, out _);
        (wukong.data, wukong.showStaterWukongEvent, wukong.showStaterDragonEvent, wukong.starterDragonPack, wukong.face, wukong.noti) = (packs.Wukong, three[2], three[3], packs.DragonChest.product, face, noti);
        // Products and events are parallel arrays: products[1], the elite pack, goes with
        // chain[1], the event that opens its popup. A pack added to one needs its event at the
        // same index in the other.
        var starter = HeroPackButtons.Make<OfferChainButton>(homeScreen, "StarterPackButton", "offer.starter", "STARTER", new Color(0.35f, 0.75f, 0.45f), FightSlot.HeroPack, assets, b => b.OnClick(), out face, out noti, out _);
        (starter.products, starter.showEvents, starter.face) = ([packs.StarterPack, packs.ElitePack, packs.Elite2Pack], chain, face);
        // An OfferChainButton is not given the noti object here, so it is switched off at once
        // rather than left showing.
        noti.SetActive(false);
        // Uses the same chain button with a single product and a single event, so there is no next
        // offer to move on to.
        var fresh = HeroPackButtons.Make<OfferChainButton>(homeScreen, "NewStarterPackButton", "offer.new", "NEW", new Color(0.4f, 0.6f, 0.95f), FightSlot.HeroPack, assets, b => b.OnClick(), out face, out noti, out _);
        (fresh.products, fresh.showEvents, fresh.face) = ([packs.NewStarterPack], [newStarter], face);
        noti.SetActive(false);
    }
}
