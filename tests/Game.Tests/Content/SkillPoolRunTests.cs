using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Passive;
using Tarnwick.Skills.HeroSkills.Spears;

namespace Stalwen.Game.Tests.Content;

/// <summary>The level-up pool inside a real run scene: what it offers each class, and that its skills fight once taken.</summary>
[RunsLong]
public sealed class SkillPoolRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose()
    {
        _setup.Dispose();
    }

    [Theory]
    [InlineData("knight", SkillTable.SwordSlash)]
    [InlineData("archer", SkillTable.ArcherArrow)]
    [InlineData("ninja", SkillTable.NinjaKunai)]
    public void Level_ups_offer_the_pool_and_its_stat_skills_change_this_heros_own_stats(string heroId, string signature)
    {
        var (world, hero) = StartRun(heroId);
        var board = (SkillManager)hero.skillManager!;

        // Three cards a draw from a pool of nearly fifty groups: draw until the wanted ones showed, giving up
        // far past the hundred or so draws that show every group of the pool.
        var wanted = new HashSet<string>([signature, "fire_fan", "chain_lightning", "boomerang", "spear_ring", "might", "magnet"]);
        var offered = new HashSet<string>();
        for (var i = 0; i < 1000 && !offered.IsSupersetOf(wanted); i++)
        {
            offered.UnionWith(board.GetRandomSkill(3, true, null).Select(g => g.id));
        }

        Assert.Contains(signature, offered);
        Assert.Superset(wanted, offered);
        Assert.Equal(board.AvailableGroups.Count, board.AvailableGroups.Select(g => g.id).Distinct().Count());

        // Every pool card has a picture of its own.
        var pool = board.AvailableGroups.Where(g => !g.IsDefault).ToArray();
        Assert.Equal(pool.Length, pool.Select(g => g.skills[0].Icon).Where(i => i != null && i != Stalwen.Content.Art.SkillArt.IconOf("none")).Distinct().Count());

        // ... and says on every level what it does, the signature too.
        Assert.All(board.AvailableGroups, g => Assert.All(g.skills, s => Assert.False(string.IsNullOrEmpty(s.desc), $"{s.id} has no description")));

        var might = board.AvailableGroups.Single(g => g.id == PassiveTable.Might);
        var before = hero.PhysicDamage;
        Take(hero, might);
        Assert.Same(hero.stat.physicDamage, ((SkillStatModify)might.skills[0]).modifiers[0].stat);
        Assert.True(hero.PhysicDamage > before * 1.05f, $"might raised this hero's attack ({before} to {hero.PhysicDamage})");

        // Last stand follows this hero's own health: half of it lost is five steps of bonus.
        Take(hero, board.AvailableGroups.Single(g => g.id == PassiveTable.LastStand));
        var whole = hero.PhysicDamage;
        hero.Hp = hero.MaxHp * 0.5f;
        Assert.True(hero.PhysicDamage > whole * 1.15f, $"last stand raised the attack at half health ({whole} to {hero.PhysicDamage})");

        // The boss-fight bonus holds from the boss's arrival to its end.
        Take(hero, board.AvailableGroups.Single(g => g.id == PassiveTable.BossSlayer));
        var run = (RunAssets)RunLog.For(world).Current!;
        var calm = hero.PhysicDamage;
        run.BossBegin.Raise();
        Assert.True(hero.PhysicDamage > calm * 1.1f, $"boss slayer raised the attack in the boss fight ({calm} to {hero.PhysicDamage})");
        run.BossEnd.Raise();
        Assert.Equal(calm, hero.PhysicDamage, 3);
        world.Quit();
    }

    /// <summary>The pool's active skills, each with the first level and with its evolution.</summary>
    public static TheoryData<string, bool> PoolActives()
    {
        var data = new TheoryData<string, bool>();
        foreach (var entry in SkillPool.All.Where(e => !e.IsPassive))
        {
            data.Add(entry.Id, false);
            data.Add(entry.Id, true);
        }

        return data;
    }

    [Fact]
    public void The_first_chapter_offers_every_active_skill_of_the_pool_and_every_duo()
    {
        var (world, hero) = StartRun("knight");
        var board = (SkillManager)hero.skillManager!;
        var actives = board.AvailableGroups.Where(g => g.type is SkillType.ActivePhysic or SkillType.ActiveMagic && !g.IsDefault).Select(g => g.id);
        Assert.Equal(SkillPool.All.Where(e => !e.IsPassive).Select(e => e.Id).Order(), actives.Order());
        Assert.Equal(DuoTable.All.Select(d => d.Id).Order(), board.AvailableGroups.Where(g => g.type == SkillType.Combined).Select(g => g.id).Order());
        world.Quit();
    }

    [Theory]
    [MemberData(nameof(PoolActives))]
    public void Each_active_skill_of_the_pool_once_taken_fires_and_hurts_the_enemies_of_the_run(string id, bool evolved)
    {
        var (world, hero) = StartRun("knight");
        var board = (SkillManager)hero.skillManager!;
        var group = board.AvailableGroups.Single(g => g.id == id);
        var level = evolved ? group.skills[SkillGroup.EvolutionIndex] : group.skills[0];
        level.Activate(hero);

        // A skill whose first blows land before the enemies come near (the frost novas burn out 3 m off)
        // meets them only after the hero's first level-up, whose choice holds the run until a card is
        // taken: the test takes the first card, once per opening, as a player would.
        var screens = RunLog.For(world).Screens!;
        var answered = false;
        void AnswerTheSkillChoice()
        {
            var choosing = screens.Top is SelectSkillPopup { DisplayedSkillGroups.Count: > 0 };
            if (choosing && !answered)
            {
                screens.choice!.items[0].Select();
            }

            answered = choosing;
        }

        // The burning ground's hits belong to no group; it is seen burning instead.
        bool Hurt()
        {
            AnswerTheSkillChoice();
            return id == SpearTable.BurningGround
                ? world.Scenes.ActiveScene.RootObjects.ToArray().Any(o => o.ActiveSelf && o.GetComponent<ToxicArea>() is { Burning: true })
                : group.DamageSended > 0d;
        }

        Assert.True(_setup.Frames.StepUntilSeconds(Hurt, 25f), $"{level.id} hurt the enemies of the run");
        Assert.True(hero.Alive);
        world.Quit();
    }

    [Fact]
    public void The_evolved_spear_volley_leaves_burning_strips_laid_along_its_spears()
    {
        var (world, hero) = StartRun("knight");
        var board = (SkillManager)hero.skillManager!;
        var group = board.AvailableGroups.Single(g => g.id == SteelTable.SpearVolleyId);
        group.skills[SkillGroup.EvolutionIndex].Activate(hero);

        FlamingSpear? strip = null;
        bool Lit()
        {
            strip = world.Scenes.ActiveScene.RootObjects.ToArray().Select(o => o.ActiveSelf ? o.GetComponent<FlamingSpear>() : null).FirstOrDefault(s => s is { Burning: true });
            return strip != null;
        }

        Assert.True(_setup.Frames.StepUntilSeconds(Lit, 25f), "a spear left a burning strip");

        // The strip lies along its spear: its long side points the way the spear flew, out from the hero.
        var along = strip!.Transform.Forward;
        var away = strip.Transform.Position - hero.Position;
        Assert.True(System.Numerics.Vector3.Dot(System.Numerics.Vector3.Normalize(away with { Y = 0f }), along) > 0.5f, "the strip points away from the hero along its spear");
        Assert.True(strip.flaming!.GameObject.ActiveSelf);
        world.Quit();
    }

    [Fact]
    public void Forty_level_ups_in_a_row_each_find_a_card_within_the_slot_limits_and_reach_evolutions()
    {
        var (world, hero) = StartRun("ninja");
        var board = (SkillManager)hero.skillManager!;
        for (var i = 0; i < 40; i++)
        {
            Assert.True(board.CanGetNewSkill(), $"level-up {i + 1} can still offer a skill");
            var offer = board.GetRandomSkill(3, false, null);
            Assert.NotEmpty(offer);
            var pick = board.GetAutoSkillGroup(offer)!;
            Take(hero, pick);
            board.LastSelected = pick;
            var slots = pick.type == SkillType.Passive ? board.passiveSkillGroup! : board.activeSkillGroup!;
            if (!slots.Contains(pick))
            {
                slots.Add(pick);
            }
        }

        Assert.InRange(board.activeSkillGroup!.Count, 2, SkillManager.MAX_SKILL_SLOTS);
        Assert.InRange(board.passiveSkillGroup!.Count, 0, SkillManager.MAX_SKILL_SLOTS);
        var evolved = board.activeSkillGroup!.Where(g => g.skills[SkillGroup.EvolutionIndex].Activated).ToArray();
        Assert.Contains(evolved, g => !g.IsDefault);
        Assert.All(evolved.Where(g => !g.IsDefault), g => Assert.True(g.skills[SkillGroup.EvolutionIndex].conditionalEvo!.Activated, $"{g.id} evolved with its partner held"));
        world.Quit();
    }

    private (World World, Player Hero) StartRun(string heroId)
    {
        GameData.Set(GameSceneBuilder.SelectedHeroKey, heroId);

        // A player every chapter has announced its skills to: the whole pool is on the board.
        GameSceneTestSetup.AnnouncedSkillsOf();

        var world = _setup.OpenRun(7);
        _setup.Frames.Step(30);

        var hero = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;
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
