/*
 * Covers the spin passives from two sides: whether a rarity roll offers them, and what activating
 * one changes in a running game. The roll test needs only built content and its skill manager. The
 * run test opens a world in the wanted mode, finds the active spawner and the skill's first level,
 * activates it and branches on the skill's type. Kill and Step drive the hero and the frames, and
 * GameSceneTestSetup owns the world's resources until Dispose.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Content;
using Stalwen.Game.Tests.Support;
using Tarnwick.Combat.Damage;
using Tarnwick.Modes.Spin.Skills;
using Tarnwick.Modes.Spin.Spawners;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScene;
using Tarnwick.Skills;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Passive;

namespace Stalwen.Game.Tests.Modes.Spin;

/// <summary>The spin passives that trade swords, revive, count legendary picks or orbiting swords: where the pools keep them, and what each does in a real spin run.</summary>
public sealed class SpinPassiveSkillsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Theory]
    [InlineData(typeof(SkillDemonTrade), SpinSkillManager.Elite, true)]
    [InlineData(typeof(SkillKingBoot), SpinSkillManager.Elite, false)]
    [InlineData(typeof(SkillLegendarySurge), SpinSkillManager.Elite, false)]
    [InlineData(typeof(SkillDivineReprisal), SpinSkillManager.Diamond, false)]
    [InlineData(typeof(SkillInfernoCyclone), SpinSkillManager.Diamond, false)]
    public void A_roll_of_its_rarity_offers_each_and_a_spin_chapter_leaves_out_only_the_sword_trade(Type skill, int rarity, bool endlessOnly)
    {
        var content = new ContentRun(5).Content;
        content.BuildSpin("knight");
        var manager = content.SpinSkills;
        manager.Initialize();
        // The limit is raised to 99 so that the roll is not cut to a few cards, and the presence
        // of a group does not hang on the shuffle.
        manager.maxSkillSelected = 99;
        var group = Assert.Single(manager.Pool(rarity), g => g.skills[0].GetType() == skill);
        // The draw is walked through the rarity chances, so 0.75 is meant to land on Elite and
        // 0.95 on Diamond.
        var draw = rarity == SpinSkillManager.Elite ? 0.75f : 0.95f;

        Assert.Contains(group, manager.GetRandomSkill(draw, new Stalwen.Engine.Mathematics.RandomSource(1)));
        // Only ChapterRun changes between the two rolls. The second uses a new random source with
        // the same seed, so a missing group comes from the chapter filter and not from chance.
        manager.ChapterRun = true;
        Assert.Equal(!endlessOnly, manager.GetRandomSkill(draw, new Stalwen.Engine.Mathematics.RandomSource(1)).Contains(group));
    }

    [Theory]
    [InlineData(nameof(SkillDemonTrade), GameMode.SpinEndless)]
    [InlineData(nameof(SkillInfernoCyclone), GameMode.SpinEndless)]
    [InlineData(nameof(SkillInfernoCyclone), GameMode.Spin)]
    [InlineData(nameof(SkillLegendarySurge), GameMode.SpinEndless)]
    [InlineData(nameof(SkillLegendarySurge), GameMode.Spin)]
    [InlineData(nameof(SkillDivineReprisal), GameMode.SpinEndless)]
    [InlineData(nameof(SkillKingBoot), GameMode.Spin)]
    public void Each_acts_in_a_real_spin_run(string skill, GameMode mode)
    {
        // The mode is written to the hand-over while the run is being opened, so the run starts in
        // the mode under test.
        var world = _setup.OpenRun(7, w => RunResumeHandOver.For(w).Mode.WriteMode(mode));
        Step(30);
        var run = (RunAssets)RunLog.For(world).Current!;
        // Both scenes are searched, inactive objects included, and then exactly one spawner active
        // in the hierarchy is required.
        var spawner = new[] { world.Scenes.ActiveScene, world.Scenes.PersistentScene }.SelectMany(scene => scene.RootObjects)
            .SelectMany(r => r.GetComponentsInChildren<SpinSpawner>(true)).Single(s => s.GameObject.ActiveInHierarchy);
        var hero = run.Hero.Value!;
        var manager = spawner.spinSkillManager!;
        var level = new[] { SpinSkillManager.Common, SpinSkillManager.Elite, SpinSkillManager.Diamond }
            .SelectMany(manager.Pool).Single(g => g.skills[0].GetType().Name == skill).skills[0];
        var ring = spawner.SpinSkill!;
        ring.AddSword(4);
        // Read after the four swords are added but before the skill is activated, so the later
        // comparisons do not credit the skill with what those swords changed.
        var attack = hero.stat.physicDamage.CombatValue;
        level.Activate(hero);

        switch (level)
        {
            case SkillDemonTrade:
                Step(2);
                Assert.Equal(0, ring.SwordsCount);
                // The traded swords must be used up, not dropped: the ring is empty and nothing
                // lies on the ground to pick up.
                Assert.Equal(0, spawner.swordPickupCollection!.Count);
                Assert.True(hero.stat.physicDamage.CombatValue > attack * 1.5f, "the trade's blows");
                break;
            case SkillInfernoCyclone cyclone:
                Assert.Equal(1.2f, cyclone.bonusModifierList[0].statModifier!.modifyValue, 3);
                // The modifier follows the ring without a new activation: 1.2 after the first four
                // swords, 1.5 after sixteen more.
                ring.AddSword(16);
                Assert.Equal(1.5f, cyclone.bonusModifierList[0].statModifier!.modifyValue, 3);
                Assert.True(hero.stat.physicDamage.CombatValue > attack, "the swords' bonus reaches the blows");
                break;
            case SkillLegendarySurge:
                var heroLevel = hero.Level;
                Assert.True(_setup.Frames.StepUntil(() => hero.Level > heroLevel, 60 * 3), "the pick brings a level at once");
                // ChosenGroup stays at 0 until a roll is made, so this waits for the level's roll
                // before its rarity is checked.
                Assert.True(_setup.Frames.StepUntil(() => manager.ChosenGroup != 0, 60 * 3), "the level's roll came");
                Assert.Equal(SpinSkillManager.Diamond, manager.ChosenGroup);
                break;
            case SkillDivineReprisal divine:
                Kill(hero);
                Assert.Equal(0, manager.reviveDivineMode!.Value);
                Assert.Contains(spawner.swordPickupCollection!.List, s => s.IsElite);
                // Waiting for invincibility to end matters: a blow that is ignored for that reason
                // would make the next check pass without the skill.
                Assert.True(_setup.Frames.StepUntil(() => hero.Alive && !hero.IsInvincible, 60 * 8), "the hero stood up");
                Assert.True(hero.stat.physicDamage.CombatValue > attack, "the revive's blows");
                Kill(hero);
                // Checked with no frames in between, so the hero cannot have died and been
                // revived; the blow itself did not kill.
                Assert.True(hero.Alive, "the second deadly blow is shrugged off");
                Assert.True(divine.ImmortalBonusOn);
                break;
            case SkillKingBoot:
                Kill(hero);
                // The bonus is measured only after the hero is alive again, to show that the
                // revive does not clear it.
                Assert.True(_setup.Frames.StepUntil(() => hero.Alive, 60 * 8), "the hero stood up");
                Assert.True(hero.stat.physicDamage.CombatValue > attack, "the fall's bonus outlasts the revive");
                break;
            default:
                Assert.Fail(level.GetType().Name);
                break;
        }

        world.Quit();
    }

    /// <summary>A deadly blow to a hero holding one revive charge, so its dead state stands it up again.</summary>
    private static void Kill(Tarnwick.Run.Players.Player hero)
    {
        // A charge is added only when none is left, so repeated kills do not pile up revives.
        if (hero.Revive < 1)
        {
            hero.stat.revive.AddCombat(new Tarnwick.Combat.Stats.StatModifier { stat = hero.stat.revive, modifyOperator = Tarnwick.Combat.Stats.StatModifyOperator.Add, modifyValue = 1f });
        }

        // Damage this large, with defence ignored, kills whatever the hero's stats, unless
        // something blocks the blow outright.
        hero.TakeDamage(new DamageData { physicDamage = 1e7f, ignoreDefence = true });
    }

    private void Step(int frames) => _setup.Frames.Step(frames);
}
