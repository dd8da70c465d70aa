/*
 * Checks how sequences lay tweens, intervals and callbacks on one timeline and play them. A
 * sequence is built by chained calls, then Run advances it and the tests compare the nested values
 * and callback counts at chosen times. Building must be finished before the first frame, and a
 * tween can belong to one sequence only; one test covers both refusals. Others cover looping,
 * nesting and a target destroyed midway.
 */
using System.Numerics;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Easing;
using Stalwen.Engine.Tweening.Extensions;
using Stalwen.Engine.Tweening.Sequences;

namespace Stalwen.Engine.Tests.Tweening;

public class SequenceTests
{
    [Fact]
    public void A_sequence_places_appended_joined_inserted_tweens_intervals_and_callbacks_on_one_timeline()
    {
        var fixture = new TweenFixture();
        var a = 0f;
        var b = 0f;
        var c = 0f;
        var log = new List<string>();
        // The timeline comes to: a from 0 to 1, b joined from 0 to 0.5, c inserted from 0.25 to
        // 0.75, an interval up to 1.5, the callback at 1.5, and a again from 1.5 to 2.5. Join and
        // Insert do not move the end, so the duration is 1 + 0.5 + 1 = 2.5.
        var sequence = Tweens.Sequence()
            .Append(Tweens.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear))
            .Join(Tweens.To(() => b, v => b = v, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"callback a={a} b={b}"))
            .Insert(0.25f, Tweens.To(() => c, v => c = v, 1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => log.Add("c done")))
            .Append(Tweens.To(() => a, v => a = v, 3f, 1f).SetEase(Ease.Linear))
            .OnComplete(() => log.Add("sequence done"));

        Assert.Equal(2.5f, sequence.Duration, 5);
        fixture.Run(0.5f);
        // c has run 0.25 of its 0.5 seconds here, so it is at 0.5, while b has just finished.
        Assert.Equal((0.5f, 1f, 0.5f), (a, b, c));
        fixture.Run(0.5f);
        Assert.Equal((1f, 1f, 1f), (a, b, c));
        Assert.Equal(["c done"], log);
        fixture.Run(0.55f);
        // The callback sits exactly where the second tween of a begins, and must see a at 1,
        // before that tween has moved it.
        Assert.Equal(["c done", "callback a=1 b=1"], log);
        // At 1.55 the second tween is 0.05 in, starting from the 1 left by the first: 1 + 2 * 0.05
        // = 1.1.
        Assert.Equal(1.1f, a, 4);
        fixture.Run(0.45f);
        Assert.Equal(2f, a, 4);
        fixture.Run(1f);

