using Stalwen.Content.Scenes.CutScene;
using Stalwen.Content.Scenes.Launcher;
using Stalwen.Engine.Localization;

namespace Stalwen.Content.Scenes;

/// <summary>Registers the game's scenes with a world; the game starts by loading <see cref="SceneNames.Launcher"/>.</summary>
public static class GameScenes
{
    /// <summary>The saved amounts that can only be spent from: below zero in a damaged save, they would block for good.</summary>
    public static readonly string[] Balances = ["gold", "gem", "energy", "adventure_exp"];

    /// <summary>
    /// Registers the scenes; <paramref name="services"/> are the online services the start-up waits for,
    /// <paramref name="language"/> the language asked for (null: the player's own choice).
    /// </summary>
    public static void Register(World world, Tarnwick.Online.ServiceDirectory? services = null, string? language = null)
    {
        var assets = FlowAssets.For(world);
        assets.Services = services;
        Modes.GauntletBoards.Define(services);
        Modes.EndlessBoards.Define(services);
        Modes.WorldBossBoards.Define(services);
        Events.SpinEndlessContent.Define(services);
        Home.HomeSceneRankings.Define(services);
        Stalwen.Engine.UI.Drawing.UiPictureBook.For(world).Catalogue = Stalwen.Content.Art.Ui.UiPictures.Of;
        var localizer = Localizer.For(world);
        Localization.LanguageCatalog.Install(localizer);
        Localization.LanguageChoice.Apply(localizer, language);
        localizer.SetTerm(LoadingScreenBuilder.ProgressTerm, Localizer.SourceLanguage, "Loading... {Value}%");
        world.Scenes.Register(SceneNames.Launcher, _ => LauncherSceneBuilder.Build(assets));
        world.Scenes.Register(SceneNames.CutScene, _ => CutSceneBuilder.Build(assets));
        world.Scenes.Register(SceneNames.Home, _ => HomeSceneBuilder.Build(assets));
        world.Scenes.Register(SceneNames.Game, _ => GameSceneBuilder.Build(world, assets));
#if DEBUG
        // A developer build refuses a scene built with a wire missing, before its first frame; the
        // walk reads by reflection, so a release build leaves it to the tests that build every scene.
        world.Scenes.SceneLoaded += Stalwen.Engine.Objects.WiringCheck.ThrowIfMissing;
#endif
    }

    /// <summary>Registers the scenes and opens the first one.</summary>
    public static void Start(World world, Tarnwick.Online.ServiceDirectory? services = null, string? language = null)
    {
        Register(world, services, language);
        Tarnwick.Framework.DataStorage.GameData.Storage.RepairBalances(Balances);
        world.Scenes.LoadScene(SceneNames.Launcher);
    }
}
