namespace Stalwen.Content.Art;

/// <summary>
/// The duo skills' pictures, made by code in the pool's manner: each hit object mixes its halves'
/// colour families (a teal dart in a yellow crackle, a fireball's orange on a bomb's iron), and each
/// icon is a violet tile with a gold rim, the duo card's colours, bearing the marks of both halves.
/// </summary>
public static class DuoArt
{
    private static readonly Color Ink = RunArt.Ink;
    private static readonly Color Rim = new(1f, 0.8f, 0.3f);

    /// <summary>Thunder dart: a teal shaft with a yellow head in a crackling haze, pointing along +x.</summary>
    public static readonly Picture ThunderDart = new(
        "duo-thunder-dart",
        72,
        32,
        new PictureLayer(PictureShape.Capsule, 0f, 0.1f, 1f, 0.8f, new Color(1f, 0.95f, 0.4f, 0.35f)) { Softness = 7f },
        new PictureLayer(PictureShape.Capsule, 0.05f, 0.34f, 0.7f, 0.32f, new Color(0.2f, 0.85f, 0.75f)) { FillBottom = new Color(0.08f, 0.5f, 0.55f), Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Diamond, 0.56f, 0.05f, 0.42f, 0.9f, new Color(1f, 0.97f, 0.55f)) { Outline = 2f, OutlineColor = Ink });

    /// <summary>Yellow spark of a thunder dart's burst.</summary>
    public static readonly Picture Spark = PictureKit.Glow("duo-spark", 24, 24, new Color(1f, 0.95f, 0.5f), 5f);

    /// <summary>The burst's ground ring: yellow in a cyan haze.</summary>
    public static readonly Picture SparkRing = PictureKit.HaloRing("duo-spark-ring", 96, 96, new Color(0.5f, 0.9f, 1f, 0.3f), 14f, new Color(1f, 0.95f, 0.45f, 0.95f), 6f, 2f);

