using Stalwen.Engine.Memory;
using Stalwen.Engine.Navigation;

namespace Tarnwick.Run.Enemies;

/// <summary>What an enemy's frame reads, asked for before its turn in the tick pass.</summary>
public partial class Enemy : IPrefetchedTick
{
    private static readonly int OwnBytes = Prefetch.SizeOf<Enemy>();
    private static readonly int TransformBytes = Prefetch.SizeOf<Transform>();
    private static readonly int AgentBytes = Prefetch.SizeOf<NavAgent>();
    private static readonly int ObjectBytes = Prefetch.SizeOf<GameObject>();
    private static readonly int SphereBytes = Prefetch.SizeOf<SphereCollider>();
    private static readonly int MachineBytes = Prefetch.SizeOf<Tarnwick.Framework.FiniteStateMachine.StateMachine>();

    // A kind derived from the enemy is warmed up as far as the enemy's own fields: those are what the
    // common frame reads.
    public void PrefetchOwnFields() => Prefetch.Object(this, OwnBytes);

    public void PrefetchReferenced()
    {
        Prefetch.Object(_transfrom, TransformBytes);
        Prefetch.Object(agent, AgentBytes);
        Prefetch.Object(_hurtBoxObject, ObjectBytes);
        Prefetch.Object(_hurtBoxSphere, SphereBytes);
        var machine = StateMachine;
        Prefetch.Object(machine, MachineBytes);
        Prefetch.Object(machine?.CurrentState);
    }
}
