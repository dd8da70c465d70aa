namespace Stalwen.Content.Art;

/// <summary>
/// The picture kinds that recur across the game's art: a soft glow, a ring, a ring in its own haze and a floor tile.
/// Each fills the whole picture, so the renderer's size alone sets how large it shows.
/// </summary>
public static class PictureKit
{
    private const int TileSize = 128;

    /// <summary>A soft disc of one colour: embers, puffs, sparks.</summary>
    public static Picture Glow(string name, int width, int height, Color color, float softness) =>
        new(name, width, height, PictureLayer.Whole(PictureShape.Ellipse, color) with { Softness = softness });

    /// <summary>A bare ring: warnings, arcs, the rings under heroes and bosses.</summary>
    public static Picture Ring(string name, int width, int height, Color color, float thickness, float softness = 1f) =>
        new(name, width, height, RingLayer(color, thickness, softness));

    /// <summary>A ring over a soft haze of its own: blasts, impacts and auras, one unit of radius.</summary>
    public static Picture HaloRing(string name, int width, int height, Color haze, float hazeSoftness, Color ring, float thickness, float ringSoftness) =>
        new(
            name,
            width,
            height,
            PictureLayer.Whole(PictureShape.Ellipse, haze) with { Softness = hazeSoftness },
            RingLayer(ring, thickness, ringSoftness));

    /// <summary>A square floor tile: flat ground with flecks of lighter or darker speckle, one layer each, painted in order.</summary>
    public static Picture FloorTile(string name, Color ground, params (Color Color, float Density)[] flecks)
    {
        var layers = new PictureLayer[flecks.Length + 1];
        // Square corners and a near-zero edge so neighbouring tiles meet without a seam.
        layers[0] = PictureLayer.Whole(PictureShape.RoundedRect, ground) with { Corner = 0f, Softness = 0.01f };
        for (var i = 0; i < flecks.Length; i++)
        {
            layers[i + 1] = PictureLayer.Whole(PictureShape.Noise, flecks[i].Color) with { Density = flecks[i].Density };
        }

        return new Picture(name, TileSize, TileSize, layers);
    }

    private static PictureLayer RingLayer(Color color, float thickness, float softness) =>
        PictureLayer.Whole(PictureShape.Ring, color) with { Thickness = thickness, Softness = softness };
}
