using Stalwen.Content.Scenes.CutScene;
using Stalwen.Content.Scenes.Home;
using Stalwen.Content.Scenes.Launcher;
using Stalwen.Engine.Localization;
using Stalwen.Engine.Loop;
using Tarnwick.SceneFlow;

namespace Stalwen.Content.Scenes;

/// <summary>Registers the game's scenes with a world; the game starts by loading <see cref="SceneNames.Launcher"/>.</summary>
public static class GameScenes
{
    public static void Register(World world)
    {
        var assets = FlowAssets.For(world);
        Localizer.For(world).SetTerm(LoadingScreenBuilder.ProgressTerm, "English", "Loading... {Value}%");
        world.Scenes.Register(SceneNames.Launcher, _ => LauncherSceneBuilder.Build(assets));
        world.Scenes.Register(SceneNames.CutScene, _ => CutSceneBuilder.Build(assets));
        world.Scenes.Register(SceneNames.Home, _ => HomeSceneBuilder.Build(assets));
    }

    /// <summary>Registers the scenes and opens the first one.</summary>
    public static void Start(World world)
    {
        Register(world);
        world.Scenes.LoadScene(SceneNames.Launcher);
    }
}
