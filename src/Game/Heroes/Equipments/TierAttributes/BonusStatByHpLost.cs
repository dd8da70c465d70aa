/*
 * Listens to the HP variable and turns each new value into a step count through HpRules.LostSteps,
 * measured against the combat value of max HP. When the count changes, each group's modifier is
 * taken out of the equipment layer, given its new value and put back. Activation and deactivation
 * both start by clearing the modifiers.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Passive;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>A bonus step for every slice of max HP lost; the rule is the passive skill's.</summary>
public class BonusStatByHpLost : TierAttribute, IEventListener<float>
{
    public Stat? playerMaxHp;
    public FloatVariable? playerHp;
    public float bonusEachHpLost;
    public string format = "{0}";
    public BonusStatModifier[] groups = [];

    private int _lostTime;

    public int LostSteps => _lostTime;

    public override string Description =>
        EquipmentLayer.FirstAndLast([.. groups.Select(g => g.statModifier)]) + EquipmentLayer.Format(format, bonusEachHpLost);

    public override void Activate()
    {
        ResetPairs();
        playerHp?.AddListener(this);
    }

    public override void Deactivate()
    {
        ResetPairs();
        playerHp?.RemoveListener(this);
    }

    public void OnEventRaised(float value)
    {
        var k = HpRules.LostSteps(value, playerMaxHp?.CombatValue ?? 0f, bonusEachHpLost);
        if (k == _lostTime)
        {
            return;
        }

        _lostTime = k;
        foreach (var g in groups)
        {
            // The value is 1 plus the bonus per step: a bonus of 0.05 at 3 steps gives 1.15.
            EquipmentLayer.Reapply(g.statModifier, (g.bonus * k) + 1f);
        }
    }

    private void ResetPairs()
    {
        // Zeroed together with the removal so that count and layer agree; a following event with 0
        // steps then adds nothing.
        _lostTime = 0;
        foreach (var g in groups)
        {
            EquipmentLayer.Remove(g.statModifier);
            if (g.statModifier != null)
            {
                g.statModifier.modifyValue = g.bonus + 1f;
            }
        }
    }
}
