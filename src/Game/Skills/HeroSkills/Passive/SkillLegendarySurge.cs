/*
 * Raises one stat modifier in step with the count in activatedLegendarySkill, and on the first
 * activation after Initialize also sets isAllLegendarySkill and raises the level-up event.
 * Activate applies the current count and then listens for changes, which reach Apply through
 * OnEventRaised. Deactivate stops listening and resets the modifier, but keeps the once-only flag.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>A bonus for every legendary skill taken in the run; its first activation makes the next roll legendary only.</summary>
public class SkillLegendarySurge : Skill, IEventListener<int>
{
    public IntegerVariable? activatedLegendarySkill;
    public BooleanVariable? isAllLegendarySkill;
    public BonusStatModifier? bonusStatModifier;
    public Event? levelUpAndChooseLengendarySkillEvent;

    private bool _isLevelUpAndChooseLengendarySkill;

    public override void Initialize()
    {
        base.Initialize();
        activatedLegendarySkill?.RemoveListener(this);
        if (activatedLegendarySkill != null)
        {
            // Written after the listener is removed, so zeroing the count does not call back into
            // Apply.
            activatedLegendarySkill.Value = 0;
        }

        _isLevelUpAndChooseLengendarySkill = false;
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        if (!_isLevelUpAndChooseLengendarySkill)
        {
            // Set before the event goes out, so a handler that activates this skill again cannot
            // raise it twice.
            _isLevelUpAndChooseLengendarySkill = true;
            if (isAllLegendarySkill != null)
            {
                isAllLegendarySkill.Value = true;
            }

            levelUpAndChooseLengendarySkillEvent?.Raise();
        }

        Apply(activatedLegendarySkill?.Value ?? 0);
        activatedLegendarySkill?.AddListener(this);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        activatedLegendarySkill?.RemoveListener(this);
        if (bonusStatModifier?.statModifier is { } m)
        {
            ModifierLayer.Remove(m, StatLayer.Combat);
            m.modifyValue = 1f;
        }
    }

    public void OnEventRaised(int value) => Apply(value);

    private void Apply(int count)
    {
        if (bonusStatModifier != null)
        {
            // There is no cap here: bonus 0.05 and a count of 4 give 1.2.
            ModifierLayer.Reapply(bonusStatModifier.statModifier, StatLayer.Combat, (bonusStatModifier.bonus * count) + 1f);
        }
    }
}
