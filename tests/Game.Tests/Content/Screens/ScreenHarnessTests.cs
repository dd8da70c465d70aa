/*
 * Tests the screen harness and what it rests on: opening a named screen, the demo save and the
 * catalog with its shards. The tests that use GameData clear it first, because it is static and
 * would otherwise carry values from one test into the next. The server clock is static too, so the
 * constructor swaps in a scripted one and Dispose puts the earlier one back.
 */
using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The screen harness itself: the demo save, the catalog, a screen left uncovered by the start's offers.</summary>
public sealed class ScreenHarnessTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the clock as it was before
    /// the scripted one replaces it.
    /// </summary>
    private readonly Tarnwick.Framework.Utils.IServerTimeSource _previousTime = Tarnwick.Framework.Utils.TimeUtils.ServerTime;

    // The time-gated home screens ask this clock until the first scene connects the backend's.
    public ScreenHarnessTests() => Tarnwick.Framework.Utils.TimeUtils.ServerTime = new Home.ScriptedServerTime();

    public void Dispose()
    {
        Tarnwick.Framework.Utils.TimeUtils.ServerTime = _previousTime;
        _setup.Dispose();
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
        // Opening alone proves too little: these 120 further steps give an offer time to come up
        // over the screen before the check.
        for (var i = 0; i < 120; i++)
        {
            world.Step(TestFrame.Delta);
        }

        // IsType wants exactly SettingsPopup, so a missing controller (null) fails as well as
        // another popup on top.
        Assert.IsType<Tarnwick.Home.Settings.SettingsPopup>(new ScreenStage(world).Find<Tarnwick.Home.Popups.HomePopupController>()?.Current);
    }

    [Fact]
    public void The_demo_save_is_written_over_an_empty_store_only()
    {
        GameData.Clear();
        GameData.Set(Tarnwick.Framework.Core.FirstSceneLauncher.Launcher.IsUserAgreePrivacyKey, true);
        GameData.Set("gold", new Tarnwick.Framework.DataType.ShortDouble(7));

        // A refused write must also leave the stored gold at 7.
        Assert.False(DemoSave.Write());
        Assert.Equal(7, GameData.Get<Tarnwick.Framework.DataType.ShortDouble>("gold").Value);

        GameData.Clear();
        Assert.True(DemoSave.Write());
        Assert.Equal(DemoSave.Gold, GameData.Get<Tarnwick.Framework.DataType.ShortDouble>("gold").Value);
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

    [Fact]
    public void Every_screen_of_the_catalog_falls_in_exactly_one_shard_that_a_class_plays()
    {
        // Only direct subclasses count; a class deriving through an intermediate base would be
        // left out.
        var shards = typeof(ScreenOpening).Assembly.GetTypes().Count(t => t.BaseType == typeof(ScreenOpening));
        var dealt = Enumerable.Range(0, ScreenOpening.Count).SelectMany(i => ScreenOpening.Shard(i).Cast<object[]>().Select(row => (string)row[0])).ToList();

        Assert.Equal(ScreenOpening.Count, shards);
        // Both sides are sorted with duplicates kept, so a screen dealt twice or to no shard
        // breaks the equality.
        Assert.Equal(ScreenCatalog.Game.Entries.Select(e => e.Name).Order(), dealt.Order());
    }
}
