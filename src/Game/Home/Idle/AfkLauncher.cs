using Stalwen.Engine.Objects;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Variables;

namespace Tarnwick.Home.Idle;

/// <summary>Keeps the idle rewards for the whole run of the game: initialised once, then ticked every frame.</summary>
public class AfkLauncher : BaseMono, IEventListener
{
    public AfkReward? afkReward;
    public BooleanVariable? afkLauncherInitialized;

    /// <summary>Raised by the home popup stack's time gate; the first raise initialises the rewards when nothing did before.</summary>
    public Event? timeInitializedEvent;

    public AfkLauncher() => tick = true;

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        timeInitializedEvent?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        timeInitializedEvent?.RemoveListener(this);
    }

    public void OnEventRaised() => InitAfkReward();

    /// <summary>Initialises the idle rewards once and raises the flag the idle popup waits for.</summary>
    public void InitAfkReward()
    {
        if (afkLauncherInitialized is { Value: true })
        {
            return;
        }

        afkReward?.Initialize();
        if (afkLauncherInitialized != null)
        {
            afkLauncherInitialized.Value = true;
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (afkLauncherInitialized is { Value: true })
        {
            afkReward?.Tick();
        }
    }
}
