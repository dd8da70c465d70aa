using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>A bonus that holds while a boss fight is on.</summary>
public class SkillBonusStatInBossFight : Skill, IEventListener<bool>
{
    public StatModifier? statModifier;
    public BooleanVariable? isBossFighting;

    private bool _applied;

    public override void Initialize()
    {
        base.Initialize();
        isBossFighting?.RemoveListener(this);
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        if (isBossFighting is { Value: true })
        {
            Set(true);
        }

        isBossFighting?.AddListener(this);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Set(false);
        isBossFighting?.RemoveListener(this);
    }

    public void OnEventRaised(bool value) => Set(value);

    // The variable raises on every write, also of an unchanged value; the bonus follows the state, so a
    // repeated "true" does not stack it and a "false" before any "true" removes nothing.
    private void Set(bool on)
    {
        if (on == _applied)
        {
            return;
        }

        _applied = on;
        if (on)
        {
            ModifierLayer.Add(statModifier, StatLayer.Combat);
        }
        else
        {
            ModifierLayer.Remove(statModifier, StatLayer.Combat);
        }
    }
}
