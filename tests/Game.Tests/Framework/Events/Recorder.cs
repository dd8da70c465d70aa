using Tarnwick.Framework.Events;

namespace Stalwen.Game.Tests.Framework.Events;

/// <summary>A listener that writes its name into a shared log and can run an action when called.</summary>
internal sealed class Recorder(string name, List<string> log) : IEventListener, IEventListener<int>
{
    public Action? OnCall { get; set; }

    public void OnEventRaised()
    {
        log.Add(name);
        OnCall?.Invoke();
    }

    public void OnEventRaised(int value)
    {
        log.Add(name + value);
        OnCall?.Invoke();
    }
}
