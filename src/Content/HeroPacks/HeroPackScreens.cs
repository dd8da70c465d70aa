/*
 * Puts the blessing pack, its elite and master offers and their home button on the home screen.
 * Build first fills the shared pack data, then binds the show events to one relay, and only then
 * creates the popups and the button that hold those events. It passes the same relay on to
 * ThreeDayPackScreens.Build, which adds the remaining packs and hands back the starter pack's show
 * event. That event is put on the blessing popup afterwards, and the tab popup gets its offers
 * last.
 */
using Stalwen.Content.Shop;
using Tarnwick.HeroPacks;
using Tarnwick.HeroPacks.Blessing;
using Tarnwick.Home.Armoury;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.HeroPacks;

/// <summary>
/// The hero packs on the home stack: the blessing pack popup (also the start-up offer), its two
/// follow-up offers, the entry points they open through and the pack's button on the fight tab.
/// </summary>
internal static class HeroPackScreens
{
    public static void Build(Transform stack, Transform homeScreen, HomePopupController controller, TabPopup tabPopup, ShopContent shop, HomeSceneAssets home, FlowAssets assets)
    {
        shop.StartHeroPacks();
        var data = shop.Blessing;
        var offers = shop.BlessingOffers;
        data.showRewardPopupEvent = shop.ShowRewardPopup;

        // The home stack's choose-one popup answers the events' chest requests; the pack's chest uses it too.
        data.showChooseRewardItemPopup = Events.BoardGameContent.For(assets.World).ShowChooseItem;

        // One relay serves the blessing packs here and the three-day and gold packs later, so its
        // controller and click tracking are set once, before it is handed on.
        var relay = stack.GameObject.AddComponent<HeroPackRelay>();
        relay.controller = controller;
        relay.trackButtonClickEvent = home.TrackButtonClick;
        var showPack = Listeners.Bound(stack.GameObject, "show_blessing_pack", relay.ShowValkyriePackPopup);
        var showElite = Listeners.Bound(stack.GameObject, "show_elite_blessing_pack", relay.ShowEliteValkyriePackPopup);
        var showMaster = Listeners.Bound(stack.GameObject, "show_master_blessing_pack", relay.ShowMasterValkyriePackPopup);

        Popup<ValkyriePackPopup>(stack, assets, HeroPackRelay.ValkyriePackPopupName, p =>
        {
            p.valkyriePackData = data;
            p.eliteProduct = offers.Elite;
            p.iapShowEvent = shop.IapShow;
            p.purchaseProductEvent = shop.PurchaseProduct;
            p.userDetailsManager = HomeSceneIdentity.Profile(home, assets);
            p.showElitePackPopupEvent = showElite;
            p.showMasterPackPopupEvent = showMaster;
        });
        Popup<EliteValkyriePackPopup>(stack, assets, HeroPackRelay.EliteValkyriePackPopupName, p => Offer(p, offers.Elite, data, shop));
        Popup<MasterValkyriePackPopup>(stack, assets, HeroPackRelay.MasterValkyriePackPopupName, p => Offer(p, offers.Master, data, shop));
        Button(homeScreen, data, offers, showPack, showElite, showMaster, assets);
        var showStarter = ThreeDayPackScreens.Build(stack, homeScreen, relay, shop, home, assets);
        // The blessing popup was made before the starter event existed, so it is looked up again
        // here to receive it. The lookup includes inactive children, and a missing popup would
        // throw at this assignment.
        stack.GameObject.GetComponentInChildren<ValkyriePackPopup>(true)!.showStarterPackEvent = showStarter;
        // Takes the products from shop.HeroPacks, the same instances the popups sell, so both
        // sides see the same purchase state.
        tabPopup.offers = new HeroPackOffers(data, shop.HeroPacks.Wukong.product, shop.HeroPacks.NewStarterPack);
        // Appends to the configs already on the tab popup, which keep their place ahead of the new
        // ones; assigning only the new array would drop them.
        tabPopup.onBoardingConfigs = [.. tabPopup.onBoardingConfigs, .. AfterRunOffers(home)];
    }

    /// <summary>
    /// The packs offered back from a run: the Wukong starter pack after winning chapter 1 or 2, the
    /// new starter pack after winning chapter 4, the blessing pack after losing chapter 3 or later.
    /// </summary>
    private static OnBoardingConfig[] AfterRunOffers(HomeSceneAssets home)
    {
        var chapters = home.Chapters.chapters;
        // Both ends are inclusive and Index counts from zero, so chapters 1 and 2 are Range(0, 1).
        // Bounds that match no chapter give an empty array, not an error.
        Tarnwick.Run.Chapters.IHomeChapter[] Range(int from, int to) => [.. chapters.Where(c => c.Index >= from && c.Index <= to)];
        // Index 3, chapter 4, falls in both the second and the third entry. Only type and chapters
        // are set here, so the difference between a win and a loss hangs on the type.
        return
        [
            new OnBoardingConfig { type = OnBoardingType.StarterPackWukong, chapters = Range(0, 1) },
            new OnBoardingConfig { type = OnBoardingType.StarterPack4th, chapters = Range(3, 3) },
            new OnBoardingConfig { type = OnBoardingType.ValkyriePack, chapters = Range(2, int.MaxValue) },
        ];
    }

    /// <summary>
    /// Serves the elite and the master popup through their common base type. They differ only in
    /// the product passed in and share the one blessing pack data object.
    /// </summary>
    private static void Offer(BlessingOfferPopup popup, Tarnwick.Shop.Catalogue.ProductData product, ValkyriePackData data, ShopContent shop)
    {
        popup.product = product;
        popup.valkyriePackData = data;
        popup.iapShowEvent = shop.IapShow;
    }

    /// <summary>
    /// Gives the button both follow-up products and all three show events, so it can open the base
    /// pack or either offer. Make returns the drawn parts through out variables, and they must be
    /// copied onto the button here. Unlike the other hero pack buttons, this one also keeps the
    /// timer text.
    /// </summary>
    private static void Button(Transform homeScreen, ValkyriePackData data, BlessingProducts offers, Event showPack, Event showElite, Event showMaster, FlowAssets assets)
    {
        var button = HeroPackButtons.Make<BlessingPackButton>(homeScreen, "BlessingPackButton", "offer.blessing", string.Empty, BlessingPackLook.Sky, FightSlot.BlessingPack, assets, b => b.OnClick(), out var face, out var noti, out var timer);
        button.valkyriePackData = data;
        button.eliteProduct = offers.Elite;
        button.masterProduct = offers.Master;
        button.showBlessingPackPopup = showPack;
        button.showElitePackPopup = showElite;
        button.showMasterPackPopup = showMaster;
        (button.face, button.noti, button.timeText) = (face, noti, timer);
    }

    /// <summary>
    /// Internal because ThreeDayPackScreens and RunStarterPack create their popups through it too.
    /// The configure callback is where each caller sets the popup's data and events.
    /// </summary>
    internal static T Popup<T>(Transform stack, FlowAssets assets, string name, Action<T> configure)
        where T : BasePopup, new() => OfferPopup.Create(stack, assets, name, configure);
}
