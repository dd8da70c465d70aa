/*
 * Wires one run scene together in a single pass: shared state first, then content, camera,
 * helpers, launcher, director, screens and reports. Objects find each other through the variables
 * and events of a fresh RunAssets, so handing the same instance to two of them is what connects
 * them. The launcher and the other helpers are created inactive, filled in, and switched on
 * together at the very end. Order matters throughout: the hero class is chosen before mode content
 * is built for it, and the screens exist before the camera moments and reports that listen to
 * their events.
 */
using Stalwen.Engine.Navigation;
using Tarnwick.Framework.Inputs;
using Tarnwick.Heroes.LineUp;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Ground;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScene;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// The run scene: the slanted camera over an endless meadow, the run's helpers and the launcher that
/// builds the chapter run of the chosen hero, and the run's screens over it. Auto-play steers while it
/// is on, and the level-up choice then picks by itself.
/// </summary>
public static class GameSceneBuilder
{
    /// <summary>The hero of a run when no choice was made.</summary>
    public const string DefaultHero = "knight";

    /// <summary>Save key of the hero class the player chose for the next run.</summary>
    public const string SelectedHeroKey = "selected_hero";

    /// <summary>
    /// Call it once per run scene. It stores the new run and its screens in the world's RunLog, and
    /// later steps read values that earlier ones set, so move lines only after checking what they
    /// read.
    /// </summary>
    public static void Build(World world, FlowAssets flow)
    {
        flow.EnsureTickerHost();
        RunLayers.Configure();
        Navigation.Area = WalkableArea.OpenField(100_000f);
        var run = new RunAssets { Sounds = flow.Sounds };
        RunLog.For(world).Current = run;
        Stalwen.Content.Missions.RunMissionHooks.Attach(world, run);
        var content = RunContent.Build(flow.Pools, flow.Ticker, run, flow.World);
        var handOver = RunResumeHandOver.For(world);
        // A trial hero counts only when the hand-over mode is TrialHero; in any other mode its
        // value is ignored and the saved choice is used.
        var trial = handOver.Mode.ReadMode() == GameMode.TrialHero ? handOver.TrialHero.Value : null;
        var chosen = !string.IsNullOrEmpty(trial) ? trial : Tarnwick.Framework.DataStorage.GameData.Get(SelectedHeroKey, DefaultHero) ?? DefaultHero;
        // An id that Classes doesn't know falls back to the default hero: a saved "abc" with no
        // such class starts a knight. Classes must therefore contain DefaultHero, or the indexer
        // throws.
        run.SelectedClass.Value = content.Classes.GetValueOrDefault(chosen) ?? content.Classes[DefaultHero];
        run.Mode.WriteMode(GameMode.Normal);
        // The fresh variable starts as true; the world's log overrides it, so the setting carries
        // over from one run to the next.
        run.IsAutoPlay.Value = RunLog.For(world).AutoPlay;
        Stalwen.Content.Audio.RunSounds.Place(world, run);
        RunUltimateWiring.PlaceChapterOneHeadStart(run);
        foreach (var chapter in content.Chapters.chapters)
        {
            // The ground is found by matching the chapter's id in ChapterTable.Main. A chapter
            // with no row there gets the Meadow map instead of failing.
            chapter.ground = content.GroundOf(Array.Find(Stalwen.Content.Chapters.ChapterTable.Main, c => c.Id == chapter.id)?.Map ?? Stalwen.Content.Chapters.ChapterMaps.Meadow);
        }

        content.TrialChapter.ground = content.Meadow;
        var arena = content.Meadow;
        foreach (var level in content.Gauntlet.levels)
        {
            level.ground = arena;
        }

        // Reads the chosen class's id, so it must stay below the hero selection. The returned mode
        // is kept for the launcher's specialModes.
        var worldBoss = content.BuildWorldBoss(run.SelectedClass.Value!.id, flow, arena);
        content.BuildSpin(run.SelectedClass.Value!.id);
        content.BuildEndless(RunStage.Corridor(flow.Ticker, run.Hero, new System.Numerics.Vector2(Stalwen.Content.Modes.EndlessTable.TileWidth, Stalwen.Content.Modes.EndlessTable.TileDepth)));

        // One variable shared by two sides: the camera rig is built on it here and the director
        // receives it below.
        var cameraTarget = new TransformVariable { id = "camera_target" };
        var camera = RunStage.BuildCamera(flow.Ticker, cameraTarget, run.CameraConfig, run.CameraBounds);
        var publish = camera.camera!.GameObject.AddComponent<Tarnwick.Framework.Common.CameraVariableSetter>();
        (publish.variable, publish.camera) = (run.MainCamera, camera.camera);
        // Runs after both fields are assigned, since it is this component that ties the camera to
        // run.MainCamera.
        publish.Initialize();
        RunStage.DrawBackForBosses(camera, run.BossBegin, run.BossEnd, 15f);

        var drops = Inactive("DropItemManager").AddComponent<DropItemManager>();
        drops.dropItems = run.Drops;
        drops.player = run.Hero;
        drops.ticker = flow.Ticker;
        drops.tick = true;

        // Every half minute of the run the hero collects a magnet by itself, so no experience is left
        // lying about; the sweep stamps its start when the run's first frame comes.
        var sweep = Inactive("AutoCollectExp").AddComponent<Tarnwick.Run.Drops.AutoCollectExp>();
        sweep.magnet = content.PickupOf(Tarnwick.Run.Drops.DropItemType.Magnet);
        sweep.player = run.Hero;
        sweep.ticker = flow.Ticker;
        sweep.fixedTick = true;

        var joystick = Inactive("Joystick").AddComponent<VirtualJoystick>();
        joystick.inputHandlerDataVariable = run.Input;
        joystick.touchDownEvent = run.JoystickTouched;
        joystick.isAutoPlay = run.IsAutoPlay;
        joystick.ticker = flow.Ticker;
        // Publishes the joystick's own data object, so whoever reads run.Input sees what the
        // joystick writes into it.
        run.Input.Value = joystick.data;

        var launcher = Inactive("GameLauncher").AddComponent<GameLauncher>();
        launcher.pools = flow.Pools;
        launcher.chapters = content.Chapters;
        launcher.trialHeroChapter = content.TrialChapter;
        launcher.gameMode = run.Mode;
        launcher.isLoadProcess = run.IsLoadProcess;
        launcher.expConfig = run.ExpConfig;
        launcher.currentChapter = run.PlayedChapter;
        launcher.battleId = run.BattleId;
        launcher.killCount = run.KillCount;
        launcher.timeScale = run.TimeScale;
        launcher.alleyCollection = run.HeroSide;
        launcher.loadingEventDoneEvent = flow.LoadingDoneEvent;
        launcher.loadingScreenEvent = flow.LoadingScreenEvent;
        launcher.quitGameEvent = flow.QuitGameEvent;
        launcher.userQuit = flow.UserQuit;
        launcher.logedLevelEnd = flow.LogedLevelEnd;
        // The line-up receives the class and mode variables rather than their current values, so a
        // later change to either is visible to it.
        launcher.lineUp = new HeroLineUp
        {
            id = "hero_line_up",
            selectedClass = run.SelectedClass,
            heroStats = content.HeroStats,
            equipment = content.Equipment.Inventory,
            gameMode = run.Mode,
            spinStats = SpinRunStats(),
            analyticsBattleInfoEvent = flow.Reports.BattleInfo,
        };
        LineUpSnapshot(launcher);
        launcher.currentCameraConfig = run.CameraConfig;
        launcher.heroUp = Events.SideEventsContent.For(world).HeroUp;
        // Built after the gauntlet, world boss, spin and endless content above, because these
        // constructors take that content as it stands now.
        launcher.specialModes = [new Tarnwick.Modes.Gauntlet.TournamentRun(content.Gauntlet), new Tarnwick.Modes.Endless.EndlessRun(content.Endless), worldBoss, new Tarnwick.Modes.Spin.SpinRun(content.SpinChapters), new Tarnwick.Modes.Spin.SpinEndlessRun(content.SpinEvent)];
        RunResumeWiring.Apply(world, flow, run, content, launcher);
        BeginBonusLayouts.Place(content, run, launcher);

        var director = Inactive("RunDirector").AddComponent<RunDirector>();
        director.launcher = launcher;
        director.autoPlay = content.AutoPlay;
        director.cameraTarget = cameraTarget;
        director.dropItemManager = drops;
        director.winEvent = run.Win;
        director.killCount = run.KillCount;
        director.clock = run.Clock;
        director.log = RunLog.For(world);
        // The three live collections, not copies, so skills gained during the run show up in them.
        director.takenSkills = [run.ActiveSkills, run.PassiveSkills, run.CombinedSkills];
        director.bossMoves = run.BossMoves;
        director.ticker = flow.Ticker;
        director.tick = true;
        director.damageTexts = Screens.RunDamageTexts.Build(flow.Pools, content.Chapters);
        // One event object joins the director, the world boss arena, the screens and the level
        // reports. Replacing it after this point would leave some of them on the old one.
        director.levelEndEvent = new Tarnwick.Framework.Events.Event { id = "level_end" };
        content.WorldBossArena.levelEndEvent = director.levelEndEvent;
        // The search includes inactive children, as the arena may not be switched on yet. A damage
        // taker must exist under the arena, or this line throws. The damage texts have to be built
        // first.
        content.WorldBossArena.GetComponentInChildren<Tarnwick.Modes.WorldBossMode.Fight.WorldBossDamageTaker>(true)!.damageTextSpawner = director.damageTexts;
        director.screens = Screens.RunScreensBuilder.Build(flow, run, content, launcher, director.levelEndEvent);
        RunLog.For(world).Screens = director.screens;
        // Needs the screens built above for their revive event; without screens that event is
        // passed as null.
        RunStage.AnswerRunMoments(camera, new RunCameraMoments(run.Lose, director.screens?.reviveEvent, content.UltimateBegin, content.UltimateEnd, run.ShakeCamera));
        // The launcher holds this event and RunAnalytics listens to it for the level-start report,
        // so both must be given this same instance.
        var levelStart = new Tarnwick.Framework.Events.Event { id = "chapter_start" };
        launcher.chapterStartEvent = levelStart;
        launcher.analyticsUserProperty = flow.Reports.UserProperty;
        // The level context belongs to flow, not to this run, so its fields are pointed at the new
        // run's mode, battle id and content on each build.
        var context = flow.LevelContext;
        context.gameMode = run.Mode;
        context.normalChapters = content.Chapters;
        context.tournamentData = content.Gauntlet;
        context.battleId = run.BattleId;
        // Comes after the screens and both level events, as it subscribes to them and skips any
        // that are null. Built earlier, it would silently miss the revive and back-home reports.
        RunLog.For(world).LevelEnd = RunAnalytics.Build(flow, run, content, levelStart, director.levelEndEvent, director.screens);
        content.WireGauntletScreens(director.screens);
        content.WireEndlessScreens(director.screens, launcher);
        content.WireSpinScreens(director.screens);

        // Nothing here is active until the wiring is complete, so no component starts with half
        // its fields set. The launcher goes last, after the objects its run relies on. A new
        // helper made with Inactive must be added to this list or it stays off.
        foreach (var o in new[] { joystick.GameObject, drops.GameObject, sweep.GameObject, director.GameObject, launcher.GameObject })
        {
            o.SetActive(true);
        }
    }

