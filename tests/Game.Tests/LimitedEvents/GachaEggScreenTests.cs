/*
 * Runs the gacha egg screens frame by frame on a GardenBed: the draw popup with its hold buttons,
 * the ladder rungs, the panel that buys draws and the mission list. Popup, Button and BuyPanel
 * assemble the widgets in code with only the parts a test needs, and Hold turns seconds into
 * frames. Results are read from the event data behind the screen, and recorders subscribed to
 * events catch the analytics report and the flying rewards.
 */
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Widgets;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.UI.Pictures;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.GachaEgg;
using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.LimitedEvents;

public sealed class GachaEggScreenTests : IDisposable
{
    private readonly GardenBed _bed = new();

    public GachaEggScreenTests() => _bed.Egg.Initialize();

    public void Dispose() => _bed.Dispose();

    private GachaEggEventData Egg => _bed.Egg;

    [Fact]
    public void A_short_tap_draws_at_once_and_a_hold_plays_the_egg_before_drawing()
    {
        Egg.GachaEggDraws = 2;
        var (popup, single, _) = Popup();

        // 0.2 seconds is 12 frames and counts as a tap: one draw is spent as soon as the button is
        // released, without the popup entering its drawing state.
        Hold(single, 0.2f);
        Assert.Equal((1, 1, false), (Egg.GachaEggDraws, Egg.DrawCount, popup.Drawing));

        // 0.5 seconds is 30 frames and counts as a hold, which starts the animated draw and
        // switches the button off while it runs.
        Hold(single, 0.5f);
        Assert.True(popup.Drawing);
        Assert.False(single.IsActivated);
        Assert.True(_bed.Bed.StepUntil(() => popup.Egg != null, 120));
        // The draw is still unspent while the egg is on screen. It is paid only when the animation
        // ends, which is what lets a closed popup cancel it for free.
        Assert.Equal(1, Egg.GachaEggDraws);
        Assert.True(_bed.Bed.StepUntil(() => !popup.Drawing, 300));
        Assert.Equal((0, 2), (Egg.GachaEggDraws, Egg.DrawCount));
        Assert.Null(popup.Egg);
    }

    [Fact]
    public void Closing_while_the_egg_is_on_screen_cancels_the_draw_and_spends_nothing()
    {
        Egg.GachaEggDraws = 1;
        var (popup, single, _) = Popup();

        Hold(single, 0.5f);
        Assert.True(_bed.Bed.StepUntil(() => popup.Egg != null, 120));
        popup.GameObject.SetActive(false);
        // The extra frames outlast the animation, so a draw that kept running after the popup was
        // hidden would show up in the counters.
        _bed.Bed.Step(200);

        Assert.Equal((1, 0), (Egg.GachaEggDraws, Egg.DrawCount));
        Assert.False(popup.Drawing);
        Assert.Equal(0, _bed.PopupsShown);
    }

    [Fact]
    public void With_a_full_lucky_bar_only_the_single_draw_is_offered_and_it_glows()
    {
        Egg.GachaEggDraws = 20;
        var (popup, single, ten) = Popup();
        // The bar is filled after the popup is built and no frame is stepped before the checks, so
        // the buttons have to react to the change itself.
        Egg.Lucky = 10;

        Assert.True(single.IsGlowing);
        Assert.False(ten.IsActivated);
        ten.Press();
        ten.Release();
        // Calling the popup directly goes past the disabled button: the popup must refuse a ten
        // draw on its own account too.
        popup.OnDraw(10, false);
        Assert.Equal(20, Egg.GachaEggDraws);
    }

    [Theory]
    [InlineData(RewardType.Energy, "currency.energy")]
    [InlineData(RewardType.ChestHero, "chest.hero")]
    public void A_rung_shows_its_reward_kinds_picture_from_the_catalogue(RewardType kind, string picture)
    {
        RewardIcons.ResetReports();
        // The rung has no picture of its own, so the view has to look one up by the reward's kind.
        var rung = new GachaEggCheckPointConfig { id = "odd_rung", requiredValue = 5, rewardWeight = new RewardWeight { type = kind, count = 1 } };
        Egg.checkPoints = [rung];
        Egg.Initialize();
        var item = _bed.Bed.Add<UIGachaEggCheckPoint>(i => i.imgIcon = UiFactory.CreateImage(i.Transform, "Icon", Stalwen.Engine.Rendering.Color.White));

        item.Setup(rung, 0f);
        item.Refresh();

        Assert.Equal(picture, item.imgIcon!.PictureId);
        Assert.DoesNotContain(_bed.Bed.Log.Errors, e => e.Contains("no picture", StringComparison.Ordinal));
    }

    /// <summary>
    /// Halves go to the even neighbour, 2.5 to 2 and 3.5 to 4, and a slider at 0 still means one
    /// draw.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void The_buy_panel_takes_at_least_one_rounded_half_to_even(float value, int rounded)
    {
        var panel = BuyPanel(null);

        panel.slider!.Value = value;
        panel.OnChangedFillAmount();

        Assert.Equal(rounded, panel.Rounded);
    }

    [Fact]
    public void Buying_draws_reports_the_gems_spent_and_a_stale_button_takes_nothing()
    {
        Dictionary<string, object>? report = null;
        var spend = new DictionaryEvent { id = "spend" };
        spend.AddListener(new ReportRecorder(r => report = r));
        _bed.Gems.Value = 150;
        var panel = BuyPanel(spend);
        // Three draws at 50 gems cost 150, exactly what is owned, so the first purchase leaves
        // nothing for a second.
        panel.slider!.Value = 3;
        panel.OnChangedFillAmount();

        panel.OnClickBuy();
        // The amount is reported as text, so it is compared with a string.
        Assert.Equal("150", report!["resource_amount"]);
        Assert.Equal("buy_gacha_egg_draw", report["placement"]);
        Assert.Equal((3, 0d), (Egg.GachaEggDraws, _bed.Gems.Value.Value));

        report = null;
        // The slider still asks for three, but no gems are left: the click must neither grant
        // draws nor raise a report.
        panel.OnClickBuy();
        Assert.Null(report);
        Assert.Equal(3, Egg.GachaEggDraws);
    }

