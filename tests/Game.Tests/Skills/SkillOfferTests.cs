/*
 * Checks which skill groups a level-up offers and which one auto-play takes. Each test builds an
 * OfferBoard, sets chances or scripts on its manager, calls Start, brings groups to the needed
 * level with Pick or Max, and then inspects rolls. Rolls are random, so rules are tested over many
 * rolls or as sets, while the seed makes every run repeatable. A pick is remembered as
 * LastSelected and is held back from the next roll, so tests of other rules clear it first.
 */
using Stalwen.Engine.Mathematics;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Offers;

namespace Stalwen.Game.Tests.Skills;

public sealed class SkillOfferTests
{
    /// <summary>
    /// A single roll could keep a rule by chance, so it is repeated this often.
    /// </summary>
    private const int Rolls = 200;

    [Fact]
    public void The_first_roll_of_a_run_offers_no_passive_and_later_rolls_may()
    {
        using var board = new OfferBoard(actives: 4, passives: 4);
        // With an active chance of 0 each slot asks for a passive, so their absence from the first
        // roll comes from the first-roll rule alone.
        board.Manager.selectActiveSkillProb = [0f];
        board.Start(firstRollDone: false);

        var first = board.Roll();
        Assert.Equal(3, first.Length);
        Assert.All(first, g => Assert.NotEqual(SkillType.Passive, g.type));
        Assert.Contains(board.Roll(), g => g.type == SkillType.Passive);
    }

    [Fact]
    public void Six_held_actives_and_six_held_passives_are_offered_only_as_upgrades()
    {
        using var board = new OfferBoard(actives: 8, passives: 8);
        board.Start();
        // Six is the limit for each kind. The pairs numbered 6 and 7 stay unheld and must not
        // appear in a roll.
        for (var i = 0; i < 6; i++)
        {
            board.Pick(board.Actives[i]);
            board.Pick(board.Passives[i]);
        }

        var held = board.Actives.Take(6).Concat(board.Passives.Take(6)).ToHashSet();
        for (var i = 0; i < Rolls; i++)
        {
            Assert.All(board.Roll(), g => Assert.Contains(g, held));
        }
    }

    [Fact]
    public void The_last_pick_is_left_out_while_another_candidate_remains()
    {
        using (var single = new OfferBoard(actives: 1, passives: 0))
        {
            single.Start();
            single.Pick(single.Actives[0]);
            // The only candidate is offered even though it was the last pick; leaving it out would
            // give an empty offer.
            Assert.Equal([single.Actives[0]], single.Roll());
        }

        using var two = new OfferBoard(actives: 2, passives: 0);
        two.Start();
        two.Pick(two.Actives[0]);
        // Three groups are asked for but only one is left, so the offer is shorter than the
        // amount.
        Assert.Equal([two.Actives[1]], two.Roll());
    }

    [Fact]
    public void Obtainable_combined_groups_fill_the_offer_before_an_evolution()
    {
        using var board = new OfferBoard(actives: 3, passives: 1);
        var ingredients = new[] { board.Add(board.Rig.Group("i0", SkillType.ActiveMagic)), board.Add(board.Rig.Group("i1", SkillType.ActiveMagic)) };
        var combined = Enumerable.Range(0, 3).Select(i =>
        {
            var group = board.Rig.Group($"c{i}", SkillType.Combined, levels: 1);
            // All three share the same two parts, so they become obtainable together and are just
            // enough to fill three slots.
            group.combinedSkillGroups = ingredients;
            return board.Add(group);
        }).ToHashSet();
        board.Start();
        board.Pick(board.Passives[0]);
        // With p0 held, five picks leave a0 one step before its evolution. It is a true rival for
        // a slot and must still lose to the combined groups.
        board.Pick(board.Actives[0], 5);
        board.Max(ingredients[0]);
        board.Max(ingredients[1]);

        for (var i = 0; i < 20; i++)
        {
            Assert.Equal(combined, board.Roll().ToHashSet());
        }
    }

