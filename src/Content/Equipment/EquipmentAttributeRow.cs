namespace Stalwen.Content.Equipment;

/// <summary>
/// The basic stat of item kinds: a bonus added to <paramref name="Stat"/>, by tier and level. Both
/// tables hold one entry per tier value from Common (index 0) to Mythical3 (index 13).
/// </summary>
public sealed record EquipmentAttributeRow(string Id, string Title, EquipmentStat Stat, float[] BaseBonus, float[] BonusByLevel);
