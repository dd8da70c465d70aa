using Tarnwick.Shop.Offers;
using Tarnwick.Shop.Tabs;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The legendary pack on home: its six products (gems and stones in a normal group, gems and gold in
/// a premium one, each group's full product granting both its singles' rewards with its own), the
/// offer popup and the armoury's hooks. The products are the store's, in its catalogue from the start.
/// </summary>
internal static class HomeSceneLegendaryPack
{
    public const int PackSeconds = 24 * 60 * 60;

    /// <summary>
    /// The pack over the store's six legendary products (<see cref="Shop.ShopContent.LegendaryProducts"/>).
    /// Like its products it lives for the whole run of the game, so every visit's screens share one
    /// pack and a delivery is heard once.
    /// </summary>
    public static LegendaryPackData Build(Shop.ShopContent shop)
    {
        if (shop.LegendaryPack is { } made)
        {
            return made;
        }

        var products = shop.LegendaryProducts;
        var pack = new LegendaryPackData
        {
            id = "legendary_two_star_pack",
            Name = "legendary_two_star_pack",
            packTime = PackSeconds,
            packNormal = products[0],
            packLarge = products[1],
            packFull = products[2],
            premiumPackNormal = products[3],
            premiumPackLarge = products[4],
            premiumPackFull = products[5],
        };
        pack.Initialize();
        shop.LegendaryPack = pack;
        return pack;
    }

    /// <summary>
    /// The six products: gems and stones in a normal group, gems and gold in a premium one, each
    /// group's full product granting both its singles' rewards with its own. <paramref name="table"/>
    /// makes each product's reward table.
    /// </summary>
    public static ProductData[] Products(Func<string, (RewardType Type, double Count)[], RewardTableGrant> table)
    {
        var normal = Product("legendary_pack_normal", 4.99f, table, (RewardType.Diamond, 500), (RewardType.Material, 20));
        var large = Product("legendary_pack_large", 9.99f, table, (RewardType.Diamond, 1200), (RewardType.Material, 50));
        var full = Product("legendary_pack_full", 12.99f, table, (RewardType.Diamond, 100));
        var premiumNormal = Product("legendary_pack_premium_normal", 19.99f, table, (RewardType.Diamond, 2500), (RewardType.Gold, 50000));
        var premiumLarge = Product("legendary_pack_premium_large", 29.99f, table, (RewardType.Diamond, 4000), (RewardType.Gold, 100000));
        var premiumFull = Product("legendary_pack_premium_full", 44.99f, table, (RewardType.Diamond, 500));
        full.rewardConfig = new LegendaryFullPackGrant(full.rewardConfig, normal.rewardConfig, large.rewardConfig, full.id);
        premiumFull.rewardConfig = new LegendaryFullPackGrant(premiumFull.rewardConfig, premiumNormal.rewardConfig, premiumLarge.rewardConfig, premiumFull.id);
        return [normal, large, full, premiumNormal, premiumLarge, premiumFull];
    }

    public static void Popup(Transform stack, LegendaryPackData pack, FlowAssets assets)
    {
        var popup = StackedPopup.AddWithoutGroup<LegendaryIAPPopup>(stack, "LegendaryIAPPopup", assets.Ticker);
        var go = popup.GameObject;
        popup.tick = true;
        popup.legendaryPackData = pack;
        popup.rewardItemPrefab = HomeSceneRewards.Cell();
        var report = go.AddComponent<SaleOffPopup>();
        report.productDatas = [pack.packNormal!, pack.packLarge!, pack.packFull!, pack.premiumPackNormal!, pack.premiumPackLarge!, pack.premiumPackFull!];
        report.iapShowEvent = Shop.ShopContent.For(assets.World).IapShow;
        StackedPopup.AddAnimatedGroup(popup);
    }

    private static ProductData Product(string id, float price, Func<string, (RewardType Type, double Count)[], RewardTableGrant> table, params (RewardType Type, double Count)[] rewards) => new()
    {
        id = id,
        Name = id,
        googlePlayId = "com.corvel.stalwen." + id,
        appStoreId = "com.corvel.stalwen." + id,
        price = price,
        title = "Legendary Pack",
        rewardConfig = table(id + "_rewards", rewards),
    };
}
