/*
 * Checks the rules for what the shop sells: cool-downs, subscription tiers that count as one
 * purchase, currency symbols and multiplied rewards. The cool-down test buys through the store of
 * a ShopBed and moves its clock by hand, while the others build their products directly and call
 * them. A new ShopBed is made for each test and disposed after it.
 */
using Stalwen.Services.Billing;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Purchasing;

namespace Stalwen.Game.Tests.Shop;

public sealed class CatalogueTests : IDisposable
{
    private readonly ShopBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_consumable_cool_down_blocks_buying_until_it_has_fully_passed()
    {
        _bed.Start().OnGameFullyLoaded();
        var deal = _bed["daily_deal"];
        _bed.Store.PurchaseProduct(deal);

        // The two flags end a second apart on a cool-down of 86400 seconds. At 86399 the deal
        // counts as bought and is blocked; at exactly 86400 it no longer counts as bought but is
        // still blocked; at 86401 it can be bought again.
        _bed.Clock.Utc = _bed.Clock.Utc.AddSeconds(86399);
        Assert.Equal((false, true), (deal.CanPurchase, deal.HasPurchased));
        _bed.Clock.Utc = _bed.Clock.Utc.AddSeconds(1);
        Assert.Equal((false, false), (deal.CanPurchase, deal.HasPurchased));
        _bed.Clock.Utc = _bed.Clock.Utc.AddSeconds(1);
        Assert.True(deal.CanPurchase);
    }

    [Fact]
    public void A_consumable_without_cool_down_is_always_for_sale_and_forgets_its_flag_at_each_start()
    {
        // Purchased starts as true, like a flag left over from an earlier session, and Initialize
        // must clear it.
        var pack = new ProductData { id = "pack", Purchased = true };
        pack.Initialize();
        Assert.Equal((true, false), (pack.CanPurchase, pack.Purchased));
    }

    [Fact]
    public void Buying_one_subscription_tier_shows_every_tier_bought_once_and_the_group_stops_listening()
    {
        var tiers = new[] { Tier("month"), Tier("year") };
        var group = new SubscriptionData { id = "pass", products = tiers };
        group.Initialize();
        group.ListenEvents();
        var heard = new List<string>();
        // These handlers sit on the yearly tier while the monthly one is bought, so whatever they
        // hear has been passed on by the group.
        tiers[1].OnPurchasedEvent += p => heard.Add("year purchased");
        tiers[1].OnChangedEvent += p => heard.Add("year changed");
        var groupHeard = 0;
        group.OnPurchasedEvent += _ => groupHeard++;

        tiers[0].Purchased = true;
        tiers[0].TriggerPurchased();
        // The second trigger must add nothing. If the group were still listening, the yearly tier
        // would be heard four times and the group twice.
        tiers[0].TriggerPurchased();

        Assert.Equal(["year purchased", "year changed"], heard);
        Assert.Equal(1, groupHeard);
        Assert.True(group.HasPurchased);
        Assert.False(tiers[1].CanPurchase);
        // The store is asked for the group's id, not a tier's, so owning one tier answers for the
        // whole subscription.
        Assert.True(new Store { subscription = group }.HasBought("pass"));
    }

    /// <summary>
    /// A code with no known symbol comes back unchanged, so a price never loses its currency.
    /// </summary>
    [Theory]
    [InlineData("EUR", "€")]
    [InlineData("XQZ", "XQZ")]
    public void A_currency_code_gives_its_symbol_or_itself(string code, string symbol) => Assert.Equal(symbol, PriceFormatter.GetCurrencySymbol(code));

    [Fact]
    public void A_product_grants_its_reward_table_multiplied_and_shows_it()
    {
        var gems = new ShortDoubleVariable { id = "gems_balance", isSavable = true };
        var shown = new RewardDataCollection();
        var popup = new Event();
        var opened = 0;
        popup.AddListener(new HeardOnce(() => opened++));
        var grant = new RewardTableGrant
        {
            rewardConfig = new RewardConfig { id = "pack_rewards", diamond = gems, rewards = [new RewardWeight { type = RewardType.Diamond, count = 80 }] },
            rewardCollection = shown,
            showRewardPopupEvent = popup,
        };
        var pack = new ProductData { id = "gems", rewardConfig = grant };

        Assert.Equal("80", pack.RewardText);
        // The argument multiplies the reward, not the purchase: 80 × 3 = 240 diamonds reach both
        // the balance and the shown collection, while the popup opens once and PurchasesCount
        // rises by 1.
        pack.OnPurchased(3);

        Assert.Equal(240, gems.Value.Value);
        Assert.Equal(240, Assert.Single(shown).Value.Value);
        Assert.Equal((1, 1), (opened, pack.PurchasesCount));
    }

    private static ProductData Tier(string id) => new() { id = id, productType = ProductType.Subscription };

    private sealed class HeardOnce(Action heard) : IEventListener
    {
        public void OnEventRaised() => heard();
    }
}
