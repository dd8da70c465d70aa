namespace Stalwen.Content.Art;

/// <summary>The pictures of the boss attacks: drawn by code, warm for the troll's fire, green and brown for the golem's earth.</summary>
public static class BossArt
{
    public static readonly Color Warning = new(1f, 0.25f, 0.2f, 0.45f);
    public static readonly Color Laser = new(1f, 0.2f, 0.35f, 0.9f);
    public static readonly Color Rope = new(0.45f, 0.32f, 0.2f);

    /// <summary>A landing or slam marker: a red ring round a faint disc.</summary>
    public static readonly Picture Landing = new(
        "boss-landing",
        128,
        128,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.3f, 0.25f, 0.18f)),
        PictureLayer.Whole(PictureShape.Ring, new Color(1f, 0.35f, 0.25f, 0.9f)) with { Thickness = 7f, Softness = 2f });

    /// <summary>The hook's head: an iron barb on a ring.</summary>
    public static readonly Picture Hook = new(
        "boss-hook",
        48,
        48,
        new PictureLayer(PictureShape.Ring, 0.3f, 0f, 0.4f, 0.4f, new Color(0.6f, 0.6f, 0.65f)) { Thickness = 4f, Outline = 1.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Triangle, 0.15f, 0.35f, 0.7f, 0.65f, new Color(0.75f, 0.75f, 0.8f)) { Outline = 2f, OutlineColor = RunArt.Ink });

    /// <summary>A stone spike breaking out of the ground.</summary>
    public static readonly Picture Spike = new(
        "boss-spike",
        48,
        64,
        new PictureLayer(PictureShape.Triangle, 0.15f, 0f, 0.7f, 0.9f, new Color(0.62f, 0.55f, 0.45f)) { FillBottom = new Color(0.35f, 0.3f, 0.24f), Outline = 2.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0f, 0.8f, 1f, 0.2f, new Color(0.3f, 0.25f, 0.2f, 0.6f)));

    /// <summary>A burning spot where a beam meets the ground.</summary>
    public static readonly Picture Burn = new(
        "boss-burn",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.3f, 0.2f, 0.5f)) with { Softness = 10f },
        new PictureLayer(PictureShape.Ellipse, 0.25f, 0.25f, 0.5f, 0.5f, new Color(1f, 0.9f, 0.6f, 0.95f)) { Softness = 4f });

    /// <summary>A scorch mark left behind by the eye laser.</summary>
    public static readonly Picture Scorch = PictureKit.Glow("boss-scorch", 48, 48, new Color(0.15f, 0.08f, 0.06f, 0.55f), 8f);

    /// <summary>Poison spit and its puddle.</summary>
    public static readonly Picture Venom = new(
        "boss-venom",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.45f, 0.85f, 0.25f, 0.6f)) with { Softness = 6f },
        new PictureLayer(PictureShape.Ellipse, 0.2f, 0.25f, 0.35f, 0.3f, new Color(0.75f, 1f, 0.5f, 0.8f)) { Softness = 4f });

    /// <summary>The troll's spinning cleaver.</summary>
    public static readonly Picture Cleaver = new(
        "boss-cleaver",
        64,
        64,
        PictureLayer.Whole(PictureShape.Star, new Color(0.85f, 0.85f, 0.9f)) with { Points = 4, Thickness = 0.45f, Outline = 2.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.38f, 0.38f, 0.24f, 0.24f, new Color(0.9f, 0.4f, 0.15f)) { Outline = 2f, OutlineColor = RunArt.Ink });

    /// <summary>A ring of force for the howl.</summary>
    public static readonly Picture Howl = PictureKit.Ring("boss-howl", 128, 128, new Color(0.75f, 0.95f, 0.7f, 0.7f), 5f, 4f);
}
