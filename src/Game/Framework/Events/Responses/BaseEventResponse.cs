namespace Tarnwick.Framework.Events.Responses;

/// <summary>
/// A payload-less response configured in scene data: a list of methods, each bound to its target,
/// called in list order.
/// </summary>
public abstract class BaseEventResponse
{
    public List<Action> callbacks = [];

    public int Count => callbacks.Count;

    /// <summary>Adds a method group such as <c>popup.Show</c>; a lambda is refused.</summary>
    public void Add(Action callback)
    {
        ResponseCallbacks.Check(callback);
        callbacks.Add(callback);
    }

    public void Invoke()
    {
        for (var i = 0; i < callbacks.Count; i++)
        {
            callbacks[i]();
        }
    }
}
