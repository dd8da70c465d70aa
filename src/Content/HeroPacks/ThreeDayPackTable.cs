/*
 * Defines the content, prices and rewards of the hero packs and gold packs. Build receives
 * delegates that turn reward lists into configs and grants, and wraps them in local functions so
 * that each pack reads as a short table. Once the three-day packs exist, their products' grants
 * are wrapped so that a purchase also activates the pack, and the dragon chest is treated in a
 * similar way. The result is one HeroPackProducts, while entries that name a hero are also added
 * to the caller's list.
 */
using Stalwen.Services.Billing;
using Tarnwick.HeroPacks;
using Tarnwick.HeroPacks.FollowUp;
using Tarnwick.HeroPacks.ThreeDay;
using Tarnwick.Heroes.Chests;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.HeroPacks;

/// <summary>
/// The three-day hero packs: the Dragon-King pack (the Drummer's pieces), the Nezha pack (the
/// Lancer's pieces), each with an elite and a master offer, and the Wukong starter pack (the hero
/// itself on day 1) with its dragon chest offer; then the starter and elite gold packs.
/// </summary>
internal static class ThreeDayPackTable
{
    /// <summary>
    /// These ids tag the hero rewards below and also select the hero shown on each popup in
    /// ThreeDayPackScreens, so both change together.
    /// </summary>
    public const string DragonKingHero = "drummer";
    public const string NezhaHero = "lancer";
    public const string WukongHero = "wukong";

