using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>
/// A bonus that grows with the hero's sword ring: each sword picked up raises the modifiers by their
/// step, in order, until one has reached <see cref="upperLimit"/>; losing every sword puts them all
/// back to 1. The count lives in the modifiers themselves, in their stats' equipment layer.
/// </summary>
public class SkillStackingSword : Skill, IEventListener<int>
{
    public float upperLimit = 2f;
    public BonusStatModifier[] bonusModifierList = [];
    public IntegerEvent? pickupSwordEvent;
    public IntegerEvent? dropAllSwordsEvent;

    public override void Initialize()
    {
        base.Initialize();
        StopListening();
        ResetModifiers(false);
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        pickupSwordEvent?.AddListener(this);
        dropAllSwordsEvent?.AddListener(this);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        StopListening();
        ResetModifiers(false);
    }

    /// <summary>Any value but 0 is one pickup; 0 is the loss of every sword.</summary>
    public void OnEventRaised(int value)
    {
        if (value == 0)
        {
            ResetModifiers(true);
            return;
        }

        foreach (var entry in bonusModifierList)
        {
            if (entry.statModifier is not { } modifier)
            {
                continue;
            }

            if (modifier.modifyValue >= upperLimit)
            {
                return;
            }

            ModifierLayer.Reapply(modifier, StatLayer.Equipment, modifier.modifyValue + entry.bonus);
        }
    }

    private void ResetModifiers(bool keepApplied)
    {
        foreach (var entry in bonusModifierList)
        {
            if (entry.statModifier is not { } modifier)
            {
                continue;
            }

            ModifierLayer.Remove(modifier, StatLayer.Equipment);
            modifier.modifyValue = 1f;
            if (keepApplied)
            {
                ModifierLayer.Add(modifier, StatLayer.Equipment);
            }
        }
    }

    private void StopListening()
    {
        pickupSwordEvent?.RemoveListener(this);
        dropAllSwordsEvent?.RemoveListener(this);
    }
}
