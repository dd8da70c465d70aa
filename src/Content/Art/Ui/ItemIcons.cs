using Stalwen.Content.Equipment;
using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>
/// The items, one picture per slot and tier: the item drawn in its own colour on a card in the tier's
/// colour, the card's rim and its row of stars growing with the tier, so a tier reads at a glance.
/// </summary>
public static class ItemIcons
{
    public static string Id(ItemInventoryType slot, TierType tier) =>
        "item." + slot.ToString().ToLowerInvariant() + "." + tier.ToString().ToLowerInvariant();

    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        foreach (var item in EquipmentTable.Items)
        {
            foreach (var tier in EquipmentTable.Tiers)
            {
                var id = Id(item.Slot, tier.Type);
                makers[id] = () => Icon(id, [.. Card(tier), .. Glyph(item.Slot, item.Tint)]);
            }
        }
    }

    private static IEnumerable<PictureLayer> Card(EquipmentTierRow tier)
    {
        yield return Solid(PictureShape.RoundedRect, 0.02f, 0.02f, 0.96f, 0.96f, tier.Color, Darker(tier.Color, 0.55f), 3f + tier.Stars);
        yield return new PictureLayer(PictureShape.RoundedRect, 0.14f, 0.1f, 0.72f, 0.66f, new Color(1f, 1f, 1f, 0.22f)) { Radial = true, FillBottom = new Color(1f, 1f, 1f, 0f) };
        for (var i = 0; i < tier.Stars; i++)
        {
            var x = 0.5f - (tier.Stars * 0.08f) + (i * 0.16f);
            yield return Star(x, 0.03f, 0.16f, 0.15f, IconKit.Gold, outline: 1f);
        }
    }

    private static PictureLayer[] Glyph(ItemInventoryType slot, Color tint) => slot switch
    {
        // A mitten: palm and thumb.
        ItemInventoryType.Gloves =>
        [
            Solid(PictureShape.RoundedRect, 0.3f, 0.18f, 0.36f, 0.5f, tint) with { Corner = 0.45f },
            Solid(PictureShape.Capsule, 0.18f, 0.36f, 0.16f, 0.24f, tint, outline: 2.5f),
            Flat(PictureShape.RoundedRect, 0.3f, 0.56f, 0.36f, 0.1f, Darker(tint)),
        ],

        // A dome with a nose guard.
        ItemInventoryType.Helmet =>
        [
            Solid(PictureShape.Ellipse, 0.2f, 0.16f, 0.6f, 0.6f, tint),
            Flat(PictureShape.RoundedRect, 0.2f, 0.46f, 0.6f, 0.12f, Darker(tint)),
            Solid(PictureShape.RoundedRect, 0.46f, 0.4f, 0.08f, 0.3f, Darker(tint, 0.8f), outline: 1.5f),
            Shine(0.3f, 0.22f, 0.16f, 0.1f),
        ],

        // A band with a gem.
        ItemInventoryType.Ring =>
        [
            new PictureLayer(PictureShape.Ring, 0.22f, 0.28f, 0.56f, 0.46f, tint) { Thickness = 7f, Outline = 2f, OutlineColor = Ink },
            Solid(PictureShape.Diamond, 0.38f, 0.12f, 0.24f, 0.26f, new Color(0.5f, 0.9f, 1f), outline: 2f),
        ],

        // A tunic: body and shoulders.
        ItemInventoryType.Suit =>
        [
            Solid(PictureShape.RoundedRect, 0.16f, 0.18f, 0.68f, 0.2f, tint) with { Corner = 0.5f },
            Solid(PictureShape.RoundedRect, 0.28f, 0.22f, 0.44f, 0.5f, tint),
            Flat(PictureShape.Triangle, 0.42f, 0.22f, 0.16f, 0.16f, Darker(tint)),
            Flat(PictureShape.RoundedRect, 0.28f, 0.54f, 0.44f, 0.06f, IconKit.Gold),
        ],

        // An amulet on its chain.
        ItemInventoryType.Charm =>
        [
            new PictureLayer(PictureShape.Ring, 0.28f, 0.1f, 0.44f, 0.4f, IconKit.Gold) { Thickness = 3f },
            Solid(PictureShape.Diamond, 0.32f, 0.34f, 0.36f, 0.4f, tint),
            Shine(0.42f, 0.42f, 0.08f, 0.1f),
        ],

        // A boot: shaft and foot.
        _ =>
        [
            Solid(PictureShape.RoundedRect, 0.3f, 0.14f, 0.28f, 0.5f, tint) with { Corner = 0.25f },
            Solid(PictureShape.RoundedRect, 0.3f, 0.5f, 0.46f, 0.2f, tint) with { Corner = 0.45f },
            Flat(PictureShape.RoundedRect, 0.3f, 0.64f, 0.46f, 0.06f, Darker(tint, 0.45f)),
            Flat(PictureShape.RoundedRect, 0.3f, 0.2f, 0.28f, 0.06f, Darker(tint)),
        ],
    };
}
