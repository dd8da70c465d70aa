/*
 * Pins down how a popup controller stacks, pauses, resumes and dismisses popups. A test drives
 * Show or Dismiss, then reads the stack, the draw orders, the canvas group or the shared hook
 * list. Calls that are not animated finish before they return, so their results are asserted at
 * once, while animated ones need the host to run first. Many tests clear the hook list after their
 * preparation, to compare just the calls under test.
 */
using System.Numerics;
using Stalwen.Engine.Platform;
using Tarnwick.Framework.UI.Popups;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Stalwen.Game.Tests.Framework.UI;

public sealed class PopupStackTests
{
    [Fact]
    public void Stacked_popups_draw_above_the_controller_in_stack_order_and_close_ranks_after_a_dismiss()
    {
        var rig = new PopupRig(controllerOrder: 10);
        rig.Controller.Show(rig.A, false);
        rig.Controller.Show(rig.B, false);
        rig.Controller.Show(rig.C, false);
        // A popup's order is the controller's order plus its place in the stack counted from one:
        // 10 + 1, 10 + 2, 10 + 3. When B leaves, C drops from third place to second and so from 13
        // to 12.
        Assert.Equal([11, 12, 13], new[] { rig.A.Order, rig.B.Order, rig.C.Order });

        rig.Controller.Dismiss(rig.B, false);

        Assert.Equal([rig.A, rig.C], rig.Controller.Stack);
        Assert.Equal(11, rig.A.Order);
        Assert.Equal(12, rig.C.Order);
        Assert.False(rig.B.GameObject.ActiveSelf);
    }

    [Fact]
    public void Popups_start_hidden_inactive_and_at_the_order_just_above_the_controller()
    {
        var rig = new PopupRig(controllerOrder: 4);

        Assert.All([rig.A, rig.B, rig.C], p =>
        {
            Assert.False(p.GameObject.ActiveSelf);
            Assert.Equal(0f, p.canvasGroup!.Alpha);
            Assert.Equal(Vector3.Zero, p.animatedGroup!.LocalScale);
            // Popups that have not been shown share the order 4 + 1 = 5. They spread out only as
            // they join the stack.
            Assert.Equal(5, p.Order);
            Assert.Equal("AnimatedGroup", p.animatedGroup.GameObject.Name);
        });
    }

    [Fact]
    public void Showing_the_popup_on_top_again_changes_nothing_and_delivers_no_data()
    {
        var rig = new PopupRig();
        rig.Controller.Show(rig.A, false, ShowAction.DoNothing, "first");
        rig.Hooks.Clear();

        // PauseCurrent is passed on purpose: A is itself the current popup, and must not be paused
        // by its own second Show. BeforeShow is skipped too, which is why "second" never reaches
        // LastData.
        rig.Controller.Show(rig.A, false, ShowAction.PauseCurrent, "second");

        Assert.Empty(rig.Hooks);
        Assert.Equal("first", rig.A.LastData);
    }

    [Fact]
    public void Showing_a_lower_popup_moves_it_to_the_top_and_leaves_the_others_as_they_were()
    {
        var rig = new PopupRig(controllerOrder: 0);
        rig.Controller.Show(rig.A, false);
        rig.Controller.Show(rig.B, false);
        rig.Controller.Show(rig.C, false);

        // A goes from the bottom to the top, so with the controller at 0 the orders become B 1, C
        // 2 and A 3.
        rig.Controller.Show(rig.A, false);

        Assert.Equal([rig.B, rig.C, rig.A], rig.Controller.Stack);
        Assert.Equal(3, rig.A.Order);
        Assert.Same(rig.A, rig.Controller.Current);
    }

