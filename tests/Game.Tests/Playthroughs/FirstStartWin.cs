using Stalwen.Content.Chapters;
using Stalwen.Content.Equipment;
using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Playthroughs;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Playthroughs;

/// <summary>
/// A first start played headless by auto-play wins chapter one and comes back home with it marked
/// won. Each hero is a class of its own, since the runner plays one class's cases one after another
/// and each of these runs takes a long while.
/// </summary>
[RunsLong]
public abstract class FirstStartWin : IDisposable
{
    private readonly GameSceneTestSetup _setup = new(firstRunHints: true);

    public void Dispose()
    {
        _setup.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void WinsChapterOne(string hero)
    {
        GameData.Set(GameSceneBuilder.SelectedHeroKey, hero);
        var world = new World(PlaythroughTests.Seed);
        GameScenes.Start(world);

        var result = Playthrough.Run(world, 60 * 60 * 15);

        Assert.True(result.Finished, $"the run ended and home was reached ({result.Frames} frames)");
        var run = result.Run!;
        Assert.Equal(RunOutcome.Victory, run.Outcome);
        Assert.Equal(("chapter_1", hero), (run.ChapterId, run.HeroId));
        var bossAt = ChapterTable.Main[0].Steps.Last(s => s.Type == EnemySpawnType.Boss).Time;
        Assert.InRange(run.GameSeconds, bossAt, bossAt + 1f);
        Assert.True(run.Kills > 100, $"auto-play fought its way through ({run.Kills} kills)");
        Assert.True(run.HeroLevel >= 5, $"the hero levelled up on the way (level {run.HeroLevel})");

        // The chapter's boss lives long enough for its attacks to cool down: it shows several of them.
        var golem = Stalwen.Content.Bosses.BossKinds.Find("moss_golem")!;
        var shown = golem.Moves.Where(m => run.BossMoves.Any(line => line.StartsWith(golem.Id + "_" + m + " ", StringComparison.Ordinal))).ToList();
        Assert.True(shown.Count >= 3, $"the golem used at least three of its attacks ({string.Join(" / ", run.BossMoves)})");
        Assert.True(result.Sounds.Clips >= 8 && result.Sounds.Played > 100, $"the road was heard ({result.Sounds.Played} sounds of {result.Sounds.Clips} clips)");
        Assert.Equal(SceneNames.Home, world.Scenes.ActiveScene.Name);
        Assert.True(GameData.Get("chapter_1_chapter_won", false), "the chapter is marked won");
        Assert.Equal(1, GameData.Get("chapter_1_attampts", 0));
        var gems = new Tarnwick.Framework.Variables.ShortDoubleVariable { id = "gem", isSavable = true };
        // The win pays 30 gems; a barrel of the run may have dropped a gem or two on the way.
        Assert.InRange((double)gems.Value, 30.0, 33.0);

        // The first run follows the intro straight away, as its hint run: no energy was paid for it.
        var energy = new Tarnwick.Framework.Variables.ShortDoubleVariable { id = "energy", isSavable = true, initializeValue = 30 };
        Assert.Equal(30.0, (double)energy.Value);
        Assert.False(GameData.Get("chapter_2_chapter_won", false));

        // The win paid account experience, and the home header shows the level it reached.
        var level = GameData.Get("adventure_level", 1);
        Assert.True(level > 1, $"the first win raised the account level (level {level})");
        var header = GameSceneTestSetup.Find<Tarnwick.Home.Widgets.AccountHeader>(world);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), header.levelText!.Value);
        Assert.True(header.ExpFraction > 0f && header.expFill!.SizeDelta.X > 0f, "the experience bar shows the experience towards the next level");
        Assert.True(
            EquipmentTable.Items.Any(i => GameData.Contains(i.TemplateId(TierType.Uncommon) + "_1" + Equipment.AppearedSuffix)),
            "the win's item is in the player's collection");
        world.Quit();
    }
}