    [Fact]
    public void A_physical_evolution_opens_the_evolution_slot_to_every_ready_evolution()
    {
        using var board = new OfferBoard(actives: 2, passives: 2);
        // The magic group waits for p1, so holding both passives below makes it and a0 ready at
        // the same time.
        var magic = board.Add(board.Evolving("m0", SkillType.ActiveMagic, board.Passives[1]));
        board.Start();
        board.Pick(board.Passives[0]);
        board.Pick(board.Passives[1]);
        board.Pick(board.Actives[0], 5);
        board.Pick(magic, 5);
        // The magic group was picked last and would otherwise be held back from the first roll.
        board.Manager.LastSelected = null;

        var seen = new HashSet<SkillGroup>();
        for (var i = 0; i < Rolls; i++)
        {
            // One slot shows one group at a time, so the groups are collected over all rolls.
            // Exactly the two ready evolutions may turn up, the magic one included.
            seen.UnionWith(board.Roll(1));
        }

        Assert.Equal([board.Actives[0], magic], seen.OrderBy(g => g.id));
    }

    [Fact]
    public void A_magic_evolution_alone_leaves_the_offer_to_the_slot_chances()
    {
        using var board = new OfferBoard(actives: 2, passives: 2);
        var magic = board.Add(board.Evolving("m0", SkillType.ActiveMagic, board.Passives[1]));
        // This makes the chance path visible: if the ready magic evolution took the slot by
        // itself, the roll would show it instead of a passive.
        board.Manager.selectActiveSkillProb = [0f];
        board.Start();
        board.Pick(board.Passives[1]);
        board.Pick(magic, 5);
        board.Manager.LastSelected = null;

        for (var i = 0; i < Rolls; i++)
        {
            Assert.Equal(SkillType.Passive, Assert.Single(board.Roll(1)).type);
        }
    }

    [Fact]
    public void The_passive_an_evolution_waits_for_is_offered_next()
    {
        using var board = new OfferBoard(actives: 3, passives: 3);
        board.Start();
        // The active stands before its evolution but p0 is not held, so the roll must offer p0
        // each time, ahead of any chance.
        board.Pick(board.Actives[0], 5);
        board.Manager.LastSelected = null;

        for (var i = 0; i < Rolls; i++)
        {
            Assert.Equal([board.Passives[0]], board.Roll(1));
        }
    }

    [Theory]
    [InlineData(1f, SkillType.ActivePhysic)]
    [InlineData(0f, SkillType.Passive)]
    public void The_active_chance_of_a_slot_decides_between_actives_and_passives(float activeChance, SkillType expected)
    {
        using var board = new OfferBoard(actives: 5, passives: 5);
        // Both kinds have held and new groups to offer here, so only the chance of the slot can
        // keep one kind out.
        board.Manager.selectActiveSkillProb = [activeChance, activeChance, activeChance];
        board.Start();
        board.Pick(board.Actives[4]);
        board.Pick(board.Passives[4]);

        for (var i = 0; i < Rolls; i++)
        {
            Assert.All(board.Roll(), g => Assert.Equal(expected, g.type));
        }
    }

    [Fact]
    public void The_held_chance_of_a_slot_decides_between_upgrades_and_new_groups()
    {
        using var board = new OfferBoard(actives: 6, passives: 0);
        // A single entry serves all three slots, because slots beyond the table use its last
        // entry.
        board.Manager.selectGotSkillProb = [1f];
        board.Start();
        board.Pick(board.Actives[0]);
        board.Pick(board.Actives[1]);
        board.Pick(board.Actives[2]);
        // Without this the third active would be held back, and the three held groups could not
        // fill the offer.
        board.Manager.LastSelected = null;

        for (var i = 0; i < Rolls; i++)
        {
            Assert.Equal(board.Actives.Take(3).ToHashSet(), board.Roll().ToHashSet());
        }
    }

