namespace Stalwen.Content.Art;

/// <summary>The pictures of the fifth chapter's bosses: the titan's stone arms, the toad's tongue, the squirrel's acorns.</summary>
public static class BeastBossArt
{
    public static readonly Color Stone = new(0.6f, 0.58f, 0.55f);
    public static readonly Color TongueColor = new(0.95f, 0.45f, 0.55f, 0.95f);

    /// <summary>A stone arm with a fist.</summary>
    public static readonly Picture Arm = new(
        "boss-rock-arm",
        64,
        64,
        new PictureLayer(PictureShape.Capsule, 0.1f, 0.35f, 0.6f, 0.3f, Stone) { Outline = 2.5f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.58f, 0.25f, 0.36f, 0.5f, new Color(0.5f, 0.48f, 0.45f)) { Outline = 2.5f, OutlineColor = RunArt.Ink });

    /// <summary>The tongue's sticky tip.</summary>
    public static readonly Picture TongueTip = new(
        "boss-tongue-tip",
        48,
        48,
        PictureLayer.Whole(PictureShape.Ellipse, TongueColor) with { Outline = 2f, OutlineColor = RunArt.Ink });

    /// <summary>An acorn.</summary>
    public static readonly Picture Acorn = new(
        "boss-acorn",
        48,
        48,
        new PictureLayer(PictureShape.Ellipse, 0.2f, 0.3f, 0.6f, 0.65f, new Color(0.7f, 0.45f, 0.2f)) { Outline = 2f, OutlineColor = RunArt.Ink },
        new PictureLayer(PictureShape.RoundedRect, 0.15f, 0.15f, 0.7f, 0.3f, new Color(0.45f, 0.3f, 0.15f)) { Outline = 2f, OutlineColor = RunArt.Ink });
}
