/*
 * Appends lines such as `a.Tick` to one static list, which lets a test compare the order of hooks
 * across several objects. Point `Sink` at the test's own list before any probe is enabled, as the
 * constructor of `LifecycleTests` does.
 */
using Tarnwick.Framework.Core;

namespace Stalwen.Game.Tests.Framework.Core;

/// <summary>A component that writes each lifecycle hook it receives into a shared log.</summary>
public sealed class EntityProbe : BaseMono
{
    public static List<string> Sink { get; set; } = [];

    /// <summary>
    /// Copies made from a template carry its label, so their lines start with it too.
    /// </summary>
    public string label = "probe";

    public override void BindVariable() => Sink.Add(label + ".BindVariable");

    public override void ListenEvents() => Sink.Add(label + ".ListenEvents");

    public override void DoEnable() => Sink.Add(label + ".DoEnable");

    public override void Initialize() => Sink.Add(label + ".Initialize");

    public override void Tick() => Sink.Add(label + ".Tick");

    public override void FixedTick() => Sink.Add(label + ".FixedTick");

    public override void DoDisable() => Sink.Add(label + ".DoDisable");

    public override void StopListenEvents() => Sink.Add(label + ".StopListenEvents");

    public override void UnbindVariable() => Sink.Add(label + ".UnbindVariable");
}
