using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Objects;

/// <summary>Records the engine callbacks it receives, tagged with its label, into the shared log.</summary>
public sealed class LifecycleRecorder : Component
{
    /// <summary>Where every recorder writes; set by the test before it adds recorders.</summary>
    public static List<string> Sink { get; set; } = [];

    /// <summary>The label the next recorder takes, so that callbacks fired while adding are tagged.</summary>
    public static string NextLabel { get; set; } = "c";

    [DoNotCopy]
    public List<string> log = Sink;

    public string label = NextLabel;

    protected internal override void Awake() => log.Add(label + ".Awake");

    protected internal override void OnEnable() => log.Add(label + ".OnEnable");

    protected internal override void Start() => log.Add(label + ".Start");

    protected internal override void Update() => log.Add(label + ".Update");

    protected internal override void OnDisable() => log.Add(label + ".OnDisable");

    protected internal override void OnDestroy() => log.Add(label + ".OnDestroy");

    public static LifecycleRecorder AddTo(GameObject gameObject, string label)
    {
        NextLabel = label;
        return gameObject.AddComponent<LifecycleRecorder>();
    }
}
