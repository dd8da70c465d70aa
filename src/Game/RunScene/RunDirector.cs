using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;

namespace Tarnwick.RunScene;

/// <summary>
/// Ties the spawned hero to the run's helpers (auto-play, camera, pickups' magnet, damage texts,
/// screens) once the launcher has made it, and writes the run's report when it is over: at the win,
/// or when the player gives the run up on the lose screen (a revive goes on playing). The way home
/// is the result screens' own.
/// </summary>
public sealed class RunDirector : BaseMono
{
    public GameLauncher? launcher;
    public AutoPlayManager? autoPlay;
    public TransformVariable? cameraTarget;
    public DropItemManager? dropItemManager;
    public Event? winEvent;
    /// <summary>The lose screen's give-up: the run is lost for good.</summary>
    public Event? levelEndEvent;
    public IntegerVariable? killCount;
    public FloatVariable? clock;
    public Tarnwick.Run.DamageTexts.DamageTextSO? damageTexts;
    public Tarnwick.RunScreens.Controller.RunScreens? screens;
    public RunLog? log;

    /// <summary>The board's collections whose groups the report names as the skills taken.</summary>
    public Tarnwick.Skills.Core.SkillGroupCollection?[] takenSkills = [];

    /// <summary>The run's count of boss attacks, which the report lists.</summary>
    public Tarnwick.Bosses.Core.BossMoveTally? bossMoves;

    private Player? _bound;
    private float _startTime;
    private bool _ended;
    private readonly ActionListener _win;
    private readonly ActionListener _lose;

    public RunDirector()
    {
        _win = new ActionListener(() => End(RunOutcome.Victory));
        _lose = new ActionListener(() => End(RunOutcome.Defeat));
    }

    public bool Ended => _ended;

    public override void ListenEvents()
    {
        winEvent?.AddListener(_win);
        levelEndEvent?.AddListener(_lose);
    }

    public override void StopListenEvents()
    {
        winEvent?.RemoveListener(_win);
        levelEndEvent?.RemoveListener(_lose);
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

        hero.damageTextSO ??= damageTexts;
        screens?.Bind(hero);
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
                launcher?.RunId ?? string.Empty,
                launcher?.Hero?.Class?.Id ?? string.Empty,
                outcome,
                clock?.Value ?? 0f,
                Time.TimeSinceStart - _startTime,
                killCount?.Value ?? 0,
                launcher?.Hero?.Level ?? 0,
                launcher?.Hero?.Ultimate is Tarnwick.Combat.Damage.IDamageSender ultimate ? ultimate.DamageSended : 0d)
            {
                UltimateUses = launcher?.Hero?.Ultimate is Tarnwick.Skills.Ultimate.UltimateSkill used ? used.Uses : 0,
                Skills = [.. takenSkills.Where(c => c != null).SelectMany(c => c!).Select(g => g.GetActivated() is { } level ? $"{g.id} {level.Index + 1}" : g.id)],
                BossMoves = bossMoves == null ? [] : [.. bossMoves.Lines()],
                CombinedSkills = [.. takenSkills.Where(c => c != null).SelectMany(c => c!).Where(g => g.type == Tarnwick.Skills.Core.SkillType.Combined).Select(g => g.id)],
            };
        }
    }
}
