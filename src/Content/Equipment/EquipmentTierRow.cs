namespace Stalwen.Content.Equipment;

/// <summary>One rarity as the content gives it.</summary>
/// <param name="MaxLevel">Base level cap of items of this tier.</param>
/// <param name="Price">Diamond price of one item of this tier in the daily shop.</param>
/// <param name="Stars">Stars shown on item cells of this tier.</param>
public sealed record EquipmentTierRow(TierType Type, string Title, int MaxLevel, MergeType Merge, float Price, int Stars, Color Color);
