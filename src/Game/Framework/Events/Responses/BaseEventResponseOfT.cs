namespace Tarnwick.Framework.Events.Responses;

/// <summary>
/// A typed response configured in scene data: a list of methods taking the payload, each bound to
/// its target, called in list order with the value.
/// </summary>
public abstract class BaseEventResponse<T>
{
    public List<Action<T>> callbacks = [];

    public int Count => callbacks.Count;

    /// <summary>Adds a method group such as <c>counter.SetValue</c>; a lambda is refused.</summary>
    public void Add(Action<T> callback)
    {
        ResponseCallbacks.Check(callback);
        callbacks.Add(callback);
    }

    public void Invoke(T value)
    {
        for (var i = 0; i < callbacks.Count; i++)
        {
            callbacks[i](value);
        }
    }
}
