using Stalwen.Content.Events;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Content.Screens;

/// <summary>
/// The steps every main event's screens are reached by: home up, the event's home button pressed
/// (its week put on today first when it is not running), then steps over the event's popup.
/// </summary>
internal static class EventScreenSteps
{
    /// <summary>Home up, then <paramref name="press"/> until <paramref name="eventShown"/> holds of the top popup, then the given steps.</summary>
    public static bool FromHome(ScreenStage stage, Func<BasePopup?, bool> eventShown, Action press, (Func<bool> Shown, Action Act)[] then)
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        return stage.Chain([(() => home.Current is TabPopup, () => { }), (() => eventShown(home.Current), press), .. then]);
    }

    /// <summary>A step done once <typeparamref name="T"/> is on top: acts on the open <typeparamref name="TFrom"/>, when there is one.</summary>
    public static (Func<bool> Shown, Action Act) Over<T, TFrom>(ScreenStage stage, Action<TFrom> act)
        where T : BasePopup
        where TFrom : BasePopup =>
        (() => stage.Home?.Current is T, () =>
        {
            if (stage.Find<TFrom>() is { } from)
            {
                act(from);
            }
        }
    );

    /// <summary>
    /// Every chain of an event's mission list under way, for its picture: the first chain not yet
    /// claimable reaches its step, so two are claimable with the day's login, and the others stand
    /// one short of their target. Seeded once: a list already under way is left as it is.
    /// </summary>
    public static void SeedMissions(EventMissionGroup[]? chains)
    {
        if (chains == null || chains.Count(c => c.Current is { Claimable: true }) > 1)
        {
            return;
        }

        var reached = false;
        foreach (var chain in chains)
        {
            if (chain.Current is { Claimable: false } step)
            {
                step.Value = reached ? step.targetValue - 1 : step.targetValue;
                reached = true;
            }
        }
    }

    /// <summary>Presses a main event's home button, putting the event's week on today first when the event is off.</summary>
    public static void Press<TButton>(ScreenStage stage, Action<BoardGameContent> putWeekOnToday)
        where TButton : CycleEventButton
    {
        if (stage.Find<TButton>() is not { } button || button.CycleEntry is not { } entry)
        {
            return;
        }

        if (!entry.IsRunning)
        {
            putWeekOnToday(BoardGameContent.For(stage.World));
            button.Check();
        }

        button.face?.GetComponent<Button>()?.OnClick.Invoke();
    }
}
