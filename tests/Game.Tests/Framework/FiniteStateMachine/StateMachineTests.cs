/*
 * Pins down the order in which a state machine runs its enter, update, fixed update and exit
 * hooks. Three logging states write a line from each hook into one shared list, and the tests
 * compare that list with the expected sequence. InitStates comes first in each test because it
 * claims the states that ChangeState then searches by type. Idle and Move can also change state
 * from inside a hook, which exposes how nested changes interleave. xUnit builds a new instance of
 * the class per test, so the list and the machine start empty.
 */
using Tarnwick.Framework.FiniteStateMachine;

namespace Stalwen.Game.Tests.Framework.FiniteStateMachine;

public class StateMachineTests
{
    private readonly List<string> _log = [];
    private readonly StateMachine _machine = new();
    private readonly Idle _idle;
    private readonly Move _move;
    private readonly Run _run;

    public StateMachineTests()
    {
        _idle = new Idle(_log);
        _move = new Move(_log);
        _run = new Run(_log);
    }

    [Fact]
    public void Taking_states_claims_them_without_choosing_a_current_one()
    {
        _machine.InitStates([_idle, _move]);
        _machine.Tick();

        Assert.Same(_machine, _idle.StateMachine);
        Assert.Same(_machine, _move.StateMachine);
        Assert.Null(_machine.CurrentState);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_change_exits_the_old_state_before_entering_the_new_one_with_the_data()
    {
        _machine.InitStates([_idle, _move]);
        _machine.ChangeState<Idle>();

        _machine.ChangeState<Move>("dash");

        Assert.Equal(["Idle enter from none", "Idle exit to Move", "Move enter from Idle with dash"], _log);
        Assert.Same(_move, _machine.CurrentState);
    }

    [Fact]
    public void Changing_to_the_current_state_type_runs_no_hook_even_with_new_data()
    {
        // Entering Idle logs a line of its own, so the log is cleared to leave only what the
        // repeated change might add.
        _machine.InitStates([_idle, _move]);
        _machine.ChangeState<Idle>();
        _log.Clear();

        _machine.ChangeState<Idle>("again");

        Assert.Empty(_log);
    }

    [Fact]
    public void Changing_to_a_missing_type_exits_to_none_and_later_ticks_do_nothing()
    {
        _machine.InitStates([_idle]);
        _machine.ChangeState<Idle>();

        // Move was not handed to InitStates, so the lookup finds nothing: Idle is exited with a
        // null target and the current state becomes null, which the following Tick must tolerate.
        _machine.ChangeState<Move>();
        _machine.Tick();

        Assert.Equal(["Idle enter from none", "Idle exit to none"], _log);
        Assert.Null(_machine.CurrentState);
    }

    [Fact]
    public void The_first_matching_state_in_array_order_wins_derived_types_included()
    {
        // Run derives from Move and stands first, so asking for Move matches Run. With the array
        // the other way round the same call would match Move itself.
        _machine.InitStates([_run, _move]);

        _machine.ChangeState<Move>();

        Assert.Same(_run, _machine.CurrentState);
    }

    [Fact]
    public void A_change_from_the_update_hook_runs_at_once_and_the_new_state_ticks_next_time()
    {
        _machine.InitStates([_idle, _move]);
        _machine.ChangeState<Idle>();
        _idle.MoveOnTick = true;
        _log.Clear();

        // The first tick is still inside Idle's update when Move is entered, so "Idle tick done"
        // comes after Move's entry. Move gets no tick until the second call, after the "|" marker.
        _machine.Tick();
        _log.Add("|");
        _machine.Tick();

        Assert.Equal(["Idle tick", "Idle exit to Move", "Move enter from Idle", "Idle tick done", "|", "Move tick"], _log);
    }

    [Fact]
    public void Inside_the_exit_hook_the_machine_already_names_the_new_state()
    {
        _machine.InitStates([_idle, _move]);
        _machine.ChangeState<Idle>();

        _machine.ChangeState<Move>();

        Assert.Same(_move, _idle.CurrentAtExit);
    }

    [Fact]
    public void A_state_that_changes_again_on_entry_is_exited_before_its_entry_returns()
    {
        _machine.InitStates([_idle, _move, _run]);
        _move.RunOnEnter = true;

        // Move's entry asks for Run before it returns, so the inner change completes first and
        // "Move enter done" is logged last. Run must remain current once the outer change unwinds.
        _machine.ChangeState<Move>();

        Assert.Equal(["Move enter from none", "Move exit to Run", "Run enter from Move", "Move enter done"], _log);
        Assert.Same(_run, _machine.CurrentState);
    }

    [Fact]
    public void Fixed_tick_reaches_only_the_current_state()
    {
        _machine.InitStates([_idle, _move]);
        // With no current state yet this call must log nothing, so the single "Move fixed" line
        // comes from the second call.
        _machine.FixedTick();
        _machine.ChangeState<Move>();

        _machine.FixedTick();

        Assert.Equal(["Move enter from none", "Move fixed"], _log);
    }

    private class Logged(List<string> log) : State
    {
        public State? CurrentAtExit { get; private set; }

        protected List<string> Log { get; } = log;

        private string Name => GetType().Name;

        /// <summary>
        /// A null source is written as "none", and the data suffix appears only when data is given:
        /// "dash" yields "Move enter from Idle with dash".
        /// </summary>
        protected override void OnStateEnter(State? from, object? data) =>
            Log.Add($"{Name} enter from {from?.GetType().Name ?? "none"}" + (data == null ? string.Empty : $" with {data}"));

        protected override void OnStateUpdate() => Log.Add($"{Name} tick");

        protected override void OnStateFixedUpdate() => Log.Add($"{Name} fixed");

        protected override void OnStateExit(State? to)
        {
            // Sampled during the exit hook, because after the change has finished the value could
            // no longer show when the machine switched. StateMachine is set by InitStates, so it
            // is not null here.
            CurrentAtExit = StateMachine!.CurrentState;
            Log.Add($"{Name} exit to {to?.GetType().Name ?? "none"}");
        }
    }

    private sealed class Idle(List<string> log) : Logged(log)
    {
        public bool MoveOnTick { get; set; }

        protected override void OnStateUpdate()
        {
            base.OnStateUpdate();
            if (MoveOnTick)
            {
                ChangeState<Move>();
                Log.Add("Idle tick done");
            }
        }
    }

    private class Move(List<string> log) : Logged(log)
    {
        public bool RunOnEnter { get; set; }

        protected override void OnStateEnter(State? from, object? data)
        {
            base.OnStateEnter(from, data);
            if (RunOnEnter)
            {
                ChangeState<Run>();
                Log.Add("Move enter done");
            }
        }
    }

    /// <summary>
    /// Left unsealed in its base and derived from Move on purpose of type matching: a Run instance
    /// also satisfies a search for Move.
    /// </summary>
    private sealed class Run(List<string> log) : Move(log);
}
