using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.SceneFlow;

/// <summary>
/// Runs its configured calls in its scene's Initialize pass: the scene-data way to start
/// something once per scene start (a fetch, a sign-in) that has no event of its own to answer.
/// </summary>
public sealed class InitializeResponse : BaseMono
{
    public EventResponse response = new();

    public override void Initialize() => response.Invoke();
}
