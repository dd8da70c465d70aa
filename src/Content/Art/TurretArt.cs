/*
 * Builds the inventor's pictures once, as shared static values, by stacking shapes placed in
 * fractions of each picture's size; later layers cover earlier ones, so their order matters.
 */
namespace Stalwen.Content.Art;

/// <summary>The inventor's pictures: the wrench in hand, the turret, its bullet and the guarded ground.</summary>
public static class TurretArt
{
    /// <summary>
    /// Keep both colours above the pictures: static fields initialise in textual order, so a
    /// picture placed earlier would read a default colour.
    /// </summary>
    private static readonly Color Brass = new(0.95f, 0.72f, 0.28f);
    private static readonly Color Steel = new(0.62f, 0.68f, 0.76f);

    /// <summary>
    /// The handle starts at 0.2 and the ring ends at 0.28, an overlap of about 10 of 128 pixels
    /// that keeps the head joined to it.
    /// </summary>
    public static readonly Picture Wrench = new(
        "inventor-wrench",
        32,
        128,
        new PictureLayer(PictureShape.RoundedRect, 0.32f, 0.2f, 0.36f, 0.8f, Steel) { Corner = 0.4f, Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ring, 0f, 0f, 1f, 0.28f, Steel) { Thickness = 7f, Outline = 1.5f, OutlineColor = RunArt.Ink });

    /// <summary>
    /// The barrel spans 0.52 to 0.98 across and comes before the brass body, which hides its inner
    /// end up to about 0.75, leaving it pointing along +x.
    /// </summary>
    public static readonly Picture Turret = new(
        "inventor-turret",
        96,
        96,
        new PictureLayer(PictureShape.RoundedRect, 0.1f, 0.7f, 0.8f, 0.28f, new Color(0.4f, 0.3f, 0.22f)) { Corner = 0.3f, Outline = 3f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.52f, 0.3f, 0.46f, 0.16f, Steel) { Corner = 0.4f, Outline = 3f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.16f, 0.18f, 0.6f, 0.56f, Brass) { FillBottom = new Color(0.7f, 0.45f, 0.15f), Outline = 3f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.36f, 0.34f, 0.2f, 0.2f, new Color(0.35f, 0.85f, 1f)) { Outline = 2f, OutlineColor = RunArt.Ink });

    public static readonly Picture Bullet = new(
        "inventor-bullet",
        32,
        32,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.9f, 0.4f)) with { FillBottom = Brass, Outline = 2f, OutlineColor = RunArt.Ink });

    public static readonly Picture GuardRing = PictureKit.Ring("inventor-guard-ring", 256, 256, new Color(1f, 0.75f, 0.3f, 0.55f), 5f, 2f);

    /// <summary>
    /// Same size as the guard ring, but redder and more opaque, 0.85 against 0.55.
    /// </summary>
    public static readonly Picture WarningRing = PictureKit.Ring("inventor-warning-ring", 256, 256, new Color(1f, 0.25f, 0.2f, 0.85f), 8f, 2f);
}
