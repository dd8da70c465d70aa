using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.DataStorage;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>Every screen of the catalog opens over the demo save, headless, the way <c>--screen NAME</c> opens it.</summary>
public sealed class ScreenHarnessTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    private readonly Tarnwick.Utils.IServerTimeSource _previousTime = Tarnwick.Utils.TimeUtils.ServerTime;

    // The time-gated home screens ask this clock until the first scene connects the backend's.
    public ScreenHarnessTests() => Tarnwick.Utils.TimeUtils.ServerTime = new Home.ScriptedServerTime();

    public static TheoryData<string> Names => [.. ScreenCatalog.Game.Entries.Select(e => e.Name)];

    public void Dispose()
    {
        Tarnwick.Utils.TimeUtils.ServerTime = _previousTime;
        _setup.Dispose();
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_screen_opens_over_the_demo_save_with_every_wire(string name)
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
    }

    [Fact]
    public void A_home_screen_is_not_covered_by_the_offer_a_start_puts_up()
    {
        GameData.Clear();
        var world = new World(7);
        using var folder = new TempFolder();
        using var services = Stalwen.Services.Hosting.LocalServices.Start(folder.Path);
        var harness = ScreenHarness.Start(world, ScreenCatalog.Game.Find("settings")!, Tarnwick.Online.ServiceDirectory.From(services));

        Assert.True(harness.RunUntilOpen(60 * 30));
        for (var i = 0; i < 120; i++)
        {
            world.Step(TestFrame.Delta);
        }

        Assert.IsType<Tarnwick.Home.Settings.SettingsPopup>(new ScreenStage(world).Find<Tarnwick.Home.Popups.HomePopupController>()?.Current);
    }

    [Fact]
    public void The_demo_save_is_written_over_an_empty_store_only()
    {
        GameData.Clear();
        GameData.Set(Tarnwick.Core.Launcher.IsUserAgreePrivacyKey, true);
        GameData.Set("gold", new Tarnwick.DataType.ShortDouble(7));

        Assert.False(DemoSave.Write());
        Assert.Equal(7, GameData.Get<Tarnwick.DataType.ShortDouble>("gold").Value);

        GameData.Clear();
        Assert.True(DemoSave.Write());
        Assert.Equal(DemoSave.Gold, GameData.Get<Tarnwick.DataType.ShortDouble>("gold").Value);
    }

    [Fact]
    public void A_name_taken_twice_is_refused_and_the_listing_names_every_screen()
    {
        var catalog = new ScreenCatalog();
        catalog.Add("a", "first", "Home", _ => true);
        Assert.Throws<InvalidOperationException>(() => catalog.Add("a", "again", "Home", _ => true));

        var listing = ScreenCatalog.Game.Listing();
        Assert.All(ScreenCatalog.Game.Entries, e => Assert.Contains(e.Name, listing, StringComparison.Ordinal));
    }
}
