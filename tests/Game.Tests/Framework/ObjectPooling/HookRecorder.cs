using Tarnwick.Framework.Core;

namespace Stalwen.Game.Tests.Framework.ObjectPooling;

/// <summary>A component that writes each lifecycle step it receives into a shared journal.</summary>
public sealed class HookRecorder : BaseMono
{
    public List<string> journal = [];
    public string label = "root";

    public override void DoEnable() => journal.Add(label + ":enable");

    public override void Initialize() => journal.Add(label + ":init");

    public override void CleanUp() => journal.Add(label + ":cleanup");

    public override void DoDisable() => journal.Add(label + ":disable");
}
