/*
 * Feeds scripted key and gamepad presses through the input system and checks which button or
 * screen reacts. Stack makes a controller and Popup gives it a hidden popup whose buttons log
 * their labels to one list. Open then initialises the controller and shows the popup, and Ask
 * sends one press and runs frames. Popups are therefore added before Open, and a default button is
 * chosen at any time before the press.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Dialogs;
using Stalwen.Engine.UI.Widgets;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.UI.Popups;

namespace Stalwen.Game.Tests.Framework.UI;

/// <summary>Confirm and Back from the keyboard or a gamepad reach the top screen, and only it.</summary>
public sealed class ScreenNavigationTests
{
    private readonly World _world = new(5);
    private readonly HeadlessHost _host;
    private readonly ScriptedInputSource _input = new() { GamepadConnected = true };
    private readonly Ticker _ticker = new();
    private readonly List<string> _pressed = [];

    public ScreenNavigationTests()
    {
        _host = new HeadlessHost(_world);
        _world.AddSystem(new InputState(_input));
        TickerMono.CreateFor(_ticker);
    }

    [Theory]
    [InlineData(new[] { "OK" }, null, "OK")]
    [InlineData(new[] { "Left", "Right" }, null, "")]
    [InlineData(new[] { "Left", "Right" }, "Right", "Right")]
    public void Confirm_presses_the_default_button_or_the_only_one_and_leaves_a_choice_to_the_player(string[] buttons, string? defaultButton, string expected)
    {
        var stack = Stack("Screens", 10);
        var popup = Popup(stack, "Notice", buttons);
        if (defaultButton != null)
        {
            // The popup is still inactive here, so a search without includeInactive could miss its
            // buttons.
            popup.defaultButton = popup.GameObject.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == defaultButton);
        }

        Open(stack, popup);
        Ask(GamepadButton.South);

        // An empty log concatenates to "", which is how the two-button case without a default
        // states that nothing was pressed.
        Assert.Equal(expected, string.Concat(_pressed));
    }

    [Fact]
    public void Only_the_top_screen_hears_a_press_and_one_press_moves_one_screen()
    {
        var under = Stack("Home", 10);
        // A second controller with a higher order, so the test covers focus between stacks and not
        // just within one.
        var over = Stack("Overlay", 20);
        var below = Popup(under, "Below", "Under");
        var top = Popup(over, "Top", "Over");
        Open(under, below);
        Open(over, top);

        // The press closes the top screen; the one below waits for a press of its own.
        top.defaultButton = top.GameObject.GetComponentInChildren<Button>(includeInactive: true);
        // The button now has two listeners: the one from Popup that logs the label, and this one
        // that removes the screen.
        top.GameObject.GetComponentInChildren<Button>(includeInactive: true)!.OnClick.AddListener(() => over.Dismiss(top, false));
        Ask(Key.Enter);

        // Ask has already run 21 frames, so "Under" would be in the log by now if the same press
        // had carried on to the screen below.
        Assert.Equal("Over", string.Concat(_pressed));
        Ask(Key.Enter);
        // The lower popup has no default button, but its single button is enough for confirm.
        Assert.Equal("OverUnder", string.Concat(_pressed));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Back_closes_a_screen_that_closes_on_back_and_leaves_the_others(bool closeOnBack, bool staysOpen)
    {
        var stack = Stack("Screens", 10);
        var popup = Popup(stack, "Panel", "OK");
        popup.closeOnBack = closeOnBack;
        Open(stack, popup);

        Ask(GamepadButton.East);

        Assert.Equal(staysOpen, stack.Current == popup);
    }

    [Fact]
    public void The_d_pad_and_the_arrows_move_the_focus_from_the_default_button_and_confirm_presses_the_focused_one()
    {
        var stack = Stack("Screens", 10);
        var popup = Popup(stack, "Choice", "First", "Second", "Third");
        // Focus moves start from index 1, "Second". Right goes to "Third", Right again wraps round
        // to "First", and Up steps back, wrapping to "Third".
        popup.defaultButton = popup.GameObject.GetComponentsInChildren<Button>(includeInactive: true)[1];
        Open(stack, popup);

        Ask(GamepadButton.DPadRight);
        Assert.Equal("Third", popup.FocusedButton?.Name);
        Ask(Key.Right);
        Assert.Equal("First", popup.FocusedButton?.Name);
        Ask(GamepadButton.DPadUp);
        Assert.Equal("Third", popup.FocusedButton?.Name);
        Assert.True(popup.FocusedButton!.GameObject.Transform.Find("FocusFrame")?.GameObject.ActiveSelf, "the focused button is framed");

        Ask(GamepadButton.South);
        Assert.Equal("Third", string.Concat(_pressed));

        stack.Dismiss(popup, false);
        stack.Show(popup, animated: false);
        // Showing the popup again starts without a focused button, so the earlier choice of
        // "Third" does not carry over.
        Assert.Null(popup.FocusedButton);
    }

    [Fact]
    public void A_dialog_above_every_screen_takes_confirm_for_itself()
    {
        var stack = Stack("Screens", 10);
        // This popup's single button would take Enter if the dialog were not above it, so the
        // empty log at the end is a real check.
        Open(stack, Popup(stack, "Notice", "OK"));
        var accepted = 0;
        ModalDialog.Show("Title", "Message", "Yes", string.Empty, string.Empty, () => accepted++);
        _host.Run(2);

        Ask(Key.Enter);

        Assert.Equal(1, accepted);
        Assert.Empty(_pressed);
    }

    private BasePopupController Stack(string name, int order)
    {
        var canvas = UiFactory.CreateCanvas(name, order);
        // The canvas is switched off while the component is added, so that manualInitialize and
        // the ticker are set before the controller first becomes active.
        canvas.GameObject.SetActive(false);
        var controller = canvas.GameObject.AddComponent<BasePopupController>();
        controller.manualInitialize = true;
        controller.ticker = _ticker;
        canvas.GameObject.SetActive(true);
        return controller;
    }

    private BasePopup Popup(BasePopupController stack, string name, params string[] buttons)
    {
        var go = stack.GameObject.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        var popup = go.AddComponent<BasePopup>();
        go.SetActive(false);
        foreach (var label in buttons)
        {
            // The label also serves as the object name, which is what the tests search by. The
            // loop variable is new on each pass, so every listener logs its own label.
            var button = UiFactory.CreateButton(go.Transform, label, label);
            button.OnClick.AddListener(() => _pressed.Add(label));
        }

        return popup;
    }

    private void Open(BasePopupController stack, BasePopup popup)
    {
        stack.Initialize();
        stack.Show(popup, animated: false);
        _host.Run(1);
    }

    /// <summary>
    /// Holds the button for one frame, then lets go, so a later Ask for the same button counts as a
    /// new press. The 20 frames that follow give delayed effects time to show before the
    /// assertions.
    /// </summary>
    private void Ask(GamepadButton button)
    {
        _input.Press(button);
        _host.Run(1);
        _input.Release(button);
        _host.Run(20);
    }

    private void Ask(Key key)
    {
        _input.Press(key);
        _host.Run(1);
        _input.Release(key);
        _host.Run(20);
    }
}
