namespace Tarnwick.Framework.Events;

/// <summary>
/// An event asset without a payload. A listener added twice is held once; a raise calls the
/// listeners from the last added to the first.
/// </summary>
public abstract class BaseEvent : BaseSO, IEvent
{
    private readonly ListenerRegistry<IEventListener> _listeners = new();

    public IReadOnlyList<IEventListener> Listeners => _listeners.Entries;

    public void Raise()
    {
        // Listeners added during the raise wait for the next one; listeners removed before their
        // turn are not called.
        var snapshot = _listeners.Entries;
        for (var i = snapshot.Length - 1; i >= 0; i--)
        {
            var listener = snapshot[i];
            if (_listeners.StillHolds(snapshot, listener))
            {
                listener.OnEventRaised();
            }
        }
    }

    public void AddListener(IEventListener listener) => _listeners.Add(listener);

    public void RemoveListener(IEventListener listener) => _listeners.Remove(listener);

    public void RemoveAll() => _listeners.Clear();
}
