/*
 * Drives the water tree's watering, ladder, gift and golden can popups against the one tree data
 * object that a GardenBed holds. A test sets the tree's numbers, has the bed add a popup whose
 * callback wires its widgets, then calls the click methods directly. Watering and helping a friend
 * run over several frames, so those tests step the bed until the popup is idle, or close it
 * midway, before they compare results. Events the popups raise reach the test through small
 * listener classes that pass the value to a lambda.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Widgets;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.LimitedEvents.WaterTree;
using Tarnwick.LimitedEvents.WaterTree.Data;
using Tarnwick.LimitedEvents.WaterTree.Screens;

namespace Stalwen.Game.Tests.LimitedEvents;

public sealed class WaterTreeScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so tree data and collected
    /// messages do not carry over from one to the next.
    /// </summary>
    private readonly GardenBed _bed = new();
    private readonly List<string> _messages = [];

    public void Dispose() => _bed.Dispose();

    private WaterTreeEventData Tree => _bed.Tree;

    /// <summary>
    /// Checkpoints lie 25 apart. 20 + 10 = 30 passes 25, so one is reached and the rewards show. 90
    /// + 20 = 110 passes 100 and the bar starts over at 10%. 30 + 10 = 40 passes none, so no
    /// rewards popup appears.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 1, 30, 1)]
    [InlineData(90, 20, 1, 10, 1)]
    [InlineData(30, 10, 0, 40, 0)]
    public void The_bar_pauses_at_each_checkpoint_it_passes_and_the_rewards_show_once_at_the_end(int progress, int drops, int reached, int percent, int shown)
    {
        // Cost and stock are the same number, so exactly one watering can be paid for.
        Tree.waterDropPerWatering = drops;
        Tree.WaterDrops = drops;
        Tree.CurrentProgressTree = progress;
        var popup = Popup();

        popup.ClickWatering();
        Assert.True(popup.mask!.ActiveSelf);
        // The limit of 600 makes a watering that never ends fail here instead of hanging the run.
        Assert.True(_bed.Bed.StepUntil(() => !popup.IsWatering, 600));

        Assert.Equal(reached, popup.CheckpointsReached);
        Assert.Equal(percent + "%", popup.progressTxt!.Value);
        Assert.Equal(shown, _bed.PopupsShown);
        Assert.False(popup.mask.ActiveSelf);
        // A sum of 100 or more starts a new tree with every chest shut. Below that, integer
        // division gives the chests open in total, not those opened now: 40 / 25 = 1, although
        // that row reaches no checkpoint itself.
        Assert.Equal(progress + drops >= 100 ? 0 : (progress + drops) / 25, popup.waterTreeChest.Count(c => c.IsOpen));
    }

    [Fact]
    public void A_tap_during_a_watering_is_ignored_and_one_without_drops_says_so()
    {
        Tree.WaterDrops = 20;
        var popup = Popup();

        popup.ClickWatering();
        // This tap lands before any frame has been stepped, so the first watering is still
        // running.
        popup.ClickWatering();
        Assert.Empty(_messages);
        Assert.True(_bed.Bed.StepUntil(() => !popup.IsWatering, 600));
        // One watering costs 10 here, so 20 falls to 10. Had the second tap counted, nothing would
        // be left.
        Assert.Equal(10, Tree.WaterDrops);

        // Five is less than the 10 a watering costs. The popup already exists, so the new stock
        // has to be read at the click.
        Tree.WaterDrops = 5;
        popup.ClickWatering();
        Assert.Equal([WaterTreePopup.NotEnoughWaterDrop], _messages);
        Assert.False(popup.IsWatering);
    }

    [Fact]
    public void Closing_mid_watering_after_the_spend_keeps_the_growth_and_still_shows_the_rewards()
    {
        Tree.WaterDrops = 10;
        Tree.CurrentProgressTree = 20;
        var popup = Popup();

        popup.ClickWatering();
        // Three frames are enough for the drops to be spent, while the watering itself is still
        // under way.
        _bed.Bed.Step(3);
        // No frame is stepped after this, so switching the object off must itself finish the
        // watering: growth kept at 20 + 10 = 30, rewards shown for passing 25, and the mask taken
        // down.
        popup.GameObject.SetActive(false);

        Assert.Equal((0, 30), (Tree.WaterDrops, Tree.CurrentProgressTree));
        Assert.Equal(1, _bed.PopupsShown);
        Assert.False(popup.IsWatering);
        Assert.False(popup.mask!.ActiveSelf);
    }

    [Fact]
    public void A_visited_tree_is_never_special_and_a_help_adds_a_tenth_to_its_bar()
    {
        // With a single chance, one help brings the count to 0, which is what disables both friend
        // buttons at the end.
        Tree.ViewFriendChances = 1;
        var popup = Popup();
        // Forty setups sample the values a visited tree can get. InRange includes both ends, so
        // Look may only be 0 or 1.
        for (var i = 0; i < 40; i++)
        {
            popup.SetupFriendTree();
            Assert.Contains(popup.Friend.Progress, WaterTreePopup.FriendProgresses);
            Assert.InRange(popup.Friend.Look, 0, 1);
            Assert.InRange(popup.Friend.Owner, 100000, 999998);
        }

        // Read after the last setup, because the help adds to whichever tree is shown at that
        // moment.
        var before = popup.helpFriendProgressFillBar!.FillAmount;
        popup.ClickHelpFriend();
        Assert.True(_bed.Bed.StepUntil(() => !popup.mask!.ActiveSelf, 600));

        // The bar is capped at full: 0.95 would end at 1, not 1.05. The comparison is to three
        // decimals, as float sums are not exact.
        Assert.Equal(Math.Min(1f, before + 0.1f), popup.helpFriendProgressFillBar.FillAmount, 3);
        Assert.Equal(0, Tree.ViewFriendChances);
        Assert.Equal(1, _bed.PopupsShown);
        Assert.False(popup.helpFriendButton!.Interactable);
        Assert.False(popup.nextFriendButton!.Interactable);
    }

    [Fact]
    public void The_ladder_popup_shows_the_ladder_asked_for_in_the_items_made_once()
    {
        // The user rungs need 4, 5, 6, 7 and 8 trees and the server rungs 1000 each. The different
        // lengths, five and three, tell the ladders apart below.
        Tree.plantedCheckPoints = [.. Enumerable.Range(0, 5).Select(i => Rung("user" + i, WaterTreeCheckPointType.User, 4 + i))];
        Tree.serverPlantedCheckPoints = [.. Enumerable.Range(0, 3).Select(i => Rung("server" + i, WaterTreeCheckPointType.Server, 1000))];
        Tree.Initialize();
        Tree.PlantedTrees = 6;
        var made = 0;
        var popup = _bed.Bed.Add<WaterTreeCheckPointPopup>(p =>
        {
            p.waterTreeEventData = Tree;
            p.container = UiFactory.CreateRect(p.Transform, "Container");
            p.itemPrefab = parent =>
            {
                // Counts calls to the factory, which shows whether list items are reused.
                made++;
                var item = UiFactory.CreateRect(parent, "Item").GameObject.AddComponent<UIWaterTreeCheckPoint>();
                item.progressText = UiFactory.CreateText(item.Transform, "Progress", string.Empty);
                item.progressBar = UiFactory.CreateImage(item.Transform, "Bar", Stalwen.Engine.Rendering.Color.White);
                return item;
            };
        });

        // True asks for the server ladder and false for the user one. The second call keeps the
        // three items already made and adds two, so five are made in all; building afresh would
        // give eight.
        popup.BeforeShow(true);
        Assert.Equal(3, popup.ShownCount);
        popup.BeforeShow(false);
        Assert.Equal(5, popup.ShownCount);
        Assert.Equal(5, made);
        // Six trees are planted but the first rung needs 4, so both text and bar stop at the
        // requirement instead of showing 6/4.
        Assert.Equal("4/4", popup.Items[0].ProgressText);
        Assert.Equal(1f, popup.Items[0].Fill);
    }

    [Fact]
    public void The_gift_popup_offers_the_free_gift_then_the_ad_then_the_countdown()
    {
        AdsShowRewardedData? asked = null;
        // No ad is played. The recorder keeps the request, and the test later calls its
        // OnCompleted to act as a fully watched ad.
        _bed.Ads.AddListener(new AdRecorder(a => asked = a));
        var popup = _bed.Bed.Add<WaterTreeDiscountPopup>(p =>
        {
            p.waterTreeEventData = Tree;
            p.animatedGroup = UiFactory.CreateRect(p.Transform, "Group").Transform;
        });
        Tree.CheckData();
        popup.BeforeShow(null);
        // The flags stand for free gift, ad and countdown in that order, and one of them is true
        // at each stage.
        Assert.Equal((true, false, false), (popup.FreeShown, popup.AdsShown, popup.TimerShown));

        popup.ClaimFreeDailyReward();
        Assert.Equal((false, true, false), (popup.FreeShown, popup.AdsShown, popup.TimerShown));

        popup.ClaimAdsDailyReward();
        asked!.OnCompleted!();
        Assert.Equal((false, false, true), (popup.FreeShown, popup.AdsShown, popup.TimerShown));
    }

    [Fact]
    public void Buying_golden_cans_reports_the_gems_spent()
    {
        Dictionary<string, object>? report = null;
        _bed.Gems.Value = 100;
        var spend = new DictionaryEvent { id = "spend" };
        spend.AddListener(new ReportRecorder(r => report = r));
        var panel = _bed.Bed.Add<GetGoldenCanPopup>(p =>
        {
            p.waterTreeEventData = Tree;
            p.gem = _bed.Gems;
            p.analyticsSpendResourceEvent = spend;
            p.slider = UiFactory.CreateSlider(p.Transform, "Slider");
            p.btnBuy = UiFactory.CreateButton(p.Transform, "Buy", "BUY");
        });

        panel.OnAdd();
        panel.OnClickBuy();

        // The test never moves the slider, so this is the amount the panel starts with: 2 cans for
        // 60 gems, leaving 100 - 60 = 40. The report carries the amount as text.
        Assert.Equal(2, Tree.GoldenWaterCans);
        Assert.Equal(40d, _bed.Gems.Value.Value);
        Assert.Equal("60", report!["resource_amount"]);
        Assert.Equal("buy_dice", report["placement"]);
    }

    /// <summary>
    /// The id also names the reward table, so rungs must have different ids: "user0" gives
    /// ladder_user0 and ladder_user0_reward.
    /// </summary>
    private WaterTreeCheckPointConfig Rung(string id, WaterTreeCheckPointType type, int required) =>
        new() { id = "ladder_" + id, type = type, requiredValue = required, reward = _bed.GemTable("ladder_" + id + "_reward", 1) };

    /// <summary>
    /// Set the tree's progress before calling this, since the callback ends with a Refresh. That
    /// Refresh has to stay last, after the widgets have been assigned.
    /// </summary>
    private WaterTreePopup Popup()
    {
        var messages = new StringEvent { id = "messages" };
        messages.AddListener(new MessageRecorder(_messages.Add));
        return _bed.Bed.Add<WaterTreePopup>(p =>
        {
            p.waterTreeEventData = Tree;
            p.wateringTime = 1f;
            p.notEnoughWaterDropEvent = messages;
            p.progressFillBar = UiFactory.CreateImage(p.Transform, "Bar", Stalwen.Engine.Rendering.Color.White);
            p.progressTxt = UiFactory.CreateText(p.Transform, "Percent", string.Empty);
            p.mask = new GameObject("Mask");
            p.mask.Transform.SetParent(p.Transform);
            // Four chests, one for each 25 percent of the bar.
            p.waterTreeChest = [.. Enumerable.Range(0, 4).Select(i => Chest(p.Transform, i))];
            p.helpFriendProgressFillBar = UiFactory.CreateImage(p.Transform, "FriendBar", Stalwen.Engine.Rendering.Color.White);
            p.helpFriendButton = UiFactory.CreateButton(p.Transform, "Help", "HELP");
            p.nextFriendButton = UiFactory.CreateButton(p.Transform, "Next", "NEXT");
            p.Refresh();
        });
    }

    /// <summary>
    /// The open and closed looks are two child objects, both needed before the chest can switch
    /// between them.
    /// </summary>
    private static WaterTreeChest Chest(Transform parent, int index)
    {
        var chest = UiFactory.CreateRect(parent, "Chest" + index, new Vector2(10f, 10f)).GameObject.AddComponent<WaterTreeChest>();
        chest.openChest = UiFactory.CreateRect(chest.Transform, "Open").GameObject;
        chest.closeChest = UiFactory.CreateRect(chest.Transform, "Closed").GameObject;
        return chest;
    }

    private sealed class MessageRecorder(Action<string> onRaised) : IEventListener<string>
    {
        public void OnEventRaised(string value) => onRaised(value);
    }

    private sealed class AdRecorder(Action<AdsShowRewardedData> onAsked) : IEventListener<AdsShowRewardedData>
    {
        public void OnEventRaised(AdsShowRewardedData value) => onAsked(value);
    }

    private sealed class ReportRecorder(Action<Dictionary<string, object>> onRaised) : IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => onRaised(value);
    }
}
