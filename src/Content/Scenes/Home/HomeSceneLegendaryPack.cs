using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The legendary pack on home: its six products (gems and stones in a normal group, gems and gold in
/// a premium one, each group's full product granting both its singles' rewards with its own), the
/// offer popup and the armoury's hooks. The products are bought through the store once the game has
/// one; until then a tap is refused with a log line and nothing is charged or granted.
/// </summary>
internal static class HomeSceneLegendaryPack
{
    public const int PackSeconds = 24 * 60 * 60;

    public static LegendaryPackData Build(HomeSceneAssets home, InventoryManager inventory)
    {
        var normal = Product("legendary_pack_normal", 4.99f, home, inventory, (RewardType.Diamond, 500), (RewardType.Material, 20));
        var large = Product("legendary_pack_large", 9.99f, home, inventory, (RewardType.Diamond, 1200), (RewardType.Material, 50));
        var full = Product("legendary_pack_full", 12.99f, home, inventory, (RewardType.Diamond, 100));
        var premiumNormal = Product("legendary_pack_premium_normal", 19.99f, home, inventory, (RewardType.Diamond, 2500), (RewardType.Gold, 50000));
        var premiumLarge = Product("legendary_pack_premium_large", 29.99f, home, inventory, (RewardType.Diamond, 4000), (RewardType.Gold, 100000));
        var premiumFull = Product("legendary_pack_premium_full", 44.99f, home, inventory, (RewardType.Diamond, 500));
        full.rewardConfig = new LegendaryFullPackGrant(full.rewardConfig, normal.rewardConfig, large.rewardConfig, full.id);
        premiumFull.rewardConfig = new LegendaryFullPackGrant(premiumFull.rewardConfig, premiumNormal.rewardConfig, premiumLarge.rewardConfig, premiumFull.id);
        var pack = new LegendaryPackData
        {
            id = "legendary_two_star_pack",
            Name = "legendary_two_star_pack",
            packTime = PackSeconds,
            packNormal = normal,
            packLarge = large,
            packFull = full,
            premiumPackNormal = premiumNormal,
            premiumPackLarge = premiumLarge,
            premiumPackFull = premiumFull,
        };
        pack.Initialize();
        return pack;
    }

    public static void Popup(Transform stack, LegendaryPackData pack, FlowAssets assets)
    {
        var go = stack.GameObject.CreateChild("LegendaryIAPPopup");
        go.AddComponent<RectTransform>().Stretch();
        var popup = go.AddComponent<LegendaryIAPPopup>();
        popup.ticker = assets.Ticker;
        popup.tick = true;
        popup.legendaryPackData = pack;
        var group = go.CreateChild("AnimatedGroup");
        group.AddComponent<RectTransform>().Stretch();
        popup.animatedGroup = group.Transform;
    }

    private static ProductData Product(string id, float price, HomeSceneAssets home, InventoryManager inventory, params (RewardType Type, double Count)[] rewards) => new()
    {
        id = id,
        Name = id,
        googlePlayId = "com.corvel.stalwen." + id,
        appStoreId = "com.corvel.stalwen." + id,
        price = price,
        title = "Legendary Pack",
        rewardConfig = new RewardTableGrant
        {
            rewardConfig = new RewardConfig
            {
                id = id + "_rewards",
                diamond = home.Gem,
                gold = home.Gold,
                inventoryManager = inventory,
                rewards = [.. rewards.Select(r => new RewardWeight { type = r.Type, count = r.Count })],
            },
            rewardCollection = home.Rewards,
        },
    };
}
