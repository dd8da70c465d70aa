namespace Tarnwick.Framework.FiniteStateMachine;

/// <summary>
/// A small state machine: an ordered array of states and changes by state type. Any state may go to
/// any other; changing to the current state does nothing, and the old state exits before the new
/// one enters.
/// </summary>
public sealed class StateMachine
{
    public State? CurrentState { get; private set; }

    public State[] States { get; private set; } = [];

    /// <summary>Takes the states and claims each of them; the current state is left as it is.</summary>
    public void InitStates(State[] states)
    {
        ArgumentNullException.ThrowIfNull(states);
        States = states;
        foreach (var state in states)
        {
            state.StateMachine = this;
        }
    }

    /// <summary>
    /// Changes to the first state, in array order, of type <typeparamref name="T"/> or a type derived
    /// from it; to none when there is no such state.
    /// </summary>
    public void ChangeState<T>(object? data = null)
        where T : State
    {
        var states = States;
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i] is T)
            {
                Change(states[i], data);
                return;
            }
        }

        Change(null, data);
    }

    /// <summary>Forgets the current state without its exit hook, so a reused machine starts as a new one.</summary>
    public void Restart() => CurrentState = null;

    public void Tick() => CurrentState?.StateTick();

    public void FixedTick() => CurrentState?.StateFixedTick();

    private void Change(State? target, object? data)
    {
        var from = CurrentState;
        if (ReferenceEquals(target, from))
        {
            return;
        }

        // Current before the hooks run, so a hook that reads the machine already sees the new state,
        // and a change asked for inside a hook runs at once, nested in it.
        CurrentState = target;
        from?.StateExit(target);
        target?.StateEnter(from, data);
    }
}