    [Fact]
    public void Scripted_offers_come_in_their_order_and_skip_a_missing_last_pick()
    {
        using var board = new OfferBoard(actives: 6, passives: 0);
        var a = board.Actives;
        // Entry i belongs to player level i + 2, so these cover levels 2 to 5. The flag
        // haveLastSelected puts the last pick in front of the forced groups, and restricted keeps
        // groups out of an otherwise random roll.
        board.Manager.onboardings =
        [
            new GameplayOnboardingData { forces = [a[1], a[2], a[3]] },
            new GameplayOnboardingData { haveLastSelected = true, forces = [a[1], a[4], a[5]] },
            new GameplayOnboardingData { forces = [a[4], a[5]] },
            new GameplayOnboardingData { restricted = [a[0], a[1], a[2], a[3]] },
        ];
        board.Start(firstRollDone: false);
        var level = board.Manager.playerLevel!;

        level.Value = 2;
        Assert.Equal([a[1], a[2], a[3]], board.Roll());
        level.Value = 3;
        // One place is kept for the last pick. There is none yet, so only the first two forced
        // groups appear.
        Assert.Equal([a[1], a[4]], board.Roll());
        board.Manager.LastSelected = a[1];
        // The last pick a1 comes first and is not repeated, which leaves room for a4 and a5.
        Assert.Equal([a[1], a[4], a[5]], board.Roll());
        board.Manager.LastSelected = a[5];
        // Now a5 leads, a1 and a4 follow, and the offer ends at three groups.
        Assert.Equal([a[5], a[1], a[4]], board.Roll());
        level.Value = 4;
        Assert.Equal([a[4], a[5]], board.Roll());
        level.Value = 5;
        board.Manager.LastSelected = null;
        // Four of the six actives are restricted. The other two come in random order, hence the
        // sets.
        Assert.Equal(new[] { a[4], a[5] }.ToHashSet(), board.Roll().ToHashSet());

        board.Manager.isFirstPlay!.Value = true;
        level.Value = 2;
        // Only the size is checked for a first play and for level 1, which has no scripted entry.
        Assert.Equal(3, board.Roll().Length);
        board.Manager.isFirstPlay.Value = false;
        level.Value = 1;
        Assert.Equal(3, board.Roll().Length);
    }

    [Fact]
    public void An_offer_larger_than_the_chance_tables_uses_their_last_entries()
    {
        using var board = new OfferBoard(actives: 8, passives: 8);
        // One entry for five slots and an empty table for the held chance: neither may stop the
        // roll or shorten it.
        board.Manager.selectActiveSkillProb = [1f];
        board.Manager.selectGotSkillProb = [];
        board.Start();

        var offer = board.Roll(5);

        Assert.Equal(5, offer.Length);
        Assert.All(offer, g => Assert.Equal(SkillType.ActivePhysic, g.type));
    }

