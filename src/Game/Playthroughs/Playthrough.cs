using System.Diagnostics;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.RunScene;

namespace Tarnwick.Playthroughs;

/// <summary>
/// Plays the main road without a player: from a first start (the privacy step accepted for the
/// player) through the intro into the first chapter run under auto-play, to its end and back home;
/// from a later start through home (PLAY, then the hero's card, or the resume offer). At the
/// end it presses what a player would: continue on the victory screen; on a lost run it gives up on
/// the revive offer (a playthrough measures whether the hero wins, not how many lives it needs) and
/// continues on the defeat screen.
/// </summary>
public sealed class Playthrough(World world)
{
    /// <summary>The modes a playthrough can enter from home: the main road's chapter, or the boss gauntlet, the endless run or the world boss through the modes chooser.</summary>
    public static readonly string[] Modes = ["road", "gauntlet", "endless", "worldboss", "spin", "spinendless"];

    public const float FrameDelta = 1f / 60f;

    /// <summary>Frames a result screen's continue (or the lose popup's give-up) is on screen before it is pressed, for it to be seen.</summary>
    public const int PressAfterFrames = 60;

    /// <summary>Frames the skill choice takes to open, and a result screen's continue to pop in, before they count as a moment.</summary>
    public const int ChoiceSettleFrames = 20;

    private readonly RunLog _log = PlayingItself(RunLog.For(world));

    // A career plays many runs in one world: this playthrough's run is the one reported after it began.
    private readonly RunReport? _before = RunLog.For(world).Last;
    private readonly List<GameObject> _roots = [];
    private readonly List<GameObject> _kept = [];
    private ModeRoute _route = new(world, "road");
    private LoadingScreen? _loadingScreen;
    private bool _requested;
    private Tarnwick.Framework.UI.Popups.BasePopup? _facing;
    private int _facingFrames;
    private int _privacyFrames;
    private int _consentFrames;
    private int _homeFrames;
    private int _heroChoiceFrames;
    private int _announcementFrames;
    private int _hintFrames;
    private int _readyFrames;
    private bool _skillsGiven;
    private object? _tutorialStep;
    private int _tutorialFrames;

    /// <summary>Game speed inside the run, for watching a whole run in the window in less time.</summary>
    public float Speed { get; init; } = 1f;

    /// <summary>
    /// Why the road cannot go on, or null: the run cannot be paid for (no energy for a new run, nor
    /// for the resume offer). A player would wait for energy; a playthrough says so and stops.
    /// </summary>
    public string? Stopped { get; private set; }

    /// <summary>What is entered from home: "road" (PLAY on the fight tab), "gauntlet" or "endless" (the chooser, the mode's screen, FIGHT).</summary>
    public string Mode
    {
        get => _route.Mode;
        init => _route = new ModeRoute(world, value);
    }

    /// <summary>Pool skills the hero holds from the start of the run, each at its 1-based level, for pictures of them at work.</summary>
    public IReadOnlyList<(string Id, int Level)> StartSkills { get; init; } = [];

    /// <summary>The run ended and home is on screen again.</summary>
    public bool Done => world.Scenes.ActiveScene.Name == SceneNames.Home && Report != null && !IsLoading;

    /// <summary>The report of this playthrough's run, once it has ended.</summary>
    public RunReport? Report => ReferenceEquals(_log.Last, _before) ? null : _log.Last;

    /// <summary>The run was asked for from home (the hero's card, the resume offer or the mode's own way).</summary>
    public bool Entered => _requested;

    private bool IsLoading => FindLoadingScreen() is { Loading: true };

