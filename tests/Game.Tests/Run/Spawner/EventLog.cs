/*
 * Subscribes a listener to one event and keeps the clock's value at each raise, so tests can check
 * how often and when. Raises during a halted clock store equal times.
 */
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Variables;

namespace Stalwen.Game.Tests.Run.Spawner;

/// <summary>Records the run clock at each raise of an event.</summary>
public sealed class EventLog(FloatVariable clock) : IEventListener
{
    public List<float> Times { get; } = [];

    public int Count => Times.Count;

    public void OnEventRaised() => Times.Add(clock.Value);

    public static EventLog On(Event e, FloatVariable clock)
    {
        var log = new EventLog(clock);
        e.AddListener(log);
        return log;
    }
}