    [Fact]
    public void Pausing_during_a_running_show_completes_it_first_then_hides_in_real_time_at_time_scale_0()
    {
        var rig = new PopupRig();
        // Scaled time stands still from here on, so progress in the animations can come from real
        // time alone.
        rig.World.Time.TimeScale = 0f;
        rig.Controller.Show(rig.A, true);
        // Stops part of the way through A's show, so that the next Show has to interrupt a running
        // animation.
        rig.RunSeconds(0.05f);
        Assert.DoesNotContain("A.AfterShown", rig.Hooks);

        rig.Controller.Show(rig.B, true, ShowAction.PauseCurrent);
        // A announces its pause first, then its unfinished show is completed, and B starts last.
        // The hook order is therefore BeforePause ahead of AfterShown for A.
        Assert.Equal(["A.BeforeShow", "A.BeforePause", "A.AfterShown", "B.BeforeShow"], rig.Hooks);

        rig.RunSeconds(0.3f);
        // The first four entries were checked above. The last two come from separate animations,
        // so they are sorted and their relative order is left open.
        Assert.Equal(["A.AfterPaused", "B.AfterShown"], rig.Hooks.Skip(4).Order());
        // A paused popup stays active and is merely transparent and not interactable, whereas a
        // dismissed one is deactivated.
        Assert.True(rig.A.GameObject.ActiveSelf);
        Assert.Equal(0f, rig.A.canvasGroup!.Alpha);
        Assert.False(rig.A.canvasGroup.Interactable);
        Assert.Equal(1f, rig.B.canvasGroup!.Alpha);
        Assert.Equal(Vector3.One, rig.B.animatedGroup!.LocalScale);
        Assert.True(rig.B.canvasGroup.Interactable);
    }

    [Fact]
    public void An_animated_show_at_time_scale_0_ends_after_its_duration_of_real_time()
    {
        var rig = new PopupRig();
        rig.World.Time.TimeScale = 0f;
        rig.Controller.Show(rig.A, true);
        Assert.True(rig.A.GameObject.ActiveSelf);
        Assert.False(rig.A.canvasGroup!.Interactable);

        rig.RunSeconds(0.1f);
        // At 0.1 s the fade is partly done, and at 0.1 + 0.15 = 0.25 s the show must be over, so
        // its duration is held between those two times.
        Assert.InRange(rig.A.canvasGroup.Alpha, 0.1f, 0.99f);
        Assert.DoesNotContain("A.AfterShown", rig.Hooks);

        rig.RunSeconds(0.15f);
        Assert.Contains("A.AfterShown", rig.Hooks);
        Assert.Equal(1f, rig.A.canvasGroup.Alpha);
        Assert.True(rig.A.canvasGroup.Interactable);
    }

    [Fact]
    public void An_animated_dismiss_fades_in_half_the_time_then_deactivates_and_resumes_the_one_below()
    {
        var rig = new PopupRig();
        rig.World.Time.TimeScale = 0f;
        rig.Controller.Show(rig.A, false);
        rig.Controller.Show(rig.B, false);
        rig.Hooks.Clear();

        rig.Controller.Dismiss(rig.B, true);
        rig.RunSeconds(0.12f);
        Assert.Equal(0f, rig.B.canvasGroup!.Alpha);
        // The fade ends before the dismissal as a whole does. At 0.12 s B is fully transparent yet
        // still active, and by 0.27 s it has been deactivated.
        Assert.True(rig.B.GameObject.ActiveSelf);

        rig.RunSeconds(0.15f);
        Assert.False(rig.B.GameObject.ActiveSelf);
        // An animated dismissal starts resuming A while B is still closing, so both Before hooks
        // come first in a fixed order. The two After hooks may end in either order and are sorted.
        Assert.Equal(["B.BeforeDismiss", "A.BeforeResume"], rig.Hooks.Take(2));
        Assert.Equal(["A.AfterResumed", "B.AfterDismissed"], rig.Hooks.Skip(2).Order());
    }

    [Fact]
    public void Dismiss_current_with_two_stacked_shows_the_new_popup_over_the_remaining_one_untouched()
    {
        var rig = new PopupRig();
        rig.Controller.Show(rig.A, false);
        rig.Controller.Show(rig.B, false);
        rig.Hooks.Clear();

        rig.Controller.Show(rig.C, false, ShowAction.DismissCurrent);

        Assert.Equal([rig.A, rig.C], rig.Controller.Stack);
        // A gets no hooks although B leaves from directly above it, because C takes B's place
        // within the same call. A plain Dismiss of B would have resumed A.
        Assert.Equal(["B.BeforeDismiss", "B.AfterDismissed", "C.BeforeShow", "C.AfterShown"], rig.Hooks);
    }

