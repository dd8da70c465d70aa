/*
 * Builds the blessing pack's data and its four products from fixed numbers. Build creates the pack
 * data with its day rewards and choose-one chest, then the normal and sale products, whose rewards
 * it wraps so that they are tied to the pack's start, and finally the two follow-up offers. The
 * caller supplies two functions: one turns an id and rows into a reward table, the other turns
 * that table into a grant.
 */
using Stalwen.Services.Billing;
using Tarnwick.HeroPacks;
using Tarnwick.HeroPacks.Blessing;
using Tarnwick.Heroes.Chests;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.HeroPacks;

/// <summary>
/// The blessing pack's data: day 1 is the purchase (gems and stones), day 2 gems and stones again,
/// day 3 gold with one choose-one chest; a player who failed chapter 3 or later more than five
/// times gets the sale price. The follow-up offers sell the Berserker's elite and master pieces and gems.
/// </summary>
internal static class BlessingPackTable
{
    /// <summary>
    /// The day rewards, the chest, its counter and flag, and the sale product all derive their ids
    /// from this one, for example valkyrie_pack_day2 and valkyrie_pack_sale. Changing it renames
    /// them all, including the savable variables and the store ids.
    /// </summary>
    public const string Id = "valkyrie_pack";
    public const int TimeToSale = 5;
    public const int SaleFromChapterIndex = 1;

    /// <summary>The hero whose elite and master pieces the blessing's follow-up offers sell.</summary>
    public const string OfferHero = "berserker";

    public static (ValkyriePackData Data, BlessingProducts Products) Build(
        HomeSceneAssets home,
        Func<string, (RewardType Type, double Count)[], RewardConfig> table,
        Func<RewardConfig, RewardTableGrant> grant)
    {
        var data = Named(new ValkyriePackData
        {
            id = Id,
            timeToSale = TimeToSale,
            chapterIndex = SaleFromChapterIndex,
            chapters = home.Chapters,
            day2Reward = table(Id + "_day2", [(RewardType.Diamond, 300), (RewardType.Material, 20)]),
            day3Reward = table(Id + "_day3", [(RewardType.Gold, 30000), (RewardType.Energy, 10)]),
            rewardCollection = home.Rewards,
        }, Id);
        // Exactly three choices are offered. The counter and the chosen flag are marked savable
        // because the chest belongs to day 3, which can fall in a later session than the purchase.
        data.chooseItemChestData = Named(new ChooseItemChestData
        {
            id = Id + "_chest",
            type = ChestType.Wood,
            title = "Blessing chest",
            message = "Choose one",
            count = Named(new IntegerVariable { isSavable = true }, Id + "_chest_count"),
            eventCondition = Named(new BooleanVariable { isSavable = true }, Id + "_chest_chosen"),
            items =
            [
                new RewardWeight { type = RewardType.Diamond, count = 500 },
                new RewardWeight { type = RewardType.Gold, count = 50000 },
                new RewardWeight { type = RewardType.Material, count = 40 },
            ],
        }, Id + "_chest");

        // Both versions grant the same 800 gems and 30 materials; only the id and the price
        // differ, 9.99 against 4.99.
        var normal = Product(Id, 9.99f, "Blessing Pack", table, grant, (RewardType.Diamond, 800), (RewardType.Material, 30));
        var sale = Product(Id + "_sale", 4.99f, "Blessing Pack", table, grant, (RewardType.Diamond, 800), (RewardType.Material, 30));
        // Only these two start the pack, so only their grants are wrapped with
        // data.StartFromDelivery; the elite and master offers keep the plain grant. The data must
        // exist by now, and wrapping a product twice would nest one start inside another.
        foreach (var pack in new[] { normal, sale })
        {
            pack.productType = ProductType.NonConsumable;
            pack.rewardConfig = new PackStartGrant(pack.rewardConfig, data.StartFromDelivery);
        }

        var elite = Product("elite_valkyrie_pack", 19.99f, "Elite Blessing", table, grant, (RewardType.Diamond, 2000), (RewardType.Gold, 60000));
        var master = Product("master_valkyrie_pack", 39.99f, "Master Blessing", table, grant, (RewardType.Diamond, 4500), (RewardType.Gold, 150000));
        elite.productType = ProductType.NonConsumable;
        master.productType = ProductType.NonConsumable;
        data.product = normal;
        data.saleProduct = sale;
        return (data, new BlessingProducts(normal, sale, elite, master));
    }

    /// <summary>
    /// Leaves productType unset, so Build assigns it for each product. Both store ids are built
    /// from the id, which means that a changed id no longer matches the product registered in the
    /// stores.
    /// </summary>
    private static ProductData Product(
        string id,
        float price,
        string title,
        Func<string, (RewardType Type, double Count)[], RewardConfig> table,
        Func<RewardConfig, RewardTableGrant> grant,
        params (RewardType Type, double Count)[] rewards) => new()
        {
            id = id,
            Name = id,
            googlePlayId = "com.corvel.stalwen." + id,
            appStoreId = "com.corvel.stalwen." + id,
            price = price,
            title = title,
            rewardConfig = grant(table(id + "_rewards", rewards)),
        };
}
