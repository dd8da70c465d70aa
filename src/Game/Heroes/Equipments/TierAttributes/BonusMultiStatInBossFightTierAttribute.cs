/*
 * Puts a list of stat modifiers on when a boss fight starts and takes them off when it ends.
 * Activate listens for the begin event; the start adds a listener for the end event and the end
 * removes it. Both events arrive at OnEventRaised.
 */
using Tarnwick.Combat.Stats;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>Several bonuses, each set from its pair's bonus, while a boss fight lasts.</summary>
public class BonusMultiStatInBossFightTierAttribute : TierAttribute, IEventListener
{
    public Event? beginBossFightEvent;
    public Event? endBossFightEvent;
    public BonusStatModifier[] bonusModifierList = [];
    public string description = string.Empty;

    private bool _isBossFighting;

    public bool IsBossFighting => _isBossFighting;

    public override string Description => description;

    public override void Activate()
    {
        beginBossFightEvent?.AddListener(this);
        _isBossFighting = false;
    }

    public override void Deactivate() => beginBossFightEvent?.RemoveListener(this);

    public void OnEventRaised()
    {
        // The event brings no sender, so the flag alone tells a start from an end.
        if (_isBossFighting)
        {
            OnEndBossFight();
        }
        else
        {
            OnStartBossFight();
        }
    }

    public virtual void OnStartBossFight()
    {
        _isBossFighting = true;
        foreach (var pair in bonusModifierList)
        {
            if (pair.statModifier is not { } m)
            {
                continue;
            }

            // A bonus of 0.2 becomes the factor 1.2 for MultAdaptive and stays 0.2 for Add; other
            // operators keep the value the modifier already has.
            m.modifyValue = m.modifyOperator switch
            {
                StatModifyOperator.MultAdaptive => pair.bonus + 1f,
                StatModifyOperator.Add => pair.bonus,
                _ => m.modifyValue,
            };
            EquipmentLayer.Add(m);
        }

        endBossFightEvent?.AddListener(this);
    }

    /// <summary>
    /// An override that calls this first does its own work with the bonuses already off.
    /// </summary>
    public virtual void OnEndBossFight()
    {
        _isBossFighting = false;
        foreach (var pair in bonusModifierList)
        {
            EquipmentLayer.Remove(pair.statModifier);
        }

        endBossFightEvent?.RemoveListener(this);
    }
}
