/*
 * Checks home buttons and small visual effects on objects built by hand, without loading a scene.
 * The button tests call Setup or a click handler and read the result at once. The effect tests
 * start a rotation, slide or flash and then move time forward through the shared headless host,
 * checking just before and after each expected change. The constructor puts a ticker in the world
 * before each test body runs.
 */
using System.Numerics;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Renderers;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Widgets;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Framework.UI.Effects;
using Tarnwick.Framework.Common;
using Tarnwick.Home.Effects;
using Tarnwick.Home.Widgets;
using Tarnwick.Home.Wiring;

namespace Stalwen.Game.Tests.Home;

public sealed class HomeButtonAndEffectTests
{
    private readonly World _world = new(9);
    private readonly HeadlessHost _host;

    /// <summary>
    /// The test runner makes a new instance per test case, so each one gets its own world, host and
    /// ticker and no timing carries over.
    /// </summary>
    public HomeButtonAndEffectTests()
    {
        _host = new HeadlessHost(_world);
        var ticker = new Ticker();
        TickerMono.CreateFor(ticker);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_grey_lock_button_is_grey_unclickable_and_locked_and_a_usable_one_the_reverse(bool gray)
    {
        var canvas = UiFactory.CreateCanvas("C", 0);
        var go = canvas.GameObject.CreateChild("Button");
        go.AddComponent<RectTransform>();
        // The face is a child of the button and is not assigned to any field of the lock button,
        // so the greyscale check shows that Setup reaches child graphics it was never handed.
        var picture = UiFactory.CreateImage(go.Transform, "Face", Color.White);
        var lockButton = go.AddComponent<LockButton>();
        lockButton.button = go.AddComponent<RippleButton>();
        lockButton.content = UiFactory.CreateText(go.Transform, "Label", string.Empty);
        lockButton.lockGO = UiFactory.CreateRect(go.Transform, "Lock");

        lockButton.Setup("Upgrade", gray);

        Assert.Equal(gray, picture.Greyscale);
        Assert.Equal(!gray, lockButton.button.Enabled);
        Assert.Equal(gray, lockButton.lockGO.GameObject.ActiveSelf);
        Assert.Equal("Upgrade", lockButton.content.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hero_row_button_shows_the_heros_own_figure_in_its_portrait_grayed_while_not_owned(bool owned)
    {
        var canvas = UiFactory.CreateCanvas("C", 0);
        var figure = GameObject.CreateTemplate("figure-test");
        figure.AddComponent<RectTransform>();
        var coat = UiFactory.CreateImage(figure.Transform, "Coat", new Color(0.2f, 0.4f, 0.9f));
        // The id contains the flag, giving portrait_test_True and portrait_test_False, so the two
        // cases never work with the same hero id.
        var hero = new Class { id = "portrait_test_" + owned, title = "Test", uiTemplate = figure, unlockAlready = owned };
        var button = Tarnwick.Home.Heroes.ClassButton.Create(canvas.Transform, "Hero", Vector2.Zero);

        button.Setup(hero);
        button.Refresh();

        // The coat found under the portrait must be a copy. Its colour equals the template's for
        // an owned hero and differs for one not owned, while the template itself is just the
        // reference for the comparison.
        var shown = Assert.Single(button.portrait!.GameObject.GetComponentsInChildren<Stalwen.Engine.UI.Graphics.Image>(true), i => i.Name == "Coat");
        Assert.NotSame(coat, shown);
        Assert.Equal(owned, shown.Color == coat.Color);
        Assert.NotNull(button.portrait.GameObject.GetComponent<RectMask>());
    }

    [Fact]
    public void A_badge_button_shows_its_badge_only_while_usable_and_a_label_less_button_only_changes_its_look()
    {
        var go = new GameObject("Button");
        var noti = go.AddComponent<RippleGrayBadgeButton>();
        noti.noti = UiFactory.CreateRect(go.Transform, "Dot");
        // No label is assigned here, so Setup has to cope with a text it has nowhere to show.
        noti.Setup("x", gray: false);
        Assert.True(noti.noti.GameObject.ActiveSelf);
        noti.Setup("x", gray: true);
        Assert.False(noti.noti.GameObject.ActiveSelf);
        // Grey hides the dot but leaves this button enabled, unlike the lock button, which is
        // disabled by the same flag.
        Assert.True(noti.Enabled);
    }

    [Fact]
    public void The_piece_counter_shows_elite_progress_and_max_for_a_master_hero()
    {
        using var scope = new Stalwen.Game.Tests.Heroes.HeroTestScope();
        var go = new GameObject("Counter");
        var counter = go.AddComponent<UpgradePiecesCounterButton>();
        counter.countUpgradePieces = UiFactory.CreateText(go.Transform, "Count", string.Empty);
        counter.progress = UiFactory.CreateImage(go.Transform, "Bar", Color.White);
        var hero = new Class { id = "archer", unlockAlready = true, maxElitePieces = 10, maxMasterPieces = 20 };
        // Three of ten elite pieces give the text 3/10 and a bar filled to 3 / 10 = 0.3.
        hero.AddElitePiece(3, "test");

        counter.Setup(hero);
        Assert.Equal("<color=white>3</color>/<color=white>10</color>", counter.countUpgradePieces.Value);
        Assert.Equal(0.3f, counter.progress.FillAmount, 3);

        // The flags are written straight to the store under the hero's id plus a suffix, so the
        // counter learns of them when Setup runs again. As a master hero it shows the max text and
        // a full bar, whatever the piece count.
        Tarnwick.Framework.DataStorage.GameData.Set(hero.id + Class.EliteSuffix, true);
        Tarnwick.Framework.DataStorage.GameData.Set(hero.id + Class.MasterSuffix, true);
        counter.Setup(hero);
        Assert.Equal(UpgradePiecesCounterButton.MaxText, counter.countUpgradePieces.Value);
        Assert.Equal(1f, counter.progress.FillAmount);
    }

    [Fact]
    public void A_collapsible_group_hides_and_shows_only_its_middle_elements()
    {
        var group = new GameObject("Group").AddComponent<CompactableGroup>();
        group.elements = [.. Enumerable.Range(0, 4).Select(i => group.GameObject.CreateChild("E" + i).Transform)];
        group.compactButton = group.GameObject.CreateChild("Compact").Transform;
        group.uncompactButton = group.GameObject.CreateChild("Uncompact").Transform;

        // The group starts expanded, so the first toggle collapses it. Of four elements, indexes 1
        // and 2 go and the two ends stay. The compact button is the one visible while collapsed,
        // the uncompact button while expanded.
        group.OnClickedCompactToggle();
        Assert.Equal([true, false, false, true], group.elements.Select(e => e.GameObject.ActiveSelf));
        Assert.True(group.compactButton.GameObject.ActiveSelf);
        group.OnClickedCompactToggle();
        Assert.All(group.elements, e => Assert.True(e.GameObject.ActiveSelf));
        Assert.True(group.uncompactButton.GameObject.ActiveSelf);
        Assert.False(group.compactButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_rotation_sequence_waits_each_delay_from_the_previous_step_and_wraps()
    {
        var go = new GameObject("Missile");
        // The object stays inactive until its ticker, delays and rotations are set, so it is first
        // enabled with a complete setup.
        go.SetActive(false);
        var setter = go.AddComponent<RotationSetter>();
        setter.tick = true;
        setter.ticker = TickerOf();
        setter.delays = [1f, 2f];
        setter.rotations = [new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 20f)];
        go.SetActive(true);
        _host.Step();
        setter.Launch();

        // Delays add up and rotations accumulate. Counted from Launch, step one comes at 1 s (10
        // degrees), step two at 1 + 2 = 3 s (10 + 20 = 30), then the list wraps and its first
        // entry comes again at 3 + 1 = 4 s (40). The checks fall at 0.9, 1.1, 2.9, 3.2 and 4.2 s.
        _host.RunSeconds(0.9f);
        Assert.Equal(0f, go.Transform.EulerAngles.Z, 1);
        _host.RunSeconds(0.2f);
        Assert.Equal(10f, go.Transform.EulerAngles.Z, 1);
        _host.RunSeconds(1.8f);
        Assert.Equal(10f, go.Transform.EulerAngles.Z, 1);
        _host.RunSeconds(0.3f);
        Assert.Equal(30f, go.Transform.EulerAngles.Z, 1);
        _host.RunSeconds(1f);
        Assert.Equal(40f, go.Transform.EulerAngles.Z, 1);
    }

    [Fact]
    public void A_slide_jumps_to_zero_and_returns_to_where_the_rect_was()
    {
        var canvas = UiFactory.CreateCanvas("C", 0);
        var rect = UiFactory.CreateRect(canvas.Transform, "Panel", position: new Vector2(300f, 40f));
        var slide = rect.GameObject.AddComponent<SlideRect>();
        slide.slideX = true;

        slide.Slide(0.5f);
        // With slideX alone set, X drops to 0 in the same call and Y keeps its 40. The 0.6 s run
        // below outlasts the 0.5 s slide, so X is back at 300 by then.
        Assert.Equal(new Vector2(0f, 40f), rect.AnchoredPosition);
        _host.RunSeconds(0.6f);

        Assert.Equal(300f, rect.AnchoredPosition.X, 1);
    }

    [Fact]
    public void Two_flicks_within_a_tenth_of_a_second_make_one_flash_of_the_first_length()
    {
        var go = new GameObject("Boss");
        var shape = go.AddComponent<ShapeRenderer>();
        var flicker = go.AddComponent<AlphaShaderFlicker>();
        _host.Step();

        flicker.Flick(0.2f);
        Assert.Equal(0.6f, shape.FillPhase);
        _host.RunSeconds(0.05f);
        // The second flick comes 0.05 s after the first and must not extend it. At 0.05 + 0.17 =
        // 0.22 s the flash of 0.2 s is over, whereas a restarted one would last until 0.25 s.
        flicker.Flick(0.2f);
        _host.RunSeconds(0.17f);

        Assert.Equal(0f, shape.FillPhase);
        Assert.False(flicker.Flicking);
    }

    /// <summary>
    /// Gives the rotation test a ticker of its own, paired with a TickerMono in the world, separate
    /// from the one made in the constructor.
    /// </summary>
    private static Ticker TickerOf()
    {
        var ticker = new Ticker();
        TickerMono.CreateFor(ticker, "OwnTicker");
        return ticker;
    }
}
