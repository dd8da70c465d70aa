namespace Tarnwick.Framework.Events;

/// <summary>An event without a payload.</summary>
public interface IEvent
{
    void Raise();

    void AddListener(IEventListener listener);

    void RemoveListener(IEventListener listener);

    void RemoveAll();
}
