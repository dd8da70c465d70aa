/*
 * Tests small armoury widgets one at a time, each built on a bare GameObject and fed with
 * variables and items from an EquipmentFixture. The tests change a variable or call a click
 * method, then compare the widget's text, visibility or stored values. The last one also compares
 * the refund line of the separate popup with what the inventory really pays.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Heroes.Equipments;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Armoury;

namespace Stalwen.Game.Tests.Home.Armoury;

/// <summary>The small equipment widgets: the material with its way to the supplies, the stat bubble, the stone tracker.</summary>
public sealed class EquipmentWidgetTests : IDisposable
{
    private readonly EquipmentFixture _f = new();

    public EquipmentWidgetTests() => _f.Start();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_material_widget_offers_the_supplies_only_while_no_stones_are_left_and_follows_the_count()
    {
        var opened = 0;
        var ui = MaterialUI.Create(new GameObject("screen").AddComponent<Stalwen.Engine.UI.Core.RectTransform>().Transform, System.Numerics.Vector2.Zero);
        ui.showSupplies = () => opened++;
        _f.HelmetStone.Count = 3;
        ui.Data = _f.HelmetStone;

        Assert.Equal("x3", ui.txtCount!.Value);
        Assert.False(ui.OffersSupplies);
        // The click method is called directly although nothing is offered, which proves that it
        // checks the count itself and does not depend on a hidden button.
        ui.OnClickSupplies();
        Assert.Equal(0, opened);

        // Spent down to nothing: the widget redraws from the material's change and offers the way to more.
        Assert.True(_f.HelmetStone.TrySpend(3));
        Assert.Equal("x0", ui.txtCount.Value);
        Assert.True(ui.OffersSupplies);
        ui.OnClickSupplies();
        Assert.Equal(1, opened);

        // Hidden while stones come in, it shows the count it finds when it is shown again.
        ui.GameObject.SetActive(false);
        _f.HelmetStone.Count = 7;
        ui.GameObject.SetActive(true);
        Assert.Equal("x7", ui.txtCount.Value);
        Assert.False(ui.OffersSupplies);
    }

    /// <summary>
    /// The expected shares fit value / (value + 1667): 1667 / 3334 is 50% and 5001 / 6668 is 75%. A
    /// negative stat shows 0.0% and not a negative share.
    /// </summary>
    [Theory]
    [InlineData(0f, "0.0%")]
    [InlineData(1667f, "50.0%")]
    [InlineData(5001f, "75.0%")]
    [InlineData(-40f, "0.0%")]
    public void The_stat_bubble_tells_the_share_of_a_hit_the_stat_takes_away_and_a_second_tap_hides_it(float value, string shown)
    {
        var stat = new Stat { initialValue = value };
        stat.OnAfterLoad();
        var explain = new GameObject("explain").AddComponent<StatExplainButton>();
        explain.stat = stat;
        // This is a plain string, so {value} reaches the widget as a marker to replace; the
        // expected text below is interpolated by C# instead.
        explain.template = "Defence takes {value} off every hit";
        explain.content = new GameObject("bubble");
        // The bubble starts hidden, so that the first tap opens it and the second closes it.
        explain.content.SetActive(false);
        explain.bubbleText = explain.content.AddComponent<Stalwen.Engine.UI.Typography.Text>();

        explain.OnClick();
        Assert.Equal($"Defence takes {shown} off every hit", explain.bubbleText.Value);
        Assert.True(explain.content.ActiveSelf);
        explain.OnClick();
        Assert.False(explain.content.ActiveSelf);
    }

    [Fact]
    public void The_stone_tracker_follows_the_count_it_watches()
    {
        var count = new IntegerVariable { id = "stones", isRaiseEvent = true };
        // Set before Initialize, so the tracker starts from 10 and does not count that first
        // balance as a change.
        count.Value = 10;
        var tracker = new GameObject("tracker").AddComponent<IntegerCurrencyTracker>();
        tracker.currency = count;
        tracker.keepAcrossScenes = false;
        tracker.Initialize();
        Assert.Equal(10d, tracker.OldValue.Value);
        Assert.False(tracker.FirstChanged);

        count.Value = 4;
        // OnChanged takes the new balance and works out the step from OldValue: 4 - 10 = -6.
        // Calling it here gives the same result even if the tracker has already heard of the
        // change, because a repeated balance leaves LastChange alone.
        tracker.OnChanged(4);
        Assert.Equal((4d, -6d, true), (tracker.OldValue.Value, tracker.LastChange.Value, tracker.FirstChanged));

        // The same balance again is no change.
        tracker.OnChanged(4);
        Assert.Equal(-6d, tracker.LastChange.Value);
        count.Value = 9;
        tracker.OnChanged(9);
        Assert.Equal((9d, 5d), (tracker.OldValue.Value, tracker.LastChange.Value));
    }

    [Fact]
    public void A_supplies_selector_stands_for_its_chests_item_and_glows_while_that_item_is_chosen()
    {
        var chosen = new EquipmentVariable();
        var king = EquipmentFixture.Template(_f.King, TierType.Legendary);
        var dragon = EquipmentFixture.Template(_f.Dragon, TierType.Legendary);
        var button = new GameObject("pick").AddComponent<SupplieButton>();
        button.equipmentVariable = chosen;
        button.sEquipment = king;
        button.dragonEquipment = dragon;
        button.glow = new GameObject("glow");
        var changes = 0;
        // Subscribed before both Setup calls, so the final count of one shows that pointing the
        // selector at an item does not raise the event, while the click does.
        button.OnChangedEvent += () => changes++;

        button.Setup(0);
        Assert.Same(king, button.Equipment);
        // Nothing is chosen yet, so the selector must not glow even though it already stands for
        // an item.
        Assert.False(button.glow.ActiveSelf);
        button.Setup(2);
        Assert.Same(dragon, button.Equipment);

        // The popup answers the change by redrawing every selector.
        button.OnChangedEvent += button.Refresh;
        button.OnClicked();
        Assert.Same(dragon, chosen.Value);
        Assert.True(button.glow.ActiveSelf);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void The_separate_screen_shows_the_gold_and_stones_a_separation_pays_back_above_the_lower_cap()
    {
        // Raises the cap of the upper tier so that level 40 lies above the cap of the tier the
        // copy drops to; the levels beyond that lower cap are what gets refunded.
        _f.Tiers[TierType.Epic1].maxLevel = 50;
        var copy = _f.Add(_f.Helmet, TierType.Epic1, level: 40);
        var chosen = new EquipmentVariable { Value = copy };
        var popup = new GameObject("separate").AddComponent<SeparateEquipmentPopup>();
        popup.inventoryManager = _f.Inventory;
        popup.upgradingEquipment = chosen;
        popup.Setup();
        popup.Refresh();

        // Worked out before the separation, while the copy still has the tier and level that the
        // refund is based on.
        var (coins, stones) = EquipmentManager.SeparateRefund(copy);
        Assert.True(stones > 0);
        Assert.True(popup.refund!.GameObject.ActiveSelf);
        Assert.Equal($"Paid back too: {coins.Value:0} gold, {stones} stones", popup.refund.Value);

        var gold = _f.Gold.Value.Value;
        // Goes to the inventory directly, without the popup's ad, to compare the gold paid with
        // the amount the popup promised.
        Assert.True(_f.Inventory.Separate(copy));
        Assert.Equal(gold + coins.Value, _f.Gold.Value.Value);

        // Within the lower cap nothing comes back and the line stays hidden.
        chosen.Value = _f.Add(_f.Helmet, TierType.Epic1, level: 12);
        popup.Refresh();
        Assert.False(popup.refund.GameObject.ActiveSelf);
    }
}
