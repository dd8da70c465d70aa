using Stalwen.Content.Modes;
using Stalwen.Content.Screens;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Playthroughs;

namespace Stalwen.Game.Tests.Playthroughs;

/// <summary>The world boss played headless from home, as the App's --autoplay --mode worldboss plays it.</summary>
[RunsLong]
public sealed class WorldBossPlaythroughTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void From_home_the_chooser_the_world_boss_screen_and_the_hero_pick_lead_to_the_fight_its_result_and_back_home()
    {
        Assert.True(DemoSave.Write());
        var world = _setup.StartGame(PlaythroughTests.Seed, ServiceSettings.FromValues(new Dictionary<string, string>()));

        var result = Playthrough.Run(world, 60 * 60 * 4, "worldboss");

        Assert.True(result.Finished, $"the fight ended and home was reached ({result.Frames} frames, {result.Run?.Outcome}, {result.Run?.GameSeconds} s)");
        Assert.Equal("world_boss_map", result.Run!.ChapterId);
        Assert.InRange(result.Run.GameSeconds, 5f, WorldBossTable.MaxTime + 1f);
        Assert.Equal(SceneNames.Home, world.Scenes.ActiveScene.Name);

        // Each of the day's slots brought one duo, held with both its halves at their last level.
        var held = result.Run.Skills.ToHashSet();
        var duos = Stalwen.Content.Skills.DuoTable.All.Where(d => held.Contains(d.Id + " 1")).ToList();
        Assert.Equal(WorldBossTable.MaxSkills, duos.Count);
        Assert.All(duos, d => Assert.All(d.Halves, h => Assert.Contains(h + " 6", held)));

        // One chance spent, one attempt counted, the entry's titan blood paid, the damage in the season's total.
        Assert.Equal(WorldBossTable.ChancesPerDay - 1, GameData.Get(WorldBossTable.Id + "_chances_to_day", -1));
        Assert.Equal(1, GameData.Get(WorldBossTable.Id + "_attampt_count", 0));
        Assert.True(GameData.Get(WorldBossTable.TitanBloodId, (Tarnwick.Framework.DataType.ShortDouble)0).Value >= WorldBossTable.GameBonus);
        Assert.True(GameData.Get(WorldBossTable.Id + "_total_damage", (Tarnwick.Framework.DataType.ShortDouble)0).Value > 0);
        Assert.Equal("World_Boss_Rank_1", GameData.Get(WorldBossTable.Id + "_ldbid", string.Empty));
        world.Quit();
    }
}
