/*
 * Checks how Ticker passes a world's frames on to its subscribers: order, repeated subscriptions,
 * changes made during a pass, the host object, tweens and exceptions. Most tests subscribe Entity
 * objects, step _world and compare the names they wrote to the shared _log. xUnit builds a new
 * instance of the class for each test, so the world, the ticker and the log start fresh.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Tarnwick.Framework.Core;

namespace Stalwen.Game.Tests.Framework.Core;

public class TickerTests
{
    private readonly World _world = new(1);
    private readonly Ticker _ticker = new();
    private readonly List<string> _log = [];

    [Fact]
    public void Subscribing_twice_ticks_twice_and_one_unsubscription_leaves_one()
    {
        var a = new Entity("a", _log);
        _ticker.SubTick(a);
        _ticker.SubTick(a);
        _world.Step(TestFrame.Delta);
        Assert.Equal(["a", "a"], _log);

        _ticker.UnsubTick(a);
        _log.Clear();
        _world.Step(TestFrame.Delta);
        Assert.Equal(["a"], _log);

        // This is a different Entity instance, so nothing matches it and the count stays at 1: two
        // subscriptions of a, less the one removed above.
        _ticker.UnsubTick(new Entity("never subscribed", _log));
        Assert.Equal(1, _ticker.TickCount);
    }

    [Fact]
    public void Subscribers_run_in_subscription_order_every_frame()
    {
        _ticker.SubTick(new Entity("a", _log));
        _ticker.SubTick(new Entity("b", _log));
        Step(2);
        Assert.Equal(["a", "b", "a", "b"], _log);
    }

    [Fact]
    public void A_pass_walks_the_list_as_it_stood_when_it_began()
    {
        var b = new Entity("b", _log);
        var c = new Entity("c", _log);
        // The callback runs inside a's own tick. In frame 1, b still runs although it was just
        // removed, and c has to wait; frame 2 runs a and c. Frame 2 also subscribes c a second
        // time, but that entry could first run in frame 3, so c is logged once.
        var a = new Entity("a", _log, () =>
        {
            _ticker.UnsubTick(b);
            _ticker.SubTick(c);
        });
        _ticker.SubTick(a);
        _ticker.SubTick(b);
        Step(2);
        Assert.Equal(["a", "b", "a", "c"], _log);
    }

    [Fact]
    public void The_first_subscription_creates_one_persistent_host_named_Ticker()
    {
        _world.Scenes.Register("Next", _ => { });
        // Stepping before any subscription shows that frames alone create no host.
        Step(1);
        Assert.Null(_ticker.tickerMono);

        _ticker.SubTick(new Entity("a", _log));
        _ticker.SubLateTick(new Entity("b", _log));
        var host = _ticker.tickerMono!.GameObject;
        Assert.Equal("Ticker", host.Name);
        Step(1);
        _world.Scenes.LoadScene("Next");
        Assert.True(host.IsAlive());
        Assert.Single(_world.Scenes.PersistentScene.RootObjects, r => r.Name == "Ticker");
    }

    [Fact]
    public void Tweens_advance_every_frame_once_a_host_exists_even_with_no_tick_subscriber()
    {
        var driver = new RecordingDriver();
        _world.AddTweenDriver(driver);
        _ticker.SubLateTick(new Entity("late", _log));
        // With frames of 0.1 the driver should get 0.1 * 0.5 = 0.05 as the scaled delta and an
        // unchanged 0.1 as the unscaled one.
        _world.Time.TimeScale = 0.5f;
        Step(3);
        Assert.Equal(3, driver.Calls);
        Assert.Equal(0.05f, driver.LastScaled, 4);
        Assert.Equal(0.1f, driver.LastUnscaled, 4);
    }

    [Fact]
    public void A_throwing_subscriber_is_logged_and_the_later_ones_and_the_tweens_still_run()
    {
        using var recorder = new LogRecorder();
        var driver = new RecordingDriver();
        _world.AddTweenDriver(driver);
        _ticker.SubEarlyTick(new Entity("bad", _log, () => throw new InvalidOperationException("boom")));
        _ticker.SubEarlyTick(new Entity("after", _log));
        _ticker.SubTick(new Entity("tick", _log));
        Step(1);
        Assert.Contains("after", _log);
        Assert.Contains("tick", _log);
        Assert.Equal(1, driver.Calls);
        Assert.Contains(recorder.Errors, e => e.Contains("boom"));
    }

    private void Step(int frames) => new Stepper(_world, 0.1f).Step(frames);

    private sealed class RecordingDriver : IManualTweenDriver
    {
        public int Calls;
        public float LastScaled;
        public float LastUnscaled;

        public void ManualUpdate(float scaledDelta, float unscaledDelta)
        {
            Calls++;
            LastScaled = scaledDelta;
            LastUnscaled = unscaledDelta;
        }
    }

    private sealed class Entity(string name, List<string> log, Action? onTick = null) : BaseSO
    {
        public override void EarlyTick() => Record();

        public override void Tick() => Record();

        public override void LateTick() => Record();

        /// <summary>
        /// Logs the name before running the callback, so an entity that throws or changes
        /// subscriptions has already left its entry. The three phases write the same name, so the
        /// log shows order but not phase.
        /// </summary>
        private void Record()
        {
            log.Add(name);
            onTick?.Invoke();
        }
    }
}
