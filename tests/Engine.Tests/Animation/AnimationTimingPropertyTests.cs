/*
 * Checks with random frame lengths that AnimationState raises the same events and completions
 * however time is divided. CsCheck generates arrays of steps; each sample plays one animation from
 * SkeletonFixture on a fresh state, sums the steps as integers and works out from that total what
 * must have happened. A sample that returns false fails the test.
 */
using CsCheck;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;

namespace Stalwen.Engine.Tests.Animation;

public sealed class AnimationTimingPropertyTests
{
    [Fact]
    public void However_time_is_cut_into_frames_a_loop_raises_the_same_events_and_completions()
    {
        // Steps in 64ths of a second keep every sum exact, so the expected counts are exact too.
        Gen.Int[1, 40].Array[1, 60].Sample(steps =>
        {
            var state = new AnimationState(SkeletonFixture.Create());
            var completions = 0;
            var starts = 0;
            state.Complete += _ => completions++;
            state.Event += (_, _) => starts++;
            var entry = state.SetAnimation(0, "walk", true)!;
            var total = 0;
            foreach (var step in steps)
            {
                total += step;
                state.Update(step / 64f);
            }

            // "walk" lasts 32/64 s with its step event at its start.
            var expectedCompletions = total / 32;
            // A completion counts once its time is reached, a step event only once it is passed.
            // At 32/64 s there is one completion and still one step event; the second arrives at
            // 33/64 s.
            var expectedStarts = ((total - 1) / 32) + 1;
            // TrackTime does not wrap at a loop; it equals all the time played.
            return completions == expectedCompletions && starts == expectedStarts && entry.TrackTime == total / 64f;
        });
    }

    [Fact]
    public void However_time_is_cut_into_frames_a_one_shot_raises_each_event_once_then_completes_once()
    {
        Gen.Int[1, 40].Array[1, 40].Sample(steps =>
        {
            var state = new AnimationState(SkeletonFixture.Create());
            var log = new List<string>();
            state.Complete += _ => log.Add("complete");
            state.Event += (_, data) => log.Add(data.Name);
            state.SetAnimation(0, "swing", false);
            var total = 0;
            foreach (var step in steps)
            {
                total += step;
                state.Update(step / 64f);
            }

            // "swing" lasts 64/64 s with hits at 16/64 and 48/64.
            var expected = new List<string>();
            // Strictly greater: a hit exactly at the end of the last step is not raised yet. One
            // step can pass both hits, as 40 does from 15 to 55.
            if (total > 16)
            {
                expected.Add("hit");
            }

            if (total > 48)
            {
                expected.Add("hit");
            }

            // Completion includes its own moment, unlike the hits.
            if (total >= 64)
            {
                expected.Add("complete");
            }

            // Comparing sequences checks order as well as count, and steps past the end must add
            // nothing.
            return log.SequenceEqual(expected);
        });
    }
}
