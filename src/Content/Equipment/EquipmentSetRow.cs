namespace Stalwen.Content.Equipment;

/// <summary>An equipment set as the content gives it; its kinds are the item rows that name it.</summary>
public sealed record EquipmentSetRow(string Id, string Title, SetBonusRow[] Bonuses);