    [Fact]
    public void The_configuration_check_names_every_offer_fault_when_a_run_sets_the_board_up()
    {
        using var board = new OfferBoard(actives: 3, passives: 0);
        var a = board.Actives;
        Assert.Empty(board.Manager.ValidateConfiguration());

        board.Manager.selectGotSkillProb = [];
        board.Manager.selectActiveSkillProb = [0.5f, 1.5f];
        // An entry needs three forced groups, or two when the last pick takes a place. The second
        // entry is therefore one short with two, and the third one short with one. The first has
        // enough but belongs to level 2, where no pick exists yet.
        board.Manager.onboardings =
        [
            new GameplayOnboardingData { haveLastSelected = true, forces = [a[0], a[1]] },
            new GameplayOnboardingData { forces = [a[0], a[1]] },
            new GameplayOnboardingData { haveLastSelected = true, forces = [a[0]] },
        ];
        board.Start(firstRollDone: false);

        var problems = board.Manager.ValidateConfiguration();
        Assert.Equal(6, problems.Count);
        // The counts match only if Start logs each problem once and the direct calls to
        // ValidateConfiguration log nothing.
        Assert.Equal(problems.Count, board.Rig.Log.Errors.Count());
        Assert.Contains(problems, p => p.Contains("selectGotSkillProb is empty", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("selectActiveSkillProb[1] is 1.5", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("entry 0 (level 2) offers the last pick before any pick", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("entry 1 (level 3) forces 2 groups but needs 3", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("entry 2 (level 4) forces 1 groups but needs 2", StringComparison.Ordinal));
    }

    [Fact]
    public void A_full_board_with_nothing_to_upgrade_or_combine_cannot_offer_a_new_skill()
    {
        using var board = new OfferBoard(actives: 6, passives: 6);
        board.Start();
        Assert.True(board.Manager.CanGetNewSkill());
        // The passives go first because the last level of an active can be taken only while its
        // passive is held.
        foreach (var group in board.Passives.Concat(board.Actives))
        {
            board.Max(group);
        }

        Assert.False(board.Manager.CanGetNewSkill());
        Assert.False(board.Manager.CanSelectSkill());

        var combined = board.Rig.Group("c0", SkillType.Combined, levels: 1);
        combined.combinedSkillGroups = [board.Actives[0], board.Actives[1]];
        board.Add(combined);
        // The new run reads the added group but also clears the board, so every group has to be
        // raised again.
        board.Start();
        foreach (var group in board.Passives.Concat(board.Actives))
        {
            board.Max(group);
        }

        // Both halves of the board are full and finished, so the combined group is the only thing
        // left to obtain.
        Assert.True(board.Manager.CanGetNewSkill());
    }

    /// <summary>
    /// In the labels, "e" marks an active that is ready to evolve. The place in the offer does not
    /// decide: "p3 c a1e" gives c from the middle. Between two evolutions the class skill a0 wins,
    /// but "a0 a1e" shows that any evolution beats a class skill that is not ready. Lower down, p0
    /// beats a2 as a partner, a2 beats the plain passive p3, and p3 beats the magic group.
    /// </summary>
    [Theory]
    [InlineData("p3 c a1e", "c")]
    [InlineData("a1e a0e", "a0e")]
    [InlineData("a0 a1e", "a1e")]
    [InlineData("p0 a0", "a0")]
    [InlineData("a2 p0", "p0")]
    [InlineData("p3 a2", "a2")]
    [InlineData("m p3", "p3")]
    [InlineData("m", "m")]
    [InlineData("", "")]
    public void Auto_play_takes_combined_then_evolutions_then_the_class_skill_then_partners_physical_and_passive(string offered, string expected)
    {
        using var board = new OfferBoard(actives: 4, passives: 4);
        var magic = board.Add(board.Rig.Group("m", SkillType.ActiveMagic));
        var combined = board.Add(board.Rig.Group("c", SkillType.Combined, levels: 1));
        board.Hero.ClassSkills.Add(board.Actives[0]);
        board.Passives[0].supportedSkillGroups = [board.Actives[0], board.Actives[1]];
        board.Start();
        // a1 is ready to evolve, so p0 is its partner; a0 (the class skill) is ready only when the case says "a0e".
        board.Pick(board.Actives[1], 5);
        if (offered.Contains("a0e", StringComparison.Ordinal))
        {
            board.Pick(board.Actives[0], 5);
        }

        var byLabel = new Dictionary<string, SkillGroup>
        {
            ["a0"] = board.Actives[0], ["a0e"] = board.Actives[0], ["a1e"] = board.Actives[1], ["a2"] = board.Actives[2],
            ["p0"] = board.Passives[0], ["p3"] = board.Passives[3], ["m"] = magic, ["c"] = combined,
        };
        var groups = offered.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(l => byLabel[l]).ToArray();

        var pick = board.Manager.GetAutoSkillGroup(groups);

        Assert.Equal(expected.Length == 0 ? null : byLabel[expected], pick);
    }

    [Fact]
    public void A_restricted_group_is_left_out_while_another_candidate_remains()
    {
        using var board = new OfferBoard(actives: 2, passives: 0);
        board.Start();
        board.Pick(board.Actives[0]);
        // With the last pick cleared, only the restriction passed to GetRandomSkill can keep the
        // first active out.
        board.Manager.LastSelected = null;
        for (var i = 0; i < 20; i++)
        {
            Assert.Equal([board.Actives[1]], board.Manager.GetRandomSkill(3, false, board.Actives[0]));
        }

        // A finished group is no candidate, so the restricted one is all that remains and is
        // offered after all.
        board.Max(board.Actives[1]);
        board.Manager.LastSelected = null;
        Assert.Equal([board.Actives[0]], board.Manager.GetRandomSkill(3, isFair: true, board.Actives[0]));
    }

    [Fact]
    public void The_same_seed_offers_the_same_level_ups_and_another_seed_does_not()
    {
        // Plays up to forty level-ups with auto-play and writes down the ids of each offer. A
        // difference in one offer also changes the picks after it, so the text stands for the
        // whole course of the run.
        static string Play(ulong seed)
        {
            using var board = new OfferBoard(actives: 8, passives: 8, seed);
            board.Start(firstRollDone: false);
            var offers = new List<string>();
            for (var i = 0; i < 40; i++)
            {
                var offer = board.Roll();
                // An empty offer means nothing is left to raise. It also has to end the loop
                // because auto-play would have no group to pick.
                if (offer.Length == 0)
                {
                    break;
                }

                offers.Add(string.Join(",", offer.Select(g => g.id)));
                board.Pick(board.Manager.GetAutoSkillGroup(offer)!);
            }

            return string.Join(" | ", offers);
        }

        Assert.Equal(Play(5), Play(5));
        Assert.NotEqual(Play(5), Play(6));
    }

    [Fact]
    public void Offers_draw_only_from_the_random_source_they_are_given()
    {
        using var board = new OfferBoard(actives: 8, passives: 8);
        board.Start(firstRollDone: false);
        // Taken after Start, which may draw itself; from here on the world's generator must not
        // move.
        var worldDraws = board.Rig.World.Random.State;

        string Play(ulong seed)
        {
            var source = new RandomSource(seed);
            var offers = new SkillOffers(board.Manager, () => source);
            // These offers are separate from the manager's own, so they need their candidates
            // before the first roll.
            offers.Begin(board.Manager.AvailableGroups);
            // ToList makes all six rolls happen before the first auto-play choice. Left lazy, the
            // choices would fall between the rolls. Nothing is picked, so the board stays the same
            // for both plays.
            var rolls = Enumerable.Range(0, 6).Select(_ => offers.Roll(3, false, null)).ToList();
            return string.Join(" | ", rolls.Select(r => string.Join(",", r.Select(g => g.id)) + " > " + offers.GetAutoSkillGroup(r)?.id));
        }

        Assert.Equal(Play(9), Play(9));
        Assert.Equal(worldDraws, board.Rig.World.Random.State);
    }

    [Fact]
    public void The_offer_order_is_a_fair_shuffle()
    {
        using var board = new OfferBoard(actives: 3, passives: 0);
        var firstPlace = new int[3];
        const int runs = 3000;
        // Each round starts a new run and looks at its first roll, where the three actives are
        // equal candidates. The generator carries on from round to round, so the orders differ.
        for (var i = 0; i < runs; i++)
        {
            board.Start(firstRollDone: false);
            firstPlace[board.Actives.IndexOf(board.Roll()[0])]++;
        }

        // Each active should lead about 1000 of the 3000 rolls, and 850 to 1150 is accepted. The
        // standard deviation is about 26, so a fair shuffle stays well inside, while a clear bias
        // fails.
        Assert.All(firstPlace, count => Assert.InRange(count, (runs / 3) - 150, (runs / 3) + 150));
    }
}
