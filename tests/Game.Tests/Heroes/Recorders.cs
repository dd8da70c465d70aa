using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;

namespace Stalwen.Game.Tests.Heroes;

/// <summary>Keeps every analytics payload raised on the event it listens to.</summary>
public sealed class PayloadRecorder : IEventListener<Dictionary<string, object>>
{
    public PayloadRecorder(DictionaryEvent target) => target.AddListener(this);

    public List<Dictionary<string, object>> Payloads { get; } = [];

    public Dictionary<string, object> Last => Payloads[^1];

    public void OnEventRaised(Dictionary<string, object> value) => Payloads.Add(value);
}

/// <summary>Keeps every value raised on a big-number event.</summary>
public sealed class ValueRecorder : IEventListener<ShortDouble>
{
    public ValueRecorder(ShortDoubleEvent target) => target.AddListener(this);

    public List<double> Values { get; } = [];

    public void OnEventRaised(ShortDouble value) => Values.Add(value.Value);
}
