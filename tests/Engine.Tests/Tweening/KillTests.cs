/*
 * Checks the ways a tween can end before its time: killed or completed by target, by id, all at
 * once or through a handle, and ended because its object was destroyed or disabled. Each test
 * builds its own TweenFixture, starts tweens, advances time with Run, ends them, and then looks at
 * the value reached, the callbacks fired and whether the tween is still active. Several tests run
 * more time after the end, since a tween that was not really removed would only show itself on a
 * later frame.
 */
using System.Numerics;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Easing;
using Stalwen.Engine.Tweening.Extensions;
using Stalwen.Engine.Tweening.Sequences;

namespace Stalwen.Engine.Tests.Tweening;

public class KillTests
{
    [Theory]
    [InlineData(false, 0.5f, 0)]
    [InlineData(true, 1f, 1)]
    public void Killing_by_target_completes_only_when_asked(bool complete, float expectedScale, int expectedCompletions)
    {
        var fixture = new TweenFixture();
        var popup = fixture.NewTransform();
        popup.LocalScale = Vector3.Zero;
        var completions = 0;
        popup.TweenScale(1f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        // Half of a linear one-second tween from 0 to 1 leaves the scale at 0.5. A plain kill must
        // keep that value, while a completing kill must jump to 1 and call back once.
        fixture.Run(0.5f);

        Assert.Equal(1, fixture.Manager.Kill(popup, complete));

        Assert.Equal(expectedScale, popup.LocalScale.X, 4);
        Assert.Equal(expectedCompletions, completions);
        // More than the remaining time passes here, so a tween still running would move the scale
        // or count a second completion.
        fixture.Run(1f);
        Assert.Equal(expectedScale, popup.LocalScale.X, 4);
        Assert.Equal(expectedCompletions, completions);
    }

    [Fact]
    public void Killing_by_id_ends_only_the_tweens_of_that_id()
    {
        var fixture = new TweenFixture();
        var enemy = fixture.NewTransform();
        enemy.TweenScale(2f, 1f).SetId("TweenIdScale7");
        enemy.TweenMoveY(2f, 1f).SetId("TweenIdY7");

        // No frame has run yet, so the scale must stay at its starting 1, while the move under the
        // other id still reaches 2.
        Assert.Equal(1, fixture.Manager.KillById("TweenIdScale7"));
        fixture.Run(1f);

        Assert.Equal(1f, enemy.LocalScale.X);
        Assert.Equal(2f, enemy.Position.Y, 4);
    }

    [Fact]
    public void Completing_by_target_runs_the_callbacks_at_once_even_for_a_delayed_tween()
    {
        var fixture = new TweenFixture();
        var popup = fixture.NewTransform();
        var done = 0;
        popup.TweenMoveX(3f, 1f).SetDelay(2f).OnComplete(() => done++);

        // No time has run, so the two-second delay is still whole; completing has to skip it as
        // well as the movement.
        fixture.Manager.Complete(popup);

        Assert.Equal(3f, popup.Position.X, 4);
        Assert.Equal(1, done);
        Assert.False(fixture.Manager.IsTweening(popup));
    }

    [Fact]
    public void Completing_a_sequence_fires_its_remaining_callbacks_and_nested_completions()
    {
        var fixture = new TweenFixture();
        var log = new List<string>();
        var value = 0f;
        var owner = new object();
        Tweens.Sequence()
            .Append(Tweens.To(() => value, v => value = v, 1f, 1f).OnComplete(() => log.Add("nested")))
            .AppendCallback(() => log.Add("callback"))
            .SetTarget(owner)
            .OnComplete(() => log.Add("sequence"));
        fixture.Run(0.2f);

        // Only the sequence has this target. At 0.2 of its 1 second everything is still to come,
        // and completing must play the rest in timeline order: the nested tween's end, the
        // callback after it, then the sequence's own completion.
        Tweens.Kill(owner, complete: true);

        Assert.Equal(1f, value, 4);
        Assert.Equal(["nested", "callback", "sequence"], log);
    }

    [Fact]
    public void A_retargeted_tween_is_killed_with_its_new_target_only()
    {
        var fixture = new TweenFixture();
        var first = fixture.NewTransform("First");
        var second = fixture.NewTransform("Second");
        var moved = first.TweenMoveX(1f, 1f).SetTarget(second);
        var kept = first.TweenMoveY(1f, 1f);

        // SetTarget moved the first tween out from under this transform, so one match remains
        // although both tweens were started from it.
        Assert.Equal(1, fixture.Manager.Kill(first));
        Assert.True(moved.IsActive);
        Assert.False(kept.IsActive);
        Assert.Equal(1, fixture.Manager.Kill(second));
        Assert.False(fixture.Manager.IsTweening(second));
    }

    [Fact]
    public void Killing_all_without_completing_runs_no_callbacks()
    {
        var fixture = new TweenFixture();
        var calls = 0;
        var value = 0f;
        for (var i = 0; i < 5; i++)
        {
            Tweens.To(() => value, v => value = v, 1f, 1f).OnComplete(() => calls++);
        }

        Tweens.Sequence().AppendInterval(1f).AppendCallback(() => calls++);

        // Five tweens and one sequence make six; the interval and callback inside the sequence are
        // not counted apart.
        Assert.Equal(6, Tweens.KillAll());
        fixture.Run(2f);

        Assert.Equal(0, calls);
        Assert.Equal(0, fixture.Manager.ActiveCount);
    }

    [Fact]
    public void Completing_an_endless_tween_ends_it_at_the_end_of_its_cycle()
    {
        var fixture = new TweenFixture();
        var value = 0f;
        var done = 0;
        // After 1 second the tween is 2.5 cycles in, at 0.5. An endless loop has no last cycle to
        // jump to, so completing must take it to the end of the current one, which is 1.
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.4f).SetEase(Ease.Linear).SetLoops(-1).OnComplete(() => done++);
        fixture.Run(1f);

        tween.Kill(complete: true);

        Assert.Equal(1f, value, 4);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_tween_whose_target_was_destroyed_ends_quietly()
    {
        var fixture = new TweenFixture();
        var drop = fixture.NewTransform();
        var calls = 0;
        drop.TweenJump(new Vector3(3f, 0f, 0f), 1f, 1, 1f).OnUpdate(() => calls++).OnComplete(() => calls++);
        fixture.Run(0.2f);
        // OnUpdate and OnComplete share this counter, so an update or a completion after the
        // target is destroyed would raise it above the count saved here.
        var before = calls;

        fixture.World.DestroyImmediate(drop.GameObject);
        fixture.Run(0.1f);
        fixture.Manager.Complete(drop);

        Assert.Equal(before, calls);
        Assert.Equal(0, fixture.Manager.ActiveCount);
    }

    [Fact]
    public void A_tween_linked_to_kill_on_disable_ends_when_its_object_is_deactivated()
    {
        var fixture = new TweenFixture();
        var beam = fixture.NewTransform();
        // The tween writes nowhere and lasts 5 seconds, so within the 0.2 seconds run here only
        // the link to the disabled object can end it.
        TweenHandle handle = Tweens.To(() => 0f, _ => { }, 1f, 5f).SetLink(beam.GameObject, killOnDisable: true);

        fixture.Run(0.1f);
        Assert.True(handle.IsActive);
        beam.GameObject.SetActive(false);
        fixture.Run(0.1f);

        Assert.False(handle.IsActive);
    }

    [Fact]
    public void A_stale_handle_cannot_kill_the_tween_that_reuses_its_object()
    {
        var fixture = new TweenFixture();
        var value = 0f;
        TweenHandle old = Tweens.To(() => value, v => value = v, 1f, 0.1f);
        fixture.Run(0.2f);
        // The 0.1 second tween has ended and gone to the pool, and this one has the same types, so
        // it takes the same object. The empty pool checked below proves that reuse; without it the
        // test would say nothing about stale handles.
        var reused = Tweens.To(() => value, v => value = v, 5f, 1f);

        old.Kill();

        Assert.False(old.IsActive);
        Assert.True(reused.IsActive);
        Assert.Equal(0, fixture.Manager.PooledCount);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_other_tweens_still_move()
    {
        var fixture = new TweenFixture();
        using var log = new LogRecorder();
        var value = 0f;
        // This tween ends halfway through the run, so its exception is thrown while the next tween
        // still has 0.1 seconds to go. That one must reach 1 regardless.
        Tweens.To(() => 0f, _ => { }, 1f, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        Tweens.To(() => value, v => value = v, 1f, 0.2f).SetEase(Ease.Linear);

        fixture.Run(0.2f);

        Assert.Equal(1f, value, 4);
        Assert.Contains(log.Errors, line => line.Contains("boom", StringComparison.Ordinal));
    }
}
