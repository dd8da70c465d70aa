using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.Ultimate;

/// <summary>
/// An ultimate whose use is one routine on its runner, with its stat modifiers on for as long as the
/// use lasts; the use ends when its duration is over. A stop ends the routine before the modifiers go.
/// </summary>
public abstract class RoutineUltimate : UltimateSkill
{
    public StatModifier[] modifiers = [];

    public override void DoUse()
    {
        base.DoUse();
        UseModifiers.SwitchOn(modifiers);
        useTime = GameClock.Now;
        PrepareUse();
        SkillMono?.StartRoutine(UseRoutine());
    }

    public override void DoUpdate()
    {
        if (Using && UseTimeOver)
        {
            DoStopUse();
        }
    }

    protected override void StopUse()
    {
        SkillMono?.StopAllRoutines();
        ReleaseProps();
        UseModifiers.SwitchOff(modifiers);
        base.StopUse();
    }

    protected abstract IEnumerator UseRoutine();

    /// <summary>Sets up what one use keeps, just before its routine starts; nothing by default.</summary>
    protected virtual void PrepareUse()
    {
    }

    /// <summary>Takes back what the use put into the field, once its routine has stopped; nothing by default.</summary>
    protected virtual void ReleaseProps()
    {
    }
}
