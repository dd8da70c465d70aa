/*
 * Checks that hero progress stored in GameData before a run reaches the stats of the hero the run
 * builds. The one test stores an evolve level, an equipped artifact, a class level and the chosen
 * hero, opens a run, and then reads the modifier layers of the hero's stats. Storing has to come
 * before OpenRun, because the test looks only at what the run made of the stored values.
 */
using Stalwen.Content.Heroes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content;

public sealed class HeroProgressRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_runs_hero_carries_its_runes_its_equipped_artifact_and_the_level_buffs_of_its_level()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set(ArtifactTable.EvolveLevelKey, 3);
        GameData.Set("iron_ring" + Artifact.UnlockedSuffix, true);
        GameData.Set("iron_ring" + Artifact.EquippedSuffix, true);
        GameData.Set("iron_ring" + Artifact.EquipIndexSuffix, 1);
        GameData.Set("knight" + Class.LevelSuffix, 10);
        GameData.Set(GameSceneBuilder.SelectedHeroKey, "knight");
        GameData.Save();
        var world = _setup.OpenRun(9);
        _setup.Frames.Step(30);
        var run = (RunAssets)RunLog.For(world).Current!;
        var stat = run.Hero.Value!.stat;

        static string[] Ids(List<Tarnwick.Combat.Stats.StatModifier> layer) => [.. layer.Select(m => m.id)];

        // The runes and the ring in the artifact layer, once each.
        Assert.Equal(["rune_attack_bonus", "iron_ring_1"], Ids(stat.physicDamage.ArtifactModifiers));
        // The whole list is compared, so a rune applied twice or a ring that strays into the
        // health layer fails here.
        Assert.Equal(["rune_hp_bonus"], Ids(stat.maxHp.ArtifactModifiers));
        Assert.Equal(["rune_crit_bonus"], Ids(stat.criticalDamage.ArtifactModifiers));

        // Level 10 reached the HP buff of level 5 and the attack buff of level 10; the talent grows with the level.
        Assert.Contains(stat.maxHp._equipmentModifiers, m => m.id == "knight_level_buff_0");
        Assert.Contains(stat.physicDamage._equipmentModifiers, m => m.id == "knight_level_buff_1");
        Assert.DoesNotContain(stat.maxHp._equipmentModifiers, m => m.id == "knight_level_buff_2");
        // Level 10 lies nine steps above level 1, so a growth of 0.02 per level would make the
        // talent value 1.18 times the artifact value.
        Assert.Equal(stat.physicDamage.ArtifactValue * (1f + (9 * HeroProgressTable.TalentGrowthPerLevel)), stat.physicDamage.TalentValue, 3);
        world.Quit();
    }
}
