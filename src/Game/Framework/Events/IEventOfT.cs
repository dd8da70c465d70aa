namespace Tarnwick.Framework.Events;

/// <summary>An event that carries one value of <typeparamref name="T"/>.</summary>
public interface IEvent<T>
{
    void Raise(T value);

    void AddListener(IEventListener<T> listener);

    void RemoveListener(IEventListener<T> listener);

    void RemoveAll();
}
