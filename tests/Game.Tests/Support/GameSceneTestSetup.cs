using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Framework.DataStorage;
using Tarnwick.DataStorage;

namespace Stalwen.Game.Tests.Support;

/// <summary>
/// What a test that builds the game's own scenes stands on: a save folder of its own and the portrait
/// screen, and a player who has seen the first run's hints (which hold the run until a touch) unless
/// the test is about them. Disposing it drops the folder and gives back the run's layer names and collision pairs,
/// which are process-wide, for the tests that name layers of their own.
/// </summary>
public sealed class GameSceneTestSetup : IDisposable
{
    private static readonly int[] RunLayerNumbers = [RunLayers.Hero, RunLayers.Enemy, RunLayers.HeroHits, RunLayers.EnemyHits];

    private readonly TempFolder _folder = new();

    public GameSceneTestSetup(bool firstRunHints = false)
    {
        GameData.UseFolder(_folder.Path);
        GameData.Clear();
        if (!firstRunHints)
        {
            GameData.Set(RunAssets.ShownControlTutorialKey, true);
        }

        Screen.Width = 540;
        Screen.Height = 960;
    }

    /// <summary>The save folder, for a test that points the store at it again as a new start would.</summary>
    public string Folder => _folder.Path;

    public void Dispose()
    {
        GameData.UseFolder(null);
        _folder.Dispose();
        foreach (var a in RunLayerNumbers)
        {
            Layers.SetName(a, string.Empty);
            foreach (var b in RunLayerNumbers)
            {
                Physics.IgnoreLayerCollision(a, b, false);
            }
        }
    }
}
