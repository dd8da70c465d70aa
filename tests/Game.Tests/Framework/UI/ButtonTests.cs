/*
 * Checks how the buttons react to presses, releases and clicks, and when their callbacks fire.
 * Each test builds a button in code, calls its pointer handlers directly and lets the headless
 * host run frames so that tweens and per-frame work advance. Timing is probed from both sides: a
 * callback is still absent at one moment and present at a later one. Buttons are assembled while
 * inactive and activated when their fields are set. A small counter records the calls from click
 * lists and raised events.
 */
using System.Numerics;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Input;
using Stalwen.Engine.UI.Widgets;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.UI.Buttons;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Game.Tests.Framework.UI;

public sealed class ButtonTests
{
    private readonly World _world = new(23);
    private readonly HeadlessHost _host;
    private readonly Ticker _ticker = new();
    private readonly PointerEventData _pointer = new();
    private readonly Counter _clicks = new();

    /// <summary>
    /// The host drives the world's frames, and the ticker's component is created in that world
    /// before any button exists, so that code relying on the ticker gets its updates.
    /// </summary>
    public ButtonTests()
    {
        _host = new HeadlessHost(_world);
        TickerMono.CreateFor(_ticker);
    }

    [Fact]
    public void A_press_shrinks_from_the_rest_scale_in_real_time_and_a_release_puts_it_back()
    {
        var button = Make<RippleButton>(scale: 2f);
        button.m_OnClick.Add(_clicks.Count);
        // With game time stopped, the shrink can only progress on unscaled time. It goes to nine
        // tenths of the rest scale, 2 x 0.9 = 1.8, not to a fixed 0.9.
        _world.Time.TimeScale = 0f;

        button.OnPointerDown(_pointer);
        _host.RunSeconds(0.2f);
        Assert.Equal(1.8f, button.Transform.LocalScale.X, 3);

        button.OnPointerUp(_pointer);
        button.OnPointerClick(_pointer);
        // No frame runs between the release and this check, so the scale has to be back at once
        // and not through a tween.
        Assert.Equal(new Vector3(2f), button.Transform.LocalScale);
        Assert.Equal(1, _clicks.Calls);
    }

