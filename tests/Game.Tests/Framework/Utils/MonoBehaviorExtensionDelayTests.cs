/*
 * Checks the delay and wait helpers by stepping a world by hand and counting callbacks. The
 * constructor attaches a bare component that owns the routines; tests start a wait on it, advance
 * with Steps and compare the shared counter. The test framework builds a new instance for each
 * case, so the counter starts at zero.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.Framework.Utils;

public class MonoBehaviorExtensionDelayTests
{
    private const float Frame = 0.1f;
    private readonly World _world = new(seed: 1);
    private readonly Component _host;
    private int _calls;

    public MonoBehaviorExtensionDelayTests() => _host = new GameObject("host").AddComponent<Host>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delay_calls_back_once_its_seconds_have_passed(bool realTime)
    {
        _host.Delay(0.35f, realTime, Count);

        // Three frames make 0.3 s, still short of 0.35 s, and the fourth passes it at 0.4 s. The
        // five after that show that the callback does not repeat.
        Steps(3);
        Assert.Equal(0, _calls);
        Steps(1);
        Assert.Equal(1, _calls);
        Steps(5);
        Assert.Equal(1, _calls);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_real_time_delay_finishes_while_the_time_scale_is_0(bool realTime, int expected)
    {
        _world.Time.TimeScale = 0f;
        _host.Delay(0.2f, realTime, Count);

        // Ten frames are 1 s of real time, well past the 0.2 s delay, so a scaled delay that still
        // has not fired is held by the time scale.
        Steps(10);

        Assert.Equal(expected, _calls);
    }

    [Fact]
    public void A_delay_of_0_seconds_waits_for_the_next_routine_step()
    {
        _host.Delay(0f, realTime: false, Count);
        // Even a zero delay in seconds does not call back inside the call itself. The overload
        // that counts frames differs: zero or less calls back at once.
        Assert.Equal(0, _calls);

        Steps(1);

        Assert.Equal(1, _calls);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_frame_delay_calls_back_that_many_frames_later(int frames, int framesUntilCall)
    {
        _host.Delay(frames, Count);

        var waited = 0;
        // The limit of ten turns a callback that never comes into a failed assertion instead of an
        // endless loop.
        while (_calls == 0 && waited < 10)
        {
            Steps(1);
            waited++;
        }

        Assert.Equal(1, _calls);
        Assert.Equal(framesUntilCall, waited);
    }

    [Fact]
    public void Wait_until_calls_back_in_the_first_frame_the_condition_is_found_true()
    {
        var open = false;
        var tests = 0;
        _host.WaitUntil(() => { tests++; return open; }, Count);

        Steps(3);
        Assert.Equal(0, _calls);
        // The condition is tested once per frame and not at the call itself. The fourth test finds
        // it true, and the count staying at 4 shows that testing then stops.
        Assert.Equal(3, tests);
        open = true;
        Steps(1);
        Assert.Equal(1, _calls);
        Steps(3);
        Assert.Equal(4, tests);
    }

    [Fact]
    public void Deactivating_the_host_object_during_a_wait_suppresses_the_callback()
    {
        _host.Delay(0.2f, realTime: false, Count);
        _host.Delay(2, Count);
        _host.WaitUntil(static () => true, Count);

        // One step while inactive is enough to end all three waits. The object is then active for
        // five more steps, longer than any of them needed, so they are dropped and not just held
        // up.
        _host.GameObject.SetActive(false);
        Steps(1);
        _host.GameObject.SetActive(true);
        Steps(5);

        Assert.Equal(0, _calls);
    }

    [Fact]
    public void A_stopped_handle_never_calls_back()
    {
        var routine = _host.Delay(0.1f, realTime: true, Count);

        _host.StopRoutine(routine);
        Steps(3);

        Assert.Equal(0, _calls);
    }

    [Fact]
    public void A_missing_callback_is_skipped()
    {
        _host.Delay(0, null);
        _host.Delay(0.1f, realTime: false, null);

        Steps(3);

        // The routines still run to their end without a callback and leave nothing behind in the
        // world.
        Assert.Equal(0, _world.Routines.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cached_delay_keeps_the_duration_of_its_first_call(bool realTime)
    {
        WaitSeconds? scaledWait = null;
        WaitRealSeconds? realWait = null;
        void Start(float seconds)
        {
            if (realTime)
            {
                // The first call fills the empty slot and later calls reuse what is in it, so
                // their seconds argument has no effect.
                _host.DelayRealtimeCache(seconds, Count, ref realWait);
            }
            else
            {
                _host.DelayCache(seconds, Count, ref scaledWait);
            }
        }

        Start(0.2f);
        Steps(3);
        Assert.Equal(1, _calls);

        Start(0.5f);
        // Three frames are 0.3 s, enough for the cached 0.2 s but not for the 0.5 s asked for, so
        // a second callback proves that the first duration was used.
        Steps(3);

        Assert.Equal(2, _calls);
        Assert.True(realTime ? realWait!.Seconds == 0.2f : scaledWait!.Seconds == 0.2f);
    }

    private void Count() => _calls++;

    private void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _world.Step(Frame);
        }
    }

    private sealed class Host : Component;
}
