using Stalwen.Content.Equipment;
using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>
/// The items, one picture per slot and tier: the item drawn in its own colour on a card in the tier's
/// colour, the card's rim and its row of stars growing with the tier, so a tier reads at a glance. A
/// Legendary card glows gold behind the item and wears a gold rim; a set's piece carries the set's
/// badge (a crown, horns, wings) in the card's top corner and the set's own colour.
/// </summary>
public static class ItemIcons
{
    public static string Id(ItemInventoryType slot, TierType tier) =>
        "item." + slot.ToString().ToLowerInvariant() + "." + tier.ToString().ToLowerInvariant();

    /// <summary>The picture of a set's piece: "item.{slot}.{tier}.{set}".</summary>
    public static string SetId(ItemInventoryType slot, TierType tier, string set) => Id(slot, tier) + "." + set;

    /// <summary>The picture id of a kind at a tier: its set's piece, or the slot's plain item.</summary>
    public static string IdOf(EquipmentItemRow item, TierType tier) => item.Set is { } set ? SetId(item.Slot, tier, set) : Id(item.Slot, tier);

    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        foreach (var item in EquipmentTable.Items)
        {
            foreach (var tier in EquipmentTable.Tiers)
            {
                var id = IdOf(item, tier.Type);
                makers[id] = () => Icon(id, [.. Card(tier), .. Glyph(item.Slot, item.Tint), .. Badge(item.Set)]);
            }
        }
    }

    private static bool IsLegendary(EquipmentTierRow tier) => tier.Type >= TierType.Legendary;

    private static IEnumerable<PictureLayer> Card(EquipmentTierRow tier)
    {
        if (IsLegendary(tier))
        {
            // A gold rim outside the tier's card and a warm glow behind the item.
            yield return Solid(PictureShape.RoundedRect, 0f, 0f, 1f, 1f, IconKit.Gold, IconKit.GoldDeep, 2f);
            yield return Solid(PictureShape.RoundedRect, 0.05f, 0.05f, 0.9f, 0.9f, tier.Color, Darker(tier.Color, 0.5f), 2.5f + tier.Stars);
            yield return new PictureLayer(PictureShape.Ellipse, 0.1f, 0.08f, 0.8f, 0.74f, new Color(1f, 0.95f, 0.6f, 0.55f)) { Radial = true, FillBottom = new Color(1f, 0.8f, 0.3f, 0f) };
            yield return Star(0.08f, 0.78f, 0.1f, 0.1f, IconKit.Paper, points: 4, inner: 0.3f, outline: 0f);
            yield return Star(0.82f, 0.1f, 0.08f, 0.08f, IconKit.Paper, points: 4, inner: 0.3f, outline: 0f);
            foreach (var star in Stars(tier))
            {
                yield return star;
            }

            yield break;
        }

        yield return Solid(PictureShape.RoundedRect, 0.02f, 0.02f, 0.96f, 0.96f, tier.Color, Darker(tier.Color, 0.55f), 3f + tier.Stars);
        yield return new PictureLayer(PictureShape.RoundedRect, 0.14f, 0.1f, 0.72f, 0.66f, new Color(1f, 1f, 1f, 0.22f)) { Radial = true, FillBottom = new Color(1f, 1f, 1f, 0f) };
        foreach (var star in Stars(tier))
        {
            yield return star;
        }
    }

    private static IEnumerable<PictureLayer> Stars(EquipmentTierRow tier)
    {
        for (var i = 0; i < tier.Stars; i++)
        {
            var x = 0.5f - (tier.Stars * 0.08f) + (i * 0.16f);
            yield return Star(x, 0.03f, 0.16f, 0.15f, IsLegendary(tier) ? IconKit.Paper : IconKit.Gold, outline: 1f);
        }
    }

    /// <summary>A set's badge in the card's top-left corner; none for a kind outside the sets.</summary>
    private static PictureLayer[] Badge(string? set) => set switch
    {
        // A crown: band and three points.
        "king" =>
        [
            Solid(PictureShape.Ellipse, 0.04f, 0.04f, 0.3f, 0.3f, new Color(0.35f, 0.16f, 0.5f), outline: 2f),
            Solid(PictureShape.Triangle, 0.08f, 0.1f, 0.08f, 0.12f, IconKit.Gold, outline: 1f),
            Solid(PictureShape.Triangle, 0.15f, 0.08f, 0.08f, 0.14f, IconKit.Gold, outline: 1f),
            Solid(PictureShape.Triangle, 0.22f, 0.1f, 0.08f, 0.12f, IconKit.Gold, outline: 1f),
            Solid(PictureShape.RoundedRect, 0.08f, 0.2f, 0.22f, 0.07f, IconKit.Gold, outline: 1f),
        ],

        // Two horns over a dark scale.
        "dragon" =>
        [
            Solid(PictureShape.Ellipse, 0.04f, 0.04f, 0.3f, 0.3f, new Color(0.22f, 0.08f, 0.06f), outline: 2f),
            Solid(PictureShape.Triangle, 0.09f, 0.08f, 0.07f, 0.16f, new Color(1f, 0.55f, 0.2f), outline: 1f),
            Solid(PictureShape.Triangle, 0.22f, 0.08f, 0.07f, 0.16f, new Color(1f, 0.55f, 0.2f), outline: 1f),
            Solid(PictureShape.Diamond, 0.13f, 0.16f, 0.12f, 0.14f, new Color(0.9f, 0.2f, 0.15f), outline: 1f),
        ],

        // A pair of wings about a halo.
        "seraphim" =>
        [
            Solid(PictureShape.Ellipse, 0.04f, 0.04f, 0.3f, 0.3f, new Color(0.2f, 0.35f, 0.6f), outline: 2f),
            Solid(PictureShape.Ellipse, 0.06f, 0.13f, 0.12f, 0.09f, IconKit.Paper, outline: 1f),
            Solid(PictureShape.Ellipse, 0.2f, 0.13f, 0.12f, 0.09f, IconKit.Paper, outline: 1f),
            new PictureLayer(PictureShape.Ring, 0.13f, 0.07f, 0.12f, 0.06f, IconKit.Gold) { Thickness = 2f },
        ],
        _ => [],
    };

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
