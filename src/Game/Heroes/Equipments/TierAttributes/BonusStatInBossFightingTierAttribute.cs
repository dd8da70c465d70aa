using Tarnwick.Combat.Stats;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>
/// A bonus while a boss fight lasts. The begin and end events both toggle it, so a second begin
/// without an end turns it off; deactivating leaves a bonus that is on until the next stat reset.
/// </summary>
public class BonusStatInBossFightingTierAttribute : TierAttribute, IEventListener
{
    public StatModifier? statModifier;
    public Event? beginBossFightEvent;
    public Event? endBossFightEvent;
    public string format = "{0}";

    private bool _isBossFighting;

    public bool IsBossFighting => _isBossFighting;

    public override string Description => EquipmentLayer.Format(format, EquipmentLayer.Percent(statModifier?.modifyValue ?? 0f));

    public override void Activate()
    {
        beginBossFightEvent?.AddListener(this);
        _isBossFighting = false;
    }

    public override void Deactivate() => beginBossFightEvent?.RemoveListener(this);

    public void OnEventRaised()
    {
        if (!_isBossFighting)
        {
            _isBossFighting = true;
            EquipmentLayer.Add(statModifier);
            endBossFightEvent?.AddListener(this);
        }
        else
        {
            _isBossFighting = false;
            EquipmentLayer.Remove(statModifier);
            endBossFightEvent?.RemoveListener(this);
        }
    }
}
