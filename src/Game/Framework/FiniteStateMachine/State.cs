namespace Tarnwick.Framework.FiniteStateMachine;

/// <summary>One behaviour of a state machine's owner. Override the hooks; change state by type.</summary>
public abstract class State
{
    /// <summary>The owning machine, set when the machine takes its states.</summary>
    public StateMachine? StateMachine { get; internal set; }

    public void StateEnter(State? from, object? data) => OnStateEnter(from, data);

    public void StateTick() => OnStateUpdate();

    public void StateFixedTick() => OnStateFixedUpdate();

    public void StateExit(State? to) => OnStateExit(to);

    /// <summary>Changes the owning machine to its first state of type <typeparamref name="T"/>, without data.</summary>
    public void ChangeState<T>()
        where T : State =>
        (StateMachine ?? throw new InvalidOperationException($"{GetType().Name} belongs to no state machine.")).ChangeState<T>();

    /// <summary>Changes to <typeparamref name="T"/> when <paramref name="condition"/> holds; true when it did.</summary>
    protected bool ChangeStateWhen<T>(bool condition)
        where T : State
    {
        if (condition)
        {
            ChangeState<T>();
        }

        return condition;
    }

    /// <summary>The machine has just made this state current; <paramref name="from"/> is the previous state.</summary>
    protected virtual void OnStateEnter(State? from, object? data)
    {
    }

    protected virtual void OnStateUpdate()
    {
    }

    protected virtual void OnStateFixedUpdate()
    {
    }

    /// <summary>The machine is leaving this state; it already names <paramref name="to"/> as current.</summary>
    protected virtual void OnStateExit(State? to)
    {
    }
}
