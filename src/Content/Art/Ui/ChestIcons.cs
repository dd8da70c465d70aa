/*
 * Adds the makers for the chest and reward pictures to a dictionary that the caller passes in,
 * keyed by picture id. Each maker hands IconKit.Icon an id and a list of layers placed by
 * fractions of the picture, with y growing downwards and later layers painted over earlier ones.
 * All full chests run through Chest, which joins Base and Lid, so a change to either shape reaches
 * every colour of chest. The wooden chest also offers those two halves and a glow as separate
 * pictures.
 */
using static Stalwen.Content.Art.Ui.IconKit;

namespace Stalwen.Content.Art.Ui;

/// <summary>The chests and the reward kinds that are not a currency: one chest shape, its wood and bands in the chest's colours.</summary>
internal static class ChestIcons
{
    /// <summary>
    /// Shared by the whole wooden chest and its separate base and lid, so the closed chest and the
    /// opening one match in colour.
    /// </summary>
    private static readonly Color Wood = new(0.62f, 0.4f, 0.22f);
    private static readonly Color WoodMetal = new(0.5f, 0.5f, 0.55f);

    /// <summary>
    /// Only stores delegates: no layer is built until a maker is invoked. Assigning through the
    /// indexer replaces a maker already held under the same key, where Add would throw. The id is
    /// written again inside each maker, so a renamed key has to be changed in both places.
    /// </summary>
    public static void AddTo(Dictionary<string, Func<Picture>> makers)
    {
        makers["chest.wood"] = () => Chest("chest.wood", Wood, WoodMetal);

        // The wooden chest in its two parts, for the chapter's chests whose lid lifts, and the light it lets out.
        makers["chest.wood.base"] = () => Icon("chest.wood.base", Base(Wood, WoodMetal));
        // Base and lid keep the coordinates they have in the full chest, so they line up when laid
        // over each other in the same frame: the lid ends at 0.48, just below the box's top edge
        // at 0.42.
        makers["chest.wood.lid"] = () => Icon("chest.wood.lid", Lid(Wood, WoodMetal));
        makers["chest.wood.glow"] = () => Glow("chest.wood.glow");
        makers["chest.rare"] = () => Chest("chest.rare", new Color(0.3f, 0.5f, 0.9f), new Color(0.85f, 0.88f, 0.95f));
        makers["chest.gold"] = () => Chest("chest.gold", new Color(0.9f, 0.62f, 0.16f), new Color(1f, 0.92f, 0.5f));
        makers["chest.artifact"] = () => Chest("chest.artifact", new Color(0.55f, 0.3f, 0.85f), IconKit.Gold);
        makers["chest.hero"] = () => Chest("chest.hero", new Color(0.82f, 0.22f, 0.25f), IconKit.Gold);
        makers["chest.choose-item"] = () => Chest("chest.choose-item", new Color(0.25f, 0.68f, 0.45f), IconKit.Gold);
        // These makers take no arguments and hold their own id, so they fit Func<Picture>
        // directly, without a lambda.
        makers["reward.artifact"] = Artifact;
        makers["reward.equipment"] = Sword;
        makers["reward.hero"] = Hero;
        makers["reward.skill"] = Skill;
        makers["reward.remove-ads"] = RemoveAds;
    }

    /// <summary>
    /// The lid must come second: it overlaps the box between 0.42 and 0.48, and its lock hangs down
    /// to 0.58. Reversed, the box would cover the lock's lower part.
    /// </summary>
    private static Picture Chest(string id, Color wood, Color metal) => Icon(id, [.. Base(wood, metal), .. Lid(wood, metal)]);

    // The chest's box below its lid, for a chest that opens: the lid is its own picture over it.
    private static PictureLayer[] Base(Color wood, Color metal) =>
    [
        Solid(PictureShape.RoundedRect, 0.08f, 0.42f, 0.84f, 0.46f, wood) with { Corner = 0.15f },
        Flat(PictureShape.RoundedRect, 0.22f, 0.44f, 0.1f, 0.42f, metal),
        Flat(PictureShape.RoundedRect, 0.68f, 0.44f, 0.1f, 0.42f, metal),
    ];

    // The lid with its bands and the lock on its front edge.
    private static PictureLayer[] Lid(Color wood, Color metal) =>
    [
        Solid(PictureShape.RoundedRect, 0.06f, 0.16f, 0.88f, 0.32f, wood) with { Corner = 0.5f },
        Flat(PictureShape.RoundedRect, 0.22f, 0.18f, 0.1f, 0.28f, metal),
        Flat(PictureShape.RoundedRect, 0.68f, 0.18f, 0.1f, 0.28f, metal),
        Solid(PictureShape.RoundedRect, 0.4f, 0.38f, 0.2f, 0.2f, metal, outline: 2f),
        Flat(PictureShape.Ellipse, 0.47f, 0.44f, 0.06f, 0.08f, Ink),
        Shine(0.14f, 0.2f, 0.3f, 0.08f),
    ];

