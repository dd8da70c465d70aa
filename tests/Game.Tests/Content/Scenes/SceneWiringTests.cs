using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Content.Scenes;

/// <summary>
/// Every scene the game builds, and the run scene in every mode, comes up with each wire its components
/// cannot work without: the check walks the built scene and every template it can reach. The screens
/// of the screen catalogue are checked where they are opened, in <c>ScreenHarnessTests</c>.
/// </summary>
public sealed class SceneWiringTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public static TheoryData<string> Scenes => [SceneNames.Launcher, SceneNames.CutScene, SceneNames.Home];

    public static TheoryData<GameMode> Modes =>
    [
        GameMode.Normal, GameMode.Tournament, GameMode.Challenge, GameMode.Endless,
        GameMode.WorldBoss, GameMode.TrialHero, GameMode.Spin, GameMode.SpinEndless,
    ];

    public void Dispose() => _setup.Dispose();

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_scene_is_built_with_every_wire(string scene)
    {
        var world = NewGame();
        world.Scenes.LoadScene(scene);

        AssertWired(world);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_run_scene_of_each_mode_is_built_with_every_wire(GameMode mode)
    {
        var world = NewGame();
        RunResumeHandOver.For(world).Mode.WriteMode(mode);
        world.Scenes.LoadScene(SceneNames.Game);

        AssertWired(world);
    }

    private static World NewGame()
    {
        GameData.Clear();
        DemoSave.Write();
        var world = new World(3);
        GameScenes.Register(world);
        return world;
    }

    private static List<MissingWire> Find(World world) =>
        [.. WiringCheck.Find(world.Scenes.ActiveScene), .. WiringCheck.Find(world.Scenes.PersistentScene)];

    private static void AssertWired(World world)
    {
        var missing = Find(world);
        Assert.True(missing.Count == 0, Describe(missing));
    }

    private static string Describe(IEnumerable<MissingWire> missing) => "Missing wires:\n" + string.Join("\n", missing);
}