        Assert.Equal(3f, a, 4);
        Assert.Equal(["c done", "callback a=1 b=1", "sequence done"], log);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Nested_tweens_start_from_where_the_earlier_ones_left_the_target()
    {
        var fixture = new TweenFixture();
        var spear = fixture.NewTransform();
        Tweens.Sequence()
            .Append(spear.TweenMove(new Vector3(0f, 0f, 4f), 0.2f).SetEase(Ease.Linear))
            .AppendInterval(0.2f)
            .Append(spear.TweenMove(new Vector3(4f, 0f, 4f), 0.2f).SetEase(Ease.Linear));

        fixture.Run(0.5f);

        // At 0.5 the second move is half done. Starting from (0, 0, 4) it gives (2, 0, 4); a start
        // read when the sequence was built would still be the origin and give (2, 0, 2).
        ValueTweenTests.AssertClose(new Vector3(2f, 0f, 4f), spear.Position);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_to_its_start_and_fires_callbacks_each_way()
    {
        var fixture = new TweenFixture();
        var value = 0f;
        var calls = 0;
        Tweens.Sequence()
            .Append(Tweens.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => calls++)
            .SetLoops(2, LoopType.Yoyo);

        // This is 0.25 into the way back, right at the callback's place, so the calls are counted
        // only after the end, where rounding cannot decide.
        fixture.Run(0.75f);
        Assert.Equal(0.5f, value, 4);
        fixture.Run(0.5f);

        Assert.Equal(0f, value, 4);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_restarting_sequence_rewinds_its_tweens_and_fires_its_callbacks_every_loop()
    {
        var fixture = new TweenFixture();
        var value = 0f;
        var atStart = 0;
        var nestedDone = 0;
        var sequence = Tweens.Sequence()
            .AppendCallback(() => atStart++)
            .Append(Tweens.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => nestedDone++))
            .SetLoops(3);

        // Halfway through the third cycle of 0.5, the opening callback has fired at 0, 0.5 and 1,
        // and the nested tween has finished twice.
        fixture.Run(1.25f);
        Assert.Equal(0.5f, value, 4);
        Assert.Equal(3, atStart);
        Assert.Equal(2, nestedDone);
        fixture.Run(1f);

        Assert.Equal(1f, value, 4);
        Assert.Equal(3, nestedDone);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_sequence_nested_in_a_sequence_plays_its_loops_in_its_slot()
    {
        var fixture = new TweenFixture();
        var value = 0f;
        var after = 0f;
        // Two loops of 0.25 fill a slot of 0.5. At 0.375 the inner sequence is halfway back, and
        // at 0.75 the following tween is halfway through its own 0.5.
        var inner = Tweens.Sequence()
            .Append(Tweens.To(() => value, v => value = v, 1f, 0.25f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        Tweens.Sequence()
            .Append(inner)
            .Append(Tweens.To(() => after, v => after = v, 1f, 0.5f).SetEase(Ease.Linear));

        fixture.Run(0.375f);
        Assert.Equal((0.5f, 0f), (value, after));
        fixture.Run(0.375f);

        Assert.Equal(0f, value, 4);
        Assert.Equal(0.5f, after, 4);
    }

    [Fact]
    public void An_empty_sequence_with_an_interval_works_as_a_timer()
    {
        var fixture = new TweenFixture();
        var fired = 0;
        Tweens.Sequence().AppendInterval(1f).AppendCallback(() => fired++);

        // The two runs stop at 0.95 and 1.05, on either side of the one-second mark, so rounding
        // of the frames cannot change the result.
        fixture.Run(0.95f);
        Assert.Equal(0, fired);
        fixture.Run(0.1f);

        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_sequence_cannot_change_once_started_nor_share_a_tween()
    {
        var fixture = new TweenFixture();
        var value = 0f;
        var shared = Tweens.To(() => value, v => value = v, 1f, 1f);
        var first = Tweens.Sequence().Append(shared);
        var second = Tweens.Sequence();

        Assert.Throws<InvalidOperationException>(() => second.Append(shared));
        var inner = Tweens.Sequence();
        var outer = Tweens.Sequence().Append(inner);
        // Outer already holds inner, so this would make each contain the other.
        Assert.Throws<InvalidOperationException>(() => inner.Append(outer));
        // One frame starts the first sequence. From then on both it and the tween inside it refuse
        // changes to their timing.
        fixture.Run(0.1f);
        Assert.Throws<InvalidOperationException>(() => first.AppendInterval(1f));
        Assert.Throws<InvalidOperationException>(() => shared.SetDelay(1f));
    }

    [Fact]
    public void A_nested_tween_of_a_destroyed_target_stops_writing_while_the_sequence_goes_on()
    {
        var fixture = new TweenFixture();
        var doomed = fixture.NewTransform();
        var done = false;
        Tweens.Sequence()
            .Append(doomed.TweenMoveX(1f, 1f).SetEase(Ease.Linear))
            .OnComplete(() => done = true);

        fixture.Run(0.5f);
        fixture.World.DestroyImmediate(doomed.GameObject);
        // The sequence lasts 1 second and 1.5 have now run. It must still complete, with the
        // position left at the 0.5 reached before its object was destroyed.
        fixture.Run(1f);

        Assert.Equal(0.5f, doomed.Position.X, 4);
        Assert.True(done);
    }
}
