using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Framework.SceneFlow;

/// <summary>
/// The launcher of a scene that the loading screen switches to: the base launcher work, then, a
/// moment of real time later, the event that tells the loading screen the scene is ready.
/// </summary>
public class SceneReadyLauncher : BaseLauncher
{
    public Event? loadingEventDoneEvent;
    public float readyDelay = 0.2f;

    public override void Initialize()
    {
        base.Initialize();
        StartRoutine(IeReportReady());
    }

    protected override void Start() => Initialize();

    private IEnumerator IeReportReady()
    {
        yield return new WaitRealSeconds(readyDelay);
        loadingEventDoneEvent?.Raise();
    }
}
