using Tarnwick.Framework.Events.Changes;
using Tarnwick.Framework.UI.Badges;

namespace Tarnwick.LiveEvents.Timed;

/// <summary>
/// Base of every feature with a period, a remaining time and a badge. Initialising runs the reset
/// check once, so a period that ended while the app was closed is reset before anything reads it;
/// every tick refreshes the remaining time. Each subclass decides what a period is.
/// </summary>
public abstract class EventInGameData : BaseSO, IChangeNotifier, INotiable
{
    /// <summary>Invoked after any change a screen or badge must show; a handler added twice runs twice.</summary>
    public Action? OnChangedEvent;

    // The field stays a plain delegate (its owners raise it from outside), so watchers reach it through here.
    event Action? IChangeNotifier.OnChangedEvent
    {
        add => OnChangedEvent += value;
        remove => OnChangedEvent -= value;
    }

    /// <summary>Whether the feature's badge is shown.</summary>
    public abstract bool ShouldShowNoti { get; }

    /// <summary>Starts a new period when the saved marker is behind the clock; does nothing while the period holds.</summary>
    public abstract void CheckReset();

    /// <summary>Recomputes the remaining time; when it has run out, moves to the next period.</summary>
    public abstract void UpdateRemainTime();

    public override void Initialize()
    {
        base.Initialize();
        CheckReset();
    }

    public override void Tick()
    {
        base.Tick();
        UpdateRemainTime();
    }

    protected void NotifyChanged() => OnChangedEvent?.Invoke();
}
