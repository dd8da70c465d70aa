namespace Stalwen.Content.Art;

/// <summary>
/// The icon recipe the skill and ultimate pictures share: a 96-unit tile shading down to its bottom,
/// outlined in ink, with one shape of the mark's colour on it. A ring mark goes without an outline.
/// </summary>
internal static class MarkedTile
{
    public const int Size = 96;

    /// <param name="tile">The tile's shape and top colour; its bottom colour and outline are added here.</param>
    /// <param name="inset">How far the mark stands in from the tile's edges, as a share of the tile.</param>
    /// <param name="span">The mark's width and height, as a share of the tile.</param>
    public static Picture Draw(string name, PictureLayer tile, Color bottom, float inset, float span, PictureShape shape, Color mark, int points) => new(
        name,
        Size,
        Size,
        tile with { FillBottom = bottom, Outline = 3f, OutlineColor = RunArt.Ink },
        new PictureLayer(shape, inset, inset, span, span, mark) { Points = points, Thickness = 10f, Outline = shape == PictureShape.Ring ? 0f : 2.5f, OutlineColor = RunArt.Ink });
}
