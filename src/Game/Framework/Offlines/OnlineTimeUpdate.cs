namespace Tarnwick.Framework.Offlines;

/// <summary>Adds up the seconds the game was running, from its start to each pause, resume and quit.</summary>
public class OnlineTimeUpdate : BaseMono
{
    public IntegerVariable? onlineTime;

    private int _lastTimeActive = -1;

    public override void Initialize()
    {
        base.Initialize();
        _lastTimeActive = (int)TimeUtils.CurrentSeconds;
        GameObject.DontDestroyOnLoad();
    }

    public void UpdateTime()
    {
        if (_lastTimeActive == -1)
        {
            return;
        }

        var now = (int)TimeUtils.CurrentSeconds;
        if (onlineTime != null)
        {
            onlineTime.Value += now - _lastTimeActive;
        }

        _lastTimeActive = now;
    }

    protected override void OnApplicationPause(bool paused) => UpdateTime();

    protected override void OnApplicationQuit() => UpdateTime();
}
