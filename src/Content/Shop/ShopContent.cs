using Stalwen.Content.Equipment;
using Stalwen.Services.Billing;
using Tarnwick.Heroes.Chests;
using Tarnwick.Shop.Daily;
using Tarnwick.Shop.Offers;
using Tarnwick.Shop.Packs;
using Tarnwick.Shop.Purchasing;
using Tarnwick.Shop.Supplies;
using Event = Tarnwick.Framework.Events.Event;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Shop;

/// <summary>
/// The shop for the whole run of the game: the one <see cref="Store"/> over the catalogue of
/// <see cref="ShopTable"/>, the free claims of the currency packs, the chests, the supplies and the
/// daily shop, with the events their screens share. Made once per world; the first scene's start-up
/// starts the store, each home visit binds the tables to that visit's equipment (<see cref="Bind"/>).
/// Other offers join the catalogue through <see cref="Catalogue"/> before the store starts.
/// </summary>
public sealed partial class ShopContent
{
    private readonly HomeSceneAssets _home;
    private readonly List<RewardConfig> _tables = [];
    private readonly List<(RewardWeight Entry, TierType Tier)> _tierEntries = [];
    private readonly Dictionary<RewardType, ChestData> _chestKeys = [];
    private readonly List<(RewardWeight Entry, string Template)> _itemEntries = [];

    private ShopContent(HomeSceneAssets home, FlowAssets flow)
    {
        _home = home;
        GemPackProducts = [.. ShopTable.GemPacks.Select(GemProduct)];
        GemPacks = [.. ShopTable.GemPacks.Select(p => p.Free is { } free ? GemClaims(p, free) : null)];
        GoldPacks = [.. ShopTable.GoldPacks.Select(GoldPack)];
        Chests = [.. ShopTable.Chests.Select(Chest)];
        Supplies = [.. ShopTable.Supplies.Select(SuppliesOf)];
        FirstWeekOffers = [.. ShopTable.FirstWeekOffers.Select(Offer)];
        SecondWeekOffers = [.. ShopTable.SecondWeekOffers.Select(Offer)];
        DailyShop = NewDailyShop();
        LegendaryProducts = HomeSceneLegendaryPack.Products((id, entries) => Grant(Table(id, entries)));
        MakeHeroPacks();
        MakeRoyal(flow);
        foreach (var table in _tables)
        {
            table.removeAdsEndTime = RemoveAdsEndTime;
            table.chests = ChestKeys;
        }

        Catalogue.AddRange(GemPackProducts);
        Catalogue.AddRange(FirstWeekOffers);
        Catalogue.AddRange(SecondWeekOffers);
        Catalogue.AddRange(LegendaryProducts);
        Store = Named(new Store
        {
            iapCount = Named(new IntegerVariable { isSavable = true }, "iap_count"),
            iapRevenue = home.IapRevenue,
            purchaseMessageEvent = Messages,
            purchasedSuccess = Named(new BooleanVariable(), "purchased_success"),
            purchasedIapEvent = Named(new ShortDoubleEvent(), "purchased_iap"),
            purchaseSuccessEvent = Named(new ProductDataEvent(), "purchase_success"),
            purchaseBeginEvent = Named(new ProductDataEvent(), "purchase_begin"),
            purchaseEndEvent = Named(new ProductDataEvent(), "purchase_end"),
            iapClickEvent = Named(new DictionaryEvent(), "iap_click"),
            analyticsPurchasedFailed = Named(new DictionaryEvent(), "analytics_purchase_failed"),
        }, "store");
        MakeOtherOffers();
        Connect(flow.Services);
    }

    public Store Store { get; }

    /// <summary>
    /// Every product the store sells, in catalogue order. Offers made elsewhere are appended here
    /// before the first scene starts the store; the store takes the list at its start.
    /// </summary>
    public List<ProductData> Catalogue { get; } = [];

    /// <summary>Texts for the player: a refused purchase, a store that did not start, too few gems.</summary>
    public StringEvent Messages { get; } = Named(new StringEvent(), "shop_message");

    public Event ShowRewardPopup { get; } = Named(new Event(), "shop_show_reward_popup");

    public Event ShowUnlockHeroPopup { get; } = Named(new Event(), "shop_show_unlock_hero_popup");

    public ClassVariable UnlockedHero { get; } = Named(new ClassVariable(), "shop_unlocked_hero");

    /// <summary>Raised with the number of items of every shop purchase paid with gems, gold or money.</summary>
    public ShortDoubleEvent BuyItemAtShop { get; } = Named(new ShortDoubleEvent(), "buy_item_at_shop");

    public DictionaryEvent IapShow { get; } = Named(new DictionaryEvent(), "iap_show");

    public DictionaryEvent PurchaseProduct { get; } = Named(new DictionaryEvent(), "purchase_product");

    public DictionaryEvent RewardedAdsCompleted { get; } = Named(new DictionaryEvent(), "rewarded_ads_completed");

    public Event ShowConfirmPopup { get; } = Named(new Event(), "show_confirm_purchase_popup");

