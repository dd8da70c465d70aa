namespace Tarnwick.Heroes.Equipments;

/// <summary>The item an inventory screen is working on.</summary>
public class EquipmentVariable : BaseVariable<Equipment?>
{
}
