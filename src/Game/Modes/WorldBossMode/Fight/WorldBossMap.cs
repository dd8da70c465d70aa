using Tarnwick.Run.Cameras;

namespace Tarnwick.Modes.WorldBossMode.Fight;

/// <summary>
/// The world boss's arena: the fight's clock and its time limit. Reaching the limit with the boss
/// alive is a win too; the arena leaves 3 s (a win) or 1.5 s (a defeat) of real time after the end.
/// </summary>
public class WorldBossMap : BaseMono
{
    public const float WinLeaveDelay = 3f;
    public const float LoseLeaveDelay = 1.5f;

    public CameraConfigVariable? currentCameraConfig;
    public CameraConfig? mapCameraConfig;
    public FloatVariable? gameTimeVariable;
    public FloatVariable? maxTimeVarible;
    public float maxTime = 90f;
    public Event? winEvent;
    public ShortDoubleEvent? playXSecondsEvent;

    /// <summary>Readies the hero for the fight once it stands: the day's skills at their top level.</summary>
    public WorldBossHeroSkills? heroSkills;

    /// <summary>Raised when the hero falls: a lost fight ends the level, as the lose popup ends it in other modes.</summary>
    public Event? levelEndEvent;

    /// <summary>Raised once the hero stands: the run is a boss fight from then on.</summary>
    public Event? bossBeginEvent;

    private bool _win;

    public WorldBossMap()
    {
        earlyTick = true;
        tick = true;
    }

    public bool Over => _win;

    public override void Initialize()
    {
        base.Initialize();
        _win = false;
        if (gameTimeVariable != null)
        {
            gameTimeVariable.Value = 0f;
        }

        if (maxTimeVarible != null)
        {
            maxTimeVarible.Value = maxTime;
        }

        if (currentCameraConfig != null)
        {
            currentCameraConfig.Value = mapCameraConfig;
        }

        heroSkills?.Reset();
    }

    public override void EarlyTick()
    {
        base.EarlyTick();
        if (gameTimeVariable != null)
        {
            gameTimeVariable.Value += Time.DeltaTime;
        }

        playXSecondsEvent?.Raise(Time.DeltaTime);
    }

    public override void Tick()
    {
        base.Tick();
        if (heroSkills is { Given: false })
        {
            heroSkills.TryGive();
            if (heroSkills.Given)
            {
                bossBeginEvent?.Raise();
            }
        }
        if (_win || gameTimeVariable == null || gameTimeVariable.Value < maxTime)
        {
            return;
        }

        _win = true;
        winEvent?.Raise();
        this.Delay(WinLeaveDelay, true, Leave);
    }

    /// <summary>The hero fell: the fight is over and the arena leaves.</summary>
    public void OnLose()
    {
        if (_win)
        {
            return;
        }

        _win = true;
        levelEndEvent?.Raise();
        this.Delay(LoseLeaveDelay, true, Leave);
    }

    private void Leave() => pools.DespawnOrHide(GameObject);
}
