using Tarnwick.Bosses.Core;
using Tarnwick.Skills;
using Tarnwick.Skills.Host;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// An action whose use is one routine on the action's runner. A stop ends the routine first, so
/// nothing it would still do happens after; then the props the action holds go back and the boss is
/// put back as it was, idle unless a member says otherwise.
/// </summary>
public abstract class BossRoutineAction : BossAction
{
    public override void DoUse()
    {
        base.DoUse();
        StartRoutine(UseRoutine(Boss!));
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        ReleaseProps();
        if (Boss is { } boss)
        {
            PutBack(boss);
        }

        base.ForceStopUse();
    }

    /// <summary>What one use does, from its start to its <see cref="CooldownSkill.DoStopUse"/>.</summary>
    protected abstract IEnumerator UseRoutine(Boss boss);

    /// <summary>Returns what the action holds out in the field (weapons, beams, markers); nothing by default.</summary>
    protected virtual void ReleaseProps()
    {
    }

    protected virtual void PutBack(Boss boss) => boss.PlayAnim(boss.IdleAnim, true);
}