    // The light of an opened chest, over its box once the lid is off: the dark mouth and the beams out of it.
    private static Picture Glow(string id) => Icon(
        id,
        new PictureLayer(PictureShape.Ellipse, 0.04f, 0.06f, 0.92f, 0.6f, new Color(1f, 0.92f, 0.5f, 0.7f)) { Radial = true, FillBottom = new Color(1f, 0.8f, 0.3f, 0f) },
        new PictureLayer(PictureShape.Triangle, 0.2f, 0.04f, 0.6f, 0.42f, new Color(1f, 0.95f, 0.6f, 0.85f)) { FillBottom = new Color(1f, 0.85f, 0.35f, 0.95f), Softness = 3f },
        Solid(PictureShape.RoundedRect, 0.1f, 0.38f, 0.8f, 0.12f, new Color(0.3f, 0.18f, 0.08f), outline: 2f) with { Corner = 0.5f },
        Flat(PictureShape.RoundedRect, 0.16f, 0.4f, 0.68f, 0.06f, new Color(1f, 0.85f, 0.35f)),
        Star(0.24f, 0.12f, 0.14f, 0.14f, Paper, points: 4, inner: 0.3f, outline: 0f),
        Star(0.62f, 0.06f, 0.12f, 0.12f, Paper, points: 4, inner: 0.3f, outline: 0f));

    /// <summary>
    /// Disc, ring and star are nested: the ring sits 0.08 inside the disc on each side, and the
    /// star spans 0.24 to 0.76 across, within the ring.
    /// </summary>
    private static Picture Artifact() => Icon(
        "reward.artifact",
        Solid(PictureShape.Ellipse, 0.08f, 0.08f, 0.84f, 0.84f, new Color(0.55f, 0.3f, 0.85f)),
        Ring(0.16f, 0.16f, 0.68f, 0.68f, IconKit.Gold, 3f),
        Star(0.24f, 0.22f, 0.52f, 0.54f, IconKit.Gold),
        Shine(0.22f, 0.16f, 0.2f, 0.12f));

    /// <summary>
    /// Painted from the tip down, each part covering the end of the one before: the blade runs to
    /// 0.7 under a guard that starts at 0.64, and the pommel at 0.86 hides the foot of the grip,
    /// which ends at 0.88. All four are centred on x 0.5.
    /// </summary>
    private static Picture Sword() => Icon(
        "reward.equipment",
        Solid(PictureShape.Capsule, 0.42f, 0.04f, 0.16f, 0.66f, new Color(0.88f, 0.92f, 1f), new Color(0.6f, 0.65f, 0.78f)),
        Solid(PictureShape.Capsule, 0.2f, 0.64f, 0.6f, 0.1f, IconKit.Gold, GoldDeep),
        Solid(PictureShape.RoundedRect, 0.45f, 0.72f, 0.1f, 0.16f, new Color(0.45f, 0.28f, 0.15f), outline: 2f),
        Solid(PictureShape.Ellipse, 0.42f, 0.86f, 0.16f, 0.12f, IconKit.Gold, outline: 2f));

    // Head and shoulders of a hero in a helmet.
    private static Picture Hero() => Icon(
        "reward.hero",
        Solid(PictureShape.RoundedRect, 0.14f, 0.6f, 0.72f, 0.36f, new Color(0.3f, 0.45f, 0.85f)) with { Corner = 0.45f },
        Solid(PictureShape.Ellipse, 0.28f, 0.16f, 0.44f, 0.5f, new Color(0.98f, 0.8f, 0.64f)),
        Solid(PictureShape.RoundedRect, 0.24f, 0.08f, 0.52f, 0.24f, new Color(0.75f, 0.78f, 0.88f)) with { Corner = 0.5f },
        Flat(PictureShape.Ellipse, 0.38f, 0.4f, 0.07f, 0.09f, Ink),
        Flat(PictureShape.Ellipse, 0.55f, 0.4f, 0.07f, 0.09f, Ink));

    private static Picture Skill() => Icon(
        "reward.skill",
        Solid(PictureShape.RoundedRect, 0.1f, 0.1f, 0.8f, 0.8f, new Color(0.25f, 0.7f, 0.95f)),
        Star(0.2f, 0.18f, 0.6f, 0.62f, Paper, points: 4, inner: 0.3f, outline: 0f));

    /// <summary>
    /// The ring and bar come last so that they cross out the panel beneath. Both are centred on 0.5
    /// and repeat the same red, so recolour them together.
    /// </summary>
    private static Picture RemoveAds() => Icon(
        "reward.remove-ads",
        Solid(PictureShape.RoundedRect, 0.1f, 0.22f, 0.8f, 0.56f, new Color(0.4f, 0.42f, 0.5f)),
        Flat(PictureShape.Triangle, 0.4f, 0.36f, 0.22f, 0.28f, Paper),
        Ring(0.08f, 0.08f, 0.84f, 0.84f, new Color(0.92f, 0.2f, 0.2f), 5f),
        Flat(PictureShape.Capsule, 0.12f, 0.46f, 0.76f, 0.08f, new Color(0.92f, 0.2f, 0.2f)));
}
