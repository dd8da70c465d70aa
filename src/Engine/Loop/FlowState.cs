namespace Stalwen.Engine.Loop;

/// <summary>
/// Whether the state the engine and the game keep in statics (the current world, the save store, the
/// wall clock, the log's sinks) is one for the whole process, as the game runs, or one per async flow.
/// A test host splits it, so that tests running side by side on other threads each see their own.
/// </summary>
public static class FlowState
{
    private static readonly AsyncLocal<FlowScope?> Scopes = new();
    private static int _slots;
    private static volatile bool _split;

    /// <summary>True once <see cref="SplitPerFlow"/> was called.</summary>
    public static bool IsSplit => _split;

    /// <summary>
    /// From now on each async flow keeps its own state. Call it once, before any such state is used:
    /// a test assembly's module initializer.
    /// </summary>
    public static void SplitPerFlow() => _split = true;

    /// <summary>
    /// The flow's state, made where it is first used. It is one object that the flow shares with the
    /// flows and threads it starts, so a change made deep in an async call (a world made while a scene
    /// loads) is seen by its caller too; a flow that made its state inside an async method leaves it there.
    /// </summary>
    internal static FlowScope Scope
    {
        get
        {
            if (Scopes.Value is { } scope)
            {
                return scope;
            }

            var made = new FlowScope();
            Scopes.Value = made;
            return made;
        }
    }

    internal static int NextSlot() => Interlocked.Increment(ref _slots) - 1;
}
