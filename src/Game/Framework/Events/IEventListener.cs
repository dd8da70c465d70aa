namespace Tarnwick.Events;

public interface IEventListener
{
    void OnEventRaised();
}
