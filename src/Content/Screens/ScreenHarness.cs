namespace Stalwen.Content.Screens;

/// <summary>
/// Opens one screen of the game over the demo save: the game starts as it does for a player who is
/// a few runs in (home screens through the first scene, run screens straight into a chapter run),
/// and before each frame the screen's opening is asked again until the screen shows.
/// </summary>
public sealed class ScreenHarness
{
    private readonly ScreenEntry _entry;
    private readonly ScreenStage _stage;

    private ScreenHarness(World world, ScreenEntry entry)
    {
        _entry = entry;
        _stage = new ScreenStage(world);
    }

    public bool Opened { get; private set; }

    /// <summary>Frames stepped before the screen showed, or so far.</summary>
    public int Frames { get; private set; }

    /// <summary>
    /// Writes the demo save (over an empty store only) and starts the game towards the screen. The
    /// store must be one of its own, never the player's: the App points it at a fresh folder. A
    /// <paramref name="hero"/> (an id of the hero table) takes the demo hero's place in the run screens.
    /// </summary>
    public static ScreenHarness Start(World world, ScreenEntry entry, Tarnwick.Online.ServiceDirectory? services = null, string? hero = null, string? language = null)
    {
        DemoSave.Write();
        if (hero != null)
        {
            Tarnwick.Framework.DataStorage.GameData.Set(Scenes.GameScene.GameSceneBuilder.SelectedHeroKey, hero);
        }

        GameScenes.Register(world, services, language);
        world.Scenes.LoadScene(entry.Scene == SceneNames.Game ? SceneNames.Game : SceneNames.Launcher);
        return new ScreenHarness(world, entry);
    }

    /// <summary>Asks the screen's opening before the next frame, until it has shown.</summary>
    public void BeforeFrame()
    {
        Frames++;
        if (Opened)
        {
            return;
        }

        Opened = _entry.Open(_stage);
    }

    /// <summary>Steps a world without a window until the screen shows, at most <paramref name="maxFrames"/>; true when it did.</summary>
    public bool RunUntilOpen(int maxFrames, float delta = 1f / 60f)
    {
        while (Frames < maxFrames)
        {
            BeforeFrame();
            if (Opened)
            {
                return true;
            }

            _stage.World.Step(delta);
        }

        return Opened;
    }
}
