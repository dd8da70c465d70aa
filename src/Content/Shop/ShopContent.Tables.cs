/*
 * Builds the shop's runtime objects from the plain rows of ShopTable, once, while the ShopContent
 * constructor runs. Each builder goes through Table, which records its reward table in _tables;
 * entries that stand for equipment are also recorded in _tierEntries or _itemEntries, because no
 * equipment is loaded yet. Bind later walks those three lists at each home visit and fills in the
 * inventory, the heroes and each entry's data. The chests must be built before the daily shop,
 * which reads them.
 */
using Tarnwick.Heroes.Chests;
using Tarnwick.Shop.Daily;
using Tarnwick.Shop.Packs;
using Tarnwick.Shop.Supplies;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Shop;

public sealed partial class ShopContent
{
    /// <summary>
    /// For gem_pack_1 this gives the title "80 Gems" and a reward of 80 diamonds, with one prefixed
    /// id serving both stores.
    /// </summary>
    private ProductData GemProduct(GemPackRow row) => Named(new ProductData
    {
        googlePlayId = ShopTable.StoreIdPrefix + row.Id,
        appStoreId = ShopTable.StoreIdPrefix + row.Id,
        price = row.Price,
        title = row.Gems + " Gems",
        x3FirstPurchased = true,
        rewardConfig = Grant(Table(row.Id + "_rewards", (RewardType.Diamond, row.Gems))),
    }, row.Id);

    /// <summary>
    /// Only called for a row with free claims. The "_free" suffixes keep these names apart from
    /// those of the product sold under the same row id. gem_pack_1 gives 20 gems a claim, 3 claims
    /// a day, 600 seconds apart.
    /// </summary>
    private GemPackData GemClaims(GemPackRow row, FreeClaims free) => Named(new GemPackData
    {
        rewardConfig = Table(row.Id + "_free_rewards", (RewardType.Diamond, free.Amount)),
        resetInterval = free.IntervalSeconds,
        maxAllowedAdsAmountPerDay = free.PerDay,
        remainAllowedAdsAmount = Named(new IntegerVariable { isSavable = true, initializeValue = free.PerDay }, row.Id + "_free_claims"),
    }, row.Id + "_free");

    /// <summary>
    /// A free claim has no table of its own here, so the claim's Amount is not read: gold_pack_1
    /// allows 2 claims a day over the same 1000 gold table. A row without claims gets zeros and no
    /// counter.
    /// </summary>
    private GoldPackData GoldPack(GoldPackRow row) => Named(new GoldPackData
    {
        rewardConfig = Table(row.Id + "_rewards", (RewardType.Gold, row.Gold)),
        diamond = _home.Gem,
        diamondCost = row.GemCost,
        resetInterval = row.Free?.IntervalSeconds ?? 0,
        maxAllowedAdsAmountPerDay = row.Free?.PerDay ?? 0,
        remainAllowedAdsAmount = row.Free is { } free ? Named(new IntegerVariable { isSavable = true, initializeValue = free.PerDay }, row.Id + "_free_claims") : null,
    }, row.Id);

    private ChestShopData Chest(ChestRow row)
    {
        var draws = Table(row.Id + "_rewards");
        // Each draw is a tier with its weight: the wood chest has 70 for Common and 30 for
        // Uncommon.
        draws.rewardWeights = [.. row.Draws.Select(d => TierEntry(d.Tier, d.Weight))];
        var pity = Table(row.Id + "_pity_rewards");
        pity.rewards = [TierEntry(row.PityTier, 0)];
        var chest = Named(new ChestData
        {
            type = row.Type == RewardType.ChestWood ? ChestType.Wood : ChestType.Rare,
            count = Named(new IntegerVariable { isSavable = true, isRaiseEvent = true }, row.Id + "_count"),
            rewardConfig = draws,
            openCountToGetExtra = row.PityOpens,
            extraReward = pity,
            chestPrice = row.GemCost,
            icon = row.Type == RewardType.ChestWood ? ShopPictures.RareChest : ShopPictures.GoldChest,
        }, row.Id);
        // Keyed by reward kind, so two rows of one type would leave only the later chest here. The
        // constructor hands this map to the reward tables.
        _chestKeys[row.Type] = chest;
        return Named(new ChestShopData { chestData = chest, diamond = _home.Gem, diamondCost = row.GemCost, resetInterval = row.AdIntervalSeconds }, row.Id + "_shop");
    }

    private SuperSuppliesData SuppliesOf(SuppliesRow row)
    {
        var normal = Table(row.Id + "_rewards");
        normal.rewardWeights = [TierEntry(TierType.Common, 50), TierEntry(TierType.Uncommon, 35), TierEntry(TierType.Rare, 15)];
        var excellent = Table(row.Id + "_excellent_rewards");
        // The S-grade table starts with 100 diamonds, and both branches below must keep them.
        var sGrade = Table(row.Id + "_s_rewards", (RewardType.Diamond, 100));
        if (Array.Find(Equipment.EquipmentTable.SuppliesSets, s => s.Supplies == row.Id).Set is { } set)
        {
            // The excellent and the S-grade opens give one Epic piece of the chest's set, any slot
            // alike: two excellent opens can make the set's two-piece bonus, the chest's promise.
            excellent.rewardWeights = [.. Equipment.EquipmentTable.SetPieceIds(set, TierType.Epic).Select(id => ItemEntry(id, 1))];
            // Filling rewardWeights leaves the diamonds in rewards untouched.
            sGrade.rewardWeights = [.. Equipment.EquipmentTable.SetPieceIds(set, TierType.Epic).Select(id => ItemEntry(id, 1))];
        }
        else
        {
            // Without a set, both tables name the Epic tier instead of particular pieces.
            excellent.rewards = [TierEntry(TierType.Epic, 0)];
            // Spreads the old list first, since a plain assignment would drop the 100 diamonds.
            sGrade.rewards = [.. sGrade.rewards, TierEntry(TierType.Epic, 0)];
        }
        return Named(new SuperSuppliesData
        {
            rewardConfig = normal,
            openCountToGetExtra = row.OpensToExcellent,
            extraReward = excellent,
            openCountToGetS = row.OpensToS,
            extraSReward = sGrade,
            price = row.Price,
        }, row.Id);
    }

