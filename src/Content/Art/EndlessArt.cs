/*
 * Makes the corridor's pictures once as static fields, each with its own "endless-" id: the two
 * floors come from PictureKit.FloorTile, the others are a single whole-picture shape.
 */
namespace Stalwen.Content.Art;

/// <summary>The endless corridor's look: worn flagstones, a darker boss floor, the walls along it, the start line and the gate.</summary>
public static class EndlessArt
{
    /// <summary>
    /// A grey-brown base broken up by one lighter and one darker tone.
    /// </summary>
    public static readonly Picture Floor = PictureKit.FloorTile("endless-floor", new Color(0.46f, 0.44f, 0.4f), (new Color(0.54f, 0.52f, 0.47f), 0.08f), (new Color(0.34f, 0.32f, 0.3f), 0.06f));

    /// <summary>
    /// Redder than the ordinary floor and with a single lighter tone, so the boss area differs in
    /// hue too.
    /// </summary>
    public static readonly Picture BossFloor = PictureKit.FloorTile("endless-boss-floor", new Color(0.45f, 0.3f, 0.3f), (new Color(0.55f, 0.35f, 0.32f), 0.08f));

    /// <summary>
    /// Twice as tall as wide, darkening downwards.
    /// </summary>
    public static readonly Picture Wall = new(
        "endless-wall",
        64,
        128,
        PictureLayer.Whole(PictureShape.RoundedRect, new Color(0.3f, 0.27f, 0.32f)) with { FillBottom = new Color(0.18f, 0.16f, 0.2f), Corner = 0.1f, Outline = 3f, OutlineColor = RunArt.Ink });

    /// <summary>
    /// Eight times as wide as high.
    /// </summary>
    public static readonly Picture Line = new(
        "endless-line",
        128,
        16,
        PictureLayer.Whole(PictureShape.RoundedRect, new Color(0.95f, 0.9f, 0.75f)) with { Corner = 0.5f });

    public static readonly Picture Gate = new(
        "endless-gate",
        256,
        96,
        PictureLayer.Whole(PictureShape.RoundedRect, new Color(0.55f, 0.2f, 0.22f)) with { FillBottom = new Color(0.3f, 0.1f, 0.12f), Corner = 0.15f, Outline = 4f, OutlineColor = RunArt.Ink });

    /// <summary>
    /// The red fill is part transparent while the gold outline is not, so the rim stays sharp.
    /// </summary>
    public static readonly Picture Sign = new(
        "endless-boss-sign",
        96,
        96,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.95f, 0.25f, 0.2f, 0.55f)) with { Outline = 4f, OutlineColor = new Color(1f, 0.85f, 0.3f) });
}
