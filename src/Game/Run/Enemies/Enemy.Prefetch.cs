using Stalwen.Engine.Memory;
using Stalwen.Engine.Navigation;

namespace Tarnwick.Run.Enemies;

/// <summary>What an enemy's frame reads, asked for before its turn in the tick pass.</summary>
public partial class Enemy : IPrefetchedTick
{
    /// <summary>The object's first bytes that the frame reads: the component's references and flags.</summary>
    internal const int ComponentBytes = 40;

    private static readonly int TransformBytes = Prefetch.SizeOf<Transform>();
    private static readonly int AgentBytes = Prefetch.SizeOf<NavAgent>();
    private static readonly int MachineBytes = Prefetch.SizeOf<Tarnwick.Framework.FiniteStateMachine.StateMachine>();

    // Only the lines the common frame reads: the object's first (the component's flags), the character's
    // run of frame fields and the enemy's own, declared last of its references and numbers. The rest,
    // about half the object's lines, is set-up and looks; asking for it took room from the next enemies'
    // loads.
    public void PrefetchOwnFields()
    {
        Prefetch.Object(this, ComponentBytes);
        PrefetchFrameFields();
        Prefetch.Fields(ref killDistance, Prefetch.Span(ref killDistance, ref _shot));
    }

    public void PrefetchReferenced()
    {
        Prefetch.Object(_transfrom, TransformBytes);
        Prefetch.Object(agent, AgentBytes);
        var machine = StateMachine;
        Prefetch.Object(machine, MachineBytes);
        Prefetch.Object(machine?.CurrentState);
    }
}
