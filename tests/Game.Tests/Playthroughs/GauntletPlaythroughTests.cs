using Stalwen.Content.Modes;
using Stalwen.Content.Screens;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Playthroughs;

namespace Stalwen.Game.Tests.Playthroughs;

/// <summary>The boss gauntlet played headless from home, as the App's --autoplay --mode gauntlet plays it.</summary>
[RunsLong]
public sealed class GauntletPlaythroughTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void From_home_the_chooser_the_gauntlet_screen_and_the_hero_pick_lead_to_one_fight_that_is_saved_and_back_home()
    {
        Assert.True(DemoSave.Write());
        using var log = new LogRecorder();
        var world = _setup.StartGame(PlaythroughTests.Seed, ServiceSettings.FromValues(new Dictionary<string, string>()));

        var result = Playthrough.Run(world, 60 * 60 * 5, "gauntlet");

        Assert.True(result.Finished, $"the fight ended and home was reached ({result.Frames} frames)");
        Assert.Equal("level_1", result.Run!.ChapterId);
        Assert.InRange(result.Run.GameSeconds, 1f, GauntletTable.MaxTimeCombat + 1f);
        Assert.Equal(SceneNames.Home, world.Scenes.ActiveScene.Name);

        // The hero came in with every bonus pointed at its stats: none went in pointing nowhere.
        Assert.DoesNotContain(log.Lines, line => line.Item2.StartsWith("Stat modifier has no stat", StringComparison.Ordinal));

        // The hero pick spent one of the day's fights; the launcher counted the attempt.
        Assert.Equal(GauntletTable.MaxChancePerDay - 1, GameData.Get(GauntletContent.Id + "_chances_to_day", -1));
        Assert.Equal(1, GameData.Get(GauntletContent.Id + "_attampt_count", 0));

        // The boss's lost HP and the season's damage are in the save; the board has seen the season.
        var full = GauntletTable.Levels[0].HpFactor * Stalwen.Content.Bosses.BossKinds.All[0].Hp;
        var left = GameData.Get("level_1_tournament_current_hp", full);
        Assert.True(left < full, $"the boss was hurt ({left} of {full})");
        Assert.Equal(full - left, GameData.Get(GauntletContent.Id + "_total_damage_caught", 0.0), 1);
        Assert.StartsWith("season-", GameData.Get(GauntletContent.Id + "_leader_board_version", "null"), StringComparison.Ordinal);
        world.Quit();
    }

    [Fact]
    public void A_player_still_under_the_default_name_takes_one_at_the_chooser_and_plays_the_fight()
    {
        Assert.True(DemoSave.Write());
        GameData.Set(Stalwen.Content.Scenes.Home.HomeSceneAssets.UserNameKey, Tarnwick.Online.Profile.UserDetailsManager.DefaultUsername);
        GameData.Save();
        var world = _setup.StartGame(PlaythroughTests.Seed, ServiceSettings.FromValues(new Dictionary<string, string>()));

        var result = Playthrough.Run(world, 60 * 60 * 5, "gauntlet");

        Assert.True(result.Finished, $"the fight ended and home was reached ({result.Frames} frames)");
        Assert.Equal("level_1", result.Run!.ChapterId);
        Assert.Equal("Wayfarer", GameData.Get(Stalwen.Content.Scenes.Home.HomeSceneAssets.UserNameKey, string.Empty));
        world.Quit();
    }
}