    /// <summary>
    /// The moment of the road on screen now, for pictures of it: "privacy" (the first start's privacy
    /// step), "splash" (the loading screen after it), "battle" (the intro's boss fight), "fight" (home's
    /// fight tab before PLAY), "chooser", "gauntlet", "endless" and "worldboss" (the modes chooser and the mode's screen), "heroes"
    /// (the hero choice), "hint-move" and "hint-gems" (the first run's hints), "run" (early in the
    /// run), "choice" (the level-up
    /// skill choice), "spin-choice" (the spin skill pick), "crowd" (the last minute before the boss), "boss" (the boss hurt), "victory",
    /// "defeat" or "result" (the result screen, "result" for a world-boss fight), "home" (back home after the run); otherwise null.
    /// </summary>
    public string? Moment
    {
        get
        {
            var scene = world.Scenes.ActiveScene.Name;
            if (Done)
            {
                return "home";
            }

            if (scene == SceneNames.Launcher)
            {
                return _privacyFrames > 0 && _privacyFrames < PressAfterFrames ? "privacy" : IsLoading ? "splash" : null;
            }

            if (scene == SceneNames.Home && !_requested && !IsLoading)
            {
                return _heroChoiceFrames > 0 ? "heroes" : _route.Moment ?? (_homeFrames > 0 ? "fight" : null);
            }

            if (scene == SceneNames.CutScene)
            {
                return Find<Tarnwick.CutScene.CutSceneSpawner>()?.Boss?.boss is { Alive: true } troll && troll.Hp < troll.MaxHp * 0.8f ? "battle" : null;
            }

            if (scene != SceneNames.Game || IsLoading || _log.Current is not { } run)
            {
                return null;
            }

            // Result screens count once their rewards are out and continue shows; the choice once it has opened.
            switch (_log.Screens?.Top)
            {
                case Tarnwick.RunScreens.Victory.WinPopup win:
                    return Settled(win) ? "victory" : null;
                case Tarnwick.RunScreens.Defeat.DefeatPopup defeat:
                    return Settled(defeat) ? "defeat" : null;
                case Tarnwick.RunScreens.SkillChoice.SelectSkillPopup { DisplayedSkillGroups.Count: > 0 } choice:
                    return ReferenceEquals(choice, _facing) && _facingFrames >= ChoiceSettleFrames ? "choice" : null;
                case Tarnwick.RunScreens.SpinSkills.SelectSpinSkillPopup { Offer.Count: > 0 } spinChoice:
                    return ReferenceEquals(spinChoice, _facing) && _facingFrames >= ChoiceSettleFrames ? "spin-choice" : null;
                case Tarnwick.RunScreens.Revive.LosePopup:
                    return null;
                case Tarnwick.Modes.WorldBossMode.Screens.WorldBossWinPopup result:
                    return Settled(result) ? "result" : null;
            }

            if (Report != null)
            {
                return null;
            }

            if (_log.Screens?.hints is { Showing: true } && _hintFrames > 0)
            {
                return run.ShowControlTutorial.Value ? "hint-move" : "hint-gems";
            }

            if (run.Boss.Value is { Alive: true } boss && boss.Hp < boss.MaxHp * 0.6f)
            {
                return "boss";
            }

            return run.Clock.Value switch
            {
                >= 20f and < 22f => "run",
                >= 545f and < 555f => "crowd",
                _ => null,
            };
        }
    }

#pragma warning disable RS0030 // the frame costs are real time; the run itself steps by the fixed delta
    /// <summary>Steps <paramref name="world"/> (with the game's scenes started) until the run is over and home is reached again.</summary>
    public static PlaythroughResult Run(World world, int maxFrames, string mode = "road", IReadOnlyList<(string Id, int Level)>? startSkills = null)
    {
        var play = new Playthrough(world) { Mode = mode, StartSkills = startSkills ?? [] };
        var watch = new Stopwatch();
        var total = 0.0;
        var worst = 0.0;
        var frames = 0;
        while (frames < maxFrames)
        {
            play.BeforeFrame();
            if (play.Done || play.Stopped != null)
            {
                break;
            }

            watch.Restart();
            world.Step(FrameDelta);
            watch.Stop();
            var ms = watch.Elapsed.TotalMilliseconds;
            total += ms;
            worst = Math.Max(worst, ms);
            frames++;
        }

        return new PlaythroughResult(play.Report, play.Done, frames, frames > 0 ? total / frames : 0.0, worst)
        {
            Mode = mode,
            Stopped = play.Stopped,
            Sounds = (Stalwen.Engine.Audio.AudioSystem.Of(world).SoundsPlayed, Stalwen.Engine.Audio.AudioSystem.Of(world).ClipsHeard),
        };
    }
#pragma warning restore RS0030

    /// <summary>Does what the player would before the next frame: accepts the privacy step, starts the first chapter from home.</summary>
    public void BeforeFrame()
    {
        var scene = world.Scenes.ActiveScene.Name;
        AgreeToAdConsent();
        if (scene == SceneNames.Launcher)
        {
            AcceptPrivacy();
        }
        else if (scene == SceneNames.Game)
        {
            if (Speed != 1f && world.Time.TimeScale > 0f)
            {
                world.Time.TimeScale = Speed;
            }

            GiveTheStartSkills();
            ReadTheHints();
            PressOnResultScreens();
        }
        else if (scene == SceneNames.Home && !_requested && !IsLoading)
        {
            EnterTheRunFromHome();
        }
    }

