namespace Tarnwick.Heroes.Equipments;

/// <summary>What a set gives once <see cref="pieces"/> of its pieces are worn: an effect of the tier-effect family.</summary>
public class EquipmentSetBonus : BaseSO
{
    public int pieces;
    public TierAttribute? effect;

    public string Description => effect?.Description ?? string.Empty;
}
