/*
 * Raises the sword-removal event and adds the combat modifiers on activation, then removes those
 * modifiers on deactivation.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>Trades the hero's orbiting swords for a combat bonus while the level is active.</summary>
public class SkillDemonTrade : Skill
{
    public StatModifier[] statModifiers = [];
    public Event? removeAllSwordEvent;

    public override void Activate(ISkillCaster caster)
    {
        // Read before the base call can change it. A repeated activation must not add the
        // modifiers again, since Deactivate removes only one copy of each.
        var wasActive = Activated;
        base.Activate(caster);
        if (wasActive)
        {
            return;
        }

        removeAllSwordEvent?.Raise();
        ModifierLayer.AddAll(statModifiers, StatLayer.Combat);
    }

    public override void Deactivate()
    {
        var wasActive = Activated;
        base.Deactivate();
        if (wasActive)
        {
            ModifierLayer.RemoveAll(statModifiers, StatLayer.Combat);
        }
    }
}