    /// <summary>Once the run's hero stands, it takes the start skills as the level-up choice would give them.</summary>
    private void GiveTheStartSkills()
    {
        if (_skillsGiven || StartSkills.Count == 0 || IsLoading || _log.Current == null
            || Find<Tarnwick.Run.Players.Player>() is not { Alive: true, skillManager: Tarnwick.Skills.Board.SkillManager board } hero)
        {
            return;
        }

        _skillsGiven = true;
        foreach (var (id, level) in StartSkills)
        {
            if (board.AvailableGroups.FirstOrDefault(g => g.id == id) is not { } group)
            {
                Tarnwick.Framework.DebugUtils.Tarnlog.LogError("Playthrough", "no skill", id, "in this run's pool");
                continue;
            }

            foreach (var held in group.skills.Where(s => s.Activated))
            {
                held.Deactivate();
            }

            group.skills[Math.Clamp(level, 1, group.skills.Length) - 1].Activate(hero);
            var slots = group.type switch
            {
                Tarnwick.Skills.Core.SkillType.Passive => board.passiveSkillGroup,
                Tarnwick.Skills.Core.SkillType.Combined => board.combinedSkillGroup,
                _ => board.activeSkillGroup,
            };
            if (slots != null && !slots.Contains(group))
            {
                slots.Add(group);
            }
        }
    }

    /// <summary>A first run's hint is read for a second and tapped away, as a player would; auto-play stays on.</summary>
    private void ReadTheHints()
    {
        if (_log.Screens?.hints is not { Showing: true } hints)
        {
            _hintFrames = 0;
            return;
        }

        if (++_hintFrames >= PressAfterFrames)
        {
            hints.Dismiss();
            _hintFrames = 0;
        }
    }

    private bool Settled(Tarnwick.Framework.UI.Popups.BasePopup screen) => ReferenceEquals(screen, _facing) && _readyFrames >= ChoiceSettleFrames;

    /// <summary>Continue on a result screen once its continue shows; give up on the revive offer.</summary>
    private void PressOnResultScreens()
    {
        var top = _log.Screens?.Top;
        if (!ReferenceEquals(top, _facing))
        {
            _facing = top;
            _facingFrames = 0;
            _readyFrames = 0;
        }

        _facingFrames++;
        var ready = top switch
        {
            Tarnwick.RunScreens.Victory.ResultScreen result => result.continueButton is { ActiveSelf: true } && !result.Leaving,
            Tarnwick.RunScreens.Revive.LosePopup => true,
            Tarnwick.Modes.WorldBossMode.Screens.WorldBossWinPopup result => result.ContinueButton is { GameObject.ActiveInHierarchy: true } && !result.Leaving,
            _ => false,
        };
        if (!ready || ++_readyFrames != PressAfterFrames)
        {
            return;
        }

        switch (top)
        {
            case Tarnwick.RunScreens.Victory.WinPopup win:
                win.OnContinueClicked();
                break;
            case Tarnwick.RunScreens.Defeat.DefeatPopup defeat:
                defeat.OnContinueClicked();
                break;
            case Tarnwick.RunScreens.Revive.LosePopup lose:
                lose.OnNoThanks();
                break;
            case Tarnwick.Modes.WorldBossMode.Screens.WorldBossWinPopup result:
                result.OnButtonContinueClick();
                break;
        }
    }

    /// <summary>
    /// The road a player takes from home: PLAY on the fight tab a second after home is up, then the
    /// chosen hero's card a second after the hero choice shows; the card pays the energy and asks
    /// for the run.
    /// </summary>
    private void EnterTheRunFromHome()
    {
        if (FollowTheTutorial())
        {
            return;
        }

        if (++_homeFrames == PressAfterFrames)
        {
            if (_route.OpenFromHome())
            {
                return;
            }

            // An interrupted run is offered first: taking it is the player's cheaper road.
            if (Find<Tarnwick.Home.Popups.HomePopupController>()?.Current is Tarnwick.Home.Fight.GameInProcessPopup { launch: { } resumeLaunch } resume)
            {
                if (resumeLaunch.entry.CheckResume() is var refused && refused != Tarnwick.Home.HeroChoice.EntryRefusal.None)
                {
                    Stopped = Refused(refused, resumeLaunch, "resume the interrupted run");
                    return;
                }

                _requested = true;
                resume.KeepProcess();
                return;
            }

            // PLAY asks for a normal run whatever mode the last run left in the launch's mode variable.
            var fight = Find<Tarnwick.Home.Fight.FightTab>();
            if (fight?.launch is { } launch && launch.entry.Check(Tarnwick.Run.Launcher.GameMode.Normal) is var refusal && refusal != Tarnwick.Home.HeroChoice.EntryRefusal.None)
            {
                Stopped = Refused(refusal, launch, "enter a run");
                return;
            }

            fight?.OnClickPlay();
            return;
        }

        var current = Find<Tarnwick.Home.Popups.HomePopupController>()?.Current;
        if (_homeFrames > PressAfterFrames && _route.HasOwnWay)
        {
            _route.Follow(current);
            if (_route.RunRequested)
            {
                _requested = true;
                return;
            }

            if (_route.Refusal != Tarnwick.Home.HeroChoice.EntryRefusal.None)
            {
                Stopped = "cannot enter the " + _route.Mode + " run: " + _route.Refusal;
                return;
            }
        }

        // The hero choice announces the skills a newly opened chapter brings; they are read, then put away.
        if (current is Tarnwick.Home.Tutorials.SkillUnlockedPopup announcement)
        {
            if (++_announcementFrames == PressAfterFrames)
            {
                _announcementFrames = 0;
                announcement.Close();
            }

            return;
        }

        if (_homeFrames < PressAfterFrames || current is not Tarnwick.Home.HeroChoice.SelectClassPopup choice)
        {
            return;
        }

        if (++_heroChoiceFrames == PressAfterFrames)
        {
            // The hero last chosen, as the choice keeps it in the save store.
            var hero = choice.launch.lastPlayedClassId?.Value;
            foreach (var card in choice.Buttons)
            {
                if (card.Hero?.Id == hero)
                {
                    _requested = true;
                    card.OnClick();
                    return;
                }
            }
        }
    }

