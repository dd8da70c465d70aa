namespace Stalwen.Content.Equipment;

/// <summary>
/// One item kind for one slot, made in each of <paramref name="Tiers"/>; the template of a tier is
/// named "{Id}_{tier in lower case}", for example "leather_gloves_common".
/// </summary>
/// <param name="Attribute">Id of its basic attribute.</param>
/// <param name="Tint">The item's own colour on its icon.</param>
public sealed record EquipmentItemRow(string Id, string Title, ItemInventoryType Slot, string Attribute, TierType[] Tiers, Color Tint)
{
    /// <summary>The id of the set the kind belongs to, or none.</summary>
    public string? Set { get; init; }

    /// <summary>The template id of this kind at <paramref name="tier"/>.</summary>
    public string TemplateId(TierType tier) => Id + "_" + tier.ToString().ToLowerInvariant();
}
