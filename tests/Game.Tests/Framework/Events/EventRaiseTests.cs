/*
 * Fixes the rules for raising an Event while its listener list changes. Listeners are called from
 * the last added to the first, and callbacks may add or remove listeners during the walk.
 * Recorders write their names to the shared _log, so its order is the call order, and their OnCall
 * hook makes the change in the middle of a raise. The typed event must keep the same rules, and
 * raising it must not allocate.
 */
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;

namespace Stalwen.Game.Tests.Framework.Events;

public class EventRaiseTests
{
    private readonly List<string> _log = [];
    private readonly Event _event = new();

    /// <summary>
    /// Listeners are added in the order of the names and returned in that order, so index 0 is
    /// called last.
    /// </summary>
    private Recorder[] Register(params string[] names)
    {
        var recorders = names.Select(n => new Recorder(n, _log)).ToArray();
        foreach (var recorder in recorders)
        {
            _event.AddListener(recorder);
        }

        return recorders;
    }

    [Fact]
    public void Raise_calls_the_last_added_listener_first()
    {
        Register("A", "B", "C");

        _event.Raise();

        Assert.Equal(["C", "B", "A"], _log);
    }

    [Fact]
    public void A_listener_added_twice_is_called_once_and_one_removal_unregisters_it()
    {
        var a = Register("A")[0];
        // The second add is ignored, which is why a single removal is enough to silence the
        // listener.
        _event.AddListener(a);

        _event.Raise();
        _event.RemoveListener(a);
        _event.Raise();

        Assert.Equal(["A"], _log);
        Assert.Empty(_event.Listeners);
    }

    [Fact]
    public void Raising_without_listeners_and_removing_a_stranger_do_nothing()
    {
        _event.RemoveListener(new Recorder("X", _log));

        _event.Raise();

        Assert.Empty(_log);
    }

    [Fact]
    public void A_listener_may_remove_itself_during_its_own_call()
    {
        var listeners = Register("A", "B", "C");
        // B drops out in the middle of the walk, and A must still get its turn. The first raise
        // logs C, B, A and the second C, A.
        listeners[1].OnCall = () => _event.RemoveListener(listeners[1]);

        _event.Raise();
        _event.Raise();

        Assert.Equal(["C", "B", "A", "C", "A"], _log);
    }

    [Fact]
    public void Removing_a_listener_not_yet_called_skips_it_and_calls_no_one_twice()
    {
        var listeners = Register("A", "B", "C");
        // C runs first and removes B before its turn, so the walk goes straight on to A.
        listeners[2].OnCall = () => _event.RemoveListener(listeners[1]);

        _event.Raise();

        Assert.Equal(["C", "A"], _log);
    }

    [Fact]
    public void Removing_every_listener_during_a_raise_ends_the_walk_safely()
    {
        var listeners = Register("A", "B", "C");
        // The list is empty after the first call, so the walk must not go on to positions that no
        // longer exist.
        listeners[2].OnCall = _event.RemoveAll;

        _event.Raise();

        Assert.Equal(["C"], _log);
        Assert.Empty(_event.Listeners);
    }

    [Fact]
    public void Removing_an_already_called_listener_during_a_raise_changes_nothing_for_the_rest()
    {
        var listeners = Register("A", "B", "C");
        // C has had its turn when B removes it; the shorter list must not make the walk skip A or
        // repeat B.
        listeners[1].OnCall = () => _event.RemoveListener(listeners[2]);

        _event.Raise();

        Assert.Equal(["C", "B", "A"], _log);
    }

    [Fact]
    public void A_listener_added_during_a_raise_is_first_called_at_the_next_raise()
    {
        var listeners = Register("A");
        var late = new Recorder("L", _log);
        // The walk runs towards the front, so a listener added at the end is not met until the
        // next raise, where it comes first. A's hook runs again then, but adding the same listener
        // twice has no effect.
        listeners[0].OnCall = () => _event.AddListener(late);

        _event.Raise();
        _log.Add("|");
        _event.Raise();

        Assert.Equal(["A", "|", "L", "A"], _log);
    }

    [Fact]
    public void A_typed_event_passes_its_value_under_the_same_rules()
    {
        var typed = new IntegerEvent();
        var a = new Recorder("A", _log);
        var b = new Recorder("B", _log);
        typed.AddListener(a);
        typed.AddListener(b);
        // The repeated add neither doubles A nor moves it, so B is still called first and removes
        // A before 7 reaches it.
        typed.AddListener(a);
        b.OnCall = () => typed.RemoveListener(a);

        typed.Raise(7);
        typed.Raise(8);

        Assert.Equal(["B7", "B8"], _log);
    }

    [Fact]
    public void Raising_allocates_nothing()
    {
        var typed = new IntegerEvent();
        var counter = new Counter();
        typed.AddListener(counter);
        typed.AddListener(new Counter());
        // A first raise outside the measurement keeps one-time start-up allocations out of the
        // count; it is also why the total is 1001 and not 1000.
        typed.Raise(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            typed.Raise(i);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1001, counter.Calls);
    }

    /// <summary>
    /// Used in place of Recorder because writing strings to a list would itself allocate.
    /// </summary>
    private sealed class Counter : IEventListener<int>
    {
        public int Calls { get; private set; }

        public void OnEventRaised(int value) => Calls++;
    }
}