    /// <summary>
    /// Back home after the run, a tutorial still running is followed on (the window goes on playing:
    /// the first phase into the next run, the second over the idle rewards, missions and calendar).
    /// </summary>
    public bool FollowTheTutorialAtHome() => world.Scenes.ActiveScene.Name == SceneNames.Home && !IsLoading && FollowTheTutorial();

    /// <summary>
    /// A tutorial step on home is followed as a player follows it: its lit button is pressed a second
    /// after the step shows (PLAY, then the hero's card, which asks for the run).
    /// </summary>
    private bool FollowTheTutorial()
    {
        if (Find<Tarnwick.Home.Popups.HomePopupController>()?.Current is not Tarnwick.Home.Tutorials.OnBoardingPopup { Target: { } target } step
            || step.canvasGroup is not { Interactable: true })
        {
            _tutorialStep = null;
            return false;
        }

        if (!ReferenceEquals(step.State, _tutorialStep))
        {
            _tutorialStep = step.State;
            _tutorialFrames = 0;
        }

        if (++_tutorialFrames == PressAfterFrames)
        {
            _requested |= target is Tarnwick.Home.HeroChoice.SelectClassButton;
            Tarnwick.Framework.UI.Navigation.ScreenButtons.Press(target);
        }

        // Home's own second of waiting starts again once the tutorial lets go of the screen.
        _homeFrames = 0;
        return true;
    }

    private static string Refused(Tarnwick.Home.HeroChoice.EntryRefusal refusal, Tarnwick.Home.HeroChoice.RunLaunch launch, string what)
    {
        var energy = launch.entry.energy?.Value.Value ?? 0;
        return refusal == Tarnwick.Home.HeroChoice.EntryRefusal.NotEnoughEnergy
            ? string.Create(System.Globalization.CultureInfo.InvariantCulture, $"not enough energy to {what} ({energy:0} energy)")
            : $"cannot {what}: {refusal}";
    }

    private T? Find<T>()
        where T : Component => SceneQuery.Find<T>(world, _roots);

    /// <summary>The one loading screen, kept across scene switches once the first scene has made it.</summary>
    private LoadingScreen? FindLoadingScreen()
    {
        if (_loadingScreen.IsAlive())
        {
            return _loadingScreen;
        }

        _kept.Clear();
        world.Scenes.PersistentScene.GetRootGameObjects(_kept);
        foreach (var root in _kept)
        {
            if (root.GetComponent<LoadingScreen>() is { } screen)
            {
                _loadingScreen = screen;
                return screen;
            }
        }

        return null;
    }

    private static RunLog PlayingItself(RunLog log)
    {
        log.AutoPlay = true;
        return log;
    }

    /// <summary>A first start where ad consent is required shows its form after the privacy step; the player agrees.</summary>
    private void AgreeToAdConsent()
    {
        _roots.Clear();
        world.Scenes.PersistentScene.GetRootGameObjects(_roots);
        foreach (var root in _roots)
        {
            if (root.GetComponentInChildren<Tarnwick.Telemetry.Advertising.ConsentFormDialog>(includeInactive: true)?.Open is { IsOpen: true } form && form.Buttons.Count > 0 && ++_consentFrames >= PressAfterFrames)
            {
                _consentFrames = 0;
                form.Buttons[0].Press();
                return;
            }
        }
    }

    private void AcceptPrivacy()
    {
        _roots.Clear();
        world.Scenes.ActiveScene.GetRootGameObjects(_roots);
        foreach (var root in _roots)
        {
            // The dialog stays up a second, as long as a player would take to read it.
            if (root.GetComponent<PrivacyInitialization>()?.Dialog is { } dialog && dialog.Buttons.Count > 0 && ++_privacyFrames >= PressAfterFrames)
            {
                dialog.Buttons[0].Press();
                return;
            }
        }
    }
}
