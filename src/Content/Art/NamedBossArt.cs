namespace Stalwen.Content.Art;

/// <summary>The pictures of the later chapter bosses' attacks: the warden's prism light, the wyrm's wind and the grasping hand.</summary>
public static class NamedBossArt
{
    public static readonly Color Prism = new(0.55f, 0.9f, 1f, 0.9f);
    public static readonly Color Plasma = new(0.75f, 0.55f, 1f, 0.85f);

    /// <summary>A detached stone hand, fingers spread.</summary>
    public static readonly Picture Hand = new(
        "boss-hand",
        64,
        64,
        new PictureLayer(PictureShape.RoundedRect, 0.2f, 0.4f, 0.6f, 0.5f, new Color(0.62f, 0.55f, 0.5f)) { Outline = 2.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Capsule, 0.2f, 0.05f, 0.12f, 0.4f, new Color(0.62f, 0.55f, 0.5f)) { Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Capsule, 0.36f, 0f, 0.12f, 0.42f, new Color(0.62f, 0.55f, 0.5f)) { Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Capsule, 0.52f, 0.02f, 0.12f, 0.4f, new Color(0.62f, 0.55f, 0.5f)) { Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.Capsule, 0.7f, 0.35f, 0.22f, 0.12f, new Color(0.62f, 0.55f, 0.5f)) { Outline = 2f, OutlineColor = RunArt.Ink });

    /// <summary>The charge of a plasma beam: a violet glow with a white heart.</summary>
    public static readonly Picture PlasmaBall = new(
        "boss-plasma-ball",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, Plasma) with { Softness = 8f },
        new PictureLayer(PictureShape.Ellipse, 0.3f, 0.3f, 0.4f, 0.4f, new Color(1f, 0.95f, 1f)) { Softness = 4f });

    /// <summary>A whirlwind, a grey funnel.</summary>
    public static readonly Picture Whirlwind = new(
        "boss-whirlwind",
        48,
        64,
        new PictureLayer(PictureShape.Triangle, 0.1f, 0f, 0.8f, 1f, new Color(0.8f, 0.85f, 0.9f, 0.85f)) { FillBottom = new Color(0.5f, 0.55f, 0.6f, 0.85f), Outline = 2f, OutlineColor = new Color(0.3f, 0.35f, 0.4f) });

    /// <summary>A seeking spark of prism light.</summary>
    public static readonly Picture Seeker = new(
        "boss-seeker",
        48,
        48,
        PictureLayer.Whole(PictureShape.Star, Prism) with { Points = 4, Thickness = 0.45f, Softness = 2f });
}
