using Stalwen.Engine.Loop;
using Tarnwick.Core;
using Tarnwick.Utils;
using Tarnwick.Events;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;
using Tarnwick.SceneFlow;
using Tarnwick.Variables;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// Ties the spawned hero to the run's helpers (auto-play, camera, pickups' magnet) once the launcher
/// has made it, and ends the run: on the win or the hero's loss it writes the run's report and, a few
/// seconds later, goes back home through the loading screen.
/// </summary>
public sealed class RunDirector : BaseMono
{
    /// <summary>Seconds between the end of a run and the way home, for the end to be seen.</summary>
    public const float HomeDelay = 3f;

    public GameLauncher? launcher;
    public AutoPlayManager? autoPlay;
    public TransformVariable? cameraTarget;
    public DropItemManager? dropItemManager;
    public Event? winEvent;
    public Event? loseEvent;
    public IntegerVariable? killCount;
    public FloatVariable? clock;
    public LoadingScreenEvent? loadingScreenEvent;
    public RunLog? log;

    private Player? _bound;
    private float _startTime;
    private bool _ended;
    private readonly Listener _win;
    private readonly Listener _lose;

    public RunDirector()
    {
        _win = new Listener(() => End(RunOutcome.Victory));
        _lose = new Listener(() => End(RunOutcome.Defeat));
    }

    public bool Ended => _ended;

    public override void ListenEvents()
    {
        winEvent?.AddListener(_win);
        loseEvent?.AddListener(_lose);
    }

    public override void StopListenEvents()
    {
        winEvent?.RemoveListener(_win);
        loseEvent?.RemoveListener(_lose);
    }

    public override void Initialize()
    {
        _startTime = Time.TimeSinceStart;
        if (log != null)
        {
            log.Started++;
        }
    }

    public override void Tick()
    {
        if (launcher?.Hero is not { } hero || ReferenceEquals(hero, _bound))
        {
            return;
        }

        _bound = hero;
        autoPlay?.Setup(hero);
        if (cameraTarget != null)
        {
            cameraTarget.Value = hero.Transform;
        }

        if (dropItemManager != null)
        {
            dropItemManager.magnet = hero.stat.magnet;
        }
    }

    private void End(RunOutcome outcome)
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        if (log != null)
        {
            log.Last = new RunReport(
                launcher?.CurrentChapter?.id ?? string.Empty,
                launcher?.Hero?.Class?.id ?? string.Empty,
                outcome,
                clock?.Value ?? 0f,
                Time.TimeSinceStart - _startTime,
                killCount?.Value ?? 0,
                launcher?.Hero?.Level ?? 0);
        }

        this.Delay(HomeDelay, true, () => loadingScreenEvent?.Raise(new LoadingScreenData { scene = SceneNames.Home }));
    }

    private sealed class Listener(Action action) : IEventListener
    {
        public void OnEventRaised() => action();
    }
}
