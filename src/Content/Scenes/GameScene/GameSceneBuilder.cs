using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Tarnwick.Inputs;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Ground;
using Tarnwick.Run.Launcher;
using Tarnwick.Variables;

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

    public static void Build(World world, FlowAssets flow)
    {
        flow.EnsureTickerHost();
        RunLayers.Configure();
        Navigation.Area = WalkableArea.OpenField(100_000f);
        var run = new RunAssets();
        RunLog.For(world).Current = run;
        var content = RunContent.Build(flow.Pools, flow.Ticker, run);
        var chosen = Tarnwick.DataStorage.GameData.Get(SelectedHeroKey, DefaultHero) ?? DefaultHero;
        run.SelectedClass.Value = content.Classes.GetValueOrDefault(chosen) ?? content.Classes[DefaultHero];
        run.Mode.Value = (int)GameMode.Normal;
        run.IsAutoPlay.Value = RunLog.For(world).AutoPlay;
        foreach (var chapter in content.Chapters.chapters)
        {
            chapter.ground = Ground(flow, run);
        }

        var cameraTarget = new TransformVariable { id = "camera_target" };
        BuildCamera(flow, cameraTarget);

        var drops = Inactive("DropItemManager").AddComponent<DropItemManager>();
        drops.dropItems = run.Drops;
        drops.player = run.Hero;
        drops.ticker = flow.Ticker;
        drops.tick = true;

        var joystick = Inactive("Joystick").AddComponent<VirtualJoystick>();
        joystick.inputHandlerDataVariable = run.Input;
        joystick.ticker = flow.Ticker;
        run.Input.Value = joystick.data;

        var launcher = Inactive("GameLauncher").AddComponent<GameLauncher>();
        launcher.pools = flow.Pools;
        launcher.chapters = content.Chapters;
        launcher.selectedClass = run.SelectedClass;
        launcher.gameMode = run.Mode;
        launcher.isLoadProcess = run.IsLoadProcess;
        launcher.expConfig = run.ExpConfig;
        launcher.battleId = run.BattleId;
        launcher.killCount = run.KillCount;
        launcher.timeScale = run.TimeScale;
        launcher.alleyCollection = run.HeroSide;
        launcher.loadingEventDoneEvent = flow.LoadingDoneEvent;
        launcher.loadingScreenEvent = flow.LoadingScreenEvent;
        launcher.quitGameEvent = flow.QuitGameEvent;
        launcher.userQuit = flow.UserQuit;
        launcher.logedLevelEnd = flow.LogedLevelEnd;
        launcher.heroStats = content.HeroStats;
        launcher.equipment = content.Equipment.Inventory;
        RunResumeWiring.Apply(world, flow, run, content, launcher);

        var director = Inactive("RunDirector").AddComponent<RunDirector>();
        director.launcher = launcher;
        director.autoPlay = content.AutoPlay;
        director.cameraTarget = cameraTarget;
        director.dropItemManager = drops;
        director.winEvent = run.Win;
        director.killCount = run.KillCount;
        director.clock = run.Clock;
        director.log = RunLog.For(world);
        director.ticker = flow.Ticker;
        director.tick = true;
        director.damageTexts = Screens.RunDamageTexts.Build(flow.Pools, content.Chapters);
        director.levelEndEvent = new Tarnwick.Events.Event { id = "level_end" };
        director.screens = Screens.RunScreensBuilder.Build(flow, run, content, launcher, director.levelEndEvent);
        RunLog.For(world).Screens = director.screens;

        foreach (var o in new[] { joystick.GameObject, drops.GameObject, director.GameObject, launcher.GameObject })
        {
            o.SetActive(true);
        }
    }

    private static void BuildCamera(FlowAssets flow, TransformVariable target)
    {
        var rig = new GameObject("CameraRig");
        rig.SetActive(false);
        var cameraObject = new GameObject("Main Camera");
        cameraObject.Transform.SetParent(rig.Transform, false);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 11f;
        camera.BackgroundColor = new Color(0.2f, 0.3f, 0.2f);
        camera.LookDownAt(Vector3.Zero, 55f);
        var follow = rig.AddComponent<CameraFollow>();
        follow.camera = camera;
        follow.target = target;
        follow.ticker = flow.Ticker;
        follow.lateTick = true;
        rig.SetActive(true);
    }

    /// <summary>A meadow three tiles wide with tufts and rocks, moved in whole tiles under the hero.</summary>
    private static EndlessGround Ground(FlowAssets flow, RunAssets run)
    {
        const float Tile = 32f;
        var template = GameObject.CreateTemplate("meadow");
        var ground = template.AddComponent<EndlessGround>();
        ground.player = run.Hero;
        ground.tileSize = new Vector2(Tile, Tile);
        ground.ticker = flow.Ticker;
        ground.tick = true;
        var grass = template.AddComponent<SpriteRenderer>();
        grass.Picture = RunArt.Grass;
        grass.OnGround = true;
        grass.Size = new Vector2(Tile * 3f, Tile * 3f);
        grass.Tiling = new Vector2(12f, 12f);
        grass.SortingOrder = -100;
        var random = new Stalwen.Engine.Mathematics.RandomSource(11);
        for (var i = 0; i < 90; i++)
        {
            var rock = i % 3 == 0;
            var decor = GameObject.CreateTemplate(rock ? "rock" : "tuft");
            decor.Transform.SetParent(template.Transform, false);
            var look = decor.AddComponent<SpriteRenderer>();
            look.Picture = rock ? RunArt.Rock : RunArt.Tuft;
            look.Size = rock ? new Vector2(0.8f, 0.6f) : new Vector2(1.2f, 1f);
            look.Pivot = new Vector2(0.5f, 0.1f);
            look.CastsShadow = true;
            decor.Transform.LocalPosition = new Vector3(random.Range(-Tile * 1.5f, Tile * 1.5f), 0f, random.Range(-Tile * 1.5f, Tile * 1.5f));
        }

        return ground;
    }

    private static GameObject Inactive(string name)
    {
        var o = new GameObject(name);
        o.SetActive(false);
        return o;
    }
}