    [Fact]
    public void Dismissing_the_top_resumes_the_one_below_even_when_it_was_never_paused()
    {
        var rig = new PopupRig();
        rig.Controller.Show(rig.A, false);
        rig.Controller.Show(rig.B, false);
        rig.Hooks.Clear();

        // Closes through the popup itself rather than the controller, with the same effect on the
        // stack below. Without animation B finishes completely before A begins to resume.
        rig.B.CloseAnim(false);

        Assert.Equal(["B.BeforeDismiss", "B.AfterDismissed", "A.BeforeResume", "A.AfterResumed"], rig.Hooks);
        Assert.Equal(1f, rig.A.canvasGroup!.Alpha);
    }

    [Fact]
    public void Dismissing_a_popup_off_the_stack_does_nothing()
    {
        var rig = new PopupRig();
        rig.Controller.Show(rig.A, false);
        rig.Hooks.Clear();

        rig.Controller.Dismiss(rig.B, false);

        Assert.Empty(rig.Hooks);
        Assert.Equal([rig.A], rig.Controller.Stack);
    }

    [Fact]
    public void An_unregistered_type_is_logged_and_changes_nothing()
    {
        using var log = new LogRecorder();
        var rig = new PopupRig();
        rig.Controller.Show(rig.A, false);

        rig.Controller.Show<UnregisteredPopup>();
        rig.Controller.Dismiss<UnregisteredPopup>();

        // One line comes from Show and one from Dismiss, so neither call fails silently or throws.
        Assert.Equal(2, log.Lines.Count(l => l.Line.Contains("Cannot find that popup!", StringComparison.Ordinal)));
        Assert.Equal([rig.A], rig.Controller.Stack);
        // The rig's popups all derive from BasePopup, yet asking for the base type finds none of
        // them.
        Assert.Null(rig.Controller.GetPopup<BasePopup>());
    }

    [Fact]
    public void An_undefined_show_action_is_refused_before_anything_changes()
    {
        var rig = new PopupRig();
        rig.Controller.Show(rig.A, false);
        rig.Hooks.Clear();

        // The cast makes a value the enum does not define. The empty hook list afterwards shows
        // that the check comes before A or B is touched.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => rig.Controller.Show(rig.B, false, (ShowAction)7));

        Assert.Equal("showAction", error.ParamName);
        Assert.Empty(rig.Hooks);
        Assert.Equal([rig.A], rig.Controller.Stack);
    }

    [Fact]
    public void Templates_are_made_once_under_the_controller_with_their_own_names_and_a_second_initialise_does_nothing()
    {
        _ = new Stalwen.Engine.Loop.World(31);
        var template = Stalwen.Engine.Objects.GameObject.CreateTemplate("ShopPopup");
        template.AddComponent<Stalwen.Engine.UI.Core.RectTransform>();
        template.AddComponent<PopupA>();
        var canvas = Stalwen.Engine.UI.UiFactory.CreateCanvas("Popups", 0);
        var controller = canvas.GameObject.AddComponent<BasePopupController>();
        // The template has to be in the list before Initialize, which creates the popup from it.
        controller.popupPrefabs = [template];

        controller.Initialize();
        controller.Initialize();

        var popup = controller.GetPopup<PopupA>()!;
        Assert.Equal("ShopPopup", popup.Name);
        Assert.Same(controller.Transform, popup.Transform.Parent);
        // Inactive children are included because the popup starts hidden. A second copy made by
        // the repeated Initialize would make this fail.
        Assert.Single(controller.GameObject.GetComponentsInChildren<PopupA>(includeInactive: true));
        Assert.Same(controller, popup.Controller);
    }

    private sealed class UnregisteredPopup : BasePopup;
}
