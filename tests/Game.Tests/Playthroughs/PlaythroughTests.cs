using Stalwen.Content.Chapters;
using Stalwen.Content.Equipment;
using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Playthroughs;
using Tarnwick.Run.Chapters;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Playthroughs;

/// <summary>The main road played headless by auto-play, as the App's --autoplay plays it (the heroes' wins: <see cref="FirstStartWin"/>).</summary>
public sealed class PlaythroughTests : IDisposable
{
    /// <summary>The seed the App's CI playthrough uses too.</summary>
    public const ulong Seed = 3;

    private readonly GameSceneTestSetup _setup = new(firstRunHints: true);

    public void Dispose()
    {
        _setup.Dispose();
    }

    [Fact]
    public void With_no_energy_for_a_run_the_playthrough_stops_at_home_and_says_why_instead_of_waiting()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set("energy", new Tarnwick.Framework.DataType.ShortDouble(2));
        GameData.Set("last_time_active", Tarnwick.Framework.Utils.TimeUtils.CurrentSeconds);
        GameData.Save();
        var world = new World(Seed);
        GameScenes.Start(world);

        var result = Playthrough.Run(world, 60 * 60 * 15);

        Assert.False(result.Finished);
        Assert.Null(result.Run);
        Assert.Equal("not enough energy to enter a run (2 energy)", result.Stopped);
        Assert.True(result.Frames < 60 * 30, $"it stopped at once ({result.Frames} frames)");
        world.Quit();
    }
}
