/*
 * Turns each HP event into a factor through HpRules.BandFactor and rewrites the modifiers in the
 * equipment layer with it. Activation only subscribes, so the modifiers go in from the event
 * handler; deactivation unsubscribes and takes them out.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Passive;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>A bonus that follows where HP stands in a band of max HP; the rule is the passive skill's.</summary>
public class BonusStatOnHpPercentage : TierAttribute, IEventListener<float>
{
    public Stat? playerMaxHp;
    public FloatVariable? playerHp;
    public int hpRangeBelow;
    public int hpRangeAbove;
    public BonusStatModifier[] bonusModifierList = [];

    public override string Description => bonusModifierList.Length > 0 && bonusModifierList[0].statModifier is { } m ? m.GetDescription() : string.Empty;

    public override void Activate() => playerHp?.AddListener(this);

    public override void Deactivate()
    {
        playerHp?.RemoveListener(this);
        foreach (var b in bonusModifierList)
        {
            EquipmentLayer.Remove(b.statModifier);
        }
    }

    public void OnEventRaised(float value)
    {
        var factor = HpRules.BandFactor(value, playerMaxHp?.CombatValue ?? 0f, hpRangeBelow, hpRangeAbove);
        foreach (var b in bonusModifierList)
        {
            // A bonus of 0.2 gives 1.1 at a factor of 0.5 and 1 at a factor of 0. Reapply removes
            // before it adds, so repeated events do not stack the modifier.
            EquipmentLayer.Reapply(b.statModifier, (b.bonus * factor) + 1f);
        }
    }
}
