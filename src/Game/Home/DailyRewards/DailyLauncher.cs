using Stalwen.Engine.Objects;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Variables;

namespace Tarnwick.Home.DailyRewards;

/// <summary>
/// Keeps the login calendar for the whole run of the game and checks it for a new day once per start,
/// when the server time is first known; the daily claim waits for its flag.
/// </summary>
public class DailyLauncher : BaseMono, IEventListener
{
    public DailyReward? dailyReward;
    public BooleanVariable? initialized;

    /// <summary>Raised by the home popup stack's time gate.</summary>
    public Event? timeInitializedEvent;

    public DailyLauncher() => tick = true;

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

    public override void Tick()
    {
        base.Tick();
        if (initialized is { Value: true })
        {
            dailyReward?.Tick();
        }
    }

    public void OnEventRaised() => InitReward();

    public void InitReward()
    {
        if (initialized is not { Value: false })
        {
            return;
        }

        dailyReward?.Check();
        initialized.Value = true;
    }
}
