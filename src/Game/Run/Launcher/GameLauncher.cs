using Stalwen.Services.Connectivity;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Ground;
using Tarnwick.Run.Players;
using Tarnwick.Run.Spawner;

namespace Tarnwick.Run.Launcher;

/// <summary>
/// The run scene's launcher: when the scene starts it builds the run the home screen asked for
/// (mode, class, chapter, resume flag) and answers application pause, focus and quit for the run.
/// </summary>
public partial class GameLauncher : BaseLauncher
{
    /// <summary>Real seconds after the set-up before the loading screen may close.</summary>
    public const float LoadingDoneDelay = 0.2f;

    public Chapters.Chapters? challengeChapters;
    public Chapters.Chapters? chapters;
    public Chapter? trialHeroChapter;
    public IHeroLineUp? lineUp;
    public IHeroUpBonus? heroUp;
    public Event? loadingEventDoneEvent;
    public Event? chapterStartEvent;
    public DoubleVariable? lastTimeActive;
    public IntegerVariable? killCount;
    public IntegerVariable? reviveCount;
    public ShortDoubleEvent? play1ChapterEvent;
    public ShortDoubleEvent? playChallengeChapterEvent;
    public ShortDoubleVariable? prevExp;
    public ShortDoubleVariable? exp;
    public IntegerVariable? prevLevel;
    public IntegerVariable? level;
    public FloatVariable? timeScale;
    public IntegerVariable? gameMode;
    public BooleanVariable? isLoadProcess;
    public BooleanVariable? isFirstTouch;
    public ExpConfigVariable? expConfig;

    /// <summary>The chapter this run is played on, for what shows it; none in a special mode.</summary>
    public ChapterVariable? currentChapter;
    public CameraConfigVariable? currentCameraConfig;
    public DamageTakerCollection? alleyCollection;
    public Event? quitGameEvent;
    public StringVariable? battleId;
    public DictionaryEvent? analyticsUserProperty;
    public BooleanVariable? userQuit;
    public BooleanVariable? logedLevelEnd;

    /// <summary>The line-up a special-mode run started with: attack plus magic attack, defence, maximum HP, class and its stage.</summary>
    public FloatVariable? lastPhyAtk;
    public FloatVariable? lastDef;
    public FloatVariable? lastMaxHp;
    public StringVariable? lastClass;
    public IntegerVariable? lastClassEvolution;

    /// <summary>Where a run that cannot be built goes instead: the loading screen's request event.</summary>
    public LoadingScreenEvent? loadingScreenEvent;
    public IConnectivity? connectivity;

    private Chapter? _currentChapter;
    private ChapterSpawner? _spawner;
    private EndlessGround? _ground;
    private Player? _hero;
    private IModeRun? _modeRun;
    private GameObject? _modeSpawner;
    private GameObject? _beginBonus;

    public Chapter? CurrentChapter => _currentChapter;

    public ChapterSpawner? Spawner => _spawner;

    public EndlessGround? Ground => _ground;

    public Player? Hero => _hero;

    /// <summary>The special mode's spawner of this run; none in a chapter run.</summary>
    public GameObject? ModeSpawner => _modeSpawner;

    /// <summary>What the run is played on: the chapter's id, or the special mode's level.</summary>
    public string RunId => _currentChapter?.id ?? _modeRun?.RunId ?? string.Empty;

    public GameMode Mode => gameMode.ReadMode();

    /// <summary>The run is built when the scene component starts.</summary>
    protected override void Start() => Initialize();

    public override void Initialize()
    {
        if (battleId != null)
        {
            battleId.Value = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", InstallId.Get(), TimeUtils.CurrentSeconds);
        }

        ResetRunVariables();
        _currentChapter = null;
        Set(currentChapter, null);
        _spawner = null;
        _ground = null;
        _hero = null;
        _modeRun = null;
        _modeSpawner = null;
        _beginBonus = null;
        if (!TryBuildMap())
        {
            return;
        }

        if (!SpawnHero())
        {
            ReturnHome("the selected class has no hero template with a hero on it");
            return;
        }

        if (isLoadProcess?.Value ?? false)
        {
            _hero!.LoadPreviousSession();
        }

        base.Initialize();
        LayOutBeginBonus();
        this.Delay(LoadingDoneDelay, true, RaiseLoadingDone);
        RaisePlayedCounter();
        chapterStartEvent?.Raise();
        SetConnectionProperty();
    }

    private void ResetRunVariables()
    {
        Set(isFirstTouch, true);
        Set(userQuit, false);
        Set(logedLevelEnd, false);
        Set(timeScale, 1f);
        if (prevExp != null && exp != null)
        {
            prevExp.Value = exp.Value;
        }

        if (prevLevel != null && level != null)
        {
            prevLevel.Value = level.Value;
        }

        Set(killCount, 0);
        alleyCollection?.Clear();
        Set(reviveCount, 1);
    }

    /// <summary>Spawns the chosen hero, which the line-up then readies for the run.</summary>
    private bool SpawnHero()
    {
        var template = lineUp?.HeroTemplate;
        if (template == null || pools == null)
        {
            return false;
        }

        var spawned = pools.Spawn(template, null, true);
        _hero = spawned.GetComponent<Player>();
        if (_hero == null)
        {
            pools.Despawn(spawned);
            return false;
        }

        _hero.ExpConfig = expConfig?.Value;
        lineUp!.BringIn(_hero, battleId?.Value ?? string.Empty);
        if (Mode is GameMode.Tournament or GameMode.Endless or GameMode.WorldBoss)
        {
            TakeLineUpSnapshot();
            ActivateHeroUp();
        }

        return true;
    }

    /// <summary>The special modes keep the stats the hero entered with, equipment in and before the day's hero-up boost.</summary>
    private void TakeLineUpSnapshot()
    {
        var stat = _hero!.stat;
        Set(lastPhyAtk, stat.physicDamage.CombatValue + stat.magicDamage.CombatValue);
        Set(lastDef, stat.defence.CombatValue);
        Set(lastMaxHp, stat.maxHp.CombatValue);
        if (_hero.Class is { } heroClass)
        {
            Set(lastClass, heroClass.Id);
            Set(lastClassEvolution, heroClass.Evolution);
        }
    }

    /// <summary>A special-mode run with one of the day's featured heroes gets the hero-up stats.</summary>
    private void ActivateHeroUp()
    {
        var heroId = _hero?.Class?.Id;
        if (heroUp == null || string.IsNullOrEmpty(heroId))
        {
            return;
        }

        if (heroId == heroUp.FirstPickClass || heroId == heroUp.SecondPickClass)
        {
            heroUp.ActivateStat(_hero!.stat);
        }
    }

    private void RaiseLoadingDone() => loadingEventDoneEvent?.Raise();

    private void RaisePlayedCounter()
    {
        switch (Mode)
        {
            case GameMode.Normal:
                play1ChapterEvent?.Raise(1);
                break;
            case GameMode.Challenge:
                playChallengeChapterEvent?.Raise(1);
                break;
        }
    }

    private static void Set<T>(BaseVariable<T>? variable, T value)
    {
        if (variable != null)
        {
            variable.Value = value;
        }
    }
}
