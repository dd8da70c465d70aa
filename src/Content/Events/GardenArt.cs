/*
 * Holds the art of the gacha egg and water tree events: trees, skies and nest drawn from simple
 * shapes, and a can made of two ready pictures. All but the skies are wrapped as skeletons with
 * one slot and one animation. Static initializers build everything once, from top to bottom; Trees
 * goes through Look and Stage, which read Looks and Trunk, so those two must stay declared above
 * it. Layer positions and sizes are fractions of the picture, counted from the upper left corner,
 * and later layers lie over earlier ones.
 */
using Stalwen.Content.Art.Ui;
using Tarnwick.LimitedEvents.WaterTree;
using Tarnwick.LimitedEvents.WaterTree.Data;
using Tarnwick.LimitedEvents.WaterTree.Screens;

namespace Stalwen.Content.Events;

/// <summary>
/// The skeletons and pictures of the gacha egg and water tree events: the growth stages of the three
/// tree looks (two normal, one special), their backgrounds, the watering can with its two skins and
/// the egg nest with its normal and lucky skins.
/// </summary>
internal static class GardenArt
{
    /// <summary>
    /// Stages are numbered 0 to 3. The constant sets both the number of skeletons in a look and the
    /// divisor for growth in Stage.
    /// </summary>
    public const int Stages = 4;

    private static readonly Color Trunk = new(0.5f, 0.32f, 0.18f);

    /// <summary>The canopy colours of the looks: green, autumn, and the special blossom.</summary>
    private static readonly (Color Top, Color Bottom, Color? Fruit)[] Looks =
    [
        (new Color(0.45f, 0.8f, 0.4f), new Color(0.2f, 0.55f, 0.25f), null),
        (new Color(0.98f, 0.7f, 0.3f), new Color(0.85f, 0.4f, 0.15f), null),
        (new Color(1f, 0.7f, 0.85f), new Color(0.85f, 0.4f, 0.65f), EventArt.Gold),
    ];

    /// <summary>
    /// Has as many entries as Looks. A further look would extend Trees by itself, but not this
    /// array.
    /// </summary>
    public static readonly Picture[] Backgrounds =
    [
        Sky("water-tree-sky-0", new Color(0.55f, 0.8f, 1f), new Color(0.75f, 0.92f, 0.7f)),
        Sky("water-tree-sky-1", new Color(0.98f, 0.8f, 0.6f), new Color(0.85f, 0.75f, 0.5f)),
        Sky("water-tree-sky-2", new Color(0.6f, 0.45f, 0.85f), new Color(0.95f, 0.75f, 0.9f)),
    ];

    /// <summary>The growth stages of each look, as skeletons with an idle sway.</summary>
    public static readonly SkeletonDataAssetList[] Trees = [.. Enumerable.Range(0, Looks.Length).Select(Look)];

    /// <summary>
    /// Both skins are attachments of one slot, so they share the watering animation, and their
    /// names come from the popup's constants to keep art and screen in step.
    /// </summary>
    public static readonly SkeletonData WateringCan = new()
    {
        Name = "water-tree-can",
        Slots = [new SlotData("can", 0, WaterTreePopup.SilverSkin, new AttachmentData(WaterTreePopup.SilverSkin, UiPictures.Of("event.water-can"), Vector2.One), new AttachmentData(WaterTreePopup.GoldSkin, UiPictures.Of("event.golden-can"), Vector2.One))],
        Animations = [new AnimationData(WaterTreePopup.WaterAnimation, 0.8f, PoseMotion.Attack)],
    };

    /// <summary>
    /// The skins are named by the popup's constants, but "draw" is a literal, so whatever plays
    /// this animation must use the same string.
    /// </summary>
    public static readonly SkeletonData EggNest = new()
    {
        Name = "gacha-egg-nest",
        Slots = [new SlotData("nest", 0, Tarnwick.LimitedEvents.GachaEgg.Screens.GachaEggPopup.NormalSkin, new AttachmentData(Tarnwick.LimitedEvents.GachaEgg.Screens.GachaEggPopup.NormalSkin, Nest("gacha-egg-nest-normal", EventArt.Shell), Vector2.One), new AttachmentData(Tarnwick.LimitedEvents.GachaEgg.Screens.GachaEggPopup.LuckySkin, Nest("gacha-egg-nest-lucky", EventArt.Gold), Vector2.One))],
        Animations = [new AnimationData("draw", 0.6f, PoseMotion.Attack)],
    };

    private static SkeletonDataAssetList Look(int look) => new()
    {
        skeletonDataAssets = [.. Enumerable.Range(0, Stages).Select(stage => Stage(look, stage))],
    };

