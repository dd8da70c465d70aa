/*
 * Checks how Playthrough.Run ends when it cannot or does not finish a run. Each test first writes
 * a save, then builds a World from the shared Seed and starts the scenes, so the save must be
 * complete before GameScenes.Start. The checks then read the result, the active scene and the
 * saved data.
 */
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
        // Leaves no time away between the save and the start; the stop message below still expects
        // exactly 2 energy.
        GameData.Set("last_time_active", Tarnwick.Framework.Utils.TimeUtils.CurrentSeconds);
        GameData.Save();
        var world = new World(Seed);
        GameScenes.Start(world);

        var result = Playthrough.Run(world, 60 * 60 * 15);

        Assert.False(result.Finished);
        Assert.Null(result.Run);
        Assert.Equal("not enough energy to enter a run (2 energy)", result.Stopped);
        // The limit is 1,800 frames out of a budget of 54,000, so a playthrough that idled at home
        // until its budget ran out would fail here.
        Assert.True(result.Frames < 60 * 30, $"it stopped at once ({result.Frames} frames)");
        world.Quit();
    }

    [Fact]
    public void From_a_save_past_the_first_chapter_the_playthrough_reads_the_new_skills_announcement_and_plays_on()
    {
        GameSceneTestSetup.PastTheFirstStart();
        // With chapter 1 won the run is for chapter 2, whose shown key is checked at the end.
        GameData.Set("chapter_1_chapter_won", true);
        GameData.Set("last_time_active", Tarnwick.Framework.Utils.TimeUtils.CurrentSeconds);
        GameData.Save();
        var world = new World(Seed);
        GameScenes.Start(world);

        // Far short of a whole run: enough to pass home, the hero choice and its announcement.
        var result = Playthrough.Run(world, 60 * 40);

        // Using up the 2,400 frames is no stop with a reason, so null is right even though the run
        // is unfinished.
        Assert.Null(result.Stopped);
        Assert.Equal(Tarnwick.Framework.SceneFlow.SceneNames.Game, world.Scenes.ActiveScene.Name);
        Assert.True(GameData.Get("chapter_2" + Tarnwick.Skills.Board.ChapterOnboardingData.ShownKeySuffix, false), "the second chapter's skills were announced");
        world.Quit();
    }
}