    [Fact]
    public void A_claimed_mission_flies_at_most_ten_and_the_chain_s_last_leaves_the_list()
    {
        var flights = new List<int>();
        var fly = new FlyCoinEvent { id = "fly_draws" };
        fly.AddListener(new FlightRecorder(flights.Add));
        var counted = new ShortDoubleEvent { id = "mission_counter" };
        var group = new EventMissionGroup
        {
            id = "egg_chain",
            missions =
            [
                new EventMission { id = "egg_chain_1", @event = counted, targetValue = 1, type = Tarnwick.Home.Missions.MissionType.SumGreaterOrEqual, rewardConfigs = [new EventRewardConfig { type = EventRewardType.GachaEggDraw, value = 25, variable = Egg.gachaEggDraws }] },
            ],
        };
        group.Initialize();
        // The group has to listen before the counter is raised, or the mission would miss the
        // progress that makes it claimable.
        group.ListenEvents();
        counted.Raise(1);
        var popup = _bed.Bed.Add<GachaEggMissionPopup>(p =>
        {
            p.missions = [group];
            p.flyEvent = fly;
            p.animatedGroup = UiFactory.CreateRect(p.Transform, "Group").Transform;
        });
        popup.BeforeShow(null);
        Assert.Single(popup.Items);

        popup.Items[0].Claim();

        // Only the flight is capped: ten pieces fly while all 25 draws are granted. The claimed
        // mission was the chain's only one, so its row goes.
        Assert.Equal([10], flights);
        Assert.Equal(25, Egg.GachaEggDraws);
        Assert.Empty(popup.Items);
    }

    private void Hold(GachaEggDrawButton button, float seconds)
    {
        button.Press();
        // The bed is stepped at 60 frames a second. Rounding keeps a float product just under a
        // whole number from losing a frame.
        _bed.Bed.Step((int)Math.Round(seconds * 60f));
        button.Release();
    }

    /// <summary>
    /// Builds a popup with a single and a ten draw button and hands all three back. The nest gets a
    /// quarter-second "draw" animation so that a held draw has something to play before the egg
    /// appears, and the egg is a template the popup can make its egg from.
    /// </summary>
    private (GachaEggPopup Popup, GachaEggDrawButton Single, GachaEggDrawButton Ten) Popup()
    {
        GachaEggDrawButton single = null!;
        GachaEggDrawButton ten = null!;
        var popup = _bed.Bed.Add<GachaEggPopup>(p =>
        {
            p.gachaEggData = Egg;
            var nest = UiFactory.CreateImage(p.Transform, "Nest", Stalwen.Engine.Rendering.Color.White);
            p.skeletonAnimation = nest.GameObject.AddComponent<UISkeletonPicture>();
            p.skeletonAnimation.image = nest;
            p.skeletonAnimation.SetData(new SkeletonData { Name = "nest", Animations = [new AnimationData("draw", 0.25f)] });
            p.eggDrop = UiFactory.CreateRect(p.Transform, "EggDrop");
            var egg = GameObject.CreateTemplate("Egg");
            egg.AddComponent<RectTransform>();
            p.gachaEgg = egg.AddComponent<GachaEgg>();
            single = Button(p.Transform, 1);
            ten = Button(p.Transform, 10);
            p.drawButtons = [single, ten];
        });

        // The first frame learns the table of the moment, which resets the buttons once.
        _bed.Bed.Step();
        return (popup, single, ten);
    }

    private GachaEggDrawButton Button(Transform parent, int amount)
    {
        var host = UiFactory.CreateRect(parent, "Draw" + amount);
        // The host stays inactive until every field is set, so the button first becomes active
        // with its ticker, event data and face in place.
        host.GameObject.SetActive(false);
        var button = host.GameObject.AddComponent<GachaEggDrawButton>();
        button.ticker = _bed.Bed.Ticker;
        button.gachaEggData = Egg;
        button.drawAmount = amount;
        button.face = UiFactory.CreateImage(host.Transform, "Face", Stalwen.Engine.Rendering.Color.White);
        host.GameObject.SetActive(true);
        return button;
    }

    /// <summary>
    /// Builds the buy panel on the bed's gems. With a null event the panel is used without spend
    /// reports.
    /// </summary>
    private BuyGachaEggDrawPopup BuyPanel(DictionaryEvent? spend) => _bed.Bed.Add<BuyGachaEggDrawPopup>(p =>
    {
        p.gachaEggData = Egg;
        p.gem = _bed.Gems;
        p.analyticsSpendResourceEvent = spend;
        p.slider = UiFactory.CreateSlider(p.Transform, "Slider");
        p.btnBuy = UiFactory.CreateButton(p.Transform, "Buy", "BUY");
    });

    private sealed class ReportRecorder(Action<Dictionary<string, object>> onRaised) : IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => onRaised(value);
    }

    /// <summary>
    /// Passes on just the number of pieces in a flight, the one value the mission test compares.
    /// </summary>
    private sealed class FlightRecorder(Action<int> onRaised) : IEventListener<FlyCoinData>
    {
        public void OnEventRaised(FlyCoinData value) => onRaised(value.Count);
    }
}
