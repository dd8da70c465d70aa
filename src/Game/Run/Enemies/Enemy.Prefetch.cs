using Stalwen.Engine.Memory;
using Stalwen.Engine.Navigation;

namespace Tarnwick.Run.Enemies;

/// <summary>What an enemy's frame reads, asked for before its turn in the tick pass.</summary>
public partial class Enemy : IPrefetchedTick
{
    /// <summary>The object's first bytes that the frame reads: the component's references and flags.</summary>
    internal const int ComponentBytes = 40;

    /// <summary>
    /// The transform's first bytes, which hold all a frame without an agent reads of it (its parent and
    /// the board its pose lies on); an enemy with an agent reads its position from the agent instead.
    /// </summary>
    internal const int TransformFrameBytes = 56;
    private static readonly int MachineBytes = Prefetch.SizeOf<Tarnwick.Framework.FiniteStateMachine.StateMachine>();

    // Only the lines the common frame reads: the object's first (the component's flags), the character's
    // two runs of frame fields and the enemy's own, declared last of its references and first of its
    // numbers. The rest, more than half the object's lines, is set-up and looks; asking for it took
    // room from the next enemies' loads.
    public void PrefetchOwnFields()
    {
        Prefetch.Object(this, ComponentBytes);
        PrefetchFrameFields();
        Prefetch.Fields(ref killDistance, Prefetch.Span(ref killDistance, ref _skeletonLooked));
    }

    // By now the fields above have come in, so what they say decides what else the frame will read: the
    // flock direction and the shot cycle only for the enemies that use them, the machine and its state
    // only for an enemy out of the chase, which runs its state through the machine.
    public void PrefetchReferenced()
    {
        if (agent == null)
        {
            // With an agent the frame reads no transform.
            Prefetch.Object(_transfrom, TransformFrameBytes);
        }

        Prefetch.Object(agent, NavAgent.FrameBytes);
        if (Hot.Flock)
        {
            Prefetch.Fields(ref _flockDir, Prefetch.Span(ref _flockDir, ref _flockDir));
        }

        if (projectilePrefab != null)
        {
            Prefetch.Fields(ref _shot, Prefetch.Span(ref _shot, ref _shot));
        }

        if (RunsChase)
        {
            return;
        }

        var machine = StateMachine;
        Prefetch.Object(machine, MachineBytes);
        Prefetch.Object(machine?.CurrentState);
    }
}
