namespace Stalwen.Content.Shop;

/// <summary>The pictures the spending screens' reward cells need beyond the shop's own.</summary>
internal static class RoyalPictures
{
    public static readonly Picture Energy = new("royal-energy", 64, 64,
        new PictureLayer(PictureShape.Diamond, 0.26f, 0.06f, 0.48f, 0.88f, new Color(0.5f, 0.9f, 1f)) { FillBottom = new Color(0.15f, 0.5f, 0.9f), Outline = 3f },
        new PictureLayer(PictureShape.Diamond, 0.42f, 0.3f, 0.16f, 0.3f, new Color(1f, 1f, 1f, 0.6f)));
}
