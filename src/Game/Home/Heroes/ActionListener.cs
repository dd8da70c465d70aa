namespace Tarnwick.Home.Heroes;

/// <summary>An event listener that runs one action, for screens that follow a balance.</summary>
public sealed class ActionListener<T>(Action<T> action) : IEventListener<T>
{
    public void OnEventRaised(T value) => action(value);
}
