/*
 * Builds the spin skill cards and gathers them by rarity into one SpinSkillManager. Plain stat
 * cards go through Group and Levels, while cards with behaviour of their own are constructed first
 * and then given their shared fields by Special. Cards that only make sense in the endless run are
 * collected on the side while the manager is being filled, and are attached to it last. A few
 * variables made in Build link separate skills, the manager and the pick screen, so they must
 * remain single instances.
 */
using Stalwen.Content.Chapters;
using Tarnwick.Bosses.SpinSwords;
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Modes.Spin.Skills;
using Tarnwick.Modes.Spin.Spawners;
using Tarnwick.Run.Cameras;
using Tarnwick.Skills.HeroSkills.Passive;

namespace Stalwen.Content.Scenes.GameScene.Builders.ModeArenas;

/// <summary>The spin runs' skill cards: common, elite and diamond groups over the hero and the endless spawner's tuning.</summary>
public sealed class SpinSkillBuilder(RunBuildContext context, SpinSignals signals) : ContentBuilder(context)
{
    /// <summary>
    /// Common skills sharpen the hero and its drops, elite ones weaken the foes' rings or guard the hero, diamond ones
    /// turn bosses and level-ups into elite swords or make the swords cut far harder. Each rarity has a skill on the
    /// hero itself, so a spin chapter, which leaves out the endless run's tuning, still offers all three.
    /// </summary>
    public SpinSkillManager Build(Player hero, SpinEndlessChapterSpawner tuning)
    {
        // Filled as a side effect of the Group calls inside the manager's initializer, so it is
        // complete only after that expression has finished.
        var endlessOnly = new List<SkillGroup>();
        // Makes a stat card with one level per value and notes whether a spin chapter can use it.
        // The order of values is the order of levels.
        SkillGroup Group(string id, string title, string desc, Stat stat, StatModifyOperator op, params float[] values)
        {
            var emblem = Stalwen.Content.Art.Ui.UiPictures.Of(Stalwen.Content.Art.Ui.UiPictures.SkillId(id));
            var group = Levels(id, title, desc, stat, op, emblem, values);
            // A stat that is not among the hero's own belongs to the endless spawner. Tough Skin
            // changes the hero's maxHp and stays available to both modes; Sword Rain changes
            // tuning.swordSpawnInterval and lands in the list.
            if (!hero.stat.All().Contains(stat))
            {
                endlessOnly.Add(group);
            }

            return group;
        }

        // Level ids count from 1: Sharp Blades with 1.15, 1.3 and 1.45 becomes spin_sharp_blades_1
        // to spin_sharp_blades_3, each with a single modifier whose id adds _mod. The levels share
        // title, text and picture.
        SkillGroup Levels(string id, string title, string desc, Stat stat, StatModifyOperator op, Stalwen.Engine.Assets.IAsset emblem, float[] values) => new()
        {
            id = id,
            Name = id,
            type = SkillType.Passive,
            skills = [.. values.Select((v, i) => new SkillStatModify
            {
                id = $"{id}_{i + 1}",
                Name = $"{id}_{i + 1}",
                title = title,
                desc = desc,
                icon = emblem,
                pools = Pools,
                skillMonoPrefab = Runner,
                modifiers = [new StatModifier { id = $"{id}_{i + 1}_mod", stat = stat, modifyOperator = op, modifyValue = v }],
            })],
        };
        // Completes skills whose class-specific fields the caller has already set, writing to the
        // passed objects and using that same array as the group's levels. It does not look at
        // stats, so an endless-only card made this way has to be added to the list by hand.
        SkillGroup Special(string id, string title, string desc, params Skill[] levels)
        {
            var emblem = Stalwen.Content.Art.Ui.UiPictures.Of(Stalwen.Content.Art.Ui.UiPictures.SkillId(id));
            for (var i = 0; i < levels.Length; i++)
            {
                var level = levels[i];
                // Same one-based numbering as in Levels, so ids look alike whichever helper made
                // the card.
                level.id = level.Name = $"{id}_{i + 1}";
                level.title = title;
                level.desc = desc;
                level.icon = emblem;
                level.pools = Pools;
                level.skillMonoPrefab = Runner;
            }

            return new SkillGroup { id = id, Name = id, type = SkillType.Passive, skills = levels };
        }

        StatModifier Mod(string id, Stat stat, StatModifyOperator op, float value) => new() { id = id, stat = stat, modifyOperator = op, modifyValue = value };
        // Shared by the manager, King Boot and Divine Reprisal, which is how a fall handled in one
        // place is known in the others.
        var reviveMode = new IntegerVariable { id = "revive_divine_mode" };
        // Legendary Surge, the manager and the cards on the pick screen all hold this one flag; a
        // second instance would cut the skill off from the roll it is meant to change.
        var allLegendary = new BooleanVariable { id = "is_all_legendary_skill" };
        // Shared in the same way as the flag above, with isRaiseEvent set so that a change to the
        // number is also raised as an event.
        var legendaryTaken = new IntegerVariable { id = "activated_legendary_skill", isRaiseEvent = true };
        // Each level has one table value for attack, and health gets half of the same gain: a
        // value of 1.5 gives an attack factor of 1.5 and a health factor of 1 + 0.5 / 2 = 1.25.
        var demonTrade = Special("spin_demon_trade", "Demon Trade", "Give up every sword on the field for far harder blows", [.. SpinTable.DemonTradeLevels.Select((v, i) => new SkillDemonTrade
        {
            removeAllSwordEvent = signals.RemoveAllSwords,
            statModifiers = [Mod($"spin_demon_trade_{i + 1}_atk", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, v), Mod($"spin_demon_trade_{i + 1}_hp", hero.stat.maxHp, StatModifyOperator.MultAdaptive, 1f + ((v - 1f) / 2f))],
        })]);
        // Added by hand because its modifiers are on the hero's stats, yet the event it raises is
        // heard only by the endless spawner.
        endlessOnly.Add(demonTrade);
        // Add values are signed amounts and MultAdaptive values are factors around 1: Sword Rain
        // shortens the sword interval with -0.4 to -1.2, and Heavy Air slows foes with 0.9 and
        // 0.8. Legendary Surge and Inferno Cyclone start their attack modifier at the neutral
        // factor 1 and carry the growth apart, as a bonus of 0.1 and 0.05. Each rarity needs at
        // least one card outside the endless-only list, or a spin chapter would have nothing of
        // that rarity to offer.
        var manager = new SpinSkillManager
        {
            id = "spin_skill_manager",
            Name = "spin_skill_manager",
            reviveDivineMode = reviveMode,
            isAllLegendarySkill = allLegendary,
            activatedLegendarySkill = legendaryTaken,
            groupChances = [.. SpinTable.GroupChances],
            maxSkillSelected = SpinTable.CardsPerRoll,
            commonSkillGroups =
            [
                Group("spin_sharp_blades", "Sharp Blades", "Swords cut harder", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, 1.15f, 1.3f, 1.45f),
                Group("spin_tough_skin", "Tough Skin", "More health", hero.stat.maxHp, StatModifyOperator.MultAdaptive, 1.15f, 1.3f, 1.45f),
                Group("spin_sword_rain", "Sword Rain", "Swords fall more often", tuning.swordSpawnInterval, StatModifyOperator.Add, -0.4f, -0.8f, -1.2f),
                Group("spin_hearty_meals", "Hearty Meals", "Foes drop meat more often", tuning.spawnMeatRate, StatModifyOperator.Add, 0.1f, 0.2f, 0.3f),
            ],
            eliteSkillGroups =
            [
                Group("spin_blade_breaker", "Blade Breaker", "Foes carry fewer swords", tuning.amountSwordEnemyRemove, StatModifyOperator.Add, 1f, 2f),
                Group("spin_heavy_air", "Heavy Air", "Foes move slower", tuning.slowDownEnemy, StatModifyOperator.MultAdaptive, 0.9f, 0.8f),
                Group("spin_swift_forge", "Swift Forge", "Swords fall twice as often while you hold few", tuning.speedUpSpawnSwordInterval, StatModifyOperator.Add, 1f),
                Group("spin_iron_guard", "Iron Guard", "Blows hurt less", hero.stat.defence, StatModifyOperator.Add, 5f, 10f),
                demonTrade,
                Special("spin_king_boot", "King Boot", "After a fall, run faster and cut harder until the next", [.. SpinTable.KingBootLevels.Select((v, i) => new SkillKingBoot
                {
                    reviveDivineMode = reviveMode,
                    modifiers = [Mod($"spin_king_boot_{i + 1}_speed", hero.stat.moveSpeed, StatModifyOperator.MultAdaptive, v), Mod($"spin_king_boot_{i + 1}_atk", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, v)],
                })]),
                Special("spin_legendary_surge", "Legendary Surge", "A level at once with legendary cards; every legendary skill makes swords cut harder", new SkillLegendarySurge
                {
                    activatedLegendarySkill = legendaryTaken,
                    isAllLegendarySkill = allLegendary,
                    levelUpAndChooseLengendarySkillEvent = signals.LevelUpForLegendary,
                    bonusStatModifier = new BonusStatModifier { bonus = 0.1f, statModifier = Mod("spin_legendary_surge_atk", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, 1f) },
                }),
            ],
            diamondSkillGroups =
            [
                Group("spin_boss_spoils", "Boss Spoils", "Bosses drop an elite sword", tuning.canBossSpawnEliteSword, StatModifyOperator.Add, 1f),
                Group("spin_elite_luck", "Elite Luck", "Level-ups may drop an elite sword", tuning.eliteSwordRateWhenLevelUp, StatModifyOperator.Add, 0.5f),
                Group("spin_blade_master", "Blade Master", "Swords cut far harder", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, 1.5f),
                Special("spin_divine_reprisal", "Divine Reprisal", "The first fall brings an elite sword and harder blows, and the next deadly blow is shrugged off", new SkillDivineReprisal
                {
                    playerVariable = Run.Hero,
                    reviveDivineMode = reviveMode,
                    spawnEliteSword = signals.SpawnEliteSword,
                    immortalModifier = Mod("spin_divine_reprisal_immortal", hero.stat.immortalTimeOnDeath, StatModifyOperator.Add, 3f),
                    reviveModifiers = [Mod("spin_divine_reprisal_revive_atk", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, 1.3f)],
                    bonusStatModifierList = [Mod("spin_divine_reprisal_immortal_atk", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, 2f)],
                }),
                Special("spin_inferno_cyclone", "Inferno Cyclone", "Every orbiting sword makes the swords cut harder, and level-ups drop elite swords more often", new SkillInfernoCyclone
                {
                    playerSwords = signals.HeroSwords,
                    upperLimit = 1.5f,
                    bonusModifierList = [new BonusStatModifier { bonus = 0.05f, statModifier = Mod("spin_inferno_cyclone_atk", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, 1f) }],
                    eliteSwordRateModifier = Mod("spin_inferno_cyclone_elite_rate", tuning.eliteSwordRateWhenLevelUp, StatModifyOperator.Add, 0.2f),
                }),
            ],
        };
        // Has to come after the initializer: copied any earlier, the array would hold Demon Trade
        // alone and miss the groups that tune the spawner.
        manager.endlessOnlyGroups = [.. endlessOnly];
        return manager;
    }
}
