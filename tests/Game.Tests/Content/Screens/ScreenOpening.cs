using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>
/// Every screen of the catalog opens over the demo save, headless, the way <c>--screen NAME</c> opens
/// it, with every wire of every scene on its road, speaking each language (see <see cref="ScreenSpeech"/>), with a drawn picture wherever one belongs (see <see cref="ScreenPictures"/>). The runner plays one class's cases one after
/// another, so the screens are dealt over <see cref="Count"/> classes that open them side by side.
/// </summary>
[RunsLong]
public abstract class ScreenOpening : IDisposable
{
    public const int Count = 8;

    private readonly GameSceneTestSetup _setup = new();
    private readonly Tarnwick.Framework.Utils.IServerTimeSource _previousTime = Tarnwick.Framework.Utils.TimeUtils.ServerTime;

    // The time-gated home screens ask this clock until the first scene connects the backend's.
    protected ScreenOpening() => Tarnwick.Framework.Utils.TimeUtils.ServerTime = new Home.ScriptedServerTime();

    /// <summary>The screens of one shard: every <see cref="Count"/>-th of the catalog.</summary>
    public static TheoryData<string> Shard(int shard) =>
        [.. ScreenCatalog.Game.Entries.Where((_, i) => i % Count == shard).Select(e => e.Name)];

    public void Dispose()
    {
        Tarnwick.Framework.Utils.TimeUtils.ServerTime = _previousTime;
        _setup.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void OpensWithEveryWire(string name)
    {
        GameData.Clear();
        var world = new World(7);

        // Every scene on the road to the screen is checked as it is built, and the screen's scene once it shows.
        var missing = new List<MissingWire>();
        world.Scenes.SceneLoaded += scene => missing.AddRange(WiringCheck.Find(scene));

        // Over the local services, as --screen opens them: the special modes' screens read their season board.
        using var folder = new TempFolder();
        using var services = Stalwen.Services.Hosting.LocalServices.Start(folder.Path);
        var harness = ScreenHarness.Start(world, ScreenCatalog.Game.Find(name)!, Tarnwick.Online.ServiceDirectory.From(services));

        Assert.True(harness.RunUntilOpen(60 * 30), $"{name} opened");
        missing.AddRange(WiringCheck.Find(world.Scenes.ActiveScene));
        Assert.True(missing.Count == 0, "Missing wires:\n" + string.Join("\n", missing.Distinct()));
        ScreenPictures.ShowsNoStandIn(world, name);
        ScreenSpeech.SpeaksEveryLanguage(world, name);
    }
}
