namespace Tarnwick.Framework.Events.Changes;

/// <summary>Data a screen shows and watches: it raises <see cref="OnChangedEvent"/> whenever what it holds changes.</summary>
public interface IChangeNotifier
{
    event Action? OnChangedEvent;
}
