/*
 * Drives the hero pack popups, offers and reward tables through fake purchases and checks what
 * reaches the player: gems granted, ads switched off, the hero hidden or shown, cells filled, text
 * and tweens. Tests build popups on bare GameObjects, assign their fields by hand, call
 * ListenEvents where a purchase must be noticed, and then either buy through the store of the
 * ShopBed or raise the purchase on the product itself. xUnit builds a new instance for each test,
 * so the bed and the gem variable start fresh, and Dispose takes the bed down again.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Extensions;
using Stalwen.Game.Tests.Shop;
using Stalwen.Services.Billing;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.HeroPacks;
using Tarnwick.HeroPacks.Blessing;
using Tarnwick.HeroPacks.FollowUp;
using Tarnwick.HeroPacks.Starter;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Stalwen.Game.Tests.HeroPacks;

public sealed class HeroPackOfferTests : IDisposable
{
    private readonly ShopBed _bed = new();
    /// <summary>
    /// The balance that the offer's diamonds land in: Gems passes this variable to the converter,
    /// so a test can read the granted amount here.
    /// </summary>
    private readonly ShortDoubleVariable _gems = new() { id = "offer_gems", isSavable = true };

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_dragon_chest_grants_from_its_delivery_once_and_refuses_a_claim_before_or_after()
    {
        var catalogue = new[] { new ProductData { id = "dragon_chest", googlePlayId = "com.corvel.dragon_chest", price = 9.99f, productType = ProductType.NonConsumable } };
        var store = _bed.Start(catalogue: catalogue);
        var offer = new DragonChestOffer { id = "dragon_chest_offer", product = catalogue[0], rewards = [Gems(50)], rewardCollection = new RewardDataCollection() };
        var popup = new GameObject("StarterDragonChestPopup").AddComponent<StarterDragonChestPopup>();
        popup.offer = offer;
        // The first argument is null, so no table grants anything here and the 50 gems can come
        // only from the offer's own rewards, through the callback. The callback is in place before
        // the store loads and the purchase is made.
        catalogue[0].rewardConfig = new PackStartGrant(null, () => offer.TakeReward());
        store.OnGameFullyLoaded();

        // Nothing has been bought yet, so the claim returns false and the balance stays at 0.
        Assert.False(popup.TakeReward());
        Assert.Equal(0d, _gems.Value.Value);

        // The purchase is delivered within this call, which is why the balance can be checked on
        // the next line without waiting.
        store.PurchaseProduct(catalogue[0]);
        Assert.Equal(50d, _gems.Value.Value);
        // The delivery has already used up the reward. A second grant would show as 100 gems, so
        // the balance is checked as well as the return value.
        Assert.False(popup.TakeReward());
        Assert.Equal(50d, _gems.Value.Value);
        Assert.True(offer.Taken);
    }

    [Fact]
    public void An_elite_offer_reports_the_home_popup_placement_and_leaves_a_whole_hero_out_of_its_cells()
    {
        var shown = new List<Dictionary<string, object>>();
        var product = new ProductData
        {
            id = "elite_offer",
            rewardConfig = new PackStartGrant(new RewardTableGrant
            {
                rewardConfig = new EventRewardConverter
                {
                    noelRewards =
                    [
                        new EventRewardWeight { type = RewardType.Class, count = 1 },
                        new EventRewardWeight { type = RewardType.ClassPiece, count = 10 },
                        new EventRewardWeight { type = RewardType.Diamond, count = 100 },
                    ],
                },
            }, () => { }),
        };
        var popup = new GameObject("EliteDragonKingPackPopup").AddComponent<EliteDragonKingPackPopup>();
        popup.product = product;
        popup.rewardContainer = new GameObject("Cells").Transform;
        popup.iapShowEvent = new DictionaryEvent();
        popup.iapShowEvent.AddListener(new Heard<Dictionary<string, object>>(shown.Add));

        // The popup is opened with "home_icon", yet both the event and the product must report
        // "home_popup": the popup's own placement wins over the argument.
        popup.BeforeShow("home_icon");

        // Assert.Single also proves that the show event was raised exactly once.
        Assert.Equal("home_popup", Assert.Single(shown)["placement"]);
        Assert.Equal("home_popup", product.LastPlacementShowIap);
        // Three rewards go in and two cells come out. The whole hero (Class) gets no cell, and the
        // other two keep the order of the table.
        Assert.Equal([RewardType.ClassPiece, RewardType.Diamond], popup.RewardItems.Select(c => c.Data!.type));
    }

    [Fact]
    public void The_in_run_starter_pack_hides_the_hero_while_up_and_shows_it_again_also_when_bought()
    {
        var hero = new GameObject("Hero").AddComponent<Tarnwick.Run.Players.Player>();
        var player = new Tarnwick.Run.Players.PlayerVariable { Value = hero };
        var product = new ProductData { id = "starter_pack_run", productType = ProductType.NonConsumable };
        var next = new Counted();
        var popup = new GameObject("StarterPackPopup").AddComponent<StarterPackPopup>();
        (popup.productData, popup.player, popup.nextShowPopupEvent) = (product, player, next.Event);
        // Called after the product is assigned and before the purchase is raised, since the popup
        // has to be listening when TriggerPurchased runs.
        popup.ListenEvents();

        popup.BeforeShow(null);
        Assert.False(hero.GameObject.ActiveSelf);
        Assert.Equal("shop_icon", product.LastPlacementShowIap);
        // The popup is never closed here, so the purchase alone must bring the hero back and raise
        // the next-popup event, once.
        product.TriggerPurchased();
        Assert.True(hero.GameObject.ActiveSelf);
        Assert.Equal(1, next.Count);
    }

    [Fact]
    public void The_gold_text_shows_the_gold_as_granted_the_last_of_several()
    {
        // Two gold entries with different counts, 100 and 2500, and a diamond entry between them,
        // so that taking the first gold or the last entry of the table would give a wrong text.
        var table = new RewardConfig { rewards = [new RewardWeight { type = RewardType.Gold, count = 100 }, new RewardWeight { type = RewardType.Diamond, count = 5 }, new RewardWeight { type = RewardType.Gold, count = 2500 }] };
        var product = new ProductData { id = "gold_pack", rewardConfig = new PackStartGrant(new RewardTableGrant { rewardConfig = table }, () => { }) };

        // A purchase grants with the run hero's usage, which scales gold; the text shows the same.
        var granted = table.GetSureReward(TypeUsing.None).Last(r => r.Type == RewardType.Gold).Value.Value;
        Assert.Equal(granted.ToString("0.#", System.Globalization.CultureInfo.CurrentCulture), PackEntries.GoldText(product));
        // Guards the test itself: if both gold entries resolved to the same amount, the check
        // above could not tell the last from the first.
        Assert.NotEqual(table.GetSureReward(TypeUsing.None)[0].Value.Value, granted);
        Assert.Equal(string.Empty, PackEntries.GoldText(new ProductData { id = "no_gold" }));
    }

    [Fact]
    public void Buying_the_new_starter_pack_switches_ads_off_even_without_an_ad_removal_reward()
    {
        var ads = new BooleanVariable { id = "ads_removed_test" };
        // The table holds only gold, so the ads flag can turn true only through the popup's
        // reaction to the purchase.
        var product = new ProductData { id = "new_starter", productType = ProductType.NonConsumable, rewardConfig = new RewardTableGrant { rewardConfig = new RewardConfig { rewards = [new RewardWeight { type = RewardType.Gold, count = 1 }] } } };
        var popup = new GameObject("NewStarterPackPopup").AddComponent<NewStarterPackPopup>();
        (popup.product, popup.isRemovedAds) = (product, ads);
        popup.ListenEvents();

        product.TriggerPurchased();

        Assert.True(ads.Value);
    }

    [Fact]
    public void The_new_starter_pack_entry_stops_only_its_own_tweens_and_shows_its_buttons_after_two_steps()
    {
        var other = new GameObject("LoadingNote");
        var done = false;
        // A tween on an unrelated object, running for one second. If the effect stopped tweens
        // globally in PreSetup or DoEffect, this callback would not run and done would stay false.
        other.Transform.TweenScale(System.Numerics.Vector3.One * 2f, 1f).SetUnscaled().OnComplete(() => done = true);
        var root = new GameObject("NewStarterPack");
        var effect = root.AddComponent<NewStarterPackUIEffect>();
        (effect.bodyGO, effect.buyButton, effect.closeButton) = (new GameObject("Body"), new GameObject("Buy"), new GameObject("Close"));

        effect.PreSetup();
        effect.DoEffect();
        Assert.False(effect.buyButton.ActiveSelf);
        // Long enough for the one-second foreign tween to end, but not for the entry to finish its
        // two steps, so the buttons are still hidden.
        Advance(1.5f);
        Assert.True(done);
        Assert.False(effect.buyButton.ActiveSelf);
        // Brings the total to about 2.2 seconds, by which time both steps are over and both
        // buttons are up.
        Advance(0.7f);
        Assert.True(effect.buyButton.ActiveSelf && effect.closeButton.ActiveSelf);
        Assert.Equal(1f, effect.Factor, 3);
    }

    /// <summary>
    /// The hero holds at most 10 elite pieces. With 5 owned there is room for all three, so they
    /// come as elite; with 10 owned the elite set is complete and the same table gives master
    /// pieces.
    /// </summary>
    [Theory]
    [InlineData(5, PieceType.Elite)]
    [InlineData(10, PieceType.Master)]
    public void The_blessing_table_gives_single_elite_pieces_or_master_pieces_once_the_elite_ones_are_complete(int elitePieces, PieceType type)
    {
        var hero = new Class { id = "blessing_hero_" + elitePieces, maxElitePieces = 10, maxMasterPieces = 20 };
        hero.ElitePieces = elitePieces;
        var table = new BlessingRewardConfig { rewards = [new RewardWeight { type = RewardType.ClassPiece, count = 3, data = hero }] };

        var rewards = table.GetSureReward(TypeUsing.None);

        // One entry with count 3 becomes three rewards of one piece each, not one reward of three.
        Assert.Equal(3, rewards.Length);
        Assert.All(rewards, r => Assert.Equal((RewardType.ClassPiece, 1d, hero, type), (r.Type, r.Value.Value, r.ClassPieces!.Class, r.ClassPieces.Type)));
    }

    // Tweens step on the frame clock; a fixed number of frames keeps the wait bounded.
    private static void Advance(float seconds)
    {
        const float Frame = 1f / 60f;
        // Rounds up so that a time between two frames is covered in full: 0.71 seconds is 42.6
        // frames, which makes 43 steps.
        for (var i = 0; i < (int)MathF.Ceiling(seconds / Frame); i++)
        {
            Stalwen.Engine.Tweening.Core.TweenManager.Current.ManualUpdate(Frame, Frame);
        }
    }

    /// <summary>
    /// Builds a reward table with a single diamond entry that pays into _gems. The count is also
    /// part of the id, so tables of different sizes get different ids.
    /// </summary>
    private EventRewardConverter Gems(double count) => new()
    {
        id = "offer_gems_" + count,
        diamond = _gems,
        noelRewards = [new EventRewardWeight { type = RewardType.Diamond, count = (ShortDouble)count }],
    };
}
