namespace Stalwen.Content.Art;

/// <summary>The pictures of an arena's hazards: stone fists on arms, acid pools and webs.</summary>
public static class HazardArt
{
    /// <summary>A stone arm ending in a fist, seen from above; it is stretched along its length as it punches.</summary>
    public static readonly Picture Fist = new(
        "hazard-fist",
        128,
        64,
        new PictureLayer(PictureShape.Capsule, 0f, 0.3f, 0.75f, 0.4f, new Color(0.55f, 0.5f, 0.45f)) { FillBottom = new Color(0.38f, 0.34f, 0.3f), Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.62f, 0.08f, 0.38f, 0.84f, new Color(0.66f, 0.6f, 0.54f)) { FillBottom = new Color(0.42f, 0.38f, 0.33f), Corner = 0.45f, Outline = 2.5f, OutlineColor = RunArt.Ink });

    /// <summary>The arm's socket in the wall.</summary>
    public static readonly Color Socket = new(0.3f, 0.27f, 0.24f);

    /// <summary>A pool of acid, bubbling yellow-green.</summary>
    public static readonly Picture Acid = new(
        "hazard-acid",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ellipse, new Color(0.6f, 0.9f, 0.15f, 0.55f)) with { Softness = 6f },
        new PictureLayer(PictureShape.Noise, 0.15f, 0.15f, 0.7f, 0.7f, new Color(0.9f, 1f, 0.4f, 0.8f)));

    /// <summary>A web spun on the floor.</summary>
    public static readonly Picture Web = new(
        "hazard-web",
        64,
        64,
        PictureLayer.Whole(PictureShape.Ring, new Color(0.9f, 0.9f, 0.95f, 0.55f)) with { Thickness = 2f },
        new PictureLayer(PictureShape.Ring, 0.2f, 0.2f, 0.6f, 0.6f, new Color(0.9f, 0.9f, 0.95f, 0.5f)) { Thickness = 2f },
        PictureLayer.Whole(PictureShape.Star, new Color(0.9f, 0.9f, 0.95f, 0.35f)) with { Points = 8, Thickness = 0.1f });
}
