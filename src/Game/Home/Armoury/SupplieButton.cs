using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// One selector of the supplies information popup: it stands for one item, the S-grade chest's or the
/// dragon chest's by the type it is set up with, shows it and glows while that item is the one chosen.
/// </summary>
public class SupplieButton : Component
{
    public EquipmentVariable? equipmentVariable;
    public Equipment? sEquipment;
    public Equipment? dragonEquipment;
    public GameObject? glow;
    public EquipmentVisual? icon;
    public Button? button;

    private Equipment? _equipment;

    public Equipment? Equipment => _equipment;

    public event Action? OnChangedEvent;

    /// <summary>Type 0 picks the S-grade item, any other the dragon item.</summary>
    public void Setup(int type)
    {
        _equipment = type == 0 ? sEquipment : dragonEquipment;
        icon?.Setup(_equipment);
        Refresh();
    }

    public void Refresh() => ArmouryArt.Show(glow, _equipment != null && ReferenceEquals(equipmentVariable?.Value, _equipment));

    public void OnClicked()
    {
        if (_equipment == null || equipmentVariable == null)
        {
            return;
        }

        equipmentVariable.Value = _equipment;
        OnChangedEvent?.Invoke();
    }
}
