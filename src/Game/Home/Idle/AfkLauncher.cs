using Tarnwick.Home.Launcher;

namespace Tarnwick.Home.Idle;

/// <summary>Keeps the idle rewards for the whole run of the game: initialised once, then ticked every frame.</summary>
public class AfkLauncher : TimeGatedLauncher
{
    public AfkReward? afkReward;
    public BooleanVariable? afkLauncherInitialized;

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

    protected override void OnTimeKnown() => InitAfkReward();
}