    private ProductData Offer(OfferRow row)
    {
        var table = Table(row.Id + "_rewards", (RewardType.Diamond, row.Gems));
        var item = new RewardWeight { type = RewardType.Equipment, count = 1 };
        // The entry has no data until Bind looks the template up, and an unknown template id
        // leaves it null.
        _itemEntries.Add((item, row.ItemTemplateId));
        // Puts the item ahead of the gems: god_slayer_gloves lists leather_gloves_epic, then 300
        // diamonds.
        table.rewards = [item, .. table.rewards];
        return Named(new ProductData
        {
            googlePlayId = ShopTable.StoreIdPrefix + row.Id,
            appStoreId = ShopTable.StoreIdPrefix + row.Id,
            price = row.Price,
            title = row.Title,
            rewardConfig = Grant(table),
        }, row.Id);
    }

    private DailyShopEvent NewDailyShop()
    {
        var slots = new List<DailyShopButtonData>();
        foreach (var row in ShopTable.DailySlots)
        {
            // The slot's class decides which case of Bind supplies its stock. A new kind needs an
            // arm here and in the switch below, or it falls through to equipment.
            DailyShopButtonData slot = row.Kind switch
            {
                DailySlotKind.Chest => new ChestDailyShopData { chestList = [.. Chests.Select(c => c.chestData!)] },
                DailySlotKind.Material => new MaterialDailyShopData(),
                DailySlotKind.Piece => new FragmentDailyShopData(),
                _ => new EquipmentDailyShopData(),
            };
            // One starting entry of count 1, whose type must match the slot class chosen above.
            var first = row.Kind switch
            {
                DailySlotKind.Chest => new RewardWeight { type = RewardType.ChestWood, count = 1 },
                DailySlotKind.Material => new RewardWeight { type = RewardType.Material, count = 1 },
                DailySlotKind.Piece => new RewardWeight { type = RewardType.ClassPiece, count = 1 },
                _ => new RewardWeight { type = RewardType.Equipment, count = 1 },
            };
            var table = Table(row.Id + "_rewards");
            table.rewards = [first];
            slot.rewardConfig = table;
            slot.desc = row.Title;
            slot.diamond = _home.Gem;
            slot.gold = _home.Gold;
            slot.buyItemAtShopEvent = BuyItemAtShop;
            slot.rewardCollection = _home.Rewards;
            slot.showRewardPopupEvent = ShowRewardPopup;
            slot.analyticsSpendResourceEvent = _home.AnalyticsSpendResource;
            slot.random = _home.World.Random;
            slots.Add(Named(slot, row.Id));
        }

        return Named(new DailyShopEvent { data = slots, vipManager = _home.Vip, rewardedAdsCompletedEvent = RewardedAdsCompleted }, "daily_shop");
    }

    /// <summary>
    /// The weight counts only against the other entries of the same list, so equal weights of 1
    /// make a set's pieces equally likely.
    /// </summary>
    private RewardWeight ItemEntry(string template, int weight)
    {
        var entry = new RewardWeight { type = RewardType.Equipment, count = 1, weight = weight };
        _itemEntries.Add((entry, template));
        return entry;
    }

    /// <summary>
    /// Remembers the tier beside the entry, so that Bind can point it at the current visit's
    /// equipment.
    /// </summary>
    private RewardWeight TierEntry(TierType tier, int weight)
    {
        var entry = new RewardWeight { type = RewardType.Equipment, count = 1, weight = weight };
        _tierEntries.Add((entry, tier));
        return entry;
    }

    private RewardTableGrant Grant(RewardConfig table) => new() { rewardConfig = table, rewardCollection = _home.Rewards, showRewardPopupEvent = ShowRewardPopup };

    /// <summary>A table over the player's balances; its equipment and heroes are bound at each home visit.</summary>
    private RewardConfig Table(string id, params (RewardType Type, double Count)[] entries)
    {
        // With no entries given, rewards starts empty and the caller fills it. The classManager
        // set here is replaced at each Bind.
        var table = Named(new RewardConfig
        {
            diamond = _home.Gem,
            gold = _home.Gold,
            energy = _home.Energy,
            classManager = _home.Classes,
            random = _home.World.Random,
            rewards = [.. entries.Select(e => new RewardWeight { type = e.Type, count = (ShortDouble)e.Count })],
        }, id);
        // Registration is what lets the constructor's loop set the chests and Bind set the
        // inventory; a table created without this method would get neither.
        _tables.Add(table);
        return table;
    }
}
