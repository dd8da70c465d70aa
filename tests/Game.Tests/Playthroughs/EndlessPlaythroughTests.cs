using Stalwen.Content.Modes;
using Stalwen.Content.Screens;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Modes.Endless;
using Tarnwick.Playthroughs;

namespace Stalwen.Game.Tests.Playthroughs;

/// <summary>The endless run played headless from home, as the App's --autoplay --mode endless plays it.</summary>
[RunsLong]
public sealed class EndlessPlaythroughTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void From_home_the_chooser_the_endless_screen_and_the_hero_pick_lead_down_the_corridor_to_the_time_limit_and_back_home()
    {
        Assert.True(DemoSave.Write());
        var world = _setup.StartGame(PlaythroughTests.Seed, ServiceSettings.FromValues(new Dictionary<string, string>()));

        var result = Playthrough.Run(world, 60 * 60 * 6, "endless");

        Assert.True(result.Finished, $"the run ended and home was reached ({result.Frames} frames)");
        Assert.Equal(EndlessTable.MapId, result.Run!.ChapterId);
        Assert.InRange(result.Run.GameSeconds, EndlessTable.MaxTimeCombat - 1f, EndlessTable.MaxTimeCombat + 1f);
        Assert.Equal(SceneNames.Home, world.Scenes.ActiveScene.Name);

        // The hero pick spent the day's free run, the launcher counted the attempt, the board started the season.
        Assert.Equal(0, GameData.Get(EndlessTable.Id + "_free_chances", -1));
        Assert.Equal(1, GameData.Get(EndlessTable.Id + "_attampt_count", 0));
        Assert.Equal("Endless_Rank_1", GameData.Get(EndlessTable.Id + "_leader_board_id", "null"));
        Assert.True(GameData.Get(EndlessModeData.HighestDistanceKey, -1) >= 0);
        world.Quit();
    }
}
