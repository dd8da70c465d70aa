namespace Tarnwick.CutScene;

/// <summary>A line over the battle: it fades in when its event is raised, stands a while and fades out, in real time.</summary>
public sealed class CutSceneCaption : BaseMono, IEventListener
{
    public Event? @event;
    public TextMeshFader? fader;

    /// <summary>Real seconds the line stands once faded in.</summary>
    public float hold = 2.5f;

    private Routine? _showing;

    public override void ListenEvents() => @event?.AddListener(this);

    public override void StopListenEvents() => @event?.RemoveListener(this);

    public void OnEventRaised()
    {
        StopRoutine(_showing);
        _showing = StartRoutine(IeShow());
    }

    private IEnumerator IeShow()
    {
        fader?.FadeIn();
        yield return new WaitRealSeconds((fader?.fadeDuration ?? 0f) + hold);
        fader?.FadeOut();
    }
}
