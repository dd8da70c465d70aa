/*
 * Collects trigger callbacks for one object in the order they arrive, and hands them to a test as
 * a single comma-joined string.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>Writes every trigger callback its object hears as "enter:B", "stay:B", "exit:B".</summary>
public sealed class TriggerRecorder : Component, ITriggerListener
{
    public List<string> Events { get; } = [];

    public void OnTriggerEnter(Collider other) => Events.Add("enter:" + other.Name);

    public void OnTriggerStay(Collider other) => Events.Add("stay:" + other.Name);

    public void OnTriggerExit(Collider other) => Events.Add("exit:" + other.Name);

    /// <summary>
    /// Empties the list as it reads, so each call returns only the callbacks since the last one.
    /// </summary>
    public string TakeAll()
    {
        var text = string.Join(",", Events);
        Events.Clear();
        return text;
    }
}
