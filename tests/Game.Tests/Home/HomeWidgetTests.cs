/*
 * Checks the small widgets of the home screen one at a time, without loading the home scene:
 * currency bars and their info bubbles, variable labels and the two kinds of toggle group. A world
 * is created before any GameObject, and only the tests that depend on frames or time add a
 * HeadlessHost to step it. Several tests build their object inactive, fill in its fields and then
 * activate it, because the behaviour under test starts on enabling.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Widgets;

namespace Stalwen.Game.Tests.Home;

public sealed class HomeWidgetTests
{
    /// <summary>
    /// Below 10000 the fraction is dropped towards zero, never rounded: 9999.99 reads 9999 and -3.7
    /// reads -3. From 10000 on the value is divided and given a suffix, so 12345 becomes 12.3k and
    /// 1500000 becomes 1.5m.
    /// </summary>
    [Theory]
    [InlineData(9999.9, "9999")]
    [InlineData(9999.99, "9999")]
    [InlineData(0.4, "0")]
    [InlineData(-3.7, "-3")]
    [InlineData(10000, "10k")]
    [InlineData(12345, "12.3k")]
    [InlineData(1500000, "1.5m")]
    public void Currency_bars_read_exactly_below_ten_thousand_and_short_from_there(double value, string text)
    {
        // The world is made for its side effect alone: the GameObject constructor takes no world,
        // so one has to exist by then.
        _ = new World(1);
        var bar = new GameObject("Bar").AddComponent<CurrencyBar>();
        bar.text = UiFactory.CreateText(bar.Transform, "Text", string.Empty);

        bar.OnChanged(new ShortDouble(value));

        Assert.Equal(text, bar.text.Value);
    }

    [Fact]
    public void The_currency_bar_button_leads_on_only_when_every_tutorial_is_done()
    {
        _ = new World(1);
        var bar = new GameObject("Bar").AddComponent<CurrencyBar>();
        var pending = new BooleanVariable();
        // One tutorial is done and one is not, so a check that stopped at the first entry, or
        // accepted any finished one, would let the first click through and count two.
        bar.isDoneTutorials = [new BooleanVariable { runtimeValue = true }, pending];
        bar.onClickEvent = new Event();
        var clicks = 0;
        bar.onClickEvent.AddListener(new HomeRig.Listener(() => clicks++));

        bar.OnButtonClick();
        pending.Value = true;
        bar.OnButtonClick();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Each_tap_pops_its_own_bubble_that_goes_back_to_the_pool_after_about_1_7_seconds()
    {
        var world = new World(2);
        var host = new HeadlessHost(world);
        var ticker = new Ticker();
        // Bubbles are timed by the ticker, which moves only while a TickerMono in the stepped
        // world drives it.
        new GameObject("Ticker").AddComponent<TickerMono>().Ticker = ticker;
        var canvas = UiFactory.CreateCanvas("Home", 0);
        var pools = new Pools();
        var template = new GameObject("Bubble");
        // Switched off before its components are added, so the template itself never runs as a
        // bubble; it only serves as the source for pooled copies.
        template.SetActive(false);
        template.AddComponent<RectTransform>();
        var element = template.AddComponent<TextInfoElement>();
        element.elementRect = UiFactory.CreateRect(template.Transform, "Rect");
        element.pools = pools;
        var bar = canvas.GameObject.CreateChild("Bar").AddComponent<CurrencyBar>();
        bar.pools = pools;
        bar.infoElement = element;

        // The taps come half a second apart so that the bubbles' ages differ. The second tap must
        // add a bubble and not restart the first, hence two active ones.
        bar.OnPointerClick(null!);
        host.RunSeconds(0.5f);
        bar.OnPointerClick(null!);
        Assert.Equal(2, Bubbles(canvas).Count(b => b.GameObject.ActiveSelf));

        // At 1.9 seconds the first bubble is past its 1.7 and gone, while the second is only 1.4
        // old and still shows. Another half second brings the second to 1.9 as well.
        host.RunSeconds(1.4f);
        Assert.Equal(1, Bubbles(canvas).Count(b => b.GameObject.ActiveSelf));
        host.RunSeconds(0.5f);
        // The last check searches the whole scene, inactive objects included, and not just the
        // canvas, so it holds wherever the pool parents a returned bubble.
        var roots = new List<GameObject>();
        world.Scenes.ActiveScene.GetRootGameObjects(roots);
        Assert.DoesNotContain(roots.SelectMany(g => g.GetComponentsInChildren<TextInfoElement>(includeInactive: true)), b => b.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_variable_label_is_right_from_the_moment_it_is_enabled_and_follows_every_raise()
    {
        _ = new World(1);
        var variable = new IntegerVariable { runtimeValue = 7, isRaiseEvent = true };
        var go = new GameObject("Label");
        // Inactive until text and variable are set, because the label reads its variable on being
        // enabled.
        go.SetActive(false);
        var label = go.AddComponent<IntegerVariableText>();
        label.text = UiFactory.CreateText(go.Transform, "Text", string.Empty);
        label.variable = variable;

        // Nothing has been raised yet, so the 7 can come only from the label's own read on
        // enabling.
        go.SetActive(true);
        Assert.Equal("7", label.text.Value);
        variable.Value = 12;
        Assert.Equal("12", label.text.Value);
        // A disabled label stops listening: the change to 3 is raised but the text stays at 12.
        go.SetActive(false);
        variable.Value = 3;
        Assert.Equal("12", label.text.Value);
    }

    /// <summary>
    /// With three buttons the valid indexes are 0 to 2. Both 5 and -1 fall outside and lead to the
    /// first button, while 2 is taken as it is. No case starts on button 1, so the later click on
    /// it always has to move the selection.
    /// </summary>
    [Theory]
    [InlineData(5, "0", 0)]
    [InlineData(-1, "0", 0)]
    [InlineData(2, "2", 2)]
    public void A_string_toggle_group_selects_its_default_or_the_first_and_then_exactly_the_clicked_button(int defaultIndex, string firstId, int selected)
    {
        var world = new World(1);
        var group = new GameObject("Group").AddComponent<IdToggleGroup>();
        group.defaultSelectIndex = defaultIndex;
        group.buttons = [.. Enumerable.Range(0, 3).Select(i => group.GameObject.CreateChild("B" + i).AddComponent<IdToggleButton>())];
        // The default is selected when the group starts up, which takes one stepped frame.
        new HeadlessHost(world).Step();

        Assert.Equal(firstId, group.firstId);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == selected), group.buttons.Select(b => b.isActive));
        group.buttons[1].OnButtonClick();
        Assert.Equal([false, true, false], group.buttons.Select(b => b.isActive));
    }

    [Fact]
    public void An_index_toggle_group_that_may_turn_off_lets_the_active_button_be_clicked_off()
    {
        _ = new World(1);
        var go = new GameObject("Group");
        go.SetActive(false);
        var group = go.AddComponent<ToggleButtonGroup>();
        group.canTurnOffCurrent = true;
        group.toggleButtons = [.. Enumerable.Range(0, 3).Select(i => go.CreateChild("B" + i).AddComponent<ToggleButton>())];
        go.SetActive(true);

        // The first click turns the button on and the second turns the same one off, leaving none
        // active; canTurnOffCurrent is what permits that.
        group.toggleButtons[1].OnClickToggle();
        Assert.Equal([false, true, false], group.toggleButtons.Select(b => b.isActive));
        group.toggleButtons[1].OnClickToggle();
        Assert.All(group.toggleButtons, b => Assert.False(b.isActive));
        group.toggleButtons[2].OnClickToggle();
        // Deactivating the group clears the selection too, so button 2 does not stay lit.
        go.SetActive(false);
        Assert.All(group.toggleButtons, b => Assert.False(b.isActive));
    }

    /// <summary>
    /// Pooled bubbles that are switched off are included, so callers filter on ActiveSelf to count
    /// those showing.
    /// </summary>
    private static TextInfoElement[] Bubbles(Canvas canvas) => canvas.GameObject.GetComponentsInChildren<TextInfoElement>(includeInactive: true);
}
