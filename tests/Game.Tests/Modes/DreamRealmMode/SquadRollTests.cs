/*
 * Checks which skill groups DreamRealmSkillManager offers in a roll, and which groups a class puts
 * forward as its skills are learned. Each test builds a Squad, whose locked classes are in the
 * chosen collection alone while active ones are also in play. Tests raise skill levels with
 * LearnUpTo where a rule depends on them, then roll with a seeded RandomSource. Rules that must
 * hold whatever the draw are tried over many seeds or many rolls in a row.
 */
using Stalwen.Engine.Mathematics;
using Stalwen.Game.Tests.Support;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Modes.DreamRealmMode.Skills;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Modes.DreamRealmMode;

public sealed class SquadRollTests
{
    [Fact]
    public void Two_locked_classes_take_two_of_three_slots_and_the_fill_takes_the_third()
    {
        var squad = new Squad(locked: 2, active: 1);

        for (ulong seed = 1; seed <= 20; seed++)
        {
            var roll = squad.Manager.GetRandomSkill(new RandomSource(seed));

            Assert.Equal(3, roll.Length);
            Assert.Contains(squad.Locked[0].HeroSkill, roll);
            Assert.Contains(squad.Locked[1].HeroSkill, roll);
            // The two locked hero skills leave one slot of three, and its group must be among
            // those the active class offers. Nothing has been learned, so the list is the same
            // after the roll as before it.
            Assert.Contains(roll, g => squad.Active[0].GetRandomSkill().Contains(g));
        }
    }

    [Fact]
    public void With_both_chances_sure_and_groups_qualifying_the_roll_holds_one_group_more_than_its_slots()
    {
        var squad = new Squad(locked: 2, active: 1);
        squad.Manager.evolveSkilProb = 1f;
        squad.Manager.ultimateSkillProb = 1f;
        // Levels 0 to 4 are learned, so the next is index 5, the last of six. That is enough here
        // for both the hero skill's evolution and the ultimate to qualify.
        squad.LearnUpTo(squad.Active[0].heroSkill!, 4);

        var roll = squad.Manager.GetRandomSkill(new RandomSource(3));

        // Two locked skills, the evolving hero skill and the ultimate make four. One open slot
        // lets both extras in, and the roll is not cut back to three.
        Assert.Equal(4, roll.Length);
        Assert.Contains(squad.Active[0].heroSkill, roll);
        Assert.Contains(squad.Active[0].heroUltimateSkill, roll);
    }

    [Fact]
    public void Three_locked_classes_fill_three_slots_with_their_hero_skills_and_roll_nothing_else()
    {
        var squad = new Squad(locked: 3, active: 1);
        squad.Manager.evolveSkilProb = 1f;
        squad.Manager.ultimateSkillProb = 1f;
        // The active class qualifies for both extras and both chances are 1, yet neither may
        // appear, because the locked skills leave no slot open.
        squad.LearnUpTo(squad.Active[0].heroSkill!, 4);

        var roll = squad.Manager.GetRandomSkill(new RandomSource(9));

        // Sets are compared because the roll is shuffled. The length check below catches a
        // duplicate, which a set would hide.
        Assert.Equal(squad.Locked.Select(l => l.heroSkill!).ToHashSet(), roll.ToHashSet());
        Assert.Equal(3, roll.Length);
    }

    [Fact]
    public void A_sure_evolution_offers_the_hero_skill_whose_next_level_is_its_evolution()
    {
        var squad = new Squad(locked: 0, active: 2);
        squad.Manager.evolveSkilProb = 1f;
        // Only the second active class is brought to the level before its last, so its hero skill
        // has to come from the evolution chance and not from the ordinary fill, which offers
        // active skills at this stage.
        squad.LearnUpTo(squad.Active[1].heroSkill!, 4);

        for (ulong seed = 1; seed <= 10; seed++)
        {
            Assert.Contains(squad.Active[1].heroSkill, squad.Manager.GetRandomSkill(new RandomSource(seed)));
        }
    }

    [Fact]
    public void Without_the_ultimate_chance_no_roll_offers_an_ultimate_and_rolls_never_carry_over()
    {
        var squad = new Squad(locked: 1, active: 2);
        var ultimates = squad.Active.Select(a => a.heroUltimateSkill).ToHashSet();
        // One random source and one manager serve all thirty rolls. Groups kept from an earlier
        // roll would push a later one past three.
        var random = new RandomSource(4);

        for (var i = 0; i < 30; i++)
        {
            var roll = squad.Manager.GetRandomSkill(random);
            Assert.DoesNotContain(roll, ultimates.Contains);
            Assert.Equal(3, roll.Length);
        }
    }

    [Fact]
    public void The_shuffle_never_leaves_the_first_entry_in_front()
    {
        var squad = new Squad(locked: 3, active: 0);

        for (ulong seed = 1; seed <= 50; seed++)
        {
            // An even shuffle of three entries would leave the first in front about once in three
            // rolls, so fifty seeds would expose it. Code that reads the first entry must not
            // expect the first locked class there.
            Assert.NotSame(squad.Locked[0].heroSkill, squad.Manager.GetRandomSkill(new RandomSource(seed))[0]);
        }
    }

