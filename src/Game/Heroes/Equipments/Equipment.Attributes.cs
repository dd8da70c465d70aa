using Tarnwick.Combat.Stats;

namespace Tarnwick.Heroes.Equipments;

public partial class Equipment
{
    /// <summary>
    /// Raises the level by <paramref name="add"/>; refused for a positive amount at the cap and for
    /// any amount that would go below 1. The amount is not cut at the cap. The stat bonus follows the
    /// new level only when the copy is equipped: an item in the bag gives nothing.
    /// </summary>
    public void Upgrade(int add)
    {
        var level = Level;
        if ((add > 0 && level >= MaxLevel) || level + add < 1)
        {
            return;
        }

        Level = level + add;
        if (Equipped)
        {
            DeactivateAttribute(false);
            ActivateAttribute(false);
        }

        upgradeEquipmentLevelEvent?.Raise(Level);
        upgradeEquipmentEvent?.Raise(add);
        GameData.Save();
        RaiseChanged();
        OnUpgrade?.Invoke(this);
    }

    /// <summary>
    /// Puts this copy's basic stat (unless <paramref name="tierOnly"/>) and the tier attributes of its
    /// tier and every lower tier of its group onto the hero's stats.
    /// </summary>
    public void ActivateAttribute(bool tierOnly)
    {
        if (!tierOnly && basicAttribute != null)
        {
            basicAttribute.Activate((int)TierType, Level, OwnModifiers(basicAttribute));
        }

        tierAttribute?.Activate();
        Prev?.ActivateAttribute(true);
        RaiseChanged();
    }

    public void DeactivateAttribute(bool tierOnly)
    {
        if (!tierOnly && basicAttribute != null)
        {
            EquipmentAttribute.Deactivate(OwnModifiers(basicAttribute));
        }

        tierAttribute?.Deactivate();
        Prev?.DeactivateAttribute(true);
        RaiseChanged();
    }

    /// <summary>This copy's modifiers, for tests and stat screens that list where a value comes from.</summary>
    public IReadOnlyList<StatModifier> Modifiers => basicAttribute == null ? [] : OwnModifiers(basicAttribute);

    private StatModifier[] OwnModifiers(EquipmentAttribute attribute) => _modifiers ??= attribute.CreateModifiers();
}
