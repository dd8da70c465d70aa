namespace Stalwen.Content.Equipment;

/// <summary>What <paramref name="Pieces"/> worn pieces of a set add: <paramref name="Stat"/> raised by the share <paramref name="Value"/>.</summary>
/// <param name="Text">The line the item screens show for it.</param>
public sealed record SetBonusRow(int Pieces, EquipmentStat Stat, float Value, string Text);
