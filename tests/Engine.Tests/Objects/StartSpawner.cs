using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Objects;

/// <summary>Adds a recorder labelled <see cref="childLabel"/> to its own object when it starts.</summary>
public sealed class StartSpawner : Component
{
    public string childLabel = "child";

    protected internal override void Start() => LifecycleRecorder.AddTo(GameObject, childLabel);
}
