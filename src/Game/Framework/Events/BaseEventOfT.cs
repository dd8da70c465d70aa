namespace Tarnwick.Framework.Events;

/// <summary>
/// An event asset with a payload of <typeparamref name="T"/>. A listener added twice is held once;
/// a raise calls the listeners from the last added to the first. <see cref="Raise"/> is the one
/// overridable operation, for events that filter what they pass on and for value-holding
/// subclasses.
/// </summary>
public abstract class BaseEvent<T> : BaseSO, IEvent<T>
{
    /// <summary>A value kept with the asset for developers; the running game never reads it.</summary>
    public T? debugValue;

    private readonly ListenerRegistry<IEventListener<T>> _listeners = new();

    public IReadOnlyList<IEventListener<T>> Listeners => _listeners.Entries;

    public virtual void Raise(T value)
    {
        // Listeners added during the raise wait for the next one; listeners removed before their
        // turn are not called.
        var snapshot = _listeners.Entries;
        for (var i = snapshot.Length - 1; i >= 0; i--)
        {
            var listener = snapshot[i];
            if (_listeners.StillHolds(snapshot, listener))
            {
                listener.OnEventRaised(value);
            }
        }
    }

    public void AddListener(IEventListener<T> listener) => _listeners.Add(listener);

    public void RemoveListener(IEventListener<T> listener) => _listeners.Remove(listener);

    public void RemoveAll() => _listeners.Clear();
}
