namespace Stalwen.Content.Heroes;

/// <summary>
/// A hero's piece as a jigsaw tile in the hero's coat, so a piece on sale or in a reward shows whose
/// it is; elite and master pieces keep the tile and add a gold or a red rim.
/// </summary>
internal static class HeroFragmentArt
{
    private static readonly Color EliteRim = new(1f, 0.8f, 0.25f);
    private static readonly Color MasterRim = new(0.9f, 0.2f, 0.25f);

    public static Picture Base(HeroDefinition hero) => Tile(hero, "base", null);

    public static Picture Elite(HeroDefinition hero) => Tile(hero, "elite", EliteRim);

    public static Picture Master(HeroDefinition hero) => Tile(hero, "master", MasterRim);

    private static Picture Tile(HeroDefinition hero, string stage, Color? rim)
    {
        var tile = PictureLayer.Whole(PictureShape.RoundedRect, hero.Coat) with { FillBottom = hero.CoatShade, Outline = 4f, Corner = 0.15f };
        var knob = new PictureLayer(PictureShape.Ellipse, 0.36f, 0.02f, 0.28f, 0.28f, hero.Coat) with { Outline = 3f };
        var layers = rim is { } colour
            ? new[] { PictureLayer.Whole(PictureShape.RoundedRect, colour) with { Corner = 0.18f }, tile with { X = 0.08f, Y = 0.08f, Width = 0.84f, Height = 0.84f }, knob }
            : [tile, knob];
        return new Picture("hero-piece-" + stage + "-" + hero.Id, 64, 64, layers);
    }
}
