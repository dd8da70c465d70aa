namespace Tarnwick.Heroes.Equipments;

/// <summary>The VIP level's extra equipment levels (0 without a VIP level); the shop's VIP manager provides it.</summary>
public interface IEquipmentLevelBonus
{
    int EquipmentMaxLevelBonus { get; }
}
