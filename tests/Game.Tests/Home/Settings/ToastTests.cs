/*
 * Follows two kinds of toast through flying up, holding and fading, and checks what happens when
 * one is shown again during its fade. Container builds the minimal box, text and canvas group,
 * each test wires them into the toast before Initialize, and Advance moves time by hand. The two
 * toasts differ on purpose: NotificationPopup restores full opacity at once, while
 * NotEnoughResource keeps the faded value until its next fade has ended.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;
using Stalwen.Game.Tests.Online;
using Stalwen.TestKit;
using Tarnwick.Home.Links;

namespace Stalwen.Game.Tests.Home.Settings;

public sealed class ToastTests : IDisposable
{
    /// <summary>
    /// A non-zero height lets the tests tell a return to the starting place from a reset to the
    /// origin.
    /// </summary>
    private static readonly Vector3 Rest = new(0f, 120f, 0f);
    private readonly ServiceTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_notification_flies_up_stays_fades_and_a_new_one_mid_fade_starts_again_opaque()
    {
        var (box, group) = Container();
        var toast = _bed.Add<NotificationPopup>(t => (t.container, t.canvasGroup, t.localizeText) = (box, group, box.GameObject.GetComponentInChildren<Text>()));
        toast.Initialize();
        Assert.False(box.GameObject.ActiveSelf);

        toast.OnShow("Copied");
        Advance(NotificationPopup.FlyTime + 0.02f);
        Assert.Equal(Rest.Y + NotificationPopup.FlyDis, box.LocalPosition.Y, 1);
        Assert.Equal(("Copied", 1f), (toast.Shown, group.Alpha));

        // Going 0.1 s past the hold lands inside the fade, so the opacity must lie strictly
        // between its two ends.
        Advance(NotificationPopup.ShowingTime + 0.1f);
        Assert.InRange(group.Alpha, 0.05f, 0.95f);

        toast.OnShow("Again");
        // No frame has run since OnShow, so OnShow itself must have reset opacity, position and
        // scale.
        Assert.Equal((1f, Rest, Vector3.Zero), (group.Alpha, box.LocalPosition, box.LocalScale));
        // The fade lasts FlyTime as well, so a whole life is fly, hold, fade, with 0.05 s to
        // spare.
        Advance(NotificationPopup.FlyTime + NotificationPopup.ShowingTime + NotificationPopup.FlyTime + 0.05f);
        Assert.Equal((string.Empty, 1f), (toast.Shown, group.Alpha));
    }

    [Fact]
    public void A_not_enough_toast_shown_again_mid_fade_keeps_the_faded_opacity_until_its_own_fade_ends()
    {
        var (box, group) = Container();
        var toast = _bed.Add<NotEnoughResource>(t => (t.container, t.canvasGroup, t.textCur) = (box, group, box.GameObject.GetComponentInChildren<Text>()));
        toast.Initialize();

        toast.OnShow("Not enough gems");
        Advance(NotificationPopup.FlyTime + NotEnoughResource.ShowingTime + 0.1f);
        var faded = group.Alpha;
        Assert.InRange(faded, 0.05f, 0.95f);

        toast.OnShow("Not enough gold");
        // This stops 0.05 s before the hold ends; an opacity still exactly equal to the faded one
        // shows that neither the flight nor the hold changed it.
        Advance(NotificationPopup.FlyTime + NotEnoughResource.ShowingTime - 0.05f);
        Assert.Equal(("Not enough gold", faded), (toast.Shown, group.Alpha));

        Advance(NotificationPopup.FlyTime + 0.1f);
        Assert.Equal((string.Empty, 1f), (toast.Shown, group.Alpha));
    }

    // The game's tick hub steps the tweens once a frame; a fixed count of frames keeps the wait bounded.
    private void Advance(float seconds)
    {
        // Rounding up means at least the requested time passes, with an overshoot of less than one
        // frame.
        for (var i = 0; i < (int)MathF.Ceiling(seconds / TestFrame.Delta); i++)
        {
            _bed.Step();
            _bed.World.AdvanceManualTweens(TestFrame.Delta, TestFrame.Delta);
        }
    }

    private static (Transform Box, CanvasGroup Group) Container()
    {
        var box = new GameObject("Container");
        box.AddComponent<RectTransform>();
        box.Transform.LocalPosition = Rest;
        box.CreateChild("Text").AddComponent<Text>();
        return (box.Transform, box.AddComponent<CanvasGroup>());
    }
}