    [Fact]
    public void A_locked_classes_hero_skill_that_an_active_class_also_offers_can_come_twice()
    {
        var squad = new Squad(locked: 1, active: 1, slots: 2);
        var shared = squad.Locked[0].heroSkill!;
        // The active class now offers the very group the locked class puts in. The locked slot
        // takes it once and the fill takes it again, so a roll may hold the same reference twice.
        squad.Active[0].activeSkills = shared;

        var roll = squad.Manager.GetRandomSkill(new RandomSource(2));

        Assert.Equal([shared, shared], roll);
    }

    [Fact]
    public void The_fill_stops_when_the_classes_offer_nothing_more()
    {
        var squad = new Squad(locked: 0, active: 1, slots: 5);

        // With nothing learned the class offers its active skill alone, so one of five slots is
        // filled and the rest are dropped, with no padding or repeats.
        Assert.Single(squad.Manager.GetRandomSkill(new RandomSource(1)));
    }

    [Fact]
    public void A_class_offers_its_bonus_skills_once_their_owners_allow()
    {
        var squad = new Squad(locked: 0, active: 1);
        var set = squad.Active[0];
        Assert.Equal([set.activeSkills!], set.GetRandomSkill());

        squad.LearnUpTo(set.activeSkills!, 0);
        // One learned level of the active skill is enough to bring in its bonus. The comparison
        // includes order: the skill first, then the bonus.
        Assert.Equal([set.activeSkills!, set.activeBonusSkills[0]], set.GetRandomSkill());

        squad.LearnUpTo(set.heroSkill!, 5);
        squad.LearnUpTo(set.activeSkills!, 5);
        // Both six-level groups are now at their last index, so the active skill drops out, the
        // hero skill's bonus joins in front and the active bonus stays.
        Assert.Equal([set.heroSkillMaxBonusSkills[0], set.activeBonusSkills[0]], set.GetRandomSkill());
    }

    /// <summary>Chosen classes, the locked ones first; each with a six-level hero and active skill, one bonus of each kind and an ultimate.</summary>
    private sealed class Squad
    {
        private readonly FakeCaster _caster = new();

        public Squad(int locked, int active, int slots = 3)
        {
            // Learning a level stamps it with the game clock.
            World = new Stalwen.Engine.Loop.World(1);
            var chosen = new ClassCollection();
            var inPlay = new ClassCollection();
            for (var i = 0; i < locked + active; i++)
            {
                var set = Set("class" + i);
                var cls = new Class { id = "class" + i, dreamRealmSkillGroup = set };
                chosen.Add(cls);
                (i < locked ? Locked : Active).Add(set);
                // Locked classes stay out of the in-play collection, which is what makes them
                // locked for the manager. With locked 2 and active 1, three classes are chosen and
                // class2 alone is in play.
                if (i >= locked)
                {
                    inPlay.Add(cls);
                }
            }

            Manager = new DreamRealmSkillManager { maxSkillSlot = slots, chosenClasses = chosen, activeClasses = inPlay };
            Manager.Initialize();
        }

        public Stalwen.Engine.Loop.World World { get; }

        public DreamRealmSkillManager Manager { get; }

        public List<HeroSkillGroup> Locked { get; } = [];

        public List<HeroSkillGroup> Active { get; } = [];

        /// <summary>Learns <paramref name="group"/>'s levels up to index <paramref name="index"/>, the way the board does, one at a time.</summary>
        public void LearnUpTo(SkillGroup group, int index)
        {
            for (var i = 0; i <= index; i++)
            {
                // The new level is activated before the one below is deactivated, so the group is
                // not without an active level in between. For index 4, levels 0 to 4 are activated
                // in turn and 0 to 3 switched off, leaving 4.
                group.skills[i].Activate(_caster);
                if (i > 0)
                {
                    group.skills[i - 1].Deactivate();
                }
            }
        }

        private static HeroSkillGroup Set(string name) => new()
        {
            id = name + "_squad",
            heroSkill = Group(name + "_hero", 6),
            activeSkills = Group(name + "_active", 6),
            heroSkillMaxBonusSkills = [Group(name + "_hero_bonus", 1)],
            activeBonusSkills = [Group(name + "_active_bonus", 1)],
            heroUltimateSkill = Group(name + "_ultimate", 1),
        };

        /// <summary>
        /// Level ids count from zero, so six levels run from _0 to _5 and index 5 is the last. Each
        /// call makes new skills, so learning in one squad does not touch another.
        /// </summary>
        private static SkillGroup Group(string name, int levels) => new()
        {
            id = name,
            skills = [.. Enumerable.Range(0, levels).Select(i => new Skill { id = name + "_" + i })],
        };
    }
}
