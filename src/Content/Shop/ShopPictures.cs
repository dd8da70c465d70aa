/*
 * Draws the shop's icons in code as stacks of coloured shapes on 64 by 64 pictures, shared as
 * static fields. The chest builders take the two chests, and the home visit's binding gives the
 * stone to materials that have no icon.
 */
namespace Stalwen.Content.Shop;

/// <summary>The shop's item pictures: its two chests and an upgrade stone.</summary>
internal static class ShopPictures
{
    /// <summary>
    /// Shown for the wood chest, which the shop sells as the Rare Chest.
    /// </summary>
    public static readonly Picture RareChest = Chest("shop-chest-rare", new Color(0.35f, 0.55f, 0.95f), new Color(0.2f, 0.32f, 0.7f));

    public static readonly Picture GoldChest = Chest("shop-chest-gold", new Color(1f, 0.82f, 0.26f), new Color(0.86f, 0.55f, 0.1f));

    public static readonly Picture Stone = new("shop-upgrade-stone", 64, 64,
        new PictureLayer(PictureShape.Diamond, 0.12f, 0.08f, 0.76f, 0.84f, new Color(0.6f, 0.85f, 0.7f)) { FillBottom = new Color(0.2f, 0.5f, 0.35f), Outline = 3f },
        new PictureLayer(PictureShape.Diamond, 0.36f, 0.28f, 0.28f, 0.3f, new Color(1f, 1f, 1f, 0.55f)));

    /// <summary>
    /// Both chests share this shape and differ only in their two colours. Positions and sizes are
    /// fractions of the picture: the body starts at 0.08 and is 0.84 wide, leaving 0.08 on each
    /// side.
    /// </summary>
    private static Picture Chest(string name, Color body, Color deep) => new(name, 64, 64,
        new PictureLayer(PictureShape.RoundedRect, 0.08f, 0.42f, 0.84f, 0.5f, body) { FillBottom = deep, Outline = 3f, Corner = 0.15f },
        new PictureLayer(PictureShape.RoundedRect, 0.06f, 0.14f, 0.88f, 0.34f, deep) { Outline = 3f, Corner = 0.45f },
        new PictureLayer(PictureShape.RoundedRect, 0.06f, 0.44f, 0.88f, 0.08f, new Color(0.55f, 0.33f, 0.18f)) { Corner = 0f },
        new PictureLayer(PictureShape.RoundedRect, 0.42f, 0.4f, 0.16f, 0.2f, new Color(1f, 1f, 1f)) { Outline = 2f });
}