    /// <summary>The special modes' line-up snapshot, kept in the store from one run to the next.</summary>
    private static void LineUpSnapshot(GameLauncher launcher)
    {
        // The ids serve as save keys, so renaming one loses the value stored by earlier runs.
        launcher.lastPhyAtk = new Tarnwick.Framework.Variables.FloatVariable { id = "last_phy_atk", isSavable = true };
        launcher.lastDef = new Tarnwick.Framework.Variables.FloatVariable { id = "last_def", isSavable = true };
        launcher.lastMaxHp = new Tarnwick.Framework.Variables.FloatVariable { id = "last_max_hp", isSavable = true };
        launcher.lastClass = new Tarnwick.Framework.Variables.StringVariable { id = "last_class", isSavable = true };
        launcher.lastClassEvolution = new Tarnwick.Framework.Variables.IntegerVariable { id = "last_class_evolution", isSavable = true };
    }

    /// <summary>
    /// The caller must activate the object itself, once its component's fields are filled.
    /// </summary>
    private static GameObject Inactive(string name)
    {
        var o = new GameObject(name);
        o.SetActive(false);
        return o;
    }

    /// <summary>Spin chapters run a little faster, so the hero can go round gathering its swords.</summary>
    public const float SpinChapterSpeed = 1.15f;

    /// <summary>
    /// Makes a new modifier on each call, so no two runs share one.
    /// </summary>
    private static Tarnwick.Heroes.LineUp.SpinStats SpinRunStats() => new()
    {
        spinSpeedModifier = new Tarnwick.Combat.Stats.StatModifier { id = "spin_speed_modifier", modifyOperator = Tarnwick.Combat.Stats.StatModifyOperator.MultAdaptive, modifyValue = SpinChapterSpeed },
    };
}
