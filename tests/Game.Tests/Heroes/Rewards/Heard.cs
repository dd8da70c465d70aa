/*
 * Subscribes to an event through On and counts its raises. Typed raises also keep their value in
 * order; a plain event has none, so for it only Count grows and Values stays empty.
 */
using Tarnwick.Framework.Events;

namespace Stalwen.Game.Tests.Heroes.Rewards;

/// <summary>Records what an event raised.</summary>
public sealed class Heard<T> : IEventListener<T>, IEventListener
{
    public List<T> Values { get; } = [];

    public int Count { get; private set; }

    public static Heard<T> On(BaseEvent<T> source)
    {
        var heard = new Heard<T>();
        source.AddListener(heard);
        return heard;
    }

    public static Heard<T> On(Event source)
    {
        var heard = new Heard<T>();
        source.AddListener(heard);
        return heard;
    }

    public void OnEventRaised(T value)
    {
        Values.Add(value);
        Count++;
    }

    public void OnEventRaised() => Count++;
}
