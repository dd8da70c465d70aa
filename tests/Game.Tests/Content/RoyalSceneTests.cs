/*
 * Drives the shop, privilege, bundle and growth screens inside a started game, from the shipped
 * reward tables to a purchase confirmed in the store's dialog. The tests begin with StartIntoHome,
 * which empties the saved data and waits for home; those that open a popup then call OnHome to
 * close the start-up offers and get the popup stack. Face finds the clickable part of a home
 * button, so popups open through the same click handler a player's tap reaches. Opening and buying
 * take frames to show, which is why the tests step the game between a press and its checks.
 */
using Stalwen.Content.Shop;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Dialogs;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.HeroPacks.Blessing;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop;
using Tarnwick.Shop.Bundles;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Growth;
using Tarnwick.Shop.Purchasing;
using Tarnwick.Shop.TopUp;
using Tarnwick.Shop.Vip;
using Tarnwick.Shop.Widgets;

namespace Stalwen.Game.Tests.Content;

/// <summary>The spending screens in the running game: the shipped tables, the home buttons, a bundle bought in the store's dialog.</summary>
public sealed class RoyalSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_shipped_tables_have_a_row_per_level_and_only_rewards_their_cells_can_show()
    {
        var world = StartIntoHome();
        var shop = ShopContent.For(world);
        var vip = shop.Royal!.vipManager!;

        Assert.Empty(vip.TableProblems());
        // Flattens the rewards of the privilege levels into single entries and asks the item
        // widget about each type; a type it can't draw fails here with its name in the message.
        Assert.All(vip.privilegeRewardDatas.SelectMany(p => RoyalArt.Entries(p.rewards)), e => Assert.True(PrivilegeRewardItem.Shows(e.type), e.type.ToString()));
        foreach (var bundle in shop.Bundles.dailyRewards)
        {
            // RemoveAds is left out for what the purchase itself gives, but not for the daily
            // reward checked next: a RemoveAds entry there has to be one the bundle item can show.
            Assert.All(RoyalArt.Entries(bundle.product!.rewardConfig).Where(e => e.type != RewardType.RemoveAds), e => Assert.True(BundleItem.Shows(e.type), e.type.ToString()));
            Assert.All(RoyalArt.Entries(bundle.rewardConfig), e => Assert.True(BundleItem.Shows(e.type), e.type.ToString()));
        }

        // The first two bundles must also fit the member item, so this check depends on the order
        // of dailyRewards.
        Assert.All(shop.Bundles.dailyRewards.Take(2).SelectMany(b => RoyalArt.Entries(b.rewardConfig)), e => Assert.True(VipMemberBundleItem.Shows(e.type), e.type.ToString()));
        // Takes the first reward of the free, vip and premium cell of each level. A missing cell
        // or an empty reward list throws here, so the table needs all three filled; further
        // rewards in a cell are not looked at.
        Assert.All(shop.GrowthFund.levelRewards.SelectMany(r => new[] { r.freeReward, r.vipReward, r.premiumReward }).Select(c => c!.rewards[0]), e => Assert.True(GrowthFundRewardButton.Shows(e.type)));
        Assert.Equal(RoyalTable.TopUpDays, shop.DailyTopUp.dailyTopupDatas.Count);
        Assert.Contains(shop.Store.products, p => p == shop.GrowthPath.product);
        Assert.Contains(shop.Store.products, p => p == shop.MemberBundles.Idle);
    }

    // The privilege and growth popups build their tabs as they first open, not while home starts.
    [Theory]
    [InlineData(typeof(RoyalButton), typeof(RoyalPrivilegePopup), false)]
    [InlineData(typeof(BundleButton), typeof(DailyBundlePopup), true)]
    [InlineData(typeof(PathButton), typeof(GrowthFundPopup), false)]
    public void Each_home_button_opens_its_popup(Type button, Type popup, bool builtAtStart)
    {
        var world = StartIntoHome();
        var stack = OnHome(world);
        // Inactive objects are included so that a popup can be found before it opens. The exact
        // type is compared, so a subclass doesn't match, and Single throws unless there is just
        // one.
        var screen = stack.GameObject.GetComponentsInChildren<BasePopup>(includeInactive: true).Single(p => p.GetType() == popup);
        // Checked before the click, so it tells popups set up along with home from those set up on
        // first opening.
        Assert.Equal(builtAtStart, screen.IsSetUp);

        Face(world, button).OnClick.Invoke();

        Assert.True(_setup.Frames.StepUntil(() => stack.Current?.GetType() == popup, 60), popup.Name + " opened");
        Assert.True(screen.IsSetUp);
    }

    [Fact]
    public void The_free_gift_shows_the_gems_its_ad_gives()
    {
        var world = StartIntoHome();
        var stack = OnHome(world);
        Face(world, typeof(BundleButton)).OnClick.Invoke();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is DailyBundlePopup, 60), "the bundles opened");
        var popup = (DailyBundlePopup)stack.Current!;

        var preview = Assert.Single(popup.freeItems);
        Assert.True(preview.GameObject.ActiveInHierarchy);
        // The icon has to be the very sprite held in gemIcon, not one that merely looks the same.
        Assert.Same(preview.gemIcon, preview.icon!.OverrideSprite);
        // The expected amount comes from the ad's own reward grant, so retuning the table doesn't
        // break the test, but a second reward in that grant would.
        var gems = Assert.Single(((RewardTableGrant)ShopContent.For(world).Bundles.adsRewardConfig!).Preview());
        Assert.Equal(gems.Value.Value, preview.value.Value);
        // The format keeps at most one decimal and drops a zero one: 50 reads "50" and 2.5 reads
        // "2.5", with a point in any system language.
        Assert.Equal(gems.Value.Value.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture), preview.valueText!.Value);
    }

    [Fact]
    public void A_bought_fund_column_shows_its_unlocked_mark_in_place_of_its_price()
    {
        var world = StartIntoHome();
        var stack = OnHome(world);
        Face(world, typeof(PathButton)).OnClick.Invoke();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is GrowthFundPopup, 60), "the growth popup opened");
        var popup = (GrowthFundPopup)stack.Current!;
        popup.OpenGrowthFund();
        _setup.Frames.Step(2);
        var vip = Assert.IsType<IAPButton>(popup.growthFundTab!.vipButton);
        Assert.True(vip.GameObject.ActiveInHierarchy);
        Assert.False(vip.icon1!.GameObject.ActiveSelf);

        vip.GameObject.GetComponent<Button>()!.OnClick.Invoke();
        _setup.Frames.Step(2);
        // The press on the price opens the store's dialog, and its first button confirms the
        // purchase; the frames before and after let the dialog appear and the result reach the
        // tab.
        GameSceneTestSetup.Find<ModalDialog>(world).Buttons[0].Press();
        _setup.Frames.Step(2);

        Assert.True(ShopContent.For(world).GrowthFund.UnlockedVip);
        Assert.False(vip.GameObject.ActiveSelf);
        // Being active in the hierarchy needs active parents too, so the mark can't sit beneath
        // the button object that was just switched off.
        Assert.True(vip.icon1.GameObject.ActiveInHierarchy);
        Assert.True(popup.growthFundTab.premiumButton!.GameObject.ActiveSelf, "the other column still sells");
        Assert.False(popup.growthFundTab.premiumButton.icon1!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Buying_the_idle_bundle_in_the_dialog_unlocks_auto_play_and_the_fast_speed_for_the_run_and_its_daily_reward()
    {
        var world = StartIntoHome();
        var stack = OnHome(world);
        Face(world, typeof(BundleButton)).OnClick.Invoke();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is DailyBundlePopup, 60), "the bundles opened");
        var popup = (DailyBundlePopup)stack.Current!;
        var idle = popup.vipMemberBundleIdle!;
        // Guards the starting point: with the flag already saved, the unlock checks below would
        // prove nothing about the purchase.
        Assert.False(GameData.Get("is_purchased_auto_play", false));

        idle.buyButton!.OnClick.Invoke();
        _setup.Frames.Step(2);
        GameSceneTestSetup.Find<ModalDialog>(world).Buttons[0].Press();
        _setup.Frames.Step(2);

        // Built after the purchase and given no argument, so the unlocks have to reach it through
        // shared state, not from the shop handing them over.
        var run = new Stalwen.Content.Scenes.GameScene.RunAssets();
        Assert.True(run.AutoPlayUnlocked.Value, "the next run's HUD shows the auto-play toggle");
        Assert.True(run.CanX3Speed.Value, "the next run's speed button reaches 2.6");
        // Buying leaves the day's reward unclaimed: the claim button takes the buy button's place,
        // and the claim further down uses the reward up.
        Assert.True(ShopContent.For(world).Bundles.CanClaimDaily(idle.Product));
        Assert.True(idle.claimButton!.GameObject.ActiveSelf);
        Assert.False(idle.buyButton.GameObject.ActiveSelf);
        idle.OnClickDaily();
        Assert.False(ShopContent.For(world).Bundles.CanClaimDaily(idle.Product));
    }

    private HomePopupController OnHome(World world)
    {
        var stack = GameSceneTestSetup.Find<HomePopupController>(world);
        // The start-up offer is the starter pack while it sells, else the blessing pack.
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is ValkyriePackPopup or Tarnwick.HeroPacks.ThreeDay.StarterPackWukongPopup, 60), "the start-up offer opened");
        // Closing one offer may bring the next of its chain; close each until home shows.
        Assert.True(_setup.Frames.StepUntil(() =>
        {
            // Current may be null between two popups; then nothing is closed and the wait goes on.
            // Closing happens inside the condition, so it is tried again for whatever offer comes
            // next.
            if (stack.Current is not TabPopup and not null)
            {
                stack.Current.Close();
            }

            return stack.Current is TabPopup;
        }, 120), "back on home");
        return stack;
    }

    private static Button Face(World world, Type button)
    {
        // Find needs its type at compile time, hence the mapping by hand. A type not named here
        // falls through to PathButton, so a new home button needs its own branch.
        Component host = button == typeof(RoyalButton) ? GameSceneTestSetup.Find<RoyalButton>(world)
            : button == typeof(BundleButton) ? GameSceneTestSetup.Find<BundleButton>(world)
            : GameSceneTestSetup.Find<PathButton>(world);
        return host.Transform.Find("Face")!.GameObject.GetComponent<Button>()!;
    }

    private World StartIntoHome()
    {
        GameSceneTestSetup.PastTheFirstStart();
        // Clears the saved values before the game starts, so that a purchase made by an earlier
        // test can't show up here as already owned.
        GameData.Clear();
        var world = _setup.StartGame(3, ServiceSettings.FromValues(new Dictionary<string, string> { [SettingKeys.BillingReceiptKey] = "royal-scene-receipts" }));
        _setup.WaitForHome();
        return world;
    }
}
