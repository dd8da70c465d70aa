namespace Stalwen.Content.Equipment;

/// <summary>The hero stats an item's basic attribute can raise.</summary>
public enum EquipmentStat
{
    /// <summary>Physical and magic attack together, so every class gains from it.</summary>
    Attack,
    MaxHp,
    CriticalRate,
    MoveSpeed,
}
