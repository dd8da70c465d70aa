/*
 * Records what an event raises: a raise with a value stores and counts it, one without only
 * counts.
 */
using Tarnwick.Framework.Events;

namespace Stalwen.Game.Tests.Run.Launcher;

public sealed class Recorder<T> : IEventListener<T>, IEventListener
{
    public List<T> Values { get; } = [];

    public int Raised { get; private set; }

    public void OnEventRaised(T value)
    {
        Values.Add(value);
        Raised++;
    }

    public void OnEventRaised() => Raised++;
}
