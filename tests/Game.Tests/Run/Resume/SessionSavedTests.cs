/*
 * Drives the session saved toast frame by frame and checks its place, visibility and check mark
 * scale at set moments: hidden after Initialize, at rest, pulsing, then hidden again.
 */
using System.Numerics;
using Stalwen.Engine.UI;
using Stalwen.Game.Tests.Skills;
using Tarnwick.Run.Resume;

namespace Stalwen.Game.Tests.Run.Resume;

public sealed class SessionSavedTests : IDisposable
{
    private readonly SkillRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_toast_slides_in_pulses_its_check_and_slides_out_two_seconds_after_the_save()
    {
        var canvas = UiFactory.CreateCanvas("hud", 0);
        var container = UiFactory.CreateRect(canvas.Transform, "toast", new Vector2(200f, 60f), new Vector2(10f, 300f));
        var check = UiFactory.CreateRect(container.Transform, "check", new Vector2(40f, 40f));
        var host = canvas.GameObject.AddComponent<SessionSaved>();
        host.container = container;
        host.checkedObject = check.Transform;
        // The host goes on the rig's ticker by hand, ahead of the steps below that drive its
        // animation.
        _rig.Ticker.SubTick(host);
        _rig.Steps(1);
        host.Initialize();
        // Hidden means one toast width to the left of its resting place: 10 - 200 = -190.
        Assert.Equal(new Vector2(-190f, 300f), container.AnchoredPosition);
        Assert.False(container.GameObject.ActiveSelf);

        host.OnShow();
        _rig.Run(0.6f);
        Assert.True(container.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(10f, 300f), container.AnchoredPosition);
        _rig.Run(0.2f);
        Assert.True(check.Transform.LocalScale.X > 1.1f);
        _rig.Run(0.5f);
        Assert.Equal(1f, check.Transform.LocalScale.X, 3);
        // The runs add up to 0.6 + 0.2 + 0.5 + 1.3 = 2.6 s, which leaves 0.6 s past the two second
        // mark for the slide out.
        _rig.Run(1.3f);
        Assert.False(container.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(-190f, 300f), container.AnchoredPosition);
    }
}
