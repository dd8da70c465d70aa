using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// One family of boss actions as <see cref="BossStopCleanupTests"/> stops them: how a boss with the
/// named action is made, what is counted just before the stop and what must hold after it.
/// </summary>
internal abstract class BossStopCases(BossArena arena)
{
    protected BossArena Arena { get; } = arena;

    /// <summary>How long the arena runs between the stop and the first checks.</summary>
    public virtual float Settle => 0.1f;

    /// <summary>A boss template carrying the named action, with the hero placed for it.</summary>
    public abstract Boss Template(string name);

    public virtual void BeforeStop(string name)
    {
    }

    /// <summary>The family's own checks, once the action has been seen to end.</summary>
    public abstract void AfterStop(Boss boss, BossAction action, string name, bool kill);
}
