using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Axes;

namespace Tarnwick.Skills.Ultimate.Buffs;

/// <summary>For the length of the use the hero swings a great axe on the axe level's own cooldown, with the use's stat changes on.</summary>
public class UndyingRageUltimate : UltimateSkill
{
    public StatModifier[] modifiers = [];
    public SkillAxe? skillAxe;

    public override void Initialize()
    {
        base.Initialize();
        skillAxe?.Initialize();
    }

    public override void DoUse()
    {
        base.DoUse();
        useTime = GameClock.Now;
        UseModifiers.SwitchOn(modifiers);
        if (Caster != null && skillAxe != null)
        {
            // The lent level is in no group of the board: its swings count for this ultimate.
            skillAxe.creditTo = this;
            skillAxe.Activate(Caster);
        }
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
        skillAxe?.Deactivate();
        base.StopUse();
    }
}
