/*
 * Plays moves, flips and special positions on a built board view. A test prepares the event's
 * groups, calls BuildMap with an optional callback that adds components to the containers, sets
 * the hero's position and starts a move with DoMove or through a roll event. FinishMove steps
 * frames until the move has ended, and some tests step further so that a flip can finish. Two
 * tests hide the board partway instead, to check that pending work is completed at once. Results
 * are read from the event's counters, the cells' map index and the visits recorded by Probe.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Widgets;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Board;
using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.LimitedEvents;

public sealed class BoardViewTests : IDisposable
{
    private readonly BoardGameBed _bed = new();
    /// <summary>
    /// Filled by the probes in the order things happen: zero and above for a visit, negative for a
    /// stop.
    /// </summary>
    private readonly List<int> _visits = [];

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// The start node is not visited. A hero at -1 moves as if standing on position 0, so a roll of
    /// 3 visits 1, 2 and 3. From 6 a roll of 4 wraps round the ring of eight: 7, 0, 1, 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, new[] { 1, 2, 3 }, 3)]
    [InlineData(2, 1, new[] { 3 }, 3)]
    [InlineData(6, 4, new[] { 7, 0, 1, 2 }, 2)]
    public void A_move_visits_each_node_it_steps_on_and_stops_on_the_last(int from, int roll, int[] visited, int stop)
    {
        var map = _bed.BuildMap(Probes);
        _bed.Event.CurrentCell = from;

        map.DoMove(roll);
        _bed.FinishMove();

        Assert.Equal(visited, _visits.Where(v => v >= 0));
        // The stop must be the last entry, after the visits. Stopping on 3 is recorded as -4.
        Assert.Equal(-(stop + 1), _visits[^1]);
        Assert.Equal(stop, _bed.Event.CurrentCell);
        Assert.False(_bed.IsRolling.Value);
    }

    [Fact]
    public void Stopping_on_a_cell_pays_it_once_at_once()
    {
        var map = _bed.BuildMap();
        _bed.Event.CurrentCell = 0;

        // The move passes position 1 and stops on 2. Both hold a hat, so a total of one shows that
        // passing pays nothing and the stop pays once.
        map.DoMove(2);
        _bed.FinishMove();

        Assert.Equal(1, _bed.Event.SantaHats);
    }

    [Fact]
    public void Passing_the_flip_pays_stars_and_turns_the_board_to_the_next_map_with_branch_zero()
    {
        _bed.Event.groups[2] = BoardGameBed.Fixed(2);
        var map = _bed.BuildMap((containers, _) =>
        {
            var flip = containers[2].GameObject.AddComponent<UINoelFlipCell>();
            flip.data = _bed.Event;
            flip.flipEvent = _bed.FlipEvent;
        });
        _bed.Event.CurrentCell = 0;
        // Set to branch one, so that the return to zero after the flip can be seen.
        _bed.Event.CurrentDirection = 1;

        map.DoMove(3);
        _bed.FinishMove();
        // The move can end before the waves of the flip have, so further steps let the cells
        // finish turning.
        _bed.Bed.Step(30);

        Assert.Equal((1, 0, 2), (_bed.Event.CurrentMap, _bed.Event.CurrentDirection, _bed.Event.Stars));
        // Position 3 holds one hat on map 0 and two on map 1. Two hats mean that the stop was paid
        // after the pass over position 2 had changed the map.
        Assert.Equal(2, _bed.Event.SantaHats);
        Assert.All(map.Cells, c => Assert.Equal(1, c.Cell!.Index));
    }

    [Fact]
    public void Waves_turn_positions_from_turn_one_up_and_stop_at_the_first_gap()
    {
        // Turn 1 takes positions 0, 4 and 6, and turn 2 takes 1, 5 and 7. No position has turn 3,
        // so the waves end and position 2, with turn 4, is never reached. Turn 0 at position 3
        // belongs to no wave.
        int[] turns = [1, 2, 4, 0, 1, 2, 1, 2];
        for (var i = 0; i < turns.Length; i++)
        {
            _bed.Event.groups[i].flipTurn = turns[i];
        }

        var map = _bed.BuildMap();

        map.Flip();
        _bed.Bed.Step(30);

        Assert.Equal([1, 1, 0, 0, 1, 1, 1, 1], map.Cells.Select(c => c.Cell!.Index));
        Assert.Equal(1, _bed.Event.CurrentMap);
    }

    [Fact]
    public void A_flip_cut_short_by_hiding_the_board_still_turns_every_position_its_waves_hold()
    {
        var map = _bed.BuildMap();
        // Turns 1 to 8 give each position a wave of its own, so the flip is spread out as far as
        // it can be.
        for (var i = 0; i < _bed.Event.groups.Length; i++)
        {
            _bed.Event.groups[i].flipTurn = i + 1;
        }

        map.Flip();
        // No frame runs between the flip and the hiding, so the remaining waves have to be
        // completed by the hiding itself.
        map.GameObject.SetActive(false);

        Assert.Equal(1, _bed.Event.CurrentMap);
        Assert.All(map.Cells, c => Assert.Equal(1, c.Cell!.Index));
    }

    [Fact]
    public void The_star_bank_keeps_to_its_cap_and_pays_out_on_a_stop()
    {
        _bed.Event.groups[1] = BoardGameBed.Fixed(1);
        var map = _bed.BuildMap((containers, _) =>
        {
            var bank = containers[1].GameObject.AddComponent<UINoelStarBankCell>();
            bank.data = _bed.Event;
        });
        _bed.Event.CurrentCell = 0;
        // A roll of the full ring length makes one lap back to position 0 and passes the bank at
        // position 1 without stopping. After three laps the bank stands at its cap of 5 and no
        // stars have been paid.
        for (var pass = 0; pass < 3; pass++)
        {
            map.DoMove(_bed.Event.groups.Length);
            _bed.FinishMove();
        }

        Assert.Equal((5, 0), (_bed.Event.BankStars, _bed.Event.Stars));
        // One step from 0 stops on the bank, which hands over all five stars and is left empty.
        map.DoMove(1);
        _bed.FinishMove();

        Assert.Equal(0, _bed.Event.BankStars);
        Assert.Equal(5, _bed.Event.Stars);
    }

    [Fact]
    public void The_junction_switches_its_branch_on_each_stop_and_a_flip_sets_branch_zero()
    {
        _bed.Event.groups[1] = BoardGameBed.Fixed(1);
        UINoelReverseCell? junction = null;
        var map = _bed.BuildMap((containers, nodes) =>
        {
            junction = containers[1].GameObject.AddComponent<UINoelReverseCell>();
            junction.data = _bed.Event;
            junction.movingNode = nodes[1];
            // Branch zero leads to node 2 and branch one to node 5.
            junction.cells = [nodes[2], nodes[5]];
        });
        var node = map.Nodes[1];
        _bed.Event.CurrentCell = 0;

        map.DoMove(1);
        _bed.FinishMove();
        // The stop switched the junction from branch zero to branch one.
        Assert.Same(map.Nodes[5], node.next);
        // The new branch shortens the way round: from 1 the five steps are 5, 6, 7, 0 and 1. The
        // hero is back on the junction, and this second stop switches it to node 2 again.
        map.DoMove(5);
        _bed.FinishMove();
        Assert.Equal(1, _bed.Event.CurrentCell);
        Assert.Same(map.Nodes[2], node.next);

        _bed.Event.CurrentDirection = 1;
        map.Flip();
        Assert.Same(map.Nodes[2], node.next);
    }

    [Fact]
    public void Hiding_the_board_mid_move_ends_the_move_where_the_rules_say_and_pays_every_stop_once()
    {
        var map = _bed.BuildMap();
        _bed.Event.CurrentCell = 0;
        _bed.Event.Dices = 1;
        var roller = Roller(map);

        roller.Roll();
        // Enough steps to be under way but not finished, which the next assertion confirms before
        // the board is hidden.
        _bed.Bed.Step(50);
        Assert.True(_bed.IsRolling.Value);
        map.GameObject.SetActive(false);

        // No frame is stepped after hiding, so the end of the move, the landing position and the
        // payment must all be settled within that call.
        Assert.False(_bed.IsRolling.Value);
        Assert.Equal(0, _bed.Event.Dices);
        // The roll is random, so any landing from 1 to 6 is accepted. Each of those positions
        // holds one hat on map 0.
        Assert.InRange(_bed.Event.CurrentCell, 1, 6);
        Assert.Equal(_bed.Event.CurrentCell == 0 ? 0 : 1, _bed.Event.SantaHats);

        map.GameObject.SetActive(true);
        // Showing the board again and running on must not resume the old move or pay its stop a
        // second time.
        _bed.Bed.Step(120);
        Assert.Equal(1, _bed.Event.SantaHats);
    }

    [Fact]
    public void A_magic_die_moves_the_chosen_number_without_spending_a_die()
    {
        var map = _bed.BuildMap();
        _bed.Event.CurrentCell = 0;
        (_bed.Event.MagicDices, _bed.Event.Dices) = (1, 3);
        var roll = new IntegerEvent { id = "roll" };
        // The popup only raises the roll event, and this listener passes the number on to the map
        // as a move.
        roll.AddListener(new RollListener(map.DoMove));
        var panel = new GameObject("Magic").AddComponent<MagicDicePopup>();
        panel.noelData = _bed.Event;
        panel.rollEvent = roll;
        panel.isRolling = _bed.IsRolling;

        panel.OnClick(6);
        // The only magic die went with the first click, so this one has no effect: the hero ends
        // on 6, the ordinary dice stay at 3 and the magic count does not drop below 0.
        panel.OnClick(6);
        _bed.FinishMove();

        Assert.Equal((6, 3, 0), (_bed.Event.CurrentCell, _bed.Event.Dices, _bed.Event.MagicDices));
    }

    [Fact]
    public void The_train_rides_five_on_and_pays_the_bridge_once()
    {
        _bed.Event.groups[1] = BoardGameBed.Fixed(1);
        for (var i = 2; i < 5; i++)
        {
            // Each bridge position has a cell for both maps, worth 100 gold apiece, so paying for
            // the wrong map or for both would show in the total.
            _bed.Event.groups[i] = new NoelCellGroup { id = "bridge_" + i, groupType = NoelCellGroupType.Bridge, cells = [new NoelCell { data = _bed.Reward("gold_" + i, Tarnwick.Heroes.Rewards.RewardType.Gold, 100) }, new NoelCell { data = _bed.Reward("gold_b_" + i, Tarnwick.Heroes.Rewards.RewardType.Gold, 100) }] };
        }

        var map = _bed.BuildMap((containers, nodes) =>
        {
            for (var i = 2; i < 5; i++)
            {
                containers[i].GameObject.AddComponent<UINoelCell>();
            }

            var train = containers[1].GameObject.AddComponent<UINoelTrainCell>();
            train.data = _bed.Event;
            train.node = nodes[1];
            // The train shares the rolling flag with the map, so FinishMove waits for the ride as
            // well as for the step that led to it.
            train.isRolling = _bed.IsRolling;
        });
        _bed.Event.CurrentCell = 0;

        map.DoMove(1);
        _bed.FinishMove();

        // The roll of 1 stops on the train at position 1, which carries the hero five further to
        // 6. The three bridge cells of map 0 pay 300 gold together, and the stop on 6 adds its one
        // hat.
        Assert.Equal(6, _bed.Event.CurrentCell);
        Assert.Equal(300d, _bed.Gold.Value.Value);
        Assert.Equal(1, _bed.Event.SantaHats);
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4, and 0 is raised to 1. At 50
    /// gems a die, 500 gems cover four dice for 200 but not twenty for 1000, which greys the
    /// button.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, false)]
    [InlineData(3.5f, 4, false)]
    [InlineData(0f, 1, false)]
    [InlineData(20f, 20, true)]
    public void The_buy_slider_rounds_half_to_even_and_greys_what_the_gems_do_not_cover(float value, int dice, bool gray)
    {
        var host = new GameObject("Buy");
        host.AddComponent<RectTransform>();
        host.SetActive(false);
        var panel = host.AddComponent<BuyDicePopup>();
        panel.noelData = _bed.Event;
        panel.gem = _bed.Gems;
        _bed.Gems.Value = 500;
        _bed.Event.maxDiceCanBuy = 20;
        panel.slider = UiFactory.CreateSlider(host.Transform, "Slider");
        panel.btnBuy = UiFactory.CreateButton(host.Transform, "Buy", "BUY");
        host.SetActive(true);

        panel.slider.Value = value;

        Assert.Equal((dice, gray), (panel.Rounded, panel.BuyGray));
        // The click handler is called directly even when the button is grey, and then it must buy
        // nothing.
        panel.OnClickBuy();
        Assert.Equal(gray ? 0 : dice, _bed.Event.Dices);
    }

    /// <summary>
    /// Wires the path of an ordinary roll: the roller raises the event with its number, and the
    /// listener starts the move on the map. A fixed seed makes the roll the same on every run.
    /// </summary>
    private DiceRoller Roller(UINoelMap map)
    {
        var roll = new IntegerEvent { id = "roll" };
        roll.AddListener(new RollListener(map.DoMove));
        var roller = map.GameObject.AddComponent<DiceRoller>();
        roller.noelData = _bed.Event;
        roller.isRolling = _bed.IsRolling;
        roller.rollEvent = roll;
        roller.random = new Stalwen.Engine.Mathematics.RandomSource(3);
        return roller;
    }

    /// <summary>
    /// Passed to BuildMap as its callback, so it runs before the map is set up. The positions
    /// become Fixed ones without cells, which leaves the probe as the thing that reacts to the
    /// hero.
    /// </summary>
    private void Probes(RectTransform[] containers, UINoelMovingNode[] nodes)
    {
        for (var i = 0; i < containers.Length; i++)
        {
            _bed.Event.groups[i] = BoardGameBed.Fixed(i);
            var probe = containers[i].GameObject.AddComponent<Probe>();
            probe.index = i;
            probe.visits = _visits;
        }
    }

    private sealed class RollListener(Action<int> onRoll) : IEventListener<int>
    {
        public void OnEventRaised(int value) => onRoll(value);
    }
}

/// <summary>A position that records its visits (its index) and stops (minus one less than its index).</summary>
public sealed class Probe : Tarnwick.Framework.Core.BaseMono, ICell
{
    /// <summary>
    /// Both fields are set after the component has been added. Until the list is set, visits and
    /// stops are dropped without an error.
    /// </summary>
    public int index;
    public List<int>? visits;

    public void OnVisit() => visits?.Add(index);

    /// <summary>
    /// The shift by one keeps position 0 distinct: its stop is -1, whereas plain negation would
    /// give 0, the same as its visit.
    /// </summary>
    public void OnStop() => visits?.Add(-(index + 1));
}
