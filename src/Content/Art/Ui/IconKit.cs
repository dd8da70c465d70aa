namespace Stalwen.Content.Art.Ui;

/// <summary>
/// The layers the screen icons are built from, in the run's style: flat shapes with a top-to-bottom
/// shade, one dark ink outline and a soft white shine. Rectangles are shares of the icon, y down.
/// </summary>
internal static class IconKit
{
    public const int Size = 64;

    public static readonly Color Ink = RunArt.Ink;
    public static readonly Color Gold = new(1f, 0.82f, 0.26f);
    public static readonly Color GoldDeep = new(0.86f, 0.55f, 0.1f);
    public static readonly Color Paper = new(0.98f, 0.96f, 0.9f);

    public static Picture Icon(string id, params PictureLayer[] layers) => new("ui-" + id, Size, Size, layers);

    /// <summary>A shape with the ink outline, shaded from <paramref name="fill"/> down to a darker tone of it.</summary>
    public static PictureLayer Solid(PictureShape shape, float x, float y, float w, float h, Color fill, Color? bottom = null, float outline = 3f) =>
        new(shape, x, y, w, h, fill) { FillBottom = bottom ?? Darker(fill), Outline = outline, OutlineColor = Ink };

    /// <summary>A shape with no outline: marks and details over a solid.</summary>
    public static PictureLayer Flat(PictureShape shape, float x, float y, float w, float h, Color fill) => new(shape, x, y, w, h, fill);

    /// <summary>The soft highlight near a shape's top left.</summary>
    public static PictureLayer Shine(float x, float y, float w, float h) =>
        new(PictureShape.Ellipse, x, y, w, h, new Color(1f, 1f, 1f, 0.55f)) { Softness = 2f };

    public static PictureLayer Star(float x, float y, float w, float h, Color fill, int points = 5, float inner = 0.5f, float outline = 2.5f) =>
        new(PictureShape.Star, x, y, w, h, fill) { FillBottom = Darker(fill, 0.8f), Points = points, Thickness = inner, Outline = outline, OutlineColor = Ink };

    public static PictureLayer Ring(float x, float y, float w, float h, Color fill, float thickness) =>
        new(PictureShape.Ring, x, y, w, h, fill) { Thickness = thickness };

    public static Color Darker(Color color, float share = 0.62f) => new(color.R * share, color.G * share, color.B * share, color.A);
}
