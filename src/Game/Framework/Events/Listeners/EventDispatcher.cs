namespace Tarnwick.Framework.Events.Listeners;

/// <summary>Raises its event from scene data: when initialised (if asked) or when <see cref="Dispatch"/> is called.</summary>
public class EventDispatcher : BaseMono
{
    public Event? @event;
    public bool dispatchOnEnable;

    public override void Initialize()
    {
        base.Initialize();
        if (dispatchOnEnable)
        {
            @event?.Raise();
        }
    }

    public void Dispatch() => @event?.Raise();
}
