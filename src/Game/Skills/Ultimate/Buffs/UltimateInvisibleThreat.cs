using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;

namespace Tarnwick.Skills.Ultimate.Buffs;

/// <summary>The hero turns invisible for the length of the use, with the use's stat changes on.</summary>
public class UltimateInvisibleThreat : UltimateSkill
{
    public StatModifier[] modifiers = [];

    public override void DoUse()
    {
        base.DoUse();
        UseModifiers.SwitchOn(modifiers);
        Caster?.DoInvisible(Duration);
        useTime = GameClock.Now;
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
        UseModifiers.SwitchOff(modifiers);
        base.StopUse();
    }
}