    private static SkeletonData Stage(int look, int stage)
    {
        var (top, bottom, fruit) = Looks[look];
        // Runs 0.25, 0.5, 0.75, 1; the 1f keeps the division from being whole-number. The crown
        // thus grows from 0.425 to 0.8 and the trunk from 0.1825 to 0.37.
        var grow = (stage + 1f) / Stages;
        var crown = 0.3f + (0.5f * grow);
        var trunkHeight = 0.12f + (0.25f * grow);
        // Takes 0.85 of the crown although it is drawn 0.9 high, so it overlaps the trunk and no
        // gap shows. At stage 0 this gives 1 - 0.1825 - 0.36125 = 0.45625; at stage 3 it would be
        // -0.05, and the floor of 0.02 keeps the crown inside the picture.
        var crownTop = Math.Max(0.02f, 1f - trunkHeight - (crown * 0.85f));
        // The trunk's left edge moves out by 0.04 while its width grows by 0.08, so it stays
        // centred on 0.5.
        var layers = new List<PictureLayer>
        {
            new(PictureShape.RoundedRect, 0.46f - (0.04f * grow), 1f - trunkHeight, 0.08f + (0.08f * grow), trunkHeight, Trunk) { Outline = 3f },
            new(PictureShape.Ellipse, 0.5f - (crown / 2f), crownTop, crown, crown * 0.9f, top) { FillBottom = bottom, Outline = 3f },
        };
        // Only the third look has a fruit colour, and its stage 0 stays bare.
        if (fruit is { } dot && stage > 0)
        {
            // Gives 2, 3 and 4 stars at stages 1, 2 and 3. At stage 3 they start at x 0.233 and
            // step by 0.8 / 5 = 0.16, with every second one 0.05 lower.
            for (var i = 0; i < stage + 1; i++)
            {
                layers.Add(new PictureLayer(PictureShape.Star, 0.5f - (crown / 3f) + (i * crown / (stage + 2f)), crownTop + (crown * 0.3f) + (0.05f * (i % 2)), 0.1f, 0.1f, dot));
            }
        }

        var picture = new Picture($"water-tree-{look}-{stage}", 128, 128, [.. layers]);
        return new SkeletonData
        {
            Name = $"water-tree-{look}-{stage}",
            Slots = [new SlotData("tree", 0, "tree", new AttachmentData("tree", picture, Vector2.One))],
            Animations = [new AnimationData(WaterTreePopup.IdleAnimation, 2.4f, PoseMotion.Idle)],
        };
    }

    /// <summary>
    /// The ground ellipse is wider than the picture and runs below it, from 0.75 to 1.25, so only
    /// its upper half shows, as a low hill.
    /// </summary>
    private static Picture Sky(string name, Color top, Color bottom) => new(name, 64, 64,
        PictureLayer.Whole(PictureShape.RoundedRect, top) with { FillBottom = bottom, Corner = 0.1f },
        new PictureLayer(PictureShape.Ellipse, -0.2f, 0.75f, 1.4f, 0.5f, new Color(0.4f, 0.65f, 0.3f)));

    // The egg painted like the egg hunt's counter (a zig-zag band, two dots), sitting in a straw nest.
    private static Picture Nest(string name, Color egg)
    {
        // Pink paint would be the default; a gold egg gets the light one instead, which makes the
        // lucky nest differ in more than its shell.
        var paint = egg == EventArt.Gold ? EventArt.Snow : new Color(0.95f, 0.45f, 0.6f);
        var straw = new Color(0.8f, 0.6f, 0.32f);
        // The order matters: egg, band, dots and shine come first, then the basket from y 0.55
        // covers the egg's lower end at 0.75, and the straws go on top.
        return new(name, 128, 128,
            new PictureLayer(PictureShape.Ellipse, 0.25f, 0.1f, 0.5f, 0.65f, egg) with { FillBottom = new Color(egg.R * 0.85f, egg.G * 0.8f, egg.B * 0.75f), Outline = 4f },
            new PictureLayer(PictureShape.Capsule, 0.27f, 0.38f, 0.46f, 0.07f, paint),
            new PictureLayer(PictureShape.Triangle, 0.31f, 0.3f, 0.1f, 0.09f, paint),
            new PictureLayer(PictureShape.Triangle, 0.45f, 0.3f, 0.1f, 0.09f, paint),
            new PictureLayer(PictureShape.Triangle, 0.59f, 0.3f, 0.1f, 0.09f, paint),
            new PictureLayer(PictureShape.Ellipse, 0.36f, 0.5f, 0.07f, 0.07f, paint),
            new PictureLayer(PictureShape.Ellipse, 0.57f, 0.5f, 0.07f, 0.07f, paint),
            new PictureLayer(PictureShape.Ellipse, 0.33f, 0.16f, 0.1f, 0.14f, new Color(1f, 1f, 1f, 0.55f)) with { Softness = 3f },
            new PictureLayer(PictureShape.Ellipse, 0.05f, 0.55f, 0.9f, 0.4f, new Color(0.6f, 0.42f, 0.22f)) with { FillBottom = new Color(0.45f, 0.3f, 0.15f), Outline = 4f },
            new PictureLayer(PictureShape.Capsule, 0.14f, 0.64f, 0.5f, 0.05f, straw),
            new PictureLayer(PictureShape.Capsule, 0.4f, 0.74f, 0.46f, 0.05f, straw),
            new PictureLayer(PictureShape.Capsule, 0.18f, 0.83f, 0.4f, 0.05f, straw));
    }
}
