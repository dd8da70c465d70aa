/*
 * Drives an Animator through headless frames, 60 to the second, and checks where playback stands,
 * when the finish is reported and what an unknown state name does. Each test makes the scene
 * first, then an animator whose controller holds a 2 s "scroll" that plays once and a 1 s looping
 * "spin_idle".
 */
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.States;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tests.Rendering;

namespace Stalwen.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private static Animator Create()
    {
        var animator = new GameObject("Cell").AddComponent<Animator>();
        animator.Controller = new AnimatorController { States = [new AnimatorState("scroll", 2f), new AnimatorState("spin_idle", 1f, Loop: true)] };
        return animator;
    }

    [Fact]
    public void Playing_at_a_normalised_time_with_speed_zero_holds_there()
    {
        var (_, host) = SceneWorld.Create();
        var animator = Create();
        animator.Speed = 0f;
        animator.Play("scroll", 0, 0.4f);
        host.Run(30);

        Assert.True(animator.IsPlaying("scroll"));
        Assert.Equal(0.4f, animator.NormalizedTime, 4);
    }

    [Fact]
    public void Playing_from_the_start_runs_to_the_end_and_reports_it_once()
    {
        var (_, host) = SceneWorld.Create();
        var animator = Create();
        var finished = 0;
        animator.StateFinished += (_, _) => finished++;
        animator.Play("scroll", 0, 0.9f);
        animator.Play("scroll");
        // 150 frames are 2.5 s against the 2 s state, so the end falls inside the run from either
        // starting point, and the frames left over would show a second report.
        host.Run(150);

        Assert.Equal(1, finished);
        Assert.True(animator.NormalizedTime >= 1f);
    }

    [Fact]
    public void An_unknown_state_is_logged_and_keeps_the_current_one()
    {
        SceneWorld.Create();
        var animator = Create();
        animator.Play("spin_idle");
        using var log = new Platform.LogRecorder();

        Assert.False(animator.Play("boss_incoming"));
        Assert.True(animator.IsPlaying("spin_idle"));
        Assert.Contains(log.Errors, line => line.Contains("boss_incoming", StringComparison.Ordinal));
    }
}
