using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>A plain stat skill: its modifiers hold in their stats' combat layer exactly while the level is active.</summary>
public class SkillStatModify : Skill
{
    public StatModifier[] modifiers = [];

    public override void Activate(ISkillCaster caster)
    {
        var wasActive = Activated;
        base.Activate(caster);
        if (wasActive)
        {
            return;
        }

        foreach (var modifier in modifiers)
        {
            modifier?.ActivateCombat();
        }
    }

    public override void Deactivate()
    {
        var wasActive = Activated;
        base.Deactivate();
        if (!wasActive)
        {
            return;
        }

        foreach (var modifier in modifiers)
        {
            modifier?.DeactivateCombat();
        }
    }
}
