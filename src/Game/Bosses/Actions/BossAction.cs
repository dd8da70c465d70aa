using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Host;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// An attack of a boss: a cooldown skill that the boss's action state starts, never its own tick. It
/// can be used when its cooldown has run and an enemy stands within its distance band. Each concrete
/// action starts a routine on its runner in <see cref="CooldownSkill.DoUse"/>, ends it with
/// <see cref="CooldownSkill.DoStopUse"/>, and in <c>ForceStopUse</c> stops the routine and puts
/// back whatever it changed on the boss, also when it was not running.
/// </summary>
public abstract class BossAction : CooldownSkill
{
    /// <summary>A linked action that is ready when this one stops waits this long.</summary>
    public const float LinkedWait = 1f;

    public List<ActionWait> otherActionWaits = [];
    public float minDistance;
    public float maxDistance;

    /// <summary>The caster as a boss; none when the caster is no boss.</summary>
    public Boss? Boss => Caster as Boss;

    public override bool CanUse =>
        base.CanUse && Boss is { } boss && boss.HasEnemyInRange(boss.Position, minDistance, maxDistance);

    /// <summary>The cooldown activation, then the cooldown runs from now: the first use waits a full cooldown.</summary>
    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        DoResetCooldown();
    }

    /// <summary>Nothing: only the boss's action state starts an action.</summary>
    public override void DoUpdate()
    {
    }

    protected override void StopUse()
    {
        base.StopUse();
        foreach (var wait in otherActionWaits)
        {
            wait.action?.DoWait(LinkedWait);
        }
    }

    /// <summary>Starts a routine on the action's runner; none when the action has no runner.</summary>
    protected void StartRoutine(System.Collections.IEnumerator routine) => SkillMono?.StartRoutine(routine);

    /// <summary>Stops every routine on the action's runner.</summary>
    protected void StopRoutines() => SkillMono?.StopAllRoutines();
}
