/*
 * Owns a fresh event and adds its counting listener in the constructor, so raises made through
 * Event show up in Count.
 */
using Tarnwick.Framework.Events;

namespace Stalwen.Game.Tests.HeroPacks;

/// <summary>An event and how often it was raised.</summary>
internal sealed class Counted
{
    public Counted() => Event.AddListener(new Heard(() => Count++));

    public Event Event { get; } = new();

    public int Count { get; private set; }

    private sealed class Heard(Action heard) : IEventListener
    {
        public void OnEventRaised() => heard();
    }
}
