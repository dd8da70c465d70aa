/*
 * Checks that a routine yielding on a tween handle resumes only after the tween completes. The
 * loop steps the world, which runs routines, and the tweens by the same amount each frame, and the
 * routine records the value it finds on waking.
 */
using System.Collections;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Extensions;

namespace Stalwen.Engine.Tests.Tweening;

public class RoutineWaitTests
{
    [Fact]
    public void A_routine_waits_for_a_tween_to_complete()
    {
        var fixture = new TweenFixture();
        var host = new GameObject("Host").AddComponent<Host>();
        var value = 0f;
        TweenHandle handle = Tweens.To(() => value, v => value = v, 1f, 0.3f);
        // The tween shows only values from 0 to 1, so -1 means not resumed yet.
        var resumedAt = -1f;
        host.StartRoutine(WaitThenRecord(handle, () => resumedAt = value));

        for (var i = 0; i < 10; i++)
        {
            fixture.World.Step(0.1f);
            fixture.World.AdvanceManualTweens(0.1f, 0.1f);
            // After two frames 0.2 of the 0.3 seconds have passed, so the routine must still be
            // waiting.
            if (i == 1)
            {
                Assert.Equal(-1f, resumedAt);
            }
        }

        Assert.Equal(1f, resumedAt);
    }

    private static IEnumerator WaitThenRecord(TweenHandle handle, Action record)
    {
        yield return handle.WaitForCompletion();
        record();
    }

    private sealed class Host : Component;
}
