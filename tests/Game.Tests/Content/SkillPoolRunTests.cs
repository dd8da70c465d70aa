using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Framework.DataStorage;
using Tarnwick.DataStorage;
using Tarnwick.SceneFlow;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.HeroSkills;

namespace Stalwen.Game.Tests.Content;

/// <summary>The level-up pool inside a real run scene: what it offers each class, and that its skills fight once taken.</summary>
public sealed class SkillPoolRunTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public SkillPoolRunTests()
    {
        GameData.UseFolder(_folder.Path);
        GameData.Clear();
        Screen.Width = 540;
        Screen.Height = 960;
    }

    public void Dispose()
    {
        GameData.UseFolder(null);
        _folder.Dispose();
        int[] layers = [RunLayers.Hero, RunLayers.Enemy, RunLayers.HeroHits, RunLayers.EnemyHits];
        foreach (var a in layers)
        {
            Layers.SetName(a, string.Empty);
            foreach (var b in layers)
            {
                Physics.IgnoreLayerCollision(a, b, false);
            }
        }
    }

    [Theory]
    [InlineData("knight", SkillTable.SwordSlash)]
    [InlineData("archer", SkillTable.ArcherArrow)]
    [InlineData("ninja", SkillTable.NinjaKunai)]
    public void Level_ups_offer_the_pool_and_its_stat_skills_change_this_heros_own_stats(string heroId, string signature)
    {
        var (world, hero) = StartRun(heroId);
        var board = hero.skillManager!;

        var offered = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            offered.UnionWith(board.GetRandomSkill(3, true, null).Select(g => g.id));
        }

        Assert.Contains(signature, offered);
        Assert.Superset(new HashSet<string>(["fire_fan", "chain_lightning", "boomerang", "spear_ring", "might", "magnet"]), offered);
        Assert.Equal(board.AvailableGroups.Count, board.AvailableGroups.Select(g => g.id).Distinct().Count());

        // Every pool card has a picture of its own.
        var pool = board.AvailableGroups.Where(g => !g.IsDefault).ToArray();
        Assert.Equal(pool.Length, pool.Select(g => g.skills[0].Icon).Where(i => i != null && i != Stalwen.Content.Art.SkillArt.IconOf("none")).Distinct().Count());

        var might = board.AvailableGroups.Single(g => g.id == PassiveTable.Might);
        var before = hero.PhysicDamage;
        Take(hero, might);
        Assert.Same(hero.stat.physicDamage, ((SkillDemonTrade)might.skills[0]).statModifiers[0].stat);
        Assert.True(hero.PhysicDamage > before * 1.05f, $"might raised this hero's attack ({before} to {hero.PhysicDamage})");
        world.Quit();
    }

    [Fact]
    public void Each_active_skill_of_the_pool_once_taken_fires_and_hurts_the_enemies_of_the_run()
    {
        var (world, hero) = StartRun("knight");
        var board = hero.skillManager!;
        var actives = board.AvailableGroups.Where(g => g.type != SkillType.Passive && !g.IsDefault).ToArray();
        Assert.Equal(9, actives.Length);
        foreach (var group in actives)
        {
            Take(hero, group);
        }

        var burned = false;
        for (var i = 0; i < 60 * 25; i++)
        {
            world.Step(1f / 60f);
            burned |= world.Scenes.ActiveScene.RootObjects.ToArray().Any(o => o.ActiveSelf && o.GetComponent<FlamingSpear>() is { Burning: true });
        }

        // The burning ground's hits belong to no group; it is seen burning instead.
        Assert.True(burned, "the burning ground was laid");
        var silent = actives.Where(g => g.id != SpearTable.BurningGround && !(g.DamageSended > 0d)).Select(g => g.id).ToArray();
        Assert.Empty(silent);
        Assert.True(hero.Alive);
        world.Quit();
    }

    private static (World World, Player Hero) StartRun(string heroId)
    {
        GameData.Set(GameSceneBuilder.SelectedHeroKey, heroId);
        var world = new World(7);
        GameScenes.Register(world);
        world.Scenes.LoadScene(SceneNames.Game);
        for (var i = 0; i < 30; i++)
        {
            world.Step(1f / 60f);
        }

        var hero = (Player)RunLog.For(world).Current!.Hero.Value!;
        Assert.Equal(heroId, hero.id);
        return (world, hero);
    }

    /// <summary>What the skill choice does with a picked card.</summary>
    private static void Take(Player hero, SkillGroup group)
    {
        var next = group.GetNextLevel()!;
        next.Prev?.Deactivate();
        next.Activate(hero);
    }
}
