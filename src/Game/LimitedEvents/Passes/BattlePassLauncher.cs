using Tarnwick.Home.Missions;

namespace Tarnwick.LimitedEvents.Passes;

/// <summary>Keeps the pass missions' group going for the whole run of the game: once told to start, it ticks the group's countdown and resets.</summary>
public class BattlePassLauncher : BaseMono
{
    public MissionGroup? dailyReward;
    public BooleanVariable? initialized;

    public BattlePassLauncher() => tick = true;

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
    }

    public void InitReward()
    {
        if (initialized is { Value: false })
        {
            initialized.Value = true;
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (initialized is { Value: true })
        {
            dailyReward?.Tick();
        }
    }
}
