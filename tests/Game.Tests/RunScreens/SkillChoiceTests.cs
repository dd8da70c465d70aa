/*
 * Follows the skill choice from request to close: how many cards appear, when it opens and
 * resumes, and what a pick does to the hero, the board and the event payloads. Tests open it
 * through the rig and pick with a card's Select. Where the outcome depends on a certain skill,
 * they replace the drawn offer with SetupItems after opening, since opening fills the cards
 * itself. Timing is checked just before and just after each deadline.
 */
using Stalwen.Engine.Loop;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.RunScreens;

public class SkillChoiceTests
{
    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 cards and 3.5 gives 4. The panel keeps full
    /// scale only at three cards and shrinks to 0.75 for two or four.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, 0.75f)]
    [InlineData(3.5f, 4, 0.75f)]
    [InlineData(3f, 3, 1f)]
    [InlineData(2f, 2, 0.75f)]
    public void The_number_of_cards_is_the_stat_to_the_nearest_even_whole_and_only_three_fill_the_panel(float stat, int cards, float scale)
    {
        using var rig = new RunScreensRig(cards: stat);

        rig.OpenChoice();

        Assert.True(rig.ChoiceOpen);
        Assert.Equal(cards, rig.Choice.CardCount);
        Assert.Equal(cards, rig.ShownCards.Length);
        Assert.Equal(scale, rig.Choice.skillPanel!.Transform.LocalScale.X);
    }

    [Fact]
    public void The_choice_opens_three_tenths_of_a_second_of_real_time_after_the_request_even_while_paused()
    {
        using var rig = new RunScreensRig();
        // Stops scaled time before the request, so a delay measured in scaled time would never run
        // out.
        Time.TimeScale = 0f;

        rig.Controller.ShowSelectSkillPopup();
        // The two waits bracket the 0.3-second delay at 0.26 and 0.32, which leaves room for the
        // host's step size.
        rig.RunSeconds(0.26f);
        Assert.False(rig.ChoiceOpen);
        rig.RunSeconds(0.06f);

        Assert.True(rig.ChoiceOpen);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(["pause"], rig.Log);
    }

    [Fact]
    public void A_pick_puts_the_level_on_the_hero_and_its_group_on_the_board_sends_both_payloads_and_closes()
    {
        using var rig = new RunScreensRig(cards: 2f);
        rig.OpenChoice();
        var card = rig.ShownCards[1];
        var level = card.Offered!;
        // Read before the pick, while the cards still show the offer that the tracking payload
        // must describe.
        var offered = rig.ShownCards.Select(c => c.SkillId).ToArray();

        card.Select();

        Assert.True(level.Activated);
        Assert.Same(level.Group, rig.Board.Manager.LastSelected);
        // Passive picks go to their own list; this fresh board has no duo on offer, so the other
        // case is active.
        var board = level.Group!.type == SkillType.Passive ? rig.Board.Manager.passiveSkillGroup! : rig.Board.Manager.activeSkillGroup!;
        Assert.Contains(level.Group, board);
        Assert.False(rig.ChoiceOpen);
        Assert.Equal(2, rig.Payloads.Count);
        Assert.Equal(level.Group.id, rig.Payloads[0]["skill"]);
        Assert.Equal(1, rig.Payloads[0]["skill_level"]);
        var track = rig.Payloads[1];
        Assert.Equal(offered[0], track["power_1_id"]);
        Assert.Equal(offered[1], track["power_2_id"]);
        // With two cards offered, the third slot of the payload carries this filler text instead
        // of an id.
        Assert.Equal("full_skill", track["power_3_id"]);
        Assert.Equal(level.id, track["selected_power"]);
        Assert.Equal(level.Group.type == SkillType.Passive ? "Passive" : "Active", track["selected_power_type"]);
        // The star counts from 0 while skill_level above counts from 1, so a first level is 0 here
        // and 1 there.
        Assert.Equal(0, track["selected_power_star"]);
    }

    [Fact]
    public void The_run_resumes_and_the_closed_event_follows_three_tenths_of_a_second_after_the_pick_in_real_time()
    {
        using var rig = new RunScreensRig();
        rig.OpenChoice();

        rig.ShownCards[0].Select();
        rig.RunSeconds(0.26f);
        // Right after the pick the choice is closed but the game is still paused; resume must come
        // before the closed event.
        Assert.Equal(["pause"], rig.Log);
        Assert.Equal(0f, Time.TimeScale);
        rig.RunSeconds(0.06f);

        Assert.Equal(["pause", "resume", "closed"], rig.Log);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void An_upgrade_swaps_the_previous_level_for_the_next_and_adds_the_group_once()
    {
        using var rig = new RunScreensRig();
        var group = rig.Board.Actives[0];
        // Takes the first level up front, so the offered one is the second and there is a previous
        // level to remove.
        rig.Board.Pick(group);
        rig.OpenChoice();

        rig.Choice.SetupItems([group]);
        rig.Choice.items[0].Select();

        Assert.False(group.skills[0].Activated);
        Assert.True(group.skills[1].Activated);
        // Single with a predicate fails on a duplicate, so an upgrade must not add the group to
        // the list again.
        Assert.Single(rig.Board.Manager.activeSkillGroup!, g => g == group);
        Assert.Equal(1, rig.Payloads[1]["selected_power_star"]);
    }

    [Fact]
    public void A_duo_moves_the_two_skills_it_joins_next_to_each_other_at_twice_its_row_index()
    {
        using var rig = new RunScreensRig();
        var (a0, a1, a2, a3) = (rig.Board.Actives[0], rig.Board.Actives[1], rig.Board.Actives[2], rig.Board.Actives[3]);
        var first = rig.Board.Rig.Group("duo_first", SkillType.Combined, levels: 1);
        first.combinedSkillGroups = [a0, a1];
        var second = rig.Board.Rig.Group("duo_second", SkillType.Combined, levels: 1);
        // Names its parts in reverse board order, a3 before a2, so the test can tell the duo's
        // order from the order of picking.
        second.combinedSkillGroups = [a3, a2];
        foreach (var g in new[] { a0, a1, a2, a3 })
        {
            rig.Board.Pick(g);
        }

        // Fills row 0 directly, so the duo picked next lands in row 1 and its parts belong at
        // positions 2 and 3, twice the row index onwards.
        rig.Board.Manager.combinedSkillGroup!.Add(first);
        rig.OpenChoice();
        rig.Choice.SetupItems([second]);
        rig.Choice.items[0].Select();

        Assert.Equal([first, second], rig.Board.Manager.combinedSkillGroup!);
        // The first pair keeps positions 0 and 1, and the second follows in the duo's own order.
        Assert.Equal([a0, a1, a3, a2], rig.Board.Manager.activeSkillGroup!);
        Assert.Equal("Duo", rig.Payloads[1]["selected_power_type"]);
    }

    [Fact]
    public void An_offer_shorter_than_the_cards_hides_the_rest_and_a_surplus_is_not_offered()
    {
        using var rig = new RunScreensRig(cardSlots: 2);
        rig.OpenChoice();

        // One group for two slots: the second card must be hidden although opening had shown it.
        rig.Choice.SetupItems([rig.Board.Actives[4]]);
        Assert.Single(rig.ShownCards);

        // Three groups for two slots: the third is left out and nothing runs past the end of the
        // card array.
        rig.Choice.SetupItems([.. rig.Board.Actives.Take(3)]);
        Assert.Equal(2, rig.ShownCards.Length);
    }
}