    public DailyShopDataVariable ChoosingDailyShop { get; } = Named(new DailyShopDataVariable(), "choosing_daily_shop");

    public BooleanVariable IsFirstTimeOpenRareChest { get; } = Named(new BooleanVariable { isSavable = true }, "is_first_time_open_rare_chest");

    public BooleanVariable IsFirstTimeOpenGoldChest { get; } = Named(new BooleanVariable { isSavable = true }, "is_first_time_open_gold_chest");

    /// <summary>The equipment offers the carousel shows this week; the shop tab fills it.</summary>
    public CollectionProductData EquipmentProducts { get; } = Named(new CollectionProductData(), "equipment_products");

    public ProductData[] GemPackProducts { get; }

    /// <summary>Each gem slot's free claims, or none for a slot that only sells.</summary>
    public GemPackData?[] GemPacks { get; }

    public GoldPackData[] GoldPacks { get; }

    public ChestShopData[] Chests { get; }

    /// <summary>The shop's chests by the reward kind that is a key of them: every reward table's chest rewards open these.</summary>
    public IReadOnlyDictionary<RewardType, ChestData> ChestKeys => _chestKeys;

    public SuperSuppliesData[] Supplies { get; }

    public ProductData[] FirstWeekOffers { get; }

    public ProductData[] SecondWeekOffers { get; }

    public DailyShopEvent DailyShop { get; }

    /// <summary>The legendary pack's six products, which a high merge offers from the armoury.</summary>
    public ProductData[] LegendaryProducts { get; }

    /// <summary>The legendary pack over those products, made at the first home visit.</summary>
    public LegendaryPackData? LegendaryPack { get; set; }

    public static ShopContent For(World world) => WorldKept.Get(world, "shop_content", static w => new ShopContent(HomeSceneAssets.For(w), FlowAssets.For(w)));

    /// <summary>The store sells through the services' billing and checks their receipts; without services it refuses every purchase.</summary>
    public void Connect(Tarnwick.Online.ServiceDirectory? services)
    {
        Store.billing = services?.Billing;
        Store.validator = services?.Receipts is { } receipts ? new LocalReceiptCheck(receipts) : null;
        if (services?.Billing is LocalStore local && !ReferenceEquals(_deferredFrom, local))
        {
            _deferredFrom = local;
            local.PurchaseDeferred += Store.OnDeferred;
            local.DialogOpened += ShowPurchaseDialog;
        }
    }

    /// <summary>Hands the catalogue to the store just before it starts.</summary>
    public void PrepareStore() => Store.products = [.. Catalogue];

    /// <summary>
    /// Points the shop's tables at this home visit's equipment and heroes (the inventory is loaded
    /// afresh each visit), and rebuilds the daily shop's prices from its stored rolls.
    /// </summary>
    public void Bind(HeroEquipment equipment, Tarnwick.Run.Players.PlayerStat previewBlock, ClassManager classes)
    {
        equipment.LoadFor(previewBlock);
        foreach (var table in _tables)
        {
            table.inventoryManager = equipment.Inventory;
            table.classManager = classes;
        }

        BindHeroPacks(classes);

        foreach (var (entry, tier) in _tierEntries)
        {
            entry.data = equipment.Tier(tier);
        }

        foreach (var (entry, template) in _itemEntries)
        {
            entry.data = equipment.Templates.GetValueOrDefault(template);
        }

        foreach (var slot in DailyShop.data)
        {
            switch (slot)
            {
                case MaterialDailyShopData material:
                    material.matList = [.. equipment.Inventory.materials];
                    foreach (var stone in material.matList)
                    {
                        // The stones have no price of their own elsewhere; the daily shop prices them.
                        if (stone.materialPrice <= 0)
                        {
                            stone.materialPrice = ShopTable.MaterialPrice;
                        }

                        stone.icon ??= ShopPictures.Stone;
                    }

                    break;
                case EquipmentDailyShopData item:
                    item.equipmentManager = equipment.Manager;
                    item.tierList = [.. ShopTable.DailyEquipmentTiers.Select(equipment.Tier).OfType<EquipmentTier>()];
                    break;
                case FragmentDailyShopData piece:
                    piece.classManager = classes;
                    break;
            }

            slot.ReloadEnterShop();
        }
    }

    private LocalStore? _deferredFrom;

    /// <summary>
    /// The local store's confirmation, drawn over every screen: Buy pays, Cancel (or Back) refuses. The
    /// product's title and price are the store's own, given in the player's language by the store.
    /// </summary>
    private static void ShowPurchaseDialog(PurchaseDialog dialog) =>
        Stalwen.Engine.UI.Dialogs.ModalDialog.Show(PurchaseDialogTitle, dialog.Title + "\n" + dialog.PriceText, "Buy", string.Empty, "Cancel", dialog.Confirm, onDecline: dialog.Cancel, holdTime: false)
            .Message?.SetTemplate("{name}\n{price}", ("name", dialog.Title), ("price", dialog.PriceText));

    public const string PurchaseDialogTitle = "Confirm your purchase";
}
