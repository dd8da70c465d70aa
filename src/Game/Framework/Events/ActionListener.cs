namespace Tarnwick.Framework.Events;

/// <summary>
/// A listener that runs one action, for code that listens to an event asset without being a
/// component of its own. Keep the instance to remove it again.
/// </summary>
public sealed class ActionListener(Action action) : IEventListener
{
    public void OnEventRaised() => action();
}
