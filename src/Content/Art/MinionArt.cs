namespace Stalwen.Content.Art;

/// <summary>The pictures of what bosses lay, lob and throw, and of the fenced arena: cold for the miner, sea-worn for the raider.</summary>
public static class MinionArt
{
    /// <summary>A spiked iron mine with a red fuse light.</summary>
    public static readonly Picture Mine = new(
        "boss-mine",
        64,
        64,
        PictureLayer.Whole(PictureShape.Star, new Color(0.35f, 0.36f, 0.4f)) with { Points = 8, Thickness = 0.7f, Outline = 2.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.4f, 0.4f, 0.2f, 0.2f, new Color(1f, 0.25f, 0.15f)) { Softness = 3f });

    /// <summary>A lobbed snowball.</summary>
    public static readonly Picture Snowball = new(
        "boss-snowball",
        48,
        48,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.95f, 0.97f, 1f)) with { FillBottom = new Color(0.7f, 0.8f, 0.95f), Outline = 2f, OutlineColor = RunArt.Ink });

    /// <summary>A shard of ice breaking out of the ground.</summary>
    public static readonly Picture IceShard = new(
        "boss-ice-shard",
        48,
        64,
        new PictureLayer(PictureShape.Triangle, 0.15f, 0f, 0.7f, 0.95f, new Color(0.75f, 0.92f, 1f, 0.95f)) { FillBottom = new Color(0.35f, 0.6f, 0.9f, 0.95f), Outline = 2f, OutlineColor = new Color(0.15f, 0.3f, 0.5f) });

    /// <summary>A fizzing time bomb.</summary>
    public static readonly Picture TimeBomb = new(
        "boss-time-bomb",
        48,
        48,
        new PictureLayer(PictureShape.Ellipse, 0.1f, 0.15f, 0.8f, 0.8f, new Color(0.2f, 0.2f, 0.25f)) { Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Star, 0.55f, 0f, 0.35f, 0.35f, new Color(1f, 0.75f, 0.2f)) { Points = 6, Thickness = 0.5f });

    /// <summary>A zone bomb's tar patch on the ground.</summary>
    public static readonly Picture Tar = new(
        "boss-tar",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.25f, 0.15f, 0.35f, 0.7f)) with { Softness = 6f },
        new PictureLayer(PictureShape.Ellipse, 0.25f, 0.3f, 0.4f, 0.3f, new Color(0.55f, 0.35f, 0.75f, 0.8f)) { Softness = 4f });

    /// <summary>The raider's detached head: a grinning skull.</summary>
    public static readonly Picture Head = new(
        "boss-head",
        64,
        64,
        new PictureLayer(PictureShape.Ellipse, 0.1f, 0.05f, 0.8f, 0.8f, new Color(0.92f, 0.88f, 0.78f)) { Outline = 2.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.25f, 0.3f, 0.18f, 0.2f, RunArt.Ink),
        new PictureLayer(PictureShape.Ellipse, 0.57f, 0.3f, 0.18f, 0.2f, RunArt.Ink),
        new PictureLayer(PictureShape.RoundedRect, 0.3f, 0.65f, 0.4f, 0.12f, RunArt.Ink));

    /// <summary>A small sea snake.</summary>
    public static readonly Picture Snake = new(
        "boss-snake",
        64,
        32,
        new PictureLayer(PictureShape.Capsule, 0f, 0.3f, 1f, 0.45f, new Color(0.3f, 0.7f, 0.55f)) { FillBottom = new Color(0.15f, 0.45f, 0.35f), Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.78f, 0.35f, 0.1f, 0.15f, RunArt.Ink));

    /// <summary>The miner's head lamp glow.</summary>
    public static readonly Picture Lamp = new(
        "boss-lamp",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(1f, 0.95f, 0.6f, 0.5f)) with { Softness = 14f },
        new PictureLayer(PictureShape.Ellipse, 0.35f, 0.35f, 0.3f, 0.3f, new Color(1f, 1f, 0.85f)) { Softness = 3f });

    /// <summary>A log of the arena fence.</summary>
    public static readonly Picture FenceLog = new(
        "fence-log",
        32,
        64,
        new PictureLayer(PictureShape.RoundedRect, 0.15f, 0f, 0.7f, 1f, new Color(0.55f, 0.38f, 0.22f)) { FillBottom = new Color(0.35f, 0.22f, 0.12f), Corner = 0.4f, Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Ellipse, 0.15f, 0f, 0.7f, 0.18f, new Color(0.75f, 0.58f, 0.38f)) { Outline = 1.5f, OutlineColor = RunArt.Ink });

    /// <summary>A bear trap laid in the arena.</summary>
    public static readonly Picture Trap = new(
        "arena-trap",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ring, new Color(0.55f, 0.55f, 0.6f)) with { Thickness = 6f, Outline = 1.5f, OutlineColor = RunArt.Ink },
        PictureLayer.Whole(PictureShape.Star, new Color(0.7f, 0.7f, 0.75f, 0.9f)) with { Points = 10, Thickness = 0.8f });
}
