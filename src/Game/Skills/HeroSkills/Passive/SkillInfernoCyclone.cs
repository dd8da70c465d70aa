/*
 * Scales a set of stat modifiers with the number held in playerSwords. Activate subscribes to that
 * variable and applies its current value, after which each raised value goes through Apply again;
 * Deactivate unsubscribes and puts the modifiers back to 1. A separate elite rate modifier is
 * simply on or off with the skill.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>A bonus for every sword orbiting the hero, capped at an upper limit.</summary>
public class SkillInfernoCyclone : Skill, IEventListener<int>
{
    public float upperLimit;
    public BonusStatModifier[] bonusModifierList = [];
    public IntegerVariable? playerSwords;
    public StatModifier? eliteSwordRateModifier;

    public override void Initialize()
    {
        base.Initialize();
        playerSwords?.RemoveListener(this);
        ResetBonus();
    }

    public override void Activate(ISkillCaster caster)
    {
        // Read before the base call, which may change Activated, so that a repeated activation
        // does not add the elite modifier again.
        var wasActive = Activated;
        base.Activate(caster);
        playerSwords?.AddListener(this);
        Apply(playerSwords?.Value ?? 0);
        if (!wasActive)
        {
            ModifierLayer.Add(eliteSwordRateModifier, StatLayer.Combat);
        }
    }

    public override void Deactivate()
    {
        var wasActive = Activated;
        base.Deactivate();
        playerSwords?.RemoveListener(this);
        ResetBonus();
        if (wasActive)
        {
            ModifierLayer.Remove(eliteSwordRateModifier, StatLayer.Combat);
        }
    }

    public void OnEventRaised(int value) => Apply(value);

    private void Apply(int swords)
    {
        foreach (var b in bonusModifierList)
        {
            // With bonus 0.1 and a limit of 2, three swords give 1.3 and fifteen stop at 2; a
            // negative upperLimit makes Math.Clamp throw.
            ModifierLayer.Reapply(b.statModifier, StatLayer.Equipment, Math.Clamp((b.bonus * swords) + 1f, 0f, upperLimit));
        }
    }

    private void ResetBonus()
    {
        foreach (var b in bonusModifierList)
        {
            if (b.statModifier != null)
            {
                ModifierLayer.Remove(b.statModifier, StatLayer.Equipment);
                b.statModifier.modifyValue = 1f;
            }
        }
    }
}