    [Fact]
    public void A_button_that_is_not_interactable_neither_shrinks_nor_reports_nor_clicks_but_a_release_still_restores()
    {
        var button = Make<RippleButton>();
        var pressed = new Event();
        var sounds = new Counter();
        pressed.AddListener(sounds);
        button.buttonClickEvent = pressed;
        button.m_OnClick.Add(_clicks.Count);
        button.isInteractable = false;
        // A blocked press leaves the scale alone, so it is set by hand to give the release
        // something to restore. The rest scale is 1, from when the button was built, and must not
        // be picked up again from this 0.5.
        button.Transform.LocalScale = new Vector3(0.5f);

        button.OnPointerDown(_pointer);
        _host.RunSeconds(0.2f);
        button.OnPointerClick(_pointer);
        Assert.Equal(0, sounds.Calls + _clicks.Calls);

        button.OnPointerUp(_pointer);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    /// <summary>
    /// The click is tied to the end of the shrink, which falls between 0.1 and 0.2 seconds. No
    /// release follows, so the button stays at 0.9.
    /// </summary>
    [Fact]
    public void Pressing_on_the_players_behalf_clicks_when_the_shrink_ends()
    {
        var button = Make<RippleButton>();
        button.m_OnClick.Add(_clicks.Count);

        button.AutoPlaySelect();
        _host.RunSeconds(0.1f);
        Assert.Equal(0, _clicks.Calls);
        _host.RunSeconds(0.1f);

        Assert.Equal(1, _clicks.Calls);
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// The first press counts before any release. After the button is blocked, the second press
    /// adds no click, but both releases are reported, so whatever a press started can still be
    /// ended.
    /// </summary>
    [Fact]
    public void A_holding_button_acts_on_the_press_and_releases_even_when_not_interactable()
    {
        var button = Make<HoldingButton>();
        var releases = new Counter();
        button.m_OnClick.Add(_clicks.Count);
        button.m_OnRelease.Add(releases.Count);

        button.OnPointerDown(_pointer);
        Assert.Equal(1, _clicks.Calls);
        button.isInteractable = false;
        button.OnPointerUp(_pointer);
        button.OnPointerDown(_pointer);
        button.OnPointerUp(_pointer);

        Assert.Equal(1, _clicks.Calls);
        Assert.Equal(2, releases.Calls);
    }

    [Fact]
    public void Five_quick_taps_answer_once_and_a_pause_starts_the_count_again()
    {
        var button = Make<TapTapButton>();
        button.onTap.Add(_clicks.Count);
        _host.RunSeconds(1f);

        // Four taps 0.3 seconds apart count together, but none completes the five. With the extra
        // 0.4 seconds the next tap comes 0.7 seconds after the fourth, too late, and so becomes
        // tap 1 of a new series.
        for (var i = 0; i < 4; i++)
        {
            button.OnPointerClick(_pointer);
            _host.RunSeconds(0.3f);
        }

        _host.RunSeconds(0.4f);
        button.OnPointerClick(_pointer);
        Assert.Equal(1, button.count);
        Assert.Equal(0, _clicks.Calls);

        // Four more taps at the short interval make five with the one above. The callback fires
        // once and the count returns to 0, ready for another series.
        for (var i = 0; i < 4; i++)
        {
            _host.RunSeconds(0.3f);
            button.OnPointerClick(_pointer);
        }

        Assert.Equal(1, _clicks.Calls);
        Assert.Equal(0, button.count);
    }

    /// <summary>
    /// Held for ten frames, the holding variant fires ten times and the release adds none; the
    /// other fires only on release. The three frames after the release show that the firing stops.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 0)]
    [InlineData(false, 0, 1)]
    public void A_two_layer_button_acts_every_frame_while_held_or_once_on_release(bool hold, int whileHeld, int onRelease)
    {
        // Left inactive so that ticker, mode and front layer are in place before the button is
        // first enabled. While pressed, the front drops from its offset of 12 to 0, and the
        // release lifts it back.
        var button = Make<TwoLayerButton>(activate: false);
        button.ticker = _ticker;
        button.hold = hold;
        button.front = UiFactory.CreateImage(button.Transform, "Front", Color.White);
        button.offset = new Vector2(0f, 12f);
        button.m_OnClick.Add(_clicks.Count);
        button.GameObject.SetActive(true);
        _host.Step();

        button.OnPointerDown(_pointer);
        _host.Run(10);
        Assert.Equal(whileHeld, _clicks.Calls);
        Assert.Equal(0f, button.front.Rect.AnchoredPosition.Y, 3);

        button.OnPointerUp(_pointer);
        _host.Run(3);
        Assert.Equal(whileHeld + onRelease, _clicks.Calls);
        Assert.Equal(new Vector2(0f, 12f), button.front.Rect.AnchoredPosition);
    }

    /// <summary>
    /// The second press lands 0.1 seconds into the pulse and must be lost, neither queued nor
    /// restarting it. No callback has run at 0.2 seconds, and exactly one has at 0.3, when the
    /// button accepts clicks again.
    /// </summary>
    [Fact]
    public void A_scale_button_runs_its_callbacks_when_the_pulse_ends_and_drops_clicks_during_it()
    {
        var host = new GameObject("Scale");
        host.SetActive(false);
        var toolkit = host.AddComponent<Button>();
        var button = host.AddComponent<ScaleButton>();
        button.button = toolkit;
        button.m_OnClick.Add(_clicks.Count);
        host.SetActive(true);

        toolkit.Press();
        _host.RunSeconds(0.1f);
        toolkit.Press();
        _host.RunSeconds(0.1f);
        Assert.Equal(0, _clicks.Calls);
        _host.RunSeconds(0.1f);

        Assert.Equal(1, _clicks.Calls);
        Assert.False(button.isClick);
        Assert.Equal(Vector3.One, host.Transform.LocalScale);
    }

    [Fact]
    public void A_cost_button_that_cannot_be_paid_is_grey_and_deaf_and_gives_the_looks_back_when_it_can()
    {
        var root = new GameObject("Cost");
        root.SetActive(false);
        root.AddComponent<RectTransform>();
        var icon = UiFactory.CreateImage(root.Transform, "Icon", new Color(1f, 0.5f, 0f));
        var price = UiFactory.CreateText(root.Transform, "Price", string.Empty);
        // The half transparent red differs from the grey in every channel, alpha included, so the
        // final check shows that the earlier colour was remembered and not replaced by a default.
        price.Color = new Color(1f, 0f, 0f, 0.5f);
        var inner = root.AddComponent<RippleButton>();
        var cost = root.AddComponent<CostButton>();
        cost.Enabled = false;
        cost.cost = price;
        cost.button = inner;
        root.SetActive(true);

        // Greying reaches the images below the root, recolours the price and disables the inner
        // button, which is what makes it deaf. Setup works although the cost component itself is
        // disabled.
        cost.Setup("120", gray: true);
        Assert.Equal("120", price.Value);
        Assert.True(icon.Greyscale);
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f, 1f), price.Color);
        Assert.False(inner.IsActiveAndEnabled);

        cost.Setup("120", gray: false);
        Assert.False(icon.Greyscale);
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), price.Color);
        Assert.True(inner.IsActiveAndEnabled);
    }

    /// <summary>
    /// Builds the button on an inactive object so that the scale is set before the component is
    /// first enabled; a button that takes its rest scale then sees the requested one. Pass activate
    /// as false when more fields must be set first, and activate the object afterwards.
    /// </summary>
    private T Make<T>(float scale = 1f, bool activate = true)
        where T : Component, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.SetActive(false);
        go.AddComponent<RectTransform>();
        go.Transform.LocalScale = new Vector3(scale);
        var component = go.AddComponent<T>();
        go.SetActive(activate);
        return component;
    }

    /// <summary>
    /// Usable in two ways, as a plain callback through Count or as a listener on an event; both add
    /// to the same number.
    /// </summary>
    private sealed class Counter : IEventListener
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;

        public void OnEventRaised() => Calls++;
    }
}
