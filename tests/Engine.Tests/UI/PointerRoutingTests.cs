using System.Numerics;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Widgets;

namespace Stalwen.Engine.Tests.UI;

public class PointerRoutingTests
{
    [Fact]
    public void The_canvas_with_the_higher_sorting_order_gets_the_tap_whatever_the_creation_order()
    {
        var bed = new UiTestBed();
        var top = UiFactory.CreateCanvas("Top", 10);
        var bottom = UiFactory.CreateCanvas("Bottom", 0);
        var upper = UiFactory.CreateButton(top.Transform, "Upper", "Upper");
        var lower = UiFactory.CreateButton(bottom.Transform, "Lower", "Lower");
        var clicks = new List<string>();
        upper.OnClick.AddListener(() => clicks.Add("upper"));
        lower.OnClick.AddListener(() => clicks.Add("lower"));
        bed.Step();

        bed.Tap(270f, 480f);
        top.SortingOrder = -5;
        bed.Step();
        bed.Tap(270f, 480f);

        Assert.Equal(["upper", "lower"], clicks);
    }

    [Fact]
    public void A_nested_canvas_added_at_run_time_that_overrides_sorting_sits_above_a_higher_root()
    {
        var bed = new UiTestBed();
        var low = UiFactory.CreateCanvas("Low", 0);
        var middle = UiFactory.CreateCanvas("Middle", 5);
        UiFactory.CreateBlocker(middle.Transform);
        bed.Step();
        var nested = UiFactory.CreateNestedCanvas(low.Transform, "Raised", 6);
        var button = UiFactory.CreateButton(nested.Transform, "Raised", "Raised");
        var clicked = 0;
        button.OnClick.AddListener(() => clicked++);
        bed.Step();

        bed.Tap(270f, 480f);

        Assert.Equal(1, clicked);
    }

    [Fact]
    public void A_group_that_is_not_interactable_leaves_its_buttons_unpressable_by_tap_and_by_code()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var panel = UiFactory.CreateRect(canvas.Transform, "Panel", new Vector2(540f, 960f));
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        var button = UiFactory.CreateButton(panel.Transform, "Button", "Press");
        var clicked = 0;
        button.OnClick.AddListener(() => clicked++);
        bed.Step();

        bed.Tap(270f, 480f);
        var pressedFromCode = button.Press();

        Assert.Equal(0, clicked);
        Assert.False(pressedFromCode);
        Assert.True(bed.Ui.PointerStartedOverUi);
    }

    [Fact]
    public void A_group_that_does_not_block_lets_the_pointer_through_to_what_lies_below()
    {
        var bed = new UiTestBed();
        var below = UiFactory.CreateCanvas("Below", 0);
        var above = UiFactory.CreateCanvas("Above", 1);
        var target = UiFactory.CreateButton(below.Transform, "Target", "Target");
        var cover = UiFactory.CreateButton(above.Transform, "Cover", "Cover");
        cover.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var hits = new List<string>();
        target.OnClick.AddListener(() => hits.Add("target"));
        cover.OnClick.AddListener(() => hits.Add("cover"));
        bed.Step();

        bed.Tap(270f, 480f);

        Assert.Equal(["target"], hits);
    }

    [Fact]
    public void A_full_screen_blocker_catches_taps_and_marks_the_touch_as_started_over_ui()
    {
        var bed = new UiTestBed();
        var game = UiFactory.CreateCanvas("Game", 0);
        var button = UiFactory.CreateButton(game.Transform, "Button", "Button");
        var clicked = 0;
        button.OnClick.AddListener(() => clicked++);
        var overlay = UiFactory.CreateCanvas("Overlay", 100);
        var blocker = UiFactory.CreateBlocker(overlay.Transform);
        bed.Step();

        bed.Tap(10f, 10f);
        Assert.True(bed.Ui.PointerStartedOverUi);
        bed.Tap(270f, 480f);
        Assert.Equal(0, clicked);

        blocker.GameObject.SetActive(false);
        bed.Step();
        bed.Tap(10f, 10f);
        Assert.False(bed.Ui.PointerStartedOverUi);
        bed.Tap(270f, 480f);
        Assert.Equal(1, clicked);
    }

    [Fact]
    public void A_drag_sends_begin_drag_and_end_and_never_a_click()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var image = UiFactory.CreateImage(canvas.Transform, "Pad", Color.White, new Vector2(400f, 400f));
        var recorder = image.GameObject.AddComponent<PointerRecorder>();
        bed.Step();

        bed.Drag(new Vector2(200f, 480f), new Vector2(340f, 480f));
        bed.Tap(270f, 480f);

        Assert.Equal("down,begin,drag+,up,end", recorder.Summary(0));
        Assert.Equal("down,up,click", recorder.Summary(1));
        Assert.Equal(new Vector2(270f, 480f), recorder.LastClickPosition);
    }

    [Fact]
    public void Releasing_away_from_the_pressed_button_does_not_click_it()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var button = UiFactory.CreateButton(canvas.Transform, "Button", "Button");
        var clicked = 0;
        button.OnClick.AddListener(() => clicked++);
        bed.Step();

        bed.Input.PointerPosition = new Vector2(270f, 480f);
        bed.Input.PointerHeld = true;
        bed.Step();
        bed.Input.PointerPosition = new Vector2(5f, 5f);
        bed.Input.PointerHeld = false;
        bed.Step();

        Assert.Equal(0, clicked);
    }

    [Fact]
    public void Click_handlers_can_be_removed_and_a_throwing_handler_does_not_stop_the_others()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var button = UiFactory.CreateButton(canvas.Transform, "Button", "Button");
        var calls = new List<string>();
        void First() => calls.Add("first");
        button.OnClick.AddListener(First);
        button.OnClick.AddListener(() => throw new InvalidOperationException("broken handler"));
        button.OnClick.AddListener(() => calls.Add("last"));
        bed.Step();
        using var log = new Platform.LogRecorder();

        button.Press();
        button.OnClick.RemoveListener(First);
        bed.Tap(270f, 480f);

        Assert.Equal(["first", "last", "last"], calls);
        Assert.True(log.Contains("broken handler"));
    }

    [Fact]
    public void Pressing_with_feedback_shrinks_the_button_then_clicks_once_in_real_time()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var button = UiFactory.CreateButton(canvas.Transform, "Button", "Button");
        var clicked = 0;
        button.OnClick.AddListener(() => clicked++);
        bed.World.Time.TimeScale = 0f;
        bed.Step();

        button.PressWithFeedback();
        bed.Step(4);
        var midway = button.Transform.LocalScale.X;
        bed.Step(30);

        Assert.InRange(midway, 0.9f, 0.99f);
        Assert.Equal(1, clicked);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
    }
}
