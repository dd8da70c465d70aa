using Tarnwick.Framework.Events;

namespace Stalwen.Game.Tests.ClassSkills.SpinSwords;

/// <summary>Records the values of an integer event, and counts the raises of a plain one.</summary>
internal sealed class RingRecorder : IEventListener<int>, IEventListener
{
    public List<int> Values { get; } = [];

    public int Raised { get; private set; }

    public void OnEventRaised(int value) => Values.Add(value);

    public void OnEventRaised() => Raised++;
}
