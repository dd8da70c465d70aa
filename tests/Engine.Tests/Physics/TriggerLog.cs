using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;

namespace Stalwen.Engine.Tests.Physics;

/// <summary>Writes every trigger callback its object hears to one list shared by a scene, as "enter:A>B", so the order across objects shows.</summary>
public sealed class TriggerLog : Component, ITriggerListener
{
    public List<string>? Lines { get; set; }

    public void OnTriggerEnter(Collider other) => Lines!.Add($"enter:{Name}>{other.Name}");

    public void OnTriggerStay(Collider other) => Lines!.Add($"stay:{Name}>{other.Name}");

    public void OnTriggerExit(Collider other) => Lines!.Add($"exit:{Name}>{other.Name}");
}
