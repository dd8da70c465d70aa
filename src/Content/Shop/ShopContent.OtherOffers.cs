/*
 * Creates the shop's three other timed offers: the first purchase gift, the limited bundle and the
 * hero pieces. MakeOtherOffers turns the rows of OtherOffersTable into data objects, ties them to
 * the player's variables in _home and to the shop's events, and adds the products for sale to
 * Catalogue. Level, PieceProduct and Converter each build one part of that. The three properties
 * are null until it has run, so OtherTimedOffers is useful only afterwards.
 */
using Tarnwick.HeroPacks.Pieces;
using Tarnwick.LimitedEvents.Bundle;
using Tarnwick.LiveEvents.Timed;
using Tarnwick.Shop.FirstPurchase;
using Tarnwick.Shop.Purchasing;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Shop;

public sealed partial class ShopContent
{
    /// <summary>The gift of a new player's first purchase.</summary>
    public FirstPurchasedEvent FirstPurchase { get; private set; } = null!;

    /// <summary>The chain of free and bought levels that switches pack each UTC day.</summary>
    public LimitedBundleData LimitedBundle { get; private set; } = null!;

    /// <summary>The timed offer of one hero's pieces, with its free reward by ad.</summary>
    public HeroPiecesData HeroPieces { get; private set; } = null!;

    /// <summary>The three timed offers home's persistent launcher initialises and ticks.</summary>
    public EventInGameData[] OtherTimedOffers => [FirstPurchase, LimitedBundle, HeroPieces];

    private void MakeOtherOffers()
    {
        var gift = OtherOffersTable.FirstPurchase;
        // Store has to exist by now, since its purchasedSuccess event is read here. The two reward
        // tables take their ids from the gift's id, with different endings to keep them apart.
        FirstPurchase = Named(new FirstPurchasedEvent
        {
            id = gift.Id,
            purchasedSuccess = Store.purchasedSuccess,
            isDoneTutorialRoutine = _home.IsDoneTutorialRoutine,
            rewardCollection = _home.Rewards,
            showRewardPopupEvent = ShowRewardPopup,
            purchasedReward = Table(gift.Id + "_purchase", gift.AtPurchase),
            nextDayReward = Table(gift.Id + "_next_day", gift.NextDay),
            eventDays = gift.EventDays,
        }, gift.Id);

        LimitedBundle = Named(new LimitedBundleData
        {
            id = OtherOffersTable.BundleId,
            collection = _home.Rewards,
            showRewardPopupRewardEvent = ShowRewardPopup,
        }, OtherOffersTable.BundleId);
        // The levels are filled in after LimitedBundle is assigned because Level passes that
        // property to each paid level's grant; inside the initialiser above it would still be
        // null.
        LimitedBundle.pack1Configs = [.. OtherOffersTable.BundlePack1.Select((l, i) => Level(l, "pack1_" + i))];
        LimitedBundle.pack2Configs = [.. OtherOffersTable.BundlePack2.Select((l, i) => Level(l, "pack2_" + i))];
        // Free levels have a null product, which OfType drops, so just the priced ones reach the
        // catalogue.
        Catalogue.AddRange(LimitedBundle.pack1Configs.Concat(LimitedBundle.pack2Configs).Select(c => c.product).OfType<ProductData>());

        var pieces = OtherOffersTable.HeroPieces;
        HeroPieces = Named(new HeroPiecesData
        {
            id = pieces.Id,
            data = [.. pieces.Products.Select(PieceProduct)],
            classManager = _home.Classes,
            adsRewardConfig = Table(pieces.Id + "_free", pieces.Free),
            rewardCollection = _home.Rewards,
            showRewardPopupEvent = ShowRewardPopup,
            eventDays = pieces.EventDays,
            lastActiveTime = _home.LastTimeActive,
            rewardedAdsCompletedEvent = RewardedAdsCompleted,
            iapShowEvent = IapShow,
            random = _home.World.Random,
        }, pieces.Id);
        Catalogue.AddRange(HeroPieces.data);
    }

    /// <summary>
    /// Builds one level of the bundle chain, with a converter per reward. Key pack1_0 and its
    /// second reward give a table id of the bundle id followed by _pack1_0_1, so ids stay distinct
    /// as long as the keys do.
    /// </summary>
    private LimitedBundleLevelConfig Level(BundleLevelRow row, string key)
    {
        var config = new LimitedBundleLevelConfig { rewards = [.. row.Rewards.Select((r, i) => Converter(OtherOffersTable.BundleId + "_" + key + "_" + i, r))] };
        // A null price makes the level free and leaves config.product null. A price of 0 would
        // still make a product.
        if (row.Price is { } price)
        {
            var id = OtherOffersTable.BundleId + "_" + key;
            var product = Named(new ProductData
            {
                googlePlayId = ShopTable.StoreIdPrefix + id,
                appStoreId = ShopTable.StoreIdPrefix + id,
                price = price,
                title = "Limited Bundle",
            }, id);
            // Set after the product exists because the grant takes the product itself as well as
            // the bundle.
            product.rewardConfig = new LimitedBundleGrant(LimitedBundle, product);
            config.product = product;
        }

        return config;
    }

    private HeroPieceData PieceProduct(HeroPieceRow row) => Named(new HeroPieceData
    {
        googlePlayId = ShopTable.StoreIdPrefix + row.Id,
        appStoreId = ShopTable.StoreIdPrefix + row.Id,
        price = row.Price,
        title = row.Title,
        maxTurn = row.MaxTurn,
        rewardConfig = Grant(Table(row.Id + "_rewards", row.Rewards)),
    }, row.Id);

    /// <summary>An event reward table over the player's balances, bound at each home visit like the shop's own.</summary>
    private EventRewardConverter Converter(string id, (RewardType Type, double Count) entry)
    {
        var converter = Named(new EventRewardConverter
        {
            diamond = _home.Gem,
            gold = _home.Gold,
            energy = _home.Energy,
            classManager = _home.Classes,
            random = _home.World.Random,
            noelRewards = [new EventRewardWeight { type = entry.Type, count = (ShortDouble)entry.Count }],
        }, id);
        // Listed with the other tables because they are bound at each home visit; a converter left
        // out of _tables would miss that.
        _tables.Add(converter);
        return converter;
    }
}
