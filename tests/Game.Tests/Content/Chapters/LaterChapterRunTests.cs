/*
 * Opens a seeded run of the given chapter and steps its frames in two waits: first until the run
 * has a hero, then until a boss stands in the run's list. The second wait's condition also does
 * work on each step, healing the hero and watching for the elite, so what is checked afterwards
 * was gathered while stepping. xUnit builds a new instance for each case, so no case shares its
 * setup with another.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content.Chapters;

/// <summary>A later chapter played by auto-play on its own land, through its own foes and elite, into its first boss fight.</summary>
[RunsLong]
public sealed class LaterChapterRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Theory]
    [InlineData("chapter_6", "frozen_barrens", "frost_knight_elite", "boss_frost_miner")]
    [InlineData("chapter_7", "cinder_waste", "cinder_knight_elite", "boss_iron_brigand")]
    [InlineData("chapter_8", "drowned_fen", "fen_knight_elite", "boss_thorn_wyrm")]
    [InlineData("chapter_9", "sunken_dunes", "dune_knight_elite", "boss_iron_brigand")]
    [InlineData("chapter_10", "nightfall_keep", "shadow_knight_elite", "boss_rime_troll")]
    public void A_seeded_auto_play_of_a_later_chapter_meets_its_elite_and_reaches_its_boss(string chapter, string map, string elite, string boss)
    {
        // Must be set before the run opens; the check of CurrentChapterId below shows that the run
        // took it up.
        GameData.Set("current_chapter", chapter);
        var world = _setup.OpenRun(3, w => RunLog.For(w).AutoPlay = true);
        Assert.True(_setup.Frames.StepUntil(() => (RunLog.For(world).Current as RunAssets)?.Hero.Value != null, 120), "the run started");
        var run = (RunAssets)RunLog.For(world).Current!;
        Assert.Equal(chapter, run.CurrentChapterId.Value);
        var metElite = false;

        // The hero is kept standing (blood lust holds it at 1 HP, and it is healed every frame): this
        // plays the chapter's timeline, not the knight's odds in it.
        var hero = run.Hero.Value!;
        new Tarnwick.Combat.Stats.StatModifier { id = "test_blood_lust", stat = hero.stat.bloodLust, modifyOperator = Tarnwick.Combat.Stats.StatModifyOperator.Add, modifyValue = 1f }.ActivateEquipment();
        var reached = _setup.Frames.StepUntil(
            () =>
            {
                hero.Hp = hero.MaxHp;
                // The elite may be dead by the time the boss lands, so one sighting is kept for
                // the rest of the wait.
                metElite |= run.Enemies.Any(e => e is Tarnwick.Run.Enemies.Enemy { id: var id } && id == elite);
                return run.Bosses.Count > 0;
            },
            60 * 900);

        Assert.True(reached, $"the boss came by run time {run.Clock.Value:0} s");
        Assert.True(metElite, $"the {elite} came before the boss");
        // Compares the name only up to its first space, so a suffix that spawning adds after a
        // space doesn't matter.
        Assert.Equal(boss, ((Component)run.Bosses[0]).GameObject.Name.Split(' ')[0]);
        // Single also fails the test when no ground, or more than one, is active.
        var ground = world.Scenes.ActiveScene.RootObjects
            .SelectMany(r => r.GetComponentsInChildren<Tarnwick.Run.Ground.EndlessGround>())
            .Single(g => g.GameObject.ActiveInHierarchy);
        Assert.Equal(Stalwen.Content.Chapters.ChapterMaps.Find(map)!.Grass, ground.GameObject.GetComponent<Stalwen.Engine.Rendering.Renderers.SpriteRenderer>()!.Color);
        world.Quit();
    }
}
