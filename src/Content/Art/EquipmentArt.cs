using Stalwen.Content.Equipment;

namespace Stalwen.Content.Art;

/// <summary>Item icons made by code: a frame in the tier's colour round a glyph of the slot in the item's own colour.</summary>
public static class EquipmentArt
{
    public static Picture Icon(EquipmentItemRow item, EquipmentTierRow tier)
    {
        var frame = PictureLayer.Whole(PictureShape.RoundedRect, tier.Color) with { FillBottom = tier.Color with { R = tier.Color.R * 0.6f, G = tier.Color.G * 0.6f, B = tier.Color.B * 0.6f }, Corner = 0.2f, Outline = 3f, OutlineColor = RunArt.Ink };
        return new Picture("equipment-" + item.TemplateId(tier.Type), 64, 64, frame, Glyph(item.Slot, item.Tint));
    }

    private static PictureLayer Glyph(ItemInventoryType slot, Color tint)
    {
        var layer = slot switch
        {
            ItemInventoryType.Gloves => new PictureLayer(PictureShape.RoundedRect, 0.25f, 0.2f, 0.5f, 0.6f, tint) { Corner = 0.4f },
            ItemInventoryType.Helmet => new PictureLayer(PictureShape.Ellipse, 0.2f, 0.2f, 0.6f, 0.5f, tint),
            ItemInventoryType.Ring => new PictureLayer(PictureShape.Ring, 0.22f, 0.22f, 0.56f, 0.56f, tint) { Thickness = 7f },
            ItemInventoryType.Suit => new PictureLayer(PictureShape.Triangle, 0.2f, 0.18f, 0.6f, 0.64f, tint),
            ItemInventoryType.Charm => new PictureLayer(PictureShape.Diamond, 0.25f, 0.18f, 0.5f, 0.64f, tint),
            _ => new PictureLayer(PictureShape.Star, 0.2f, 0.2f, 0.6f, 0.6f, tint) { Points = 5, Thickness = 0.5f },
        };
        return layer with { Outline = 2.5f, OutlineColor = RunArt.Ink };
    }
}
