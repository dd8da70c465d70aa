using Stalwen.Content.Art.Ui;
using Stalwen.Content.Equipment;

namespace Stalwen.Content.Art;

/// <summary>Item icons: the picture catalogue's card of the item's slot and tier, with its set's badge (see <see cref="ItemIcons"/>).</summary>
public static class EquipmentArt
{
    public static Picture Icon(EquipmentItemRow item, EquipmentTierRow tier) => UiPictures.Of(ItemIcons.IdOf(item, tier.Type));
}