    /// <summary>
    /// heroEntries is an output: Build only appends pairs of entry and hero id. The entries
    /// themselves carry no hero, so the caller has to use the list to connect them.
    /// </summary>
    public static HeroPackProducts Build(
        HomeSceneAssets home,
        Func<string, EventRewardWeight[], EventRewardConverter> events,
        Func<string, (RewardType Type, double Count)[], RewardConfig> plain,
        Func<RewardConfig, RewardTableGrant> grant,
        List<(RewardWeight Entry, string Hero)> heroEntries)
    {
        // The id also forms the name, both store ids and the reward table id, so renaming it
        // changes what the stores are asked for. Rewards may be left out; HeroOffer and the dragon
        // chest do so and replace rewardConfig afterwards.
        ProductData Product(string id, float price, string title, params (RewardType Type, double Count)[] rewards) => new()
        {
            id = id,
            Name = id,
            googlePlayId = "com.corvel.stalwen." + id,
            appStoreId = "com.corvel.stalwen." + id,
            price = price,
            title = title,
            productType = ProductType.NonConsumable,
            rewardConfig = grant(plain(id + "_rewards", rewards)),
        };

        EventRewardWeight Entry(RewardType type, double count, string? hero = null)
        {
            var entry = new EventRewardWeight { type = type, count = (ShortDouble)count };
            if (hero != null)
            {
                // Keeps the very entry object that goes into the reward table, so a hero set on it
                // later reaches the reward.
                heroEntries.Add((entry, hero));
            }

            return entry;
        }

        // Makes a table with one entry, which is why a day with two or three rewards lists as many
        // tables, each with its own id.
        EventRewardConverter table(string id, RewardType type, double count, string? hero = null) => events(id, [Entry(type, count, hero)]);

        // Starts from a product without rewards, because Product's plain tuples cannot name a
        // hero. The grant is then replaced by one built from hero pieces and gems.
        ProductData HeroOffer(string id, float price, string title, string hero, double pieces, double gems)
        {
            var offer = Product(id, price, title);
            offer.rewardConfig = grant(events(id + "_rewards", [Entry(RewardType.ClassPiece, pieces, hero), Entry(RewardType.Diamond, gems)]));
            return offer;
        }

        // The purchase gives 500 gems and the three days add 300 and 500, making 1300. The hero
        // pieces come to 10 + 10 + 20 = 40.
        var dragonKing = Named(new PackDragonKingData
        {
            id = "pack_dragon_king",
            product = Product("pack_dragon_king", 9.99f, "Dragon-King Pack", (RewardType.Diamond, 500)),
            eliteProduct = HeroOffer("elite_pack_dragon_king", 19.99f, "Elite Dragon-King", DragonKingHero, 30, 1000),
            masterProduct = HeroOffer("master_pack_dragon_king", 39.99f, "Master Dragon-King", DragonKingHero, 60, 2500),
            day1Reward = [table("pack_dragon_king_d1_pieces", RewardType.ClassPiece, 10, DragonKingHero), table("pack_dragon_king_d1_gems", RewardType.Diamond, 300)],
            day2Reward = [table("pack_dragon_king_d2_pieces", RewardType.ClassPiece, 10, DragonKingHero), table("pack_dragon_king_d2_gold", RewardType.Gold, 20000), table("pack_dragon_king_d2_chest", RewardType.ChestRare, 2)],
            day3Reward = [table("pack_dragon_king_d3_pieces", RewardType.ClassPiece, 20, DragonKingHero), table("pack_dragon_king_d3_gems", RewardType.Diamond, 500)],
            rewardCollection = home.Rewards,
        }, "pack_dragon_king");
        // Also 40 pieces over three days, but 800 gems in all: 500 at purchase and 300 on day 2.
        // Gold and chests make up the other rewards.
        var nezha = Named(new PackNezhaData
        {
            id = "pack_nezha",
            product = Product("pack_nezha", 9.99f, "Nezha Pack", (RewardType.Diamond, 500)),
            eliteProduct = HeroOffer("elite_pack_nezha", 19.99f, "Elite Nezha", NezhaHero, 30, 1000),
            masterProduct = HeroOffer("master_pack_nezha", 39.99f, "Master Nezha", NezhaHero, 60, 2500),
            day1Reward = [table("pack_nezha_d1_pieces", RewardType.ClassPiece, 10, NezhaHero), table("pack_nezha_d1_gold", RewardType.Gold, 20000)],
            day2Reward = [table("pack_nezha_d2_pieces", RewardType.ClassPiece, 10, NezhaHero), table("pack_nezha_d2_gems", RewardType.Diamond, 300)],
            day3Reward = [table("pack_nezha_d3_pieces", RewardType.ClassPiece, 20, NezhaHero), table("pack_nezha_d3_chest", RewardType.ChestRare, 3)],
            rewardCollection = home.Rewards,
        }, "pack_nezha");
        // Day 1 gives the hero itself as a Class reward, and pieces for it follow only on day 3.
        // No elite or master product is set.
        var wukong = Named(new StarterPackWukongData
        {
            id = "starter_pack_wukong",
            product = Product("starter_pack_wukong", 4.99f, "Wukong Starter Pack", (RewardType.Diamond, 200)),
            day1Reward = [table("starter_pack_wukong_d1_hero", RewardType.Class, 1, WukongHero), table("starter_pack_wukong_d1_gold", RewardType.Gold, 10000)],
            day2Reward = [table("starter_pack_wukong_d2_gems", RewardType.Diamond, 300), table("starter_pack_wukong_d2_chest", RewardType.ChestRare, 1)],
            day3Reward = [table("starter_pack_wukong_d3_pieces", RewardType.ClassPiece, 10, WukongHero), table("starter_pack_wukong_d3_gold", RewardType.Gold, 30000)],
            rewardCollection = home.Rewards,
        }, "starter_pack_wukong");
        // Runs after the packs are built, since Activate belongs to the finished instance. The
        // original grant is passed along, so the gems of the purchase are kept. Elite and master
        // products are not wrapped and do not activate a pack.
        foreach (var pack in new ThreeDayPackData[] { dragonKing, nezha, wukong })
        {
            pack.product!.rewardConfig = new PackStartGrant(pack.product.rewardConfig, pack.Activate);
        }

        var chest = Named(new ChooseItemChestData
        {
            id = "starter_dragon_chest_choice",
            type = ChestType.Wood,
            title = "Dragon chest",
            message = "Choose one",
            count = Named(new IntegerVariable { isSavable = true }, "starter_dragon_chest_count"),
            eventCondition = Named(new BooleanVariable { isSavable = true }, "starter_dragon_chest_chosen"),
            items =
            [
                new RewardWeight { type = RewardType.Diamond, count = 1500 },
                new RewardWeight { type = RewardType.Gold, count = 100000 },
                new RewardWeight { type = RewardType.Material, count = 60 },
            ],
        }, "starter_dragon_chest_choice");
        // The choose-one reward has to stay first, because the chest popup reads its chest data
        // from rewards[0].
        var dragonChest = Named(new DragonChestOffer
        {
            id = "starter_dragon_chest",
            product = Product("starter_dragon_chest", 9.99f, "Dragon Chest"),
            rewards = [Pick(events, chest), table("starter_dragon_chest_gems", RewardType.Diamond, 800), table("starter_dragon_chest_gold", RewardType.Gold, 50000)],
            rewardCollection = home.Rewards,
        }, "starter_dragon_chest");
        // There is no plain grant to keep, hence the null; the purchase pays out through
        // TakeReward instead. It is assigned afterwards because the lambda needs the finished
        // dragonChest variable.
        dragonChest.product!.rewardConfig = new PackStartGrant(null, () => dragonChest.TakeReward());

        // The gold packs and the new starter pack keep their plain grants, as they have no days to
        // start.
        return new HeroPackProducts
        {
            DragonKing = dragonKing,
            Nezha = nezha,
            Wukong = wukong,
            DragonChest = dragonChest,
            StarterPack = Product("starter_pack", 1.99f, "Starter Pack", (RewardType.Gold, 20000), (RewardType.Diamond, 200)),
            ElitePack = Product("elite_pack", 4.99f, "Elite Pack", (RewardType.Gold, 60000), (RewardType.Diamond, 500)),
            Elite2Pack = Product("elite2_pack", 9.99f, "Elite Pack II", (RewardType.Gold, 150000), (RewardType.Diamond, 1200)),
            NewStarterPack = Product("new_starter_pack", 2.99f, "New Starter Pack", (RewardType.Gold, 30000), (RewardType.Diamond, 500)),
        };
    }

    /// <summary>
    /// The chest is attached twice: to the entry as its data, and to the converter, where the popup
    /// setup looks for it.
    /// </summary>
    private static EventRewardConverter Pick(Func<string, EventRewardWeight[], EventRewardConverter> events, ChooseItemChestData chest)
    {
        var pick = events("starter_dragon_chest_pick", [new EventRewardWeight { type = RewardType.ChooseItemChestData, noelRewardType = EventRewardType.ChestChooseItem, count = 1, data = chest }]);
        pick.chooseItemChestData = chest;
        return pick;
    }
}
