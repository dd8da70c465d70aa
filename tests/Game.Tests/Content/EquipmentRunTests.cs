/*
 * Plays real runs with equipment written to the save beforehand, to check what worn items do to
 * the hero's stats, blocks, signature level and health. Each test saves the item keys, opens the
 * run, steps thirty frames so the hero exists, then reads it from the run's assets. Boss fights
 * are entered and left by raising BossBegin and BossEnd directly, so no boss has to be reached.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Ultimate;

namespace Stalwen.Game.Tests.Content;

public sealed class EquipmentRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void In_a_run_worn_uncommon_gloves_lift_the_heros_attack_for_the_boss_fight_only()
    {
        GameSceneTestSetup.PastTheFirstStart();
        const string Gloves = "leather_gloves_uncommon";
        // The keys are set before OpenRun so that the gloves are already worn when the run makes
        // its hero. The last one is spelled "equiped" and must stay so.
        GameData.Set(Gloves + "_max_index", 1);
        GameData.Set(Gloves + "_0_appeared", true);
        GameData.Set(Gloves + "_0_equiped", true);
        GameData.Save();
        var world = _setup.OpenRun(9);
        _setup.Frames.Step(30);
        var run = (RunAssets)RunLog.For(world).Current!;
        var attack = run.Hero.Value!.stat.physicDamage;
        // Read with the gloves on but before the boss begins, so the 15 percent is measured on top
        // of whatever they add outside a fight.
        var worn = attack.CombatValue;

        run.BossBegin.Raise();
        Assert.Equal(worn * 1.15f, attack.CombatValue, 3);
        run.BossEnd.Raise();
        Assert.Equal(worn, attack.CombatValue, 3);
    }
}

/// <summary>The tier effects that read the hero's rank, its lethal hits, its boss blocks, its ultimate and its signature's first level, worn in a real run.</summary>
public sealed class HeroTierEffectRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Theory]
    [InlineData("keen_ring_uncommon", "knight", "criticalRate", "tier_effect_uncommon_keen_ring_0", "tier_effect_uncommon_keen_ring_s_0")]
    [InlineData("keen_ring_uncommon", "berserker", "criticalRate", "tier_effect_uncommon_keen_ring_s_0", "tier_effect_uncommon_keen_ring_0")]
    [InlineData("war_gauntlets_rare", "knight", "maxHp", "tier_effect_rare_war_gauntlets_0", null)]
    [InlineData("chain_mail_rare", "knight", "immortalTimeOnDeath", "tier_effect_rare_chain_mail_immortal", null)]
    [InlineData("war_gauntlets_uncommon", "knight", "defaultSkillLevel", "tier_effect_uncommon_war_gauntlets_level", null)]
    public void A_worn_items_tier_effect_reaches_the_heros_stat_by_the_heros_rank(string item, string heroId, string stat, string present, string? absent)
    {
        var run = Open(heroId, item);
        var hero = (Player)run.Hero.Value!;
        // The stat arrives as a field name and is found by reflection, so renaming the field on
        // PlayerStat fails here at run time, not at compile time. Modifier ids, unlike the stat's
        // value, show which of an item's effects was applied.
        var held = ((Stat)typeof(PlayerStat).GetField(stat)!.GetValue(hero.stat)!).EquipmentModifiers.Select(m => m.id).ToList();

        Assert.Contains(present, held);
        if (absent != null)
        {
            Assert.DoesNotContain(absent, held);
        }
    }

    [Fact]
    public void Worn_war_gauntlets_start_the_signature_at_the_drawn_level()
    {
        var hero = (Player)Open("knight", "war_gauntlets_uncommon").Hero.Value!;
        var signature = ((SkillManager)hero.skillManager!).AllGroups.Single(g => g.id == SkillTable.SwordSlash);

        Assert.InRange(hero.DefaultSkillLevel, 2, 3);
        // Levels count from 1 and the array from 0, so a drawn level of 2 must have skills[1]
        // active.
        Assert.Same(signature.skills[hero.DefaultSkillLevel - 1], signature.GetActivated());
    }

    [Fact]
    public void Worn_chain_mail_blocks_one_more_boss_hit_in_a_boss_fight_and_once_turns_a_lethal_hit_into_a_fierce_immortality()
    {
        var run = Open("knight", "chain_mail_rare");
        var hero = (Player)run.Hero.Value!;
        var blocks = hero.BlockCount;
        run.BossBegin.Raise();
        Assert.Equal(blocks + 1, hero.BlockCount);
        run.BossEnd.Raise();
        Assert.Equal(blocks, hero.BlockCount);

        var attack = hero.PhysicDamage;
        // A hundred times max HP with defence ignored kills whatever the hero's defence is, so
        // only the chain mail can keep it alive.
        hero.TakeDamage(new DamageData { physicDamage = hero.MaxHp * 100f, ignoreDefence = true });

        Assert.True(hero.Alive && hero.IsInvincible, "the lethal hit left the hero immortal");
        Assert.Equal(attack * 1.3f, hero.PhysicDamage, 2);
        // Attack must be back to normal by now: a value of 10 reads 13 during the immortality and
        // 10 again after 2.5 seconds.
        _setup.Frames.Seconds(2.5f);
        Assert.Equal(attack, hero.PhysicDamage, 2);
    }

    [Fact]
    public void A_worn_uncommon_charm_heals_a_tenth_of_max_hp_at_every_ultimate()
    {
        var hero = (Player)Open("knight", "ember_charm_uncommon").Hero.Value!;
        // Half health leaves room for the heal to show. With 200 max HP the hero goes from 100 to
        // 120, the 0.6 checked below.
        hero.Hp = hero.MaxHp * 0.5f;
        var ultimate = Assert.IsAssignableFrom<UltimateSkill>(hero.ultimate);

        ultimate.beginEvent!.Raise();

        Assert.Equal(hero.MaxHp * 0.6f, hero.Hp, 1);
    }

    private RunAssets Open(string heroId, string item)
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set(GameSceneBuilder.SelectedHeroKey, heroId);
        GameData.Set(item + "_max_index", 1);
        GameData.Set(item + "_0_appeared", true);
        GameData.Set(item + "_0_equiped", true);
        GameData.Save();
        var world = _setup.OpenRun(9);
        _setup.Frames.Step(30);
        return (RunAssets)RunLog.For(world).Current!;
    }
}
