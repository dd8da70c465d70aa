/*
 * Checks the modal dialog: which buttons it shows, which action runs, how it blocks input below
 * it, and how it holds game time at zero while open. Dialogs are shown after the test bed is built
 * and are closed by pressing buttons directly, by tapping, or by keys. The time scale and the open
 * state are then read back from the bed's world.
 */
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Dialogs;

namespace Stalwen.Engine.Tests.UI;

public class DialogTests
{
    [Fact]
    public void Each_dialog_button_runs_its_action_once_and_closes_the_dialog_restoring_time()
    {
        var bed = new UiTestBed();
        bed.World.Time.TimeScale = 1f;
        var calls = new List<string>();
        // The empty neutral label produces no button, so index 1 is the decline button and the
        // neutral action has nothing to trigger it.
        var dialog = ModalDialog.Show("Privacy", "Please read our policy.", "Continue", string.Empty, "Privacy", () => calls.Add("accept"), () => calls.Add("neutral"), () => calls.Add("decline"));
        bed.Step();

        Assert.Equal(0f, bed.World.Time.TimeScale);
        Assert.Equal(["Continue", "Privacy"], dialog.Buttons.Select(b => b.Name));
        dialog.Buttons[1].Press();
        // The first press closes the dialog. Pressing the same button again, or the accept button,
        // must add nothing to the list.
        dialog.Buttons[1].Press();
        dialog.Buttons[0].Press();
        bed.Step();

        Assert.Equal(["decline"], calls);
        Assert.False(dialog.IsOpen);
        Assert.True(dialog.GameObject.IsDestroyed);
        Assert.Equal(1f, bed.World.Time.TimeScale);
    }

    [Fact]
    public void A_tap_outside_the_dialog_does_nothing_and_nothing_below_it_is_pressed()
    {
        var bed = new UiTestBed();
        var screen = UiFactory.CreateCanvas("Screen", 10);
        var under = UiFactory.CreateButton(screen.Transform, "Under", "Under", position: new System.Numerics.Vector2(0f, 400f));
        var pressedUnder = 0;
        under.OnClick.AddListener(() => pressedUnder++);
        var accepted = 0;
        var dialog = ModalDialog.Show("Title", "Message", "OK", string.Empty, string.Empty, () => accepted++);
        bed.Step(2);

        bed.Tap(270f, 80f);
        Assert.True(dialog.IsOpen);
        var ok = UiTestBed.CentreOf(dialog.Buttons[0].GetComponent<RectTransform>()!);
        bed.Tap(ok.X, ok.Y);

        Assert.Equal(0, pressedUnder);
        Assert.Equal(1, accepted);
        Assert.False(dialog.IsOpen);
    }

    [Fact]
    public void An_action_can_open_the_next_dialog_and_time_stays_held_until_the_last_one_closes()
    {
        var bed = new UiTestBed();
        ModalDialog? second = null;
        // Here the decline label is the empty one, so index 1 is the neutral button, whose action
        // opens the second dialog. The accept action is null, which must not stop that button from
        // closing the dialog.
        var first = ModalDialog.Show("Privacy", "Message", "Continue", "Privacy", string.Empty, null, () => second = ModalDialog.Show("Privacy", "Message", "Continue", "Privacy", string.Empty, null));
        bed.Step();

        first.Buttons[1].Press();
        bed.Step();
        Assert.NotNull(second);
        Assert.True(second.IsOpen);
        // The first dialog has closed by now, but the second must keep time at zero instead of
        // letting the first one's close restore it.
        Assert.Equal(0f, bed.World.Time.TimeScale);

        second.Buttons[0].Press();
        // There is no step in between, so time has to be restored within the press itself.
        Assert.Equal(1f, bed.World.Time.TimeScale);
    }

    [Theory]
    [InlineData(Stalwen.Engine.Input.Key.Enter, "Yes", "accept")]
    [InlineData(Stalwen.Engine.Input.Key.Escape, "Yes", "decline")]
    [InlineData(Stalwen.Engine.Input.Key.Escape, "", "")]
    public void Confirm_accepts_and_back_declines_a_dialog_that_has_a_decline_button(Stalwen.Engine.Input.Key key, string declineLabel, string expected)
    {
        var bed = new UiTestBed();
        var calls = new List<string>();
        var dialog = ModalDialog.Show("Title", "Message", "OK", string.Empty, declineLabel, () => calls.Add("accept"), null, () => calls.Add("decline"));
        bed.Step();
        Assert.True(ModalDialog.AnyOpenIn(bed.World));

        bed.Input.Press(key);
        bed.Step(2);

        // Joining the calls also catches an action that runs twice, since "acceptaccept" would not
        // match.
        Assert.Equal(expected, string.Concat(calls));
        Assert.Equal(expected.Length == 0, dialog.IsOpen);
        Assert.Equal(dialog.IsOpen, ModalDialog.AnyOpenIn(bed.World));
    }
}
