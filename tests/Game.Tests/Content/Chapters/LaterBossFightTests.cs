using Stalwen.Content.Bosses;
using Stalwen.Content.Chapters;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Support;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content.Chapters;

/// <summary>
/// A later chapter's final boss, fought in its chapter, lives long enough to show its attacks: against
/// a hero grown with the chapters (the kit the first chapter's road ends with, its damage grown as the
/// enemies' HP has since the first chapter) it has used three of them, and still stands, half a minute in;
/// and it is no wall either: that hero brings it down within three minutes.
/// </summary>
[RunsLong]
public sealed class LaterBossFightTests : IDisposable
{
    private const float ShownWithin = 30f;
    private const float DownWithin = 180f;

    /// <summary>The skills the seeded road's first chapter ends with, beside the knight's own slash.</summary>
    private static readonly (string Id, int Level)[] GrownKit = [("seeker_darts", 6), ("earthquake", 6), ("bombshell", 6), ("bouncing_knives", 6), ("dragon_claw", 3)];

    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void The_final_boss_shows_three_of_its_attacks_before_a_grown_hero_brings_it_down_in_minutes(int number)
    {
        var definition = ChapterTable.Main[number - 1];
        GameData.Set("current_chapter", definition.Id);
        GameSceneTestSetup.AnnouncedSkillsOf();
        var world = _setup.OpenRun(3, w => RunLog.For(w).AutoPlay = true);
        Assert.True(_setup.Frames.StepUntil(() => (RunLog.For(world).Current as RunAssets)?.Hero.Value != null, 120), "the run started");
        var run = (RunAssets)RunLog.For(world).Current!;
        var hero = run.Hero.Value!;
        Grow(hero, definition.MulHp / ChapterTable.Main[0].MulHp);

        // The chapter's own last step, brought on now: the boss lands with the chapter's life, in its arena.
        var launcher = GameSceneTestSetup.Find<GameLauncher>(world);
        var last = launcher.CurrentChapter!.spawnConfigs[^1];
        launcher.Spawner!.SpawnBoss(last.spawnConfigs[0].enemies, last.fence, last.fenceDropper);
        Assert.True(_setup.Frames.StepUntil(() => Standing(hero) && run.Bosses.Count > 0, 60 * 10), "the boss landed");
        var kind = BossKinds.Find(definition.FinalBoss!)!;
        _setup.Frames.StepUntil(() => Standing(hero) && run.Bosses.Count == 0, (int)(60 * ShownWithin));

        var shown = kind.Moves.Where(m => run.BossMoves.Uses(kind.Id + "_" + m) > 0).ToList();
        Assert.True(shown.Count >= 3, $"{kind.Id} used three of its attacks in {ShownWithin} s ({string.Join(" / ", run.BossMoves.Lines())})");
        Assert.True(run.Bosses.Count == 1 && run.Bosses[0].Alive, $"{kind.Id} still stands after {ShownWithin} s");
        Assert.True(_setup.Frames.StepUntil(() => Standing(hero) && run.Bosses.Count == 0, (int)(60 * (DownWithin - ShownWithin))), $"{kind.Id} fell within {DownWithin} s");
        world.Quit();
    }

    private static void Grow(Tarnwick.Run.Players.Player hero, float damage)
    {
        // Blood lust holds the hero at 1 HP, and it is healed every frame: this is the boss's fight, not the hero's odds.
        new StatModifier { id = "test_blood_lust", stat = hero.stat.bloodLust, modifyOperator = StatModifyOperator.Add, modifyValue = 1f }.ActivateEquipment();
        new StatModifier { id = "test_grown_physic", stat = hero.stat.physicDamage, modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = damage }.ActivateEquipment();
        new StatModifier { id = "test_grown_magic", stat = hero.stat.magicDamage, modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = damage }.ActivateEquipment();
        var board = (Tarnwick.Skills.Board.SkillManager)hero.skillManager!;
        foreach (var (id, level) in GrownKit)
        {
            var group = board.AvailableGroups.First(g => g.id == id);
            group.skills[level - 1].Activate(hero);
            board.activeSkillGroup!.Add(group);
        }
    }

    private static bool Standing(Tarnwick.Run.Players.Player hero)
    {
        hero.Hp = hero.MaxHp;
        return true;
    }
}
