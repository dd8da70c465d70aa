using Tarnwick.Home.Launcher;

namespace Tarnwick.Home.Idle;

/// <summary>
/// Keeps the idle rewards for the whole run of the game: initialised once the game's time is settled
/// (a game server asked at the start has answered or failed), then ticked every frame; a game server's
/// time that answers late, after the device clock stood in, has the pile counted again.
/// </summary>
public class AfkLauncher : TimeGatedLauncher
{
    public AfkReward? afkReward;
    public BooleanVariable? afkLauncherInitialized;

    private bool _waiting;
    private bool _listening;

    /// <summary>Initialises the idle rewards once and raises the flag the idle popup waits for.</summary>
    public void InitAfkReward()
    {
        if (afkLauncherInitialized is { Value: true } || _waiting)
        {
            return;
        }

        _waiting = true;
        TimeUtils.WhenTimeSettled(StartReward);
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

    protected override void OnDestroy()
    {
        if (_listening)
        {
            TimeUtils.ServerTimeAdopted -= Recount;
            _listening = false;
        }

        base.OnDestroy();
    }

    private void StartReward()
    {
        _waiting = false;
        if (afkLauncherInitialized is { Value: true })
        {
            return;
        }

        afkReward?.Initialize();
        if (afkLauncherInitialized != null)
        {
            afkLauncherInitialized.Value = true;
        }

        if (!_listening)
        {
            _listening = true;
            TimeUtils.ServerTimeAdopted += Recount;
        }
    }

    private void Recount()
    {
        if (afkLauncherInitialized is { Value: true })
        {
            afkReward?.RecountAwayTime();
        }
    }
}