    /// <summary>Meteor: a dark iron rock wrapped in an orange blaze.</summary>
    public static readonly Picture Meteor = new(
        "duo-meteor",
        56,
        56,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.45f, 0.1f, 0.45f)) with { Softness = 11f },
        new PictureLayer(PictureShape.Ellipse, 0.14f, 0.14f, 0.72f, 0.72f, new Color(1f, 0.6f, 0.15f)) { FillBottom = new Color(0.9f, 0.25f, 0.08f), Outline = 2.5f, OutlineColor = new Color(0.4f, 0.08f, 0.04f) },
        new PictureLayer(PictureShape.Ellipse, 0.26f, 0.3f, 0.48f, 0.46f, new Color(0.32f, 0.28f, 0.3f)) { FillBottom = new Color(0.15f, 0.13f, 0.16f), Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.34f, 0.36f, 0.14f, 0.12f, new Color(1f, 0.85f, 0.4f)) { Softness = 2f });

    /// <summary>Frost blade: a six-pointed ice star with a pale heart.</summary>
    public static readonly Picture FrostBlade = new(
        "duo-frost-blade",
        56,
        56,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.6f, 0.9f, 1f, 0.3f)) with { Softness = 9f },
        PictureLayer.Whole(PictureShape.Star, new Color(0.85f, 0.97f, 1f)) with { Points = 6, Thickness = 0.45f, FillBottom = new Color(0.4f, 0.72f, 0.95f), Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Diamond, 0.38f, 0.38f, 0.24f, 0.24f, new Color(1f, 1f, 1f)) { Outline = 1.5f, OutlineColor = Ink });

    /// <summary>Pale blue shard of a shattering frost blade.</summary>
    public static readonly Picture Shard = PictureKit.Glow("duo-shard", 24, 24, new Color(0.75f, 0.95f, 1f), 5f);

    /// <summary>The shatter's ground ring: white on blue.</summary>
    public static readonly Picture FrostRing = PictureKit.HaloRing("duo-frost-ring", 96, 96, new Color(0.45f, 0.75f, 1f, 0.3f), 14f, new Color(0.9f, 0.98f, 1f, 0.95f), 6f, 2f);

    /// <summary>Golden spear falling point first: a gold head on a long blue shaft.</summary>
    public static readonly Picture GoldenSpear = new(
        "duo-golden-spear",
        28,
        128,
        new PictureLayer(PictureShape.Triangle, 0.15f, 0f, 0.7f, 0.3f, new Color(1f, 0.9f, 0.45f)) { FillBottom = new Color(0.85f, 0.6f, 0.15f), Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.38f, 0.28f, 0.24f, 0.72f, new Color(0.3f, 0.45f, 0.8f)) { FillBottom = new Color(0.15f, 0.22f, 0.45f), Outline = 1.5f, OutlineColor = Ink, Corner = 0.5f },
        new PictureLayer(PictureShape.RoundedRect, 0.1f, 0.3f, 0.8f, 0.05f, new Color(1f, 0.8f, 0.3f)) { Outline = 1.5f, OutlineColor = Ink, Corner = 0.5f });

    /// <summary>Gold glint of a landing spear.</summary>
    public static readonly Picture Glint = PictureKit.Glow("duo-glint", 24, 24, new Color(1f, 0.85f, 0.4f), 5f);

    /// <summary>Blazing axe: a steel double head round an ember hub, in a flame haze.</summary>
    public static readonly Picture BlazingAxe = new(
        "duo-blazing-axe",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.5f, 0.1f, 0.4f)) with { Softness = 10f },
        new PictureLayer(PictureShape.Capsule, 0.44f, 0.08f, 0.12f, 0.84f, new Color(0.5f, 0.3f, 0.15f)) { Outline = 1.5f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Triangle, 0.08f, 0.12f, 0.38f, 0.4f, new Color(0.95f, 0.95f, 1f)) { Turn = 3, FillBottom = new Color(1f, 0.55f, 0.15f), Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Triangle, 0.54f, 0.48f, 0.38f, 0.4f, new Color(0.95f, 0.95f, 1f)) { Turn = 1, FillBottom = new Color(1f, 0.55f, 0.15f), Outline = 2f, OutlineColor = Ink },
        new PictureLayer(PictureShape.Ellipse, 0.4f, 0.4f, 0.2f, 0.2f, new Color(1f, 0.85f, 0.35f)) { Outline = 1.5f, OutlineColor = Ink });

    /// <summary>A violet bolt from the ground into the sky: white core in a magenta glow.</summary>
    public static readonly Picture StormBolt = new(
        "duo-storm-bolt",
        44,
        160,
        new PictureLayer(PictureShape.Capsule, 0.15f, 0f, 0.7f, 1f, new Color(0.85f, 0.4f, 1f, 0.45f)) { Softness = 9f },
        new PictureLayer(PictureShape.Diamond, 0.22f, 0f, 0.55f, 0.45f, new Color(1f, 0.85f, 1f)),
        new PictureLayer(PictureShape.Diamond, 0.3f, 0.34f, 0.48f, 0.4f, new Color(0.95f, 0.75f, 1f)),
        new PictureLayer(PictureShape.Diamond, 0.2f, 0.6f, 0.55f, 0.4f, new Color(1f, 1f, 1f)));

    /// <summary>The storm bolt's impact: a violet ring in a yellow haze.</summary>
    public static readonly Picture StormRing = PictureKit.HaloRing("duo-storm-ring", 128, 128, new Color(1f, 0.95f, 0.45f, 0.3f), 18f, new Color(0.9f, 0.5f, 1f, 0.95f), 7f, 2f);

    /// <summary>The icon of each duo skill, by id; none for another id.</summary>
    public static Picture? IconOf(string duoId) => Icons.GetValueOrDefault(duoId);

    private static readonly Dictionary<string, Picture> Icons = new(StringComparer.Ordinal)
    {
        ["thunder_darts"] = Icon("thunder_darts", PictureShape.Triangle, new Color(0.3f, 0.95f, 0.8f), PictureShape.Diamond, new Color(1f, 0.95f, 0.5f)),
        ["meteor_fan"] = Icon("meteor_fan", PictureShape.Ellipse, new Color(0.25f, 0.22f, 0.28f), PictureShape.Ellipse, new Color(1f, 0.6f, 0.15f)),
        ["frost_blades"] = Icon("frost_blades", PictureShape.Star, new Color(0.88f, 0.92f, 0.98f), PictureShape.Star, new Color(0.6f, 0.88f, 1f), 4, 6),
        ["spear_storm"] = Icon("spear_storm", PictureShape.Triangle, new Color(0.9f, 0.93f, 1f), PictureShape.Triangle, new Color(1f, 0.82f, 0.35f)),
        ["blazing_axes"] = Icon("blazing_axes", PictureShape.Ellipse, new Color(0.95f, 0.95f, 1f), PictureShape.Triangle, new Color(1f, 0.6f, 0.2f)),
        ["thunderstorm"] = Icon("thunderstorm", PictureShape.Ellipse, new Color(1f, 0.45f, 0.9f), PictureShape.Diamond, new Color(1f, 0.95f, 0.5f)),
    };

    /// <summary>A duo's badge: the violet tile, a gold rim, and the two halves' marks side by side, the second over the first.</summary>
    private static Picture Icon(string id, PictureShape first, Color firstColor, PictureShape second, Color secondColor, int firstPoints = 5, int secondPoints = 5) => new(
        "duo-icon-" + id,
        MarkedTile.Size,
        MarkedTile.Size,
        PictureLayer.Whole(PictureShape.RoundedRect, new Color(0.5f, 0.26f, 0.62f)) with { Corner = 0.25f, FillBottom = new Color(0.26f, 0.11f, 0.36f), Outline = 3f, OutlineColor = Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.06f, 0.06f, 0.88f, 0.88f, new Color(0f, 0f, 0f, 0f)) { Corner = 0.22f, Outline = 3f, OutlineColor = Rim },
        new PictureLayer(first, 0.14f, 0.2f, 0.46f, 0.46f, firstColor) { Points = firstPoints, Outline = 2.5f, OutlineColor = Ink },
        new PictureLayer(second, 0.4f, 0.36f, 0.46f, 0.46f, secondColor) { Points = secondPoints, Outline = 2.5f, OutlineColor = Ink });
}
